using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The canvas of the normal game: the shared background, the panels, the counter bar and, over everything, the
/// overlay of screen switches.
/// </summary>
public static class PanelHub
{
    public const string CanvasName = "Canvas";
    public const string HubName = "BasePanel";
    public const string PanelRootName = "Panel";
    public const string FadeName = "FadeImage";
    public const string BackgroundName = "BackGround";

    /// <summary>
    /// The scene's one canvas: the field puts its feedback on it first, and the hub then goes over that. Made when
    /// the scene has none yet.
    /// </summary>
    public static Node SceneCanvas(Scene scene) => scene.Find(CanvasName) ?? scene.Add(Ui.Canvas(CanvasName));

    /// <summary>
    /// The hub added to the scene's canvas, over what the canvas already holds; <paramref name="panels"/> start
    /// hidden unless the caller shows one. Returns the canvas.
    /// </summary>
    public static Node AddTo(
        Scene scene,
        IEnumerable<Node> panels,
        IReadOnlyList<Sprite?> backgrounds,
        Func<bool>? notchCheck = null,
        Node? levelBar = null
    )
    {
        var canvas = SceneCanvas(scene);
        canvas.AddChild(Hub(panels, backgrounds, notchCheck, levelBar));
        return canvas;
    }

    /// <summary>A canvas of its own with the hub, for a scene that has no field.</summary>
    public static Node Build(
        IEnumerable<Node> panels,
        IReadOnlyList<Sprite?> backgrounds,
        Func<bool>? notchCheck = null,
        Node? levelBar = null
    ) => Ui.Canvas(CanvasName).With(Hub(panels, backgrounds, notchCheck, levelBar));

    private static Node Hub(
        IEnumerable<Node> panels,
        IReadOnlyList<Sprite?> backgrounds,
        Func<bool>? notchCheck,
        Node? levelBar
    )
    {
        var first = backgrounds.Count > 0 ? backgrounds[0] : null;
        var background = Ui.Image(first, BackgroundName).Stretch().Tint(first is null ? Color.Clear : Color.White);
        var root = Ui.Panel(PanelRootName);
        foreach (var panel in panels)
            root.With(panel.Stretch());
        var gold = CurrencyBar.Build();
        var fade = Ui.Image(null, FadeName).Stretch().Tint(Palette.Fade);
        var hub = new Node(HubName).Stretch().With(background, root, levelBar, gold, fade);
        var hubSwitch = hub.AddComponent(
            new UIPanelSwitch
            {
                BackGround = background.Get<UiImage>(),
                BgSprite = [.. backgrounds],
                goldObj = gold,
                levelSettingObj = levelBar,
            }
        );
        if (notchCheck is not null)
            hubSwitch.NotchCheck = notchCheck;
        return hub;
    }
}
