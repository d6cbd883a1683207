namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "dailyLottery_config" table.</summary>
public sealed class DailyLotteryConfig : LotteryRowConfig;
