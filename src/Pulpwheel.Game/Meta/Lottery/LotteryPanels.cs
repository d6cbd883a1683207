using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>The two wheels' panels, hidden, named as the hub knows them.</summary>
public static class LotteryPanels
{
    public static IEnumerable<Node> Build() => [DailyLotteryLayout.Build(), JuiceLotteryLayout.Build()];
}
