/*
 * Plays the bonus that opens level 5 and checks its grading, juice cup, timer, pauses, quits and
 * single payout. Tests start the field with FieldPlay, raise game events through EventManager and
 * read the state from the loop's bonusLevel and juicer. The constants below are times counted from
 * the OnGameStart event, and StartLevel returns when StartDelay + 0.1 s of that time is already
 * spent, so waits subtract it to land on a chosen moment. The bonusPassed value in the save
 * decides whether the level opens with the bonus or with its rings.
 */
using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Bonus;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Tests.Meta.Menus;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Gameplay.Bonus;

public sealed class BonusLevelTests
{
    /// <summary>The first level that opens with the bonus in the shipped tables.</summary>
    private const int BonusLevelNumber = 5;

    // From the start of a bonus: the toss begins after the intro, the time runs out, the juice is made, it pays.
    private const float TossStart = BonusLevel.IntroLength;
    private const float TimeUp = TossStart + BonusLevel.DefaultBonusTime;
    private const float Won = TimeUp + BonusLevel.WindDownTime;
    private const float Finished = Won + BonusLevel.PayoutDelay;

    /// <summary>
    /// The rows sit on both sides of each limit: 75 cuts or more give grade 0, 50 to 74 give grade
    /// 1, and fewer than 50 give grade 2.
    /// </summary>
    [Theory]
    [InlineData(75, 0)]
    [InlineData(74, 1)]
    [InlineData(50, 1)]
    [InlineData(49, 2)]
    public void The_grade_is_by_the_fruit_cut(int cuts, int grade) => Assert.Equal(grade, BonusLevel.GradeOf(cuts));

    /// <summary>
    /// The heights fit a cup that is full at 80 cuts: 40 / 80 is 0.5, 60 / 80 is 0.75, and 100 / 80
    /// is held at 1. The grades follow the limits of GradeOf.
    /// </summary>
    [Theory]
    [InlineData(40, 0.5f, 2)]
    [InlineData(60, 0.75f, 1)]
    [InlineData(100, 1f, 0)] // more than a cup holds stays at the brim
    public void The_cup_fills_as_one_column_by_the_cuts_in_the_colour_of_their_grade(int cuts, float full, int grade)
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel().Wait(TossStart);
        var bonus = game.Loop.bonusLevel!;
        var juicer = game.Loop.juicer!;
        bonus.cutCount.SetValue(cuts);
        var shown = bonus.showCount;

        // The cut count was set by hand, so these two arrivals only build the column and raise the
        // shown number. The height must come from the cuts and not from how many fruit have
        // reached the juicer.
        juicer.OnFruitIn(0);
        juicer.OnFruitIn(0);

