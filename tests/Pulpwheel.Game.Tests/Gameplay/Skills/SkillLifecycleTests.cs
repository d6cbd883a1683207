/*
 * Interrupts skill shots at chosen moments and checks that no event, node or offset outlives them.
 * The weapon for each skill id comes from SkillPlay.WeaponOf; Charge fills its bar, LineUp sets
 * the fruit and TapWeapon fires. The time given to Wait after the tap decides whether the
 * interruption falls within the shot or after it. Listen has to come before the tap, since it
 * gathers the events that the assertions count, and OnField shows what is still switched on under
 * the weapons' root.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Tests.Gameplay.Skills;

/// <summary>Every kind charged and fired in a real level, and what is left of it after the board or the weapon goes.</summary>
public sealed class SkillLifecycleTests
{
    /// <summary>
    /// The cases are the keys of WeaponOf, so a pair added there is tested here without further
    /// change.
    /// </summary>
    public static TheoryData<int> Kinds => [.. SkillPlay.WeaponOf.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_charges_fires_spends_its_bar_and_leaves_nothing_behind_when_the_board_is_cleared(int skill)
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[skill]);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);
        game.Charge();
        Assert.True(game.Loop.skillUI!.IsCharged);
        game.LineUp(onLine: 2);

        game.TapWeapon().Wait(1.8f);

        Assert.Equal(0, game.Skill().energy.GetValue());
        Assert.Equal(0, game.Loop.SkillShot);
        Assert.True(game.Loop.GetScore() >= 3);
        // One tap, one shot end, except for the weapon whose shots never end.
        Assert.Equal(skill == 5 ? [] : [0], ends);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);

        game.Loop.ClearGameBoard();
        game.Wait(0.2f);
        Assert.Empty(game.OnField());
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    /// <summary>
    /// Each kind has its own delay, chosen to fall while its shot is still under way.
    /// </summary>
    [Theory]
    [InlineData(104, 0.05f)]
    [InlineData(106, 0.1f)]
    [InlineData(103, 0.05f)]
    [InlineData(107, 0.3f)]
    public void A_weapon_change_in_the_middle_of_a_shot_stops_it_dead_and_leaves_no_bullet_beam_or_effect(
        int skill,
        float after
    )
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[skill]).Charge();
        game.LineUp(onLine: 0);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);
        var misses = game.Listen(EVENT_TYPE.OnKnifeMiss);
        game.TapWeapon().Wait(after);
        // Something on the field that is not a knife proves the shot was caught midway. Without
        // this check the empty lists below could pass on a shot that had not begun.
        Assert.Contains(game.OnField(), n => n.GetComponent<Knife>() is null);

        Global.Singleton.saveManager.SetWeaponEquiped(1);
        game.Loop.ClearGameBoard();
        // The wait is long enough for delayed shots or a late miss to show up if they were still
        // scheduled.
        game.Wait(1.5f);

        // The old weapon's pending shots, the shot's end and its miss never come.
        Assert.Empty(ends);
        Assert.Empty(misses);
        Assert.Empty(game.OnField());
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    /// <summary>
    /// Here the weapon stays equipped and only the board goes, so the clearing alone must cancel
    /// the shot. No fruit is on the line, yet the level stays in START because the miss is dropped
    /// too.
    /// </summary>
    [Theory]
    [InlineData(105)]
    [InlineData(107)]
    [InlineData(103)]
    public void A_board_cleared_in_the_middle_of_a_shot_drops_the_rest_of_it(int skill)
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[skill]).Charge();
        game.LineUp(onLine: 0);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);
        game.TapWeapon().Wait(0.03f);

        game.Loop.ClearGameBoard();
        game.Wait(1.5f);

        Assert.Empty(ends);
        Assert.Empty(game.OnField());
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
    }

    [Fact]
    public void A_board_cleared_while_a_strike_still_glows_takes_the_glow_at_once()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[103]).Charge();
        game.LineUp(onLine: 1).TapWeapon().Wait(0.4f);
        Assert.Contains(game.OnField(), n => n.Name == "Light_big_long");

        game.Loop.ClearGameBoard();

        // There is no wait after the clearing: the glow must be gone when ClearGameBoard returns,
        // not when it has faded.
        Assert.Empty(game.OnField());
    }

    /// <summary>
    /// The second and third shakes begin while the rings are displaced. A shake that took the
    /// current position for its resting place would leave them shifted, so the final position is
    /// compared with the one read before the first.
    /// </summary>
    [Fact]
    public void Shakes_one_upon_another_leave_the_rings_where_they_stood()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[1]);
        var rings = game.Loop.pieceManager.pieceRoot;
        var rest = rings.LocalPosition;

        SkillFx.Shake(SkillFx.HeavyShake);
        game.Wait(0.1f);
        Assert.NotEqual(rest, rings.LocalPosition);
        SkillFx.Shake(SkillFx.HeavyShake);
        game.Wait(0.05f);
        SkillFx.Shake(SkillFx.LightShake);
        game.Wait(SkillFx.ShakeTime + 0.05f);

        Assert.Equal(rest, rings.LocalPosition);
    }

    [Fact]
    public void A_weapon_lent_for_a_continue_comes_back_fully_charged()
    {
        using var game = SkillPlay.Level(weapon: 1);
        // A throw with nothing on the line misses, and waiting past FailDelay lets the level fail,
        // which is the state a continue starts from.
        game.LineUp(onLine: 0).TapWeapon().Wait(0.6f + GameManager.FailDelay);
        var lent = SkillPlay.WeaponOf[105];

        WeaponTrial.BeginContinueTrial(UIPanelSwitch.instan!, lent);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameContinue, null);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        // The charge does not come with the start event itself; it is there only after the wait.
        Assert.False(game.Skill().CheckSKillReady());
        game.Wait(3f);

        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        Assert.True(game.Skill().CheckSKillReady());
        Assert.True(game.Loop.skillUI!.IsCharged);
        Assert.Equal(lent, Global.Singleton.saveManager.GetWeaponEquiped());
    }
}
