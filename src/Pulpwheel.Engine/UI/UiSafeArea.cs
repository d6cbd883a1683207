namespace Pulpwheel.Engine.UI;

/// <summary>
/// Fills the parent less the screen's unsafe margins (<see cref="UiSystem.SafeInsets"/>), so that a panel's
/// buttons stay clear of a notch. Each edge can be left out, for a background that should still reach it.
/// </summary>
public sealed class UiSafeArea : Scenes.Component, ILayoutStep
{
    public bool Left { get; set; } = true;

    public bool Bottom { get; set; } = true;

    public bool Right { get; set; } = true;

    public bool Top { get; set; } = true;

    protected internal override void OnEnabled() => ((ILayoutStep)this).LayoutPass();

    void ILayoutStep.LayoutPass()
    {
        var s = App.Ui.SafeInsets;
        var rect = Node.GetComponent<UiRect>() ?? Node.AddComponent<UiRect>();
        rect.Stretch(new Insets(Left ? s.Left : 0, Bottom ? s.Bottom : 0, Right ? s.Right : 0, Top ? s.Top : 0));
    }
}
