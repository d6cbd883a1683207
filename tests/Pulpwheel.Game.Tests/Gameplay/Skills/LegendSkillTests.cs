/*
 * Checks the legend weapons' skills, plain and charged, by equipping a weapon through SkillPlay
 * and throwing it at a prepared line of fruit. Listeners on OnShotEnd and OnKnifeMiss are attached
 * before the tap and collect the events, because the rule shared by these skills is that several
 * bullets, cards or cuts count as one shot. Scores confirm this: the nth fruit of a shot is worth
 * n points, so three fruits in one shot give 6.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Skills;
using Pulpwheel.Game.Gameplay.Skills.Legend;

namespace Pulpwheel.Game.Tests.Gameplay.Skills;

public sealed class LegendSkillTests
{
    /// <summary>
    /// One step of the clock in seconds; the time windows below are given in these steps.
    /// </summary>
    private const double Frame = 1.0 / 60;

    /// <summary>Steps frame by frame until <paramref name="seen"/> holds; the seconds it took.</summary>
    private static double Until(FieldPlay game, Func<bool> seen, double limit = 2)
    {
        // The condition is tested before the first step, so one that already holds takes 0
        // seconds. One that never holds stops at the limit, and the caller's range check then
        // fails instead of the test hanging.
        var start = game.App.Clock.Time;
        while (!seen() && game.App.Clock.Time - start < limit)
            game.Game.Frames(1);
        return game.App.Clock.Time - start;
    }

    [Fact]
    public void A_pistol_shot_that_hits_nothing_fails_the_level_when_its_shot_ends_and_the_gun_stays_in_hand()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[105]);
        var pistol = game.Hand();
        game.LineUp(onLine: 0);
        var misses = game.Listen(EVENT_TYPE.OnKnifeMiss);

        game.TapWeapon();
        var took = Until(game, () => misses.Count > 0);

        // Allows two frames early and one late around 0.4 s, roughly 0.367 to 0.417.
        Assert.InRange(took, 0.4 - 2 * Frame, 0.4 + Frame);
        // The same object is still in hand: a gun is not thrown away and replaced as a knife is.
        Assert.Same(pistol, game.Loop.knifeManager.currentKnife);
        Assert.Equal(GAME_STATUS.FAIL, game.Loop.gameStatus);
    }

    [Fact]
    public void A_machine_gun_tap_fires_two_shots_whose_hits_count_in_one_shot_that_ends_after_the_pair()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[106]);
        game.LineUp(onLine: 3);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        game.TapWeapon();
        // A tap in the middle of the pair is ignored: the gun is busy until its shot ends.
        game.Wait(0.1f).TapWeapon();
        var hitObjects = 0;
        var took = Until(
            game,
            () =>
            {
                // Keeps the highest number of bullets seen in any frame, since the two need not
                // both be there when the shot ends.
                hitObjects = Math.Max(hitObjects, game.OnField().Count(n => n.Name == "bullet"));
                return ends.Count > 0;
            }
        );

        // The 0.1 s waited before the second tap is added back, as Until starts counting after it.
        // The shot should end 0.36 s after the first tap.
        Assert.InRange(took + 0.1, 0.36 - 2 * Frame, 0.36 + 2 * Frame);
        Assert.Equal(2, hitObjects);
        // 1 + 2 + 3 for three fruits in one shot. Counted as two shots, the points would start
        // again at 1 for the second bullet and come out lower.
        Assert.Equal(6, game.Loop.GetScore());
        game.Wait(0.5f);
        // Checked again half a second later, so a late second end, from the other bullet or the
        // ignored tap, would show.
        Assert.Equal([0], ends);
        Assert.True(game.Hand().ready);
    }

    [Fact]
    public void The_charged_wand_bolt_chains_once_to_a_fruit_close_by()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[103]).Charge();
        var wand = (SkillLegendLightning)game.Skill().skill;
        Assert.True(wand.effect_stay!.ActiveSelf);
        var fruit = game.LineUp(onLine: 1).Ring.fruits.Where(f => !f.isRemoved).ToList();
        // One fruit on the bolt, one beside it within reach, the rest far off.
        var touched = fruit[0];
        // About 2.24 units from the touched fruit. Placed after LineUp, which would otherwise move
        // it again.
        var near = game.PlaceAt(fruit[1], touched.Node.Position + new Vector2(2f, 1f));

        game.TapWeapon().Wait(0.4f);

        Assert.True(touched.isRemoved);
        Assert.True(near.isRemoved);
        // Counts the whole ring, so the bolt must not chain on from the second fruit to a third.
        Assert.Equal(2, fruit.Count(f => f.isRemoved));
        Assert.Equal(3, game.Loop.GetScore());
        Assert.False(wand.effect_stay.ActiveSelf);
        Assert.False(wand.bullet_big!.Node.ActiveSelf);
        Assert.True(game.Hand().ready);
    }

    [Fact]
    public void The_charged_bolt_cuts_only_what_it_touches_when_nothing_is_near()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[103]).Charge();
        var fruit = game.LineUp(onLine: 1).Ring.fruits.Where(f => !f.isRemoved).ToList();

        game.TapWeapon().Wait(0.4f);

        Assert.Equal(1, fruit.Count(f => f.isRemoved));
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
    }

    [Fact]
    public void Changing_away_from_the_wand_returns_its_effects_and_changing_back_builds_them_anew()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[103]);
        var wand = (SkillLegendLightning)game.Skill().skill;
        // Held separately, because the skill clears bullet_big when the weapon changes and the
        // node could not be checked afterwards.
        var bolt = wand.bullet_big!.Node;

        Global.Singleton.saveManager.SetWeaponEquiped(1);
        Assert.Null(wand.effect_spark);
        Assert.Null(wand.bullet_big);
        Assert.False(bolt.ActiveInHierarchy);
        Global.Singleton.saveManager.SetWeaponEquiped(SkillPlay.WeaponOf[103]);

        var again = (SkillLegendLightning)game.Skill().skill;
        Assert.NotSame(wand, again);
        Assert.NotNull(again.effect_spark);
        Assert.NotNull(again.bullet_big);
        // A rebuilt bolt needs its hit callback attached again, or it would fly without cutting.
        Assert.NotNull(again.bullet_big.hitCallback);
    }

    [Fact]
    public void Cards_show_card_faces_and_the_charged_tap_deals_nine_cards_as_one_shot()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[102]);
        var faces = SkillLegendPoker.Faces.Select(f => game.App.Graphics.Sprites.TryGet(f)).ToList();
        Assert.Contains(game.Hand().spriteRenderer!.Sprite, faces);
        game.Charge();
        var poker = (SkillLegendPoker)game.Skill().skill;
        // Charging lays out three cards, and the tap raises the list to nine. The short wait of
        // 0.05 s catches them before they land and leave the list.
        Assert.Equal(3, poker.KnifeList.Count);
        game.LineUp(onLine: 2);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        game.TapWeapon().Wait(0.05f);
        Assert.Equal(9, poker.KnifeList.Count);
        Assert.All(poker.KnifeList, c => Assert.Contains(c.spriteRenderer!.Sprite, faces));
        game.Wait(0.6f);

        Assert.Equal([0], ends);
        Assert.Empty(poker.KnifeList);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
    }

    [Fact]
    public void The_charged_blade_flies_slowly_as_a_fan_and_is_put_away_when_it_lands()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[101]).Charge();
        var fan = (SkillLegendFan)game.Skill().skill;
        var knife = game.Hand();
        Assert.Same(knife.Node, fan.animation!.Parent);
        // Gives the blade time to reach its full size before the scale is read.
        game.Wait(0.1f);
        Assert.Equal(1f, fan.animation.LossyScale.X, 2);
        Assert.Equal(SkillLegendFan.ChargedFlyTime, knife.flyTime);
        game.LineUp(onLine: 1);

        game.TapWeapon().Wait(1f);
        // At 1 s the slow blade is still flying; by 1.7 s it has landed.
        Assert.True(fan.animation.ActiveInHierarchy);
        game.Wait(0.7f);

        Assert.False(fan.animation.ActiveSelf);
        // The fan moves from the thrown knife back to the knife root, so it does not depend on
        // what becomes of that knife. The next knife has the normal fly time again.
        Assert.Same(game.Loop.knifeRoot, fan.animation.Parent);
        Assert.Equal(SkillLegendFan.FlyTime, game.Hand().flyTime);
    }

    [Fact]
    public void The_charged_beam_cuts_for_a_second_in_one_shot()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[107]).Charge();
        game.LineUp(onLine: 3);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        game.TapWeapon().Wait(0.5f);
        Assert.Contains(game.OnField(), n => n.Name == "jiguang_long");
        // Halfway through, the beam is on the field and the shot still open. At 1.1 s both are
        // over, with the three fruits scored as one shot.
        Assert.Empty(ends);
        game.Wait(0.6f);

        Assert.Equal([0], ends);
        Assert.Equal(6, game.Loop.GetScore());
        Assert.DoesNotContain(game.OnField(), n => n.Name == "jiguang_long");
        Assert.True(game.Hand().ready);
    }
}