        Assert.Empty(juicer.juices);
        var column = juicer.juice_bonus!;
        Assert.Equal(Game.Gameplay.Juicer.Juicer.FullHeight * full, column.Size!.Value.Y, 0.001f);
        Assert.Equal(juicer.bonusColors[grade], column.Color);
        Assert.Equal(shown + 2, bonus.showCount);
        Assert.Equal((shown + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), bonus.coinText!.Text);
    }

    [Fact]
    public void A_bonus_tosses_fruit_after_its_intro_counts_every_cut_scores_none_fails_on_no_miss_and_pays_once()
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel();
        var bonus = game.Loop.bonusLevel!;
        var finished = game.Listen(EVENT_TYPE.OnBonusLevelFinish);
        Assert.False(game.Ring.Node.ActiveInHierarchy);
        Assert.Empty(bonus.fruits);

        // A throw into the empty air during the intro is no miss.
        game.TapWeapon().Wait(TossStart - GameManager.StartDelay + 0.4f);
        // The clock now stands 0.5 s after the toss began: StartLevel spent StartDelay + 0.1 s and
        // the wait above added the rest. At least three fruit must be out, because the next step
        // cuts three.
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        Assert.True(bonus.fruits.Count >= 3);

        // Every fruit cut counts, whoever cut it; the level's score stays.
        foreach (var fruit in bonus.fruits.Take(3).ToList())
            fruit.Get<Game.Gameplay.Fruit.Fruit>().OnCut();
        Assert.Equal(3, bonus.cutCount.GetValue());
        Assert.Equal(0, game.Loop.GetScore());

        // Carries on from TossStart + 0.5 to Won + 0.15, so the win is already set while the
        // payout is still PayoutDelay away.
        game.Wait(Won - TossStart - 0.4f + 0.05f);
        Assert.Equal(GAME_STATUS.WIN, game.Loop.gameStatus);
        Assert.Empty(finished);
        Assert.Contains(game.Loop.juicer!.GetJuiceID(), game.Loop.juicer.bonus_list);
        // The glass has shown the grade: a fruit cut now is too late to count.
        var atGlass = bonus.cutCount.GetValue();
        bonus.fruits.Select(f => f.Get<Game.Gameplay.Fruit.Fruit>()).First(f => !f.isRemoved).OnCut();

        game.Wait(BonusLevel.PayoutDelay);
        // Fruit falling onto the waiting weapon are cut too, so the count is at least the three.
        var paid = Assert.IsType<int>(Assert.Single(finished));
        Assert.True(paid >= 3);
        // The payout must equal the count read before the late cut, which shows that the count is
        // closed once the bonus is won.
        Assert.Equal(atGlass, paid);
        Assert.Equal(0, game.Loop.GetScore());
        var save = Global.Singleton.saveManager;
        // Loading again replaces the values in memory with the stored ones, so the checks prove
        // that the payout was saved. The level number is still 5, since the bonus marks itself as
        // passed without moving the player on.
        save.LoadData();
        Assert.Equal(1, save.playerData.bonusPassed);
        Assert.Equal(BonusLevelNumber, save.playerData.level.GetValue());

        // The same level, started again, is the level itself with its rings and its pause button.
        game.Wait(3f);
        Assert.Empty(bonus.fruits);
        game.StartLevel();
        Assert.True(game.Ring.Node.ActiveInHierarchy);
        Assert.False(bonus.IsRunning);
        Assert.Single(finished);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void A_pause_at_four_seconds_freezes_fruit_and_time_and_the_bonus_ends_five_seconds_after_the_resume()
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel();
        var bonus = game.Loop.bonusLevel!;
        var finished = game.Listen(EVENT_TYPE.OnBonusLevelFinish);
        // Lands exactly four seconds into the tossing.
        game.Wait(TossStart - GameManager.StartDelay - 0.1f + 4f);

        EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
        var held = bonus.fruits.ToDictionary(f => f, f => f.Position);
        game.Wait(3f);
        // The list must hold the same fruit after three seconds, so nothing was tossed or removed
        // during the pause; the next line then compares their exact positions.
        Assert.Equal(held.Keys, bonus.fruits);
        Assert.All(held, pair => Assert.Equal(pair.Value, pair.Key.Position));

        EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null); // a second pause changes nothing
        EventManager.TriggerEvent(EVENT_TYPE.OnGameResume, null);
        game.Wait(0.2f);
        Assert.Contains(held.Keys, f => f.Position != held[f]);
        // Brackets the win within 0.2 s. At 4.9 s plus WindDownTime after the resume the run is
        // still in play, and at 5.1 s plus WindDownTime it is won, so the three paused seconds
        // must not count.
        game.Wait(5f - 0.2f + BonusLevel.WindDownTime - 0.1f);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        game.Wait(0.2f);
        Assert.Equal(GAME_STATUS.WIN, game.Loop.gameStatus);
        game.Wait(BonusLevel.PayoutDelay + 1f);
        Assert.Single(finished);
    }

    [Theory]
    [InlineData(0.2f)] // the intro
    [InlineData(TossStart + 1f)] // the tossing
    [InlineData(TimeUp + 0.5f)] // the second after the time
    public void Pauses_and_resumes_at_any_point_leave_one_toss_chain_one_timer_and_one_end(float at)
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel();
        var bonus = game.Loop.bonusLevel!;
        var finished = game.Listen(EVENT_TYPE.OnBonusLevelFinish);
        var wins = new List<object?>();
        // Adds an entry for each status change that finds the loop at WIN, so a second end would
        // show up as a second entry.
        EventManager.StartListening(
            EVENT_TYPE.OnGameStatusChange,
            _ =>
            {
                if (game.Loop.gameStatus == GAME_STATUS.WIN)
                    wins.Add(null);
            }
        );
        // For the 0.2 s row this wait is negative, because StartLevel has already gone past that
        // moment. The pauses then begin at StartDelay + 0.1 s, which the Max further down allows
        // for.
        game.Wait(at - GameManager.StartDelay - 0.1f);
        for (var i = 0; i < 3; i++)
        {
            EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
            game.Wait(0.5f);
            EventManager.TriggerEvent(EVENT_TYPE.OnGameResume, null);
        }
        if (at < TossStart)
        {
            // The toss begins when the intro ends, by one chain: about one fruit every 0.11 s.
            var now = MathF.Max(at, GameManager.StartDelay + 0.1f) + 1.5f;
            // The 1.5 s spent in the three pauses is counted as elapsed, so the intro is expected
            // to run on through a pause. Then one second of tossing is measured: a single chain
            // gives about nine fruit, inside 6 to 12, while two chains would give about eighteen.
            game.Wait(TossStart + 0.05f - now);
            var before = bonus.fruits.Count;
            game.Wait(1f);
            Assert.InRange(bonus.fruits.Count - before, 6, 12);
        }
        // Longer than a whole bonus, so a duplicate timer or payout would have fired before the
        // counts are read.
        game.Wait(Finished + 4f);
        Assert.Single(finished);
        Assert.Single(wins);
        Assert.Empty(bonus.fruits);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Theory]
    [InlineData(0.3f)] // the intro
    [InlineData(TossStart + 3f)] // the tossing
    [InlineData(TimeUp + 0.5f)] // the second after the time
    [InlineData(Won + 1f)] // the won glass, before the payout
    public void A_quit_ends_the_bonus_unpaid_and_the_next_start_plays_it_again_from_the_beginning(float at)
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel();
        var bonus = game.Loop.bonusLevel!;
        var finished = game.Listen(EVENT_TYPE.OnBonusLevelFinish);
        game.Wait(at - GameManager.StartDelay - 0.1f);

        EventManager.TriggerEvent(EVENT_TYPE.OnGameQuit, null);
        // Checked with no wait after the event: the quit itself must clear the fruit and set FAIL,
        // not a later step.
        Assert.Empty(bonus.fruits);
        Assert.Equal(GAME_STATUS.FAIL, game.Loop.gameStatus);
        // Whatever the quit left pending does nothing, on the menu or in the next bonus.
        game.Wait(Finished);
        Assert.Empty(finished);
        Assert.Empty(bonus.fruits);
        Assert.Equal(0, Global.Singleton.saveManager.playerData.bonusPassed);
        Assert.Equal(BonusLevelNumber, Global.Singleton.saveManager.playerData.level.GetValue());

        game.StartLevel();
        Assert.True(bonus.IsRunning);
        Assert.False(game.Ring.Node.ActiveInHierarchy);
        // StartLevel has used StartDelay + 0.1 s, so this ends 0.1 s after the payout is due. A
        // single entry means the replay paid and the run that was quit did not.
        game.Wait(Finished - GameManager.StartDelay);
        Assert.Single(finished);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void The_timer_bar_empties_from_full_with_its_marker_and_the_seconds_count_down()
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel();
        var bonus = game.Loop.bonusLevel!;
        game.Wait(TossStart - GameManager.StartDelay);
        Assert.Equal(BonusLevel.Title, bonus.progressText!.Text);
        Assert.True(bonus.levelImage!.Node.ActiveSelf);
        // The marker starts at the right end of the level bar, at its laid-out width.
        var half = bonus.progressImg!.Node.UiRect().Size.X / 2;
        // Guards the marker checks: with a bar of no width, half would be zero and so would the
        // tolerances, and a marker stuck at zero would pass.
        Assert.True(half > 150);
        Assert.Equal(half, bonus.lineTip!.AnchoredPosition.X, 0.05f * half);

        // The marker travels from +half to -half as the bar empties, so at half time the fill is
        // 0.5 and the marker is at 0. The tolerances absorb the 0.1 s by which the clock is
        // already past the toss.
        game.Wait(BonusLevel.DefaultBonusTime / 2);
        Assert.Equal(0.5f, bonus.levelImage.FillAmount, 0.03f);
        Assert.Equal(0f, bonus.lineTip.AnchoredPosition.X, 0.03f * half);
        Assert.Equal("5", bonus.secondsText!.Text);

        game.Wait(BonusLevel.DefaultBonusTime / 2 + BonusLevel.WindDownTime);
        Assert.False(bonus.levelImage.Node.ActiveSelf);
        Assert.False(bonus.tapAnimation!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Level 5")]
    public void Started_from_the_main_menu_the_bonus_keeps_the_level_label_empty_until_its_title(
        int passed,
        string label
    )
    {
        using var game = Playthrough.Start(s =>
        {
            s.level.SetValue(BonusLevelNumber);
            s.bonusPassed = passed;
        });
        var text = game.App.Scenes.Find(BonusLevel.ScreenPath + "/UILevel/" + UILevel.LevelTextName)!.Get<UiText>();

        // Stops 0.2 s before TitleDelay, and the later wait of 0.4 s ends 0.2 s after it, so the
        // label is read on both sides of the change. With the bonus already passed it must read
        // "Level 5" both times.
        game.Wait(1).TapAt(new Vector2(0.5f, 0.35f)).Wait(BonusLevel.TitleDelay - 0.2f);
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        Assert.Equal(label, text.Text);

        game.Wait(0.4f);
        Assert.Equal(passed == 0 ? BonusLevel.Title : label, text.Text);
    }

    [Fact]
    public void A_level_with_its_bonus_played_starts_as_the_level_with_its_score_and_pause_button_back()
    {
        using var game = FieldPlay.Start(BonusLevelNumber).StartLevel();
        var pause = game.App.Scenes.Find(BonusLevel.ScreenPath + "/" + GameMenuLayout.PauseButtonName)!;
        var score = game.App.Scenes.Find(BonusLevel.ScreenPath + "/" + UIGameMenu.ScoreTextName)!;
        Assert.False(pause.ActiveSelf);
        Assert.False(score.ActiveSelf);
        // A bonus left half played, and then played through elsewhere, hides nothing of the level.
        game.Wait(TossStart);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameQuit, null);
        Global.Singleton.saveManager.playerData.bonusPassed = 1;

        // The save now says the bonus is passed, so this start must take the ring path and also
        // show again what the abandoned bonus had hidden.
        game.StartLevel();
        Assert.True(game.Ring.Node.ActiveInHierarchy);
        Assert.False(game.Loop.bonusLevel!.IsRunning);
        Assert.True(pause.ActiveSelf);
        Assert.True(score.ActiveSelf);
    }
}
