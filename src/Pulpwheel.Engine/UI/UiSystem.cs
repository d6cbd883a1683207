using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// The UI's event system and layout pass. It sees each queued pointer event at the start of the frame, before
/// component updates: a press sets (or clears) <see cref="Selected"/>, so the game can tell a tap on the UI from
/// a tap on the field. Before the frame is drawn it lays out every canvas.
/// </summary>
public sealed partial class UiSystem : IPointerHandler
{
    private readonly GameApp _app;
    private readonly List<CanvasScaler> _canvases = [];
    private Node? _selected;
    private long _pressLandedFrame = -1;
    private Insets _safeInsets;
    private Vector2 _laidOutFor;

    internal UiSystem(GameApp app)
    {
        _app = app;
    }

    /// <summary>While false the UI ignores the pointer (a screen switch is under way) and counts as busy.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// The element the last press landed on: a button, a scroll view, a pop-up's backdrop; null when the press
    /// missed the UI. A switched-off element no longer counts.
    /// </summary>
    public Node? Selected => _selected is { ActiveInHierarchy: true } ? _selected : null;

    /// <summary>
    /// True when a press this frame belongs to the UI rather than the game, even when the button it landed on has
    /// closed its pop-up by now: the tap that answers a pop-up never also reaches the field or the screen below.
    /// </summary>
    public bool TakesPress => !Enabled || Selected is not null || _pressLandedFrame == _app.Clock.FrameCount;

    /// <summary>The element that has the keyboard, if any.</summary>
    public IFocusable? Focused { get; private set; }

    /// <summary>How far, in canvas units, a press may move before it becomes a drag and can no longer click.</summary>
    public float DragThreshold { get; set; } = 20f;

    /// <summary>The screen's unsafe margins (a notch), in canvas units; set by the host.</summary>
    public Insets SafeInsets
    {
        get => _safeInsets;
        set
        {
            _safeInsets = value;
            LayoutNow();
        }
    }

    /// <summary>The host's text input, which a focused text field switches on; null where there is none.</summary>
    public ITextInput? TextInput { get; set; }

    /// <summary>Turns a text key into the current language's text; keyed texts use it. Set by the game.</summary>
    public Func<string, string>? Translate { get; set; }

    /// <summary>Bumped by <see cref="RefreshTranslations"/>; keyed texts compare it with their own.</summary>
    public int LanguageVersion { get; private set; }

    public IReadOnlyList<CanvasScaler> Canvases => _canvases;

    internal GameApp App => _app;

    /// <summary>Makes every keyed text look itself up again, after the language changed.</summary>
    public void RefreshTranslations() => LanguageVersion++;

    /// <summary>Gives the keyboard to <paramref name="element"/>, taking it from the one that had it.</summary>
    public void Focus(IFocusable? element)
    {
        if (Focused == element)
            return;
        var old = Focused;
        Focused = element;
        if (old is not null)
            _app.Guard(old.OnFocusLost, "Focus lost");
    }

    /// <summary>Lays out every canvas now: sizes from the screen, anchors, layout groups, keyed texts.</summary>
    public void LayoutNow()
    {
        _laidOutFor = _app.ScreenSize;
        for (var i = 0; i < _canvases.Count; i++)
            _canvases[i].LayoutTree(_app.ScreenSize);
    }

    internal void Register(CanvasScaler canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
    }

    internal void Unregister(CanvasScaler canvas) => _canvases.Remove(canvas);

    /// <summary>A viewport point (0..1, y up) in world units, through the main camera.</summary>
    public Vector2 ViewportToWorld(Vector2 viewport)
    {
        if (_app.Graphics.MainCamera is { } cam)
            return cam.ViewportToWorld(viewport, _app.ScreenSize);
        // Without a camera the first canvas stands for the screen.
        return _canvases.Count > 0 ? _canvases[0].Rect.WorldPoint(viewport) : viewport;
    }

    internal static bool InteractableInHierarchy(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is AlphaGroup { Enabled: true, Interactable: false })
                    return false;
            }
        }
        return true;
    }
}
