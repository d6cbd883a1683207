namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One row of the "juiceLottery_config" table.</summary>
public sealed class JuiceLotteryConfig : LotteryRowConfig;
