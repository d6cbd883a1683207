using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>An invisible area that takes presses: a pop-up's click-catcher, a scroll view's empty space.</summary>
public sealed class UiHitArea : UiGraphic
{
    public UiHitArea()
    {
        RaycastTarget = true;
    }

    protected internal override void Emit(DrawContext ctx) { }
}
