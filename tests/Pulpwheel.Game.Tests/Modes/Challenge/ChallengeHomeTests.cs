/*
 * Plays the Challenge home in the whole headless game: taps and keys go in through ChallengePlay,
 * and the checks read the ranking rows, the save and the mode switch. A test starts its own game,
 * enters the mode and waits before it reads the screen. MyRow and Rows fetch the row components as
 * they are at that moment, while Rank and ShownRank put the expected and the displayed place into
 * one text form, so that medals and numbers compare alike.
 */
using System.Globalization;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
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
        // Twenty backspaces empty the field: a made-up name is "player" and at most five digits,
        // so 11 characters.
        for (var i = 0; i < 20; i++)
            play.Game.Key(Key.Backspace);
        // The text carries a zero-width space and a line break. Both are dropped with nothing put
        // in their place, which is why "of" and "Blades" run together in the expected name.
        play.Game.Type("Ace\u200B of\nBlades, the longest name").Key(Key.Enter);

        var name = play.Save.playername ?? "";
        Assert.StartsWith("Ace ofBlades, t", name, StringComparison.Ordinal);
        Assert.DoesNotContain('\u200B', name);
        Assert.True(name.Length <= ChallengeConfig.maxNameLength);
        Assert.Equal(name, row.input.Text);
        Assert.Equal(name, play.Ui.toptenManager.me.name);

        // The restart proves that the name reached the stored save and not just the row and the
        // save in memory.
        play.Game.CloseWindow().Restart();
        Assert.Equal(name, play.Game.Save.playername);
    }

    [Fact]
    public void A_rival_row_cannot_be_renamed_and_a_player_below_level_eight_gets_the_hint_not_the_mode()
    {
        using var locked = ChallengePlay.Start(level: 7);
        // Waits out a full mode switch, so that NORMAL afterwards means no switch took place
        // rather than one still under way.
        locked.Tap("ChallengeButton").Wait(ChallengePlay.SwitchWait);
        // Switch reads Global.Singleton rather than this one game, so the checks on a game come
        // before the next game is started.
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
        // The pattern also passes over a row whose Player is null, which a plain test of the flag
        // would not survive.
        var rival = Rows(play).First(r => r.Player is { me: false });
        Assert.False(rival.input.Interactable);
    }

    [Fact]
    public void A_paid_new_set_draws_distinct_owned_weapons_and_needs_twenty_coins()
    {
        int[] owned = [1, 5, 2, 3, 4, 6, 7];
        // 25 coins pay for one set at 20 and leave 5, too few for a second. Seven owned weapons
        // leave a real choice for a set of five.
        using var play = ChallengePlay.Start(weapons: owned, save: s => s.coin.SetValue(25)).Enter().Wait(1.2);
        play.Tap("StartButton").Wait(1.5);
        // This set came with StartButton, before the paid draw; the paid draw below is checked by
        // its price.
        var set = play.Save.challenge_weapons.Select(w => w.GetValue()).ToList();
        Assert.Equal(5, set.Count);
        Assert.Equal(5, set.Distinct().Count());
        Assert.All(set, w => Assert.Contains(w, play.Save.weapons));

        play.Tap("NewSetButton").Wait(1);
        Assert.Equal(5, play.Save.coin.GetValue());
        play.Tap("NewSetButton").Wait(1);
        Assert.Equal(5, play.Save.coin.GetValue()); // too few coins: nothing happens
    }

    [Fact]
    public void After_a_run_that_gains_places_the_players_row_climbs_from_its_old_place_to_its_new_one()
    {
        // Sunday, an hour into the season: a few rings are enough to pass rivals.
        var sunday = new DateTimeOffset(2026, 5, 31, 1, 0, 0, Playthrough.DefaultZone.BaseUtcOffset);
        using var play = ChallengePlay
            .Start(weapons: [1, 5], options: new Playthrough.Options { Now = sunday.ToOffset(TimeSpan.Zero) })
            .Enter()
            .Wait(1.2);
        var list = play.Ui.toptenManager;
        var view = list.Node.Get<ChallengeToptenScrollView>();
        var old = list.GetMyIndex();
        // Taken while the list is at rest and sorted by sibling index, so slots[i] is where the
        // row of rank i stands. The climb is measured against these positions.
        var slots = Rows(play).OrderBy(r => r.Node.SiblingIndex).Select(r => r.Node.UiRect().AnchoredPosition).ToList();

        play.StartRun();
        for (var ring = 0; ring < 3; ring++)
            play.ClearRing();
        // The set has two weapons, so the first miss brings on the second weapon and the next miss
        // ends the run.
        play.LoseLife().Throw(0).Wait(GameManager.FailDelay + 0.2);
        // The offer depends on the score against the best, so the test goes on with or without it.
        if (play.Ui.uiContinue.Node.ActiveInHierarchy)
            play.Wait(2.2).Tap("NoThanks");
        var now = list.GetMyIndex();
        Assert.True(now < old);

        // The home shows its list loading, then the row stands at its old place with its old rank...
        for (var i = 0; i < 200 && !view.IsClimbing; i++)
            play.Wait(1 / 60.0);
        // The loop steps a sixtieth of a second, at most 200 times or about 3.3 s, to stop on the
        // first climbing frame. With a coarser step the row could already have left slots[old].
        Assert.True(view.IsClimbing);
        var mine = MyRow(play);
        Assert.Equal(slots[old], mine.Node.UiRect().AnchoredPosition);
        Assert.Equal(Rank(old), ShownRank(mine));

        // ...and ends at the new one, with the list back in rank order under its layout.
        for (var i = 0; i < 300 && view.IsClimbing; i++)
            play.Wait(1 / 60.0);
        Assert.False(view.IsClimbing);
        Assert.Equal(slots[now], mine.Node.UiRect().AnchoredPosition);
        Assert.Equal(now, mine.Node.SiblingIndex);
        Assert.Equal(Rank(now), ShownRank(mine));
        Assert.True(list.Node.GetComponentInChildren<UiStack>()!.Enabled);
    }

    // The first three places show a medal, the others their number.
    private static string Rank(int place) =>
        place < 3 ? "medal " + place : (place + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads what the row displays: an active picture gives its index among the medal sprites,
    /// otherwise the number text counts. Place 0 reads "medal 0" and place 3 reads "4"; an unknown
    /// sprite gives "medal -1", which matches no rank.
    /// </summary>
    private static string ShownRank(ChallengeToptenScrollViewItem row) =>
        row.imgNo.Node.ActiveSelf ? "medal " + Array.IndexOf(row.spriteNo, row.imgNo.Sprite) : row.txtNo.Text;

    /// <summary>
    /// Needs a filled list: a row without a player ahead of his own would throw, and so would a
    /// list without him.
    /// </summary>
    private static ChallengeToptenScrollViewItem MyRow(ChallengePlay play) => Rows(play).First(r => r.Player!.me);

    private static List<ChallengeToptenScrollViewItem> Rows(ChallengePlay play)
    {
        var rows = new List<ChallengeToptenScrollViewItem>();
        play.Ui.Node.GetComponentsInChildren(rows);
        return rows;
    }
}
