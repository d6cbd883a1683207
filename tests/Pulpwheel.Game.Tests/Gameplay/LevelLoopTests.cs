/*
 * Follows the main level loop from throw to score, ring change, win, failure, continue and quit.
 * Most tests use StartLevel to get into play, then LineUp to decide how many fruit the next throw
 * cuts, and TapWeapon to throw. Steps of the loop are delayed, so the waits are chosen to end just
 * before or just after one of them and the status is read there. Events raised through
 * EventManager stand for what the screens would send.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Feedback;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Tests.Gameplay;

public sealed class LevelLoopTests
{
    [Fact]
    public void A_throw_through_three_fruit_scores_one_two_three_and_shows_each_pop_up()
    {
        using var game = FieldPlay.Start().StartLevel().LineUp(onLine: 3);
        var knife = game.Loop.knifeManager.currentKnife!;
        var start = knife.Node.Position.Y;

        game.TapWeapon();
        // The weapon is on its way in the frame of the press.
        Assert.True(knife.Node.Position.Y > start + 1f);
        game.Wait(0.4f);

        // The nth fruit cut by one throw scores n, so three fruit give 1 + 2 + 3 = 6.
        Assert.Equal(6, game.Loop.GetScore());
        var pops = game.Popups();
        Assert.Equal(["+1", "+2", "+3"], pops.Select(p => p.Text).Order());
        // Sorted by text, so the alphas belong to +1, +2 and +3: the first two are faint and the
        // third is opaque.
        Assert.Equal([0.3f, 0.3f, 1f], pops.OrderBy(p => p.Text).Select(p => MathF.Round(p.Color.A, 2)));
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void The_throw_that_empties_a_ring_ends_its_shot_once_with_every_cut_counted_and_the_next_ring_comes()
    {
        using var game = FieldPlay.Start().StartLevel();
        var count = game.Ring.fruits.Count;
        game.LineUp(onLine: count);
        var shotEnds = game.Listen(EVENT_TYPE.OnShotEnd);
        var coins = Global.Singleton.saveManager.GetCoin();

        game.TapWeapon().Wait(0.5f);

        // One entry in the list means the shot ended once, although several fruit were cut by the
        // same throw.
        Assert.Equal([0], shotEnds);
        // The sum of 1 to count: a ring of four fruit would give 4 * 5 / 2 = 10.
        Assert.Equal(count * (count + 1) / 2, game.Loop.GetScore());
        Assert.Equal(GAME_STATUS.WAIT_PIECE_CHANGE, game.Loop.gameStatus);
        game.Wait(1.5f);
        Assert.Equal(1, game.Rings.index);
        Assert.True(game.Ring.Node.ActiveInHierarchy);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        Assert.NotNull(game.Loop.knifeManager.currentKnife);
        game.Wait(1f);
        Assert.Equal(coins + 2, Global.Singleton.saveManager.GetCoin());
    }

    [Fact]
    public void Clearing_the_last_ring_wins_and_three_seconds_later_the_next_level_is_saved()
    {
        using var game = FieldPlay.Start().StartLevel();
        var finished = game.Listen(EVENT_TYPE.OnGameFinishLevel);
        var rings = game.Rings.pieces.Count;
        for (var i = 0; i < rings; i++)
        {
            // After each ring but the last, two seconds let the next one arrive, since LineUp acts
            // on the current ring. After the last, only half a second passes, so the win is seen
            // before the level is finished.
            game.LineUp(game.Ring.fruits.Count).TapWeapon().Wait(i < rings - 1 ? 2f : 0.5f);
        }
        Assert.Equal(GAME_STATUS.WIN, game.Loop.gameStatus);
        Assert.Empty(finished);

        game.Wait(3f);

        Assert.Single(finished);
        // Read back from the store: the new level and this level's juice were written, not only held in memory.
        var save = Global.Singleton.saveManager;
        save.LoadData();
        Assert.Equal(2, save.playerData.level.GetValue());
        Assert.Single(save.playerData.juices);
    }

    [Fact]
    public void A_throw_that_cuts_nothing_fails_and_the_ring_hides_before_the_continue_offer()
    {
        using var game = FieldPlay.Start().StartLevel().LineUp(onLine: 0);
        var failed = game.Listen(EVENT_TYPE.OnGameFailed);

        // With all fruit moved aside the throw misses. The status fails within half a second, but
        // OnGameFailed is raised later, between 0.5 s and 1.3 s after the throw.
        game.TapWeapon().Wait(0.5f);
        Assert.Equal(GAME_STATUS.FAIL, game.Loop.gameStatus);
        Assert.Empty(failed);
        game.TapWeapon(); // a second tap throws nothing once the run has failed

        game.Wait(0.8f);
        // A single entry also shows that the second tap did not cause another failure.
        Assert.Equal([1], failed);
        Assert.False(game.Ring.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_tap_throws_only_in_play_not_while_paused_nor_on_a_button()
    {
        using var game = FieldPlay.Start().StartLevel().LineUp(onLine: 1);
        var supply = game.Loop.knifeManager;

        EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
        game.TapWeapon();
        Assert.Equal(0, supply.CurrentShot);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameResume, null);

        // A button over the weapon takes the press, so the game under it never sees a tap.
        var canvas = game.App.Scenes.Active.Add(Ui.Canvas("Over", sortingOrder: 500));
        // Turns the weapon's world position into canvas units, so that the button lies exactly
        // where TapWeapon presses.
        var at = supply.currentKnife!.Node.Position * CanvasScaler.UnitsPerWorldUnit;
        canvas.With(Ui.Button(null, () => { }, "Cover").Rect(Anchor.Center, 300, 300).At(at.X, at.Y));
        game.Wait(0.05f).TapWeapon();
        Assert.Equal(0, supply.CurrentShot);
        canvas.Destroy();

        // The same tap works once the button is gone, which proves that the button and not a wrong
        // place stopped the one before.
        game.Wait(0.05f).TapWeapon();
        Assert.Equal(1, supply.CurrentShot);
    }

    [Fact]
    public void After_a_continue_the_fruit_left_grow_and_play_resumes_on_the_same_ring()
    {
        // The first throw cuts one fruit, so the ring is partly used; the second misses, and the
        // wait runs on until the run has failed.
        using var game = FieldPlay.Start().StartLevel().LineUp(onLine: 1).TapWeapon().Wait(0.3f);
        game.LineUp(onLine: 0).TapWeapon().Wait(1.2f);
        var ring = game.Ring;
        var left = ring.fruits.Count(f => !f.isRemoved);

        EventManager.TriggerEvent(EVENT_TYPE.OnGameContinue, null);
        Assert.Equal(GAME_STATUS.PAUSED, game.Loop.gameStatus);
        // The continue takes 0.1 s for each fruit left plus 1.5 s: with five left, 2 s, and 0.05 s
        // of margin.
        game.Wait(0.1f * left + 1.5f + 0.05f);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        Assert.False(ring.pause);
        var fruit = ring.fruits.First(f => !f.isRemoved);
        Assert.True(fruit.Node.LocalScale.X > fruit.Config.scale + 0.15f);

        // A start event after a continue must keep the ring in hand, with its cut fruit still
        // gone, and not build the level afresh.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        Assert.Same(ring, game.Ring);
        Assert.True(ring.Node.ActiveInHierarchy);
        Assert.Equal(left, ring.fruits.Count(f => !f.isRemoved));
    }

    [Fact]
    public void Steps_left_over_from_a_quit_or_restarted_run_change_nothing()
    {
        using var game = FieldPlay.Start();
        // The events are raised directly because StartLevel returns only after StartDelay, and
        // this quit has to fall inside that delay.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        game.Wait(0.2f);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameQuit, null);
        game.Wait(1f);
        Assert.Equal(GAME_STATUS.FAIL, game.Loop.gameStatus);
        Assert.Empty(game.Rings.pieces);

        // A restart 0.3 s into a level: the first build's start must not start the second one early.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        game.Wait(0.3f);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        // Now 0.65 s after the first start and 0.35 s after the second. The first one's delay has
        // run out, so a status of START here would mean that its leftover step had acted on the
        // new level.
        game.Wait(0.35f);
        Assert.Equal(GAME_STATUS.WAIT_TO_START, game.Loop.gameStatus);
        game.Wait(0.2f);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);

        // A ring cleared just before a quit: its next ring must not turn up in the level started after it.
        game.LineUp(game.Ring.fruits.Count).TapWeapon().Wait(0.3f);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameQuit, null);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        game.Wait(2f);
        Assert.Equal(0, game.Rings.index);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void A_weapon_change_replaces_the_weapon_shown_and_lets_the_thrown_one_fly_on()
    {
        using var game = FieldPlay.Start().StartLevel().LineUp(onLine: 1);
        var thrown = game.Loop.knifeManager.currentKnife!;
        game.TapWeapon();

        // Equipped while the thrown weapon is still in flight. The new one must appear at once at
        // its waiting place, and the old one must still reach the fruit, score 1 and then be
        // removed.
        Global.Singleton.saveManager.SetWeaponEquiped(2);

        var shown = game.Loop.knifeManager.currentKnife!;
        Assert.NotSame(thrown, shown);
        Assert.Equal("dao_2", shown.Node.Name);
        Assert.Equal(KnifeManager.MenuPlace, shown.Node.Position);
        game.Wait(0.4f);
        Assert.Equal(1, game.Loop.GetScore());
        Assert.True(thrown.removed);
    }

    [Theory]
    [InlineData(1, 255, 255, 255, 76, 80)]
    [InlineData(3, 255, 114, 10, 255, 90)]
    [InlineData(5, 255, 202, 59, 255, 110)]
    [InlineData(9, 255, 234, 59, 255, 130)]
    public void Pop_ups_warm_and_grow_with_the_combo(int combo, int r, int g, int b, int a, int size)
    {
        var c = ScoreHelper.GetColor(combo);
        // Colour parts are floats from 0 to 1, so they are scaled to 255 and rounded before
        // comparing whole numbers.
        Assert.Equal(
            (r, g, b, a),
            (
                (int)MathF.Round(c.R * 255),
                (int)MathF.Round(c.G * 255),
                (int)MathF.Round(c.B * 255),
                (int)MathF.Round(c.A * 255)
            )
        );
        Assert.Equal(size, ScoreHelper.GetFontSize(combo));
    }
}
