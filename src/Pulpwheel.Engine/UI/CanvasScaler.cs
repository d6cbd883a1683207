using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// The root of a UI tree. It sizes its rectangle so that the reference resolution fits the screen's shape: with
/// <see cref="Match"/> 0 the width stays 1080 and a taller screen gets more height; with 1 the height stays 1920
/// (a 4:3 screen then gets more width). Its node is scaled 0.01, so a canvas unit is a hundredth of a world unit
/// and things can fly between the UI and the world. It also registers the tree with the event system.
/// The canvas sits where its node is: put it where the camera looks, and give the camera
/// <see cref="OrthographicSize"/> so that the canvas fills the screen.
/// </summary>
public sealed class CanvasScaler : Component
{
    public const float UnitsPerWorldUnit = 100f;

    public static readonly Vector2 DefaultReference = new(1080, 1920);

    private UiRect? _rect;

    public Vector2 ReferenceResolution { get; set; } = DefaultReference;

    /// <summary>0 keeps the reference width, 1 the reference height; between, a blend of both.</summary>
    public float Match { get; set; }

    public UiRect Rect => _rect ??= Node.GetComponent<UiRect>() ?? Node.AddComponent<UiRect>();

    /// <summary>The canvas size, in canvas units, for a screen of that size in pixels.</summary>
    public Vector2 SizeFor(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0)
            return ReferenceResolution;
        var logWidth = MathF.Log(screen.X / ReferenceResolution.X);
        var logHeight = MathF.Log(screen.Y / ReferenceResolution.Y);
        var scale = MathF.Exp(logWidth + (logHeight - logWidth) * Match);
        return screen / scale;
    }

    /// <summary>The camera size (half the visible height in world units) that shows exactly this canvas.</summary>
    public float OrthographicSize => Rect.Size.Y / UnitsPerWorldUnit / 2f;

    protected internal override void OnCreated()
    {
        Node.LocalScale = new Vector2(1f / UnitsPerWorldUnit);
        if (Node.GetComponent<Canvas>() is null)
            Node.AddComponent<Canvas>();
        Rect.Pivot = new Vector2(0.5f, 0.5f);
    }

    protected internal override void OnEnabled()
    {
        App.Ui.Register(this);
        LayoutTree(App.ScreenSize);
    }

    protected internal override void OnDisabled() => App.Ui.Unregister(this);

    internal void LayoutTree(Vector2 screen)
    {
        Rect.SizeDelta = SizeFor(screen);
        UiLayout.Run(Node);
    }
}
