using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Football;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Tests.Modes.Football;

public sealed class FootballRunTests
{
    [Fact]
    public void The_guide_leads_into_the_event_and_play_starts_a_timed_run()
    {
        using var play = FootballPlay.Start().Enter();
        Assert.Equal(GAME_MODE.FIFAWC, play.Mode);
        Assert.True(play.Shown(FIFAUIHome.PanelName));
        play.Play();
        Assert.Equal(GAME_STATUS.START, play.Loop.gameStatus);
        Assert.True(play.Ring.Node.ActiveInHierarchy);
        Assert.InRange(play.Loop.mGameTime, FIFAConfig.GameTime - 1.5f, FIFAConfig.GameTime);
    }
}
