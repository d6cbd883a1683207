using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Bonus;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Tests.Gameplay.Bonus;

public sealed class BonusModeSwitchTests
{
    /// <summary>The first level that opens with the bonus in the shipped tables.</summary>
    private const int BonusLevelNumber = 5;

    private const float TimeUp = BonusLevel.IntroLength + BonusLevel.DefaultBonusTime;

    [Fact]
    public void A_bonus_winding_down_as_another_mode_is_entered_leaves_that_modes_run_alone()
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel().Wait(TimeUp + 0.1f);
        var finished = game.Listen(EVENT_TYPE.OnBonusLevelFinish);
        var loop = game.Loop;
        // What entering a mode leaves behind: that mode in charge, its run under way.
        Global.Singleton.modeSwitch!.nowMode = GAME_MODE.FIFAWC;
        loop.SetGameStatus(GAME_STATUS.START);

        game.Wait(BonusLevel.WindDownTime + BonusLevel.PayoutDelay + 1f);

        Assert.Equal(GAME_STATUS.START, loop.gameStatus);
        Assert.Empty(finished);
        Assert.Empty(loop.bonusLevel!.fruits);
    }
}
