using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>
/// The in-level screen's word that the skill is charged: it pops up beside the energy bar while a charge waits for
/// its tap and goes with the tap that fires it.
/// </summary>
public sealed class SkillReadyBadge : Component
{
    public const string Name = "SkillReady";
    public const string TextKey = "skill_ready";
    public const float PopTime = 0.25f;
    public const float Pulse = 0.05f;

    private const float Width = 310f;
    private const float Height = 84f;
    private const float IconSize = 64f;
    private const float TextSize = 40f;

    // Beside the bar on the counter: on the phone's shape the bar's middle is 200 canvas units above the bottom
    // edge. The counter keeps its place in the world while a taller screen moves that edge, so the badge follows
    // the bar itself once it is there.
    private static readonly Vector2 Place = new(330, 200 - Height / 2);

    private Node _content = null!;
    private float _clock;
    private bool _shown;

    public static Node Build()
    {
        var icon = Ui.Image(Art.Sprite("ui_icon_lightning"), IconSize, IconSize, "Icon").At(-Width / 2 + 46, 0);
        var text = GameButton.Text(TextKey, TextSize, Palette.YellowEdge).Size(Width - 100, Height).At(36, 0);
        var plate = Ui.Image(Art.Sprite("skill_bar_bg_full"), Width, Height, "Plate");
        plate.Get<UiImage>().Kind = ImageKind.Sliced;
        var content = new Node("Content").Rect(Anchor.Center, Width, Height).With(plate, icon, text);
        var node = new Node(Name).Rect(Anchor.Bottom, Width, Height).At(Place.X, Place.Y).With(content);
        node.AddComponent(new SkillReadyBadge { _content = content });
        return node;
    }

    protected override void OnEnabled() => Show(false, animate: false);

    protected override void Update()
    {
        _clock += App.Clock.DeltaTime;
        var bar = Global.Singleton.gameManager?.skillUI;
        var charged = bar is { IsCharged: true } && bar.Node.ActiveInHierarchy;
        if (charged != _shown)
            Show(charged, animate: true);
        if (_shown && bar is not null)
            FollowBar(bar.Node);
        if (_shown && !_content.IsTweening())
            _content.LocalScale = new Vector2(1 + Pulse * MathF.Sin(_clock * MathF.Tau * 1.5f));
    }

    /// <summary>Puts the badge's middle at the bar's height, wherever the screen's bottom edge lies.</summary>
    private void FollowBar(Node bar)
    {
        var rect = Node.UiRect();
        if (Node.Parent?.GetComponent<UiRect>() is not { } parent)
            return;
        var bottom = parent.WorldPoint(new Vector2(0.5f, 0)).Y;
        var y = (bar.Position.Y - bottom) * CanvasScaler.UnitsPerWorldUnit - Height / 2;
        if (MathF.Abs(rect.AnchoredPosition.Y - y) > 0.5f)
            rect.AnchoredPosition = new Vector2(Place.X, y);
    }

    private void Show(bool show, bool animate)
    {
        _shown = show;
        _content.KillTweens();
        _content.SetActive(show);
        if (!show)
            return;
        _content.LocalScale = animate ? Vector2.Zero : Vector2.One;
        if (animate)
            _content.ScaleTo(1f, PopTime).SetEase(Ease.OutBack);
    }
}
