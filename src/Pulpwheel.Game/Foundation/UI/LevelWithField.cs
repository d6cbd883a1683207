using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// Keeps a rectangle whose edge is tied to its panel's middle level with the playing field behind. Below a notch
/// the panels start lower and their middle drops by half the notch's band, while the field stays where it is; the
/// rectangle's top is lifted by that much again.
/// </summary>
public sealed class LevelWithField : Component
{
    private float? _restTop;

    protected override void OnEnabled()
    {
        var rect = Node.UiRect();
        _restTop ??= rect.OffsetMax.Y;
        var notched = Node.GetComponentInParent<BasePanel>()?.IsIphoneXDevice == true;
        rect.OffsetMax = rect.OffsetMax with { Y = _restTop.Value + (notched ? BasePanel.mBangsHeight / 2 : 0) };
    }
}
