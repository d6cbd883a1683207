using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeHomeTests
{
    [Fact]
    public void The_player_renames_himself_on_his_row_by_keyboard_as_plain_text_of_bounded_length()
    {
        using var play = ChallengePlay.Start(weapons: [1, 5]).Enter().Wait(1.2);
        var row = MyRow(play);
        play.Game.TapAt(play.Game.ViewportOf(row.input.Node));
        for (var i = 0; i < 20; i++)
            play.Game.Key(Key.Backspace);
        play.Game.Type("Ace\u200B of\nBlades, the longest name").Key(Key.Enter);

        var name = play.Save.playername ?? "";
        Assert.StartsWith("Ace ofBlades, t", name, StringComparison.Ordinal);
        Assert.DoesNotContain('\u200B', name);
        Assert.True(name.Length <= ChallengeConfig.maxNameLength);
        Assert.Equal(name, row.input.Text);
        Assert.Equal(name, play.Ui.toptenManager.me.name);

        play.Game.CloseWindow().Restart();
        Assert.Equal(name, play.Game.Save.playername);
    }

    [Fact]
    public void A_rival_row_cannot_be_renamed_and_a_player_below_level_eight_gets_the_hint_not_the_mode()
    {
        using var locked = ChallengePlay.Start(level: 7);
        locked.Tap("ChallengeButton").Wait(ChallengePlay.SwitchWait);
        Assert.Equal(GAME_MODE.NORMAL, locked.Switch.nowMode);
        Assert.True(locked.Game.Find("LockHint").ActiveInHierarchy);
        Assert.Contains(locked.Game.Analytics.Events, e => e.Name == "main_Leaderboard_click");

        // Past the level, but without a network: a notice, and the game stays as it is.
        using var offline = ChallengePlay.Start(
            level: 10,
            options: new Playthrough.Options { Settings = new GameSettings { Online = false } }
        );
        offline.Tap("ChallengeButton").Wait(ChallengePlay.SwitchWait);
        Assert.Equal(GAME_MODE.NORMAL, offline.Switch.nowMode);
        var notice = offline.Game.Find(NoticeView.TemplateName).Child("Image/Text").Get<UiText>();
        Assert.Equal(Global.Singleton.langManager.GetTranslation("tip_1"), notice.Text);

        using var play = ChallengePlay.Start(level: 8).Enter().Wait(1.2);
        Assert.Equal(GAME_MODE.CHALLENGE, play.Switch.nowMode);
        var rival = Rows(play).First(r => r.Player is { me: false });
        Assert.False(rival.input.Interactable);
    }

    [Fact]
    public void A_paid_new_set_draws_distinct_owned_weapons_and_needs_twenty_coins()
    {
        int[] owned = [1, 5, 2, 3, 4, 6, 7];
        using var play = ChallengePlay.Start(weapons: owned, save: s => s.coin.SetValue(25)).Enter().Wait(1.2);
        play.Tap("StartButton").Wait(1.5);
        var set = play.Save.challenge_weapons.Select(w => w.GetValue()).ToList();
        Assert.Equal(5, set.Count);
        Assert.Equal(5, set.Distinct().Count());
        Assert.All(set, w => Assert.Contains(w, play.Save.weapons));

        play.Tap("NewSetButton").Wait(1);
        Assert.Equal(5, play.Save.coin.GetValue());
        play.Tap("NewSetButton").Wait(1);
        Assert.Equal(5, play.Save.coin.GetValue()); // too few coins: nothing happens
    }

    private static ChallengeToptenScrollViewItem MyRow(ChallengePlay play) => Rows(play).First(r => r.Player!.me);

    private static List<ChallengeToptenScrollViewItem> Rows(ChallengePlay play)
    {
        var rows = new List<ChallengeToptenScrollViewItem>();
        play.Ui.Node.GetComponentsInChildren(rows);
        return rows;
    }
}
