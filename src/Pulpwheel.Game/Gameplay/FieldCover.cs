using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Gameplay;

/// <summary>
/// Keeps a playing field's pictures covering the camera's view on every screen shape: the backdrop grows from the
/// centre, and the strip the weapon and juicer stand on keeps its top edge and reaches down to the bottom edge
/// and across both sides. Pictures laid on the strip as its children keep their own shape and ride on the
/// stretched strip. On 9:16 the view is exactly the field and nothing changes.
/// </summary>
public sealed class FieldCover : Component
{
    public required Node Backdrop { get; init; }

    public required Node Foot { get; init; }

    private Vector2 _fittedView;
    private Vector2 _footRest;

    protected override void OnCreated() => _footRest = Foot.LocalPosition;

    // The camera's size is settled by the screen hub after the field is built, so the fit follows it.
    protected override void Update()
    {
        if (App.Graphics.MainCamera is not { } camera || App.ScreenSize.Y <= 0)
            return;
        var height = 2 * camera.OrthographicSize;
        var view = new Vector2(height * App.ScreenSize.X / App.ScreenSize.Y, height);
        if (view == _fittedView)
            return;
        _fittedView = view;
        Fit(view);
    }

    private void Fit(Vector2 view)
    {
        if (SizeOf(Backdrop) is { } backdrop)
            Backdrop.LocalScale = new Vector2(MathF.Max(1, MathF.Max(view.X / backdrop.X, view.Y / backdrop.Y)));
        if (SizeOf(Foot) is not { } foot || Foot.GetComponent<SpriteRenderer>()?.Sprite is not { } sprite)
            return;
        var top = _footRest.Y + (1 - sprite.Pivot.Y) * foot.Y;
        var bottom = MathF.Min(top - foot.Y, -view.Y / 2);
        var stretch = (top - bottom) / foot.Y;
        Foot.LocalScale = new Vector2(MathF.Max(1, view.X / foot.X), stretch);
        Foot.LocalPosition = _footRest with { Y = top - (1 - sprite.Pivot.Y) * foot.Y * stretch };
        var undo = new Vector2(1 / Foot.LocalScale.X, 1 / Foot.LocalScale.Y);
        foreach (var laid in Foot.Children)
            laid.LocalScale = undo;
    }

    /// <summary>A picture's size in world units, or null while its sprite is missing.</summary>
    private static Vector2? SizeOf(Node picture) =>
        picture.GetComponent<SpriteRenderer>()?.Sprite is { } sprite
            ? sprite.Size / CanvasScaler.UnitsPerWorldUnit
            : null;
}
