using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>Slides a pop-up's panel up from below the screen each time the pop-up shows.</summary>
public sealed class PopIn : Component
{
    public const float From = -1400f;
    public const float SlideTime = 0.35f;

    public Node panel = null!;

    protected override void OnEnabled()
    {
        var rect = panel.UiRect();
        panel.KillTweens();
        rect.AnchoredPosition = new Vector2(0, From);
        rect.MoveAnchoredTo(Vector2.Zero, SlideTime).SetEase(Ease.OutBack).SetId(panel).SetOwner(panel);
    }
}
