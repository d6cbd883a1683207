using System.Numerics;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Tweens of a UI rectangle. Like the node's own transform tweens they belong to the node and are keyed by it,
/// so killing the node's tweens (a pulse cancelled, a panel closed mid-animation) stops them too.
/// </summary>
public static class UiTweens
{
    /// <summary>Moves the pivot to <paramref name="position"/> from its anchors, in canvas units.</summary>
    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float duration) =>
        rect
            .App.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, position, duration)
            .SetOwner(rect.Node)
            .SetId(rect.Node);
}
