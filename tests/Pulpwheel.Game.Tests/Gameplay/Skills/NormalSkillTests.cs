/*
 * Checks the normal weapons' skills: the charged volleys that throw several knives at once, the
 * passive bonuses in coins and points, and the kinds that throw like a plain knife.
 * SkillPlay.Level equips the weapon, Charge fills its bar and lays out the volley in the skill's
 * KnifeList, and LineUp or PlaceAt decides what the throw meets. A volley must behave as one
 * throw: one shot end, at most one miss, one running score, and an empty KnifeList afterwards.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Skills.Normal;

namespace Pulpwheel.Game.Tests.Gameplay.Skills;

public sealed class NormalSkillTests
{
    /// <summary>
    /// Read from the running game's config at each use, so it needs a started level.
    /// </summary>
    private static float CreateDelay => (float)Global.Singleton.configManager.gameConfig.knife_create_delay.value;

    [Fact]
    public void The_giant_knife_grows_on_charge_and_its_charged_throw_is_a_normal_throw_of_the_big_knife()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[1]).Charge();
        var knife = game.Hand();

        // originScale is the size the knife returns to, so it has to double along with the visible
        // scale.
        Assert.Equal(new Vector2(2f), knife.originScale);
        Assert.Equal(2f, knife.Node.LocalScale.X, 2);
        game.LineUp(onLine: 2).TapWeapon().Wait(0.5f);

        // Its whirl sweeps far wider than a normal knife's, well past the two on the line.
        Assert.True(game.Loop.GetScore() > 3);
        // Back in the pool the knife is of normal size again.
        Assert.Equal(Vector2.One, knife.originScale);
    }

    [Fact]
    public void A_row_of_three_leaves_six_hundredths_apart_and_the_next_knife_waits_for_the_whole_row()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[2]).Charge();
        var row = (SkillInRow)game.Skill().skill;
        var startY = game.Hand().startPos.Y;
        var clock = game.App.Clock;

        game.TapWeapon();
        var tap = clock.Time;
        // Copied right after the tap, because knives leave KnifeList as the volley goes on.
        var volley = row.KnifeList.ToList();
        var left = new double?[volley.Count];
        double? next = null;
        for (var frame = 0; frame < 60 && next is null; frame++)
        {
            // Notes the first frame in which a knife is more than 0.05 above its start and keeps
            // that time afterwards. Reading comes before stepping, so the first pass looks at the
            // moment of the tap.
            for (var i = 0; i < volley.Count; i++)
                left[i] ??= volley[i].Node.Position.Y > startY + 0.05f ? clock.Time : null;
            // The hand is empty while the row is leaving; the loop ends once a new knife is there,
            // or after 60 frames.
            next = game.Loop.knifeManager.currentKnife is null ? null : clock.Time;
            game.Game.Frames(1);
        }

        Assert.Equal(3, volley.Count);
        var frameTime = 1.0 / 60;
        // Times are taken relative to the first knife, so the small delay before a knife counts as
        // having left cancels out.
        Assert.Equal([0, 0.06, 0.12], left.Select(t => t!.Value - left[0]!.Value), new Near(frameTime));
        // The usual wait for a new knife grows by 0.18 s, three gaps of 0.06, with room for one
        // frame early and two late.
        Assert.InRange(next!.Value - tap, CreateDelay + 0.18 - frameTime, CreateDelay + 0.18 + 2 * frameTime);
    }

    private sealed class Near(double within) : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) <= within;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance no finer hash
        /// can promise that, so all share one.
        /// </summary>
        public int GetHashCode(double obj) => 0;
    }

    [Fact]
    public void Side_by_side_knives_stand_centred_and_a_volley_scores_as_one_throw_with_one_shot_end()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[7]).Charge();
        var parallel = (SkillParallel)game.Skill().skill;
        // Three knives 0.9 apart around the middle. Rounding to three decimals removes float noise
        // before the exact comparison, and equal start and end x means they fly straight up.
        Assert.Equal([-0.9f, 0f, 0.9f], parallel.KnifeList.Select(k => MathF.Round(k.Node.Position.X, 3)));
        Assert.Equal([-0.9f, 0f, 0.9f], parallel.KnifeList.Select(k => MathF.Round(k.endPos.X, 3)));
        // Only the knife on the right meets fruit: two of them.
        var fruit = game.Ring.fruits.Where(f => !f.isRemoved).Take(2).ToList();
        game.LineUp(onLine: 0);
        // Placed after LineUp has cleared the line, and both at x = 0.9, in the path of the
        // right-hand knife. The other two knives miss, yet the volley counts as a hit and scores 1
        // + 2.
        game.PlaceAt(fruit[0], new Vector2(0.9f, 0.5f));
        game.PlaceAt(fruit[1], new Vector2(0.9f, 2f));
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        game.TapWeapon().Wait(0.6f);

        Assert.Equal([0], ends);
        Assert.Equal(3, game.Loop.GetScore());
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
        Assert.Empty(parallel.KnifeList);
    }

    [Fact]
    public void A_volley_that_cuts_nothing_fails_the_level_once()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[7]).Charge();
        game.LineUp(onLine: 0);
        var misses = game.Listen(EVENT_TYPE.OnKnifeMiss);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        game.TapWeapon().Wait(0.6f);

        Assert.Single(ends);
        // Three knives find nothing, but the miss is reported once for the volley, not once per
        // knife.
        Assert.Single(misses);
        Assert.Equal(GAME_STATUS.FAIL, game.Loop.gameStatus);
    }

    [Fact]
    public void A_fan_of_two_stands_a_little_apart_turned_outward_and_lands_wide()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[11]).Charge();
        var fan = ((SkillFan)game.Skill().skill).KnifeList;

        Assert.Equal([-0.2f, 0.2f], fan.Select(k => MathF.Round(k.Node.Position.X, 3)));
        // A positive angle leans left: the knife at -0.2 turned by 5 degrees lands at -1.487, and
        // its partner mirrors it.
        Assert.Equal([5f, -5f], fan.Select(k => MathF.Round(k.Node.LocalRotation, 3)));
        Assert.Equal([-1.487f, 1.487f], fan.Select(k => MathF.Round(k.endPos.X, 3)));
    }

    [Fact]
    public void A_volley_that_empties_the_ring_ends_its_shot_once_and_leaves_no_knife_behind()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[9]).Charge();
        var fan = (SkillFan)game.Skill().skill;
        game.LineUp(game.Ring.fruits.Count);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        game.TapWeapon().Wait(0.8f);

        Assert.Equal([0], ends);
        // The ring is empty but others follow, so the level waits for the next ring instead of
        // being won.
        Assert.Equal(GAME_STATUS.WAIT_PIECE_CHANGE, game.Loop.gameStatus);
        Assert.Empty(fan.KnifeList);
        Assert.Empty(game.OnField());
    }

    [Fact]
    public void A_ring_won_before_the_charged_tap_takes_the_laid_out_knives_and_the_next_knife_is_laid_out_afresh()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[10]).Charge();
        var fan = (SkillFan)game.Skill().skill;
        Assert.Equal(3, fan.KnifeList.Count);

        // Empties the ring without a throw, while the charged knives still stand ready. They must
        // be taken off the field with it.
        foreach (var f in game.Ring.fruits)
            f.OnCut();
        game.Wait(0.3f);
        Assert.Empty(fan.KnifeList);
        Assert.Empty(game.OnField());

        game.Wait(GameManager.NextRingDelay);
        Assert.Equal(3, fan.KnifeList.Count);
        Assert.Contains(game.Hand(), fan.KnifeList);
        // Exactly three knives on the field: the new layout, with none of the old one left over.
        Assert.Equal(3, game.OnField().Count(n => n.GetComponent<Knife>() is not null));
    }

    /// <summary>
    /// Six is the lowest count that pays, so five earns nothing. The level is started without
    /// Charge, as the bonus does not need a full bar.
    /// </summary>
    [Theory]
    [InlineData(6, 2)]
    [InlineData(5, 0)]
    public void Cutting_six_in_one_throw_earns_two_coins_even_uncharged(int cut, int coins)
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[3]);
        var before = Global.Singleton.saveManager.GetCoin();
        game.LineUp(onLine: cut);

        game.TapWeapon().Wait(0.6f);

        Assert.Equal(before + coins, Global.Singleton.saveManager.GetCoin());
    }

    [Fact]
    public void The_throw_that_empties_a_ring_pays_its_combo_bonus_once()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[3]);
        var before = Global.Singleton.saveManager.GetCoin();
        game.LineUp(game.Ring.fruits.Count);
        // Guards the setup: a ring of fewer than six fruits could not earn the combo bonus at all.
        Assert.True(game.Ring.fruits.Count >= 6);

        // Before the glass of juice pays for the ring.
        game.TapWeapon().Wait(0.5f);

        // The throw both reaches the combo and ends the ring; paying at both moments would add 4
        // instead of 2.
        Assert.Equal(before + 2, Global.Singleton.saveManager.GetCoin());
    }

    [Fact]
    public void Cutting_four_in_one_throw_adds_five_points()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[4]);
        game.LineUp(onLine: 4);

        game.TapWeapon().Wait(0.6f);

        // Four fruits give 1 + 2 + 3 + 4 = 10, and the bonus of 5 makes 15.
        Assert.Equal(1 + 2 + 3 + 4 + 5, game.Loop.GetScore());
    }

    [Fact]
    public void A_weapon_whose_throws_never_end_a_shot_cannot_miss()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[1]);
        game.Skill().InitSkillClass((int)Pulpwheel.Game.Gameplay.Skills.SKILL_TYPE.BACK);
        // The weapon in hand was made under the old kind; the new kind is the one a fresh weapon takes.
        game.Hand().skill = game.Skill().skill;
        game.LineUp(onLine: 0);
        var ends = game.Listen(EVENT_TYPE.OnShotEnd);

        // Two throws into an empty line. A miss is judged when a shot ends, and as these throws
        // end none, the level goes on.
        game.TapWeapon().Wait(0.6f).TapWeapon().Wait(0.6f);

        Assert.Empty(ends);
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
    }

    [Fact]
    public void The_hovering_kind_spends_the_bar_on_a_normal_throw()
    {
        using var game = SkillPlay.Level(SkillPlay.WeaponOf[1]);
        game.Skill().InitSkillClass((int)Pulpwheel.Game.Gameplay.Skills.SKILL_TYPE.SNAKE);
        game.Hand().skill = game.Skill().skill;
        // Fills the bar directly, without Charge, after the kind was switched, so the energy
        // belongs to the new skill.
        game.Skill().AddEnergy(5);
        game.LineUp(onLine: 2);

        game.TapWeapon().Wait(0.5f);

        Assert.Equal(0, game.Skill().energy.GetValue());
        // Two fruits for 1 + 2 points, the score of a plain throw, although the bar was spent.
        Assert.Equal(3, game.Loop.GetScore());
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);
    }
}
