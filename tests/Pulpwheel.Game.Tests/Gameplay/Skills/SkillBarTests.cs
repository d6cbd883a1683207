/*
 * Plays real levels to pin down the skill bar: what fills it, what charges and empties it, and
 * which skill class each id yields. Most tests start through SkillPlay.Level, then line fruit up,
 * tap and wait, because a throw needs game time before its result can be read. Energy is read from
 * game.Skill() and the picture of it from game.Loop.skillUI, so the two are checked against each
 * other. Two tests start a Playthrough instead, as they look up the ready badge among the nodes on
 * the screen.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Skills;
using Pulpwheel.Game.Gameplay.Skills.Legend;
using Pulpwheel.Game.Gameplay.Skills.Normal;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Gameplay.Skills;

public sealed class SkillBarTests
{
    // Weapon 5 carries the giant knife, whose bar has five dots.
    private const int BigKnife = 5;

    /// <summary>
    /// Energy counts throws that cut, not fruit: a throw through three gives 1, and four more
    /// throws through one fruit each bring it to the five this weapon needs.
    /// </summary>
    [Fact]
    public void Each_throw_that_cuts_adds_one_dot_and_the_throw_that_fills_the_bar_charges_the_weapon_once()
    {
        using var game = SkillPlay.Level(BigKnife);
        // Listening starts before the first throw, so the single event found later covers the
        // whole filling of the bar.
        var ready = game.Listen(EVENT_TYPE.OnSkillReady);
        var bar = game.Loop.skillUI!;
        Assert.True(bar.Node.ActiveInHierarchy);
        Assert.Equal(5, bar.dots.Count);
        // The background grows with the dots, 0.4 for each plus 0.5 at the ends, so five dots make
        // it 2.5 wide.
        Assert.Equal(new Vector2(0.4f * 5 + 0.5f, 0.61f), bar.bg.Size);

        // Three fruit in one throw are still one dot.
        game.LineUp(onLine: 3).TapWeapon().Wait(0.5f);
        Assert.Equal(1, game.Skill().energy.GetValue());
        // The first dot alone has changed its sprite, which shows that the bar fills from the
        // start of the list.
        Assert.Equal(
            [bar.dotNroaml, bar.dotGray, bar.dotGray, bar.dotGray, bar.dotGray],
            bar.dots.Select(d => d.Sprite)
        );
        for (var i = 0; i < 4; i++)
            game.LineUp(onLine: 1).TapWeapon().Wait(0.5f);

        Assert.Single(ready);
        Assert.True(game.Skill().CheckSKillReady());
        Assert.True(bar.IsFull);
        Assert.Same(bar.spriteFull, bar.bg.Sprite);
        Assert.True(bar.IsCharged);
        // A full bar takes nothing and announces nothing.
        game.Skill().AddEnergy(3);
        Assert.Single(ready);
        Assert.Equal(5, game.Skill().energy.GetValue());
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    /// <summary>
    /// The bar must be emptied by the shot itself and stay empty through its cuts. Two fruit stand
    /// on the line, so a charged shot that earned energy would leave 1 here instead of 0.
    /// </summary>
    [Fact]
    public void The_charged_tap_empties_the_bar_its_own_cuts_give_nothing_and_the_next_normal_cut_gives_one()
    {
        using var game = SkillPlay.Level(BigKnife).Charge();

        game.LineUp(onLine: 2).TapWeapon().Wait(0.5f);

        Assert.Equal(0, game.Skill().energy.GetValue());
        Assert.Equal(0, game.Loop.SkillShot);
        Assert.False(game.Loop.skillUI!.IsCharged);
        // SkillShot is back at 0 by now, so this throw counts as a normal one and earns its dot.
        game.LineUp(onLine: 1).TapWeapon().Wait(0.5f);
        Assert.Equal(1, game.Skill().energy.GetValue());
    }

    // The counter keeps its place in the world while a taller screen moves the bottom edge away from it.
    [Theory]
    [InlineData(1920)]
    [InlineData(2520)]
    [InlineData(1440)]
    public void The_ready_badge_stands_level_with_the_bar_on_any_screen(float height)
    {
        // The width stays at 1080 while the height changes, so the three cases differ in aspect
        // ratio as well as in size.
        using var game = Playthrough
            .Start(
                save: s =>
                {
                    s.level.SetValue(3);
                    s.weapons.Add(BigKnife);
                    s.weaponequiped.SetValue(BigKnife);
                },
                options: new Playthrough.Options { Screen = new Vector2(1080, height) }
            )
            .Wait(1)
            .TapAt(new Vector2(0.5f, 0.35f))
            .Wait(1.2);
        var loop = Global.Singleton.gameManager!;
        loop.AddSkillEnergy(BigKnife);
        // The badge needs PopTime to finish its entrance; the extra 0.2 seconds lets it settle
        // before its position is read.
        game.Wait(SkillReadyBadge.PopTime + 0.2f);

        var badge = game.Find(SkillReadyBadge.Name).Get<Engine.UI.UiRect>();
        Assert.True(badge.Node.Child("Content").ActiveSelf);
        // Only the heights are compared, to two decimals, using the centre of the badge in world
        // space.
        Assert.Equal(loop.skillUI!.Node.Position.Y, badge.WorldPoint(new Vector2(0.5f)).Y, 2);
    }

    /// <summary>
    /// Energy goes 4, then 4 + 3 = 7 held at 5. The event belongs to reaching the top, so the first
    /// add announces nothing and the second does so once.
    /// </summary>
    [Fact]
    public void An_add_that_overflows_stops_at_the_top_and_announces_the_charge_once()
    {
        using var game = SkillPlay.Level(BigKnife);
        var ready = game.Listen(EVENT_TYPE.OnSkillReady);
        game.Skill().AddEnergy(4);
        Assert.Empty(ready);

        game.Skill().AddEnergy(3);

        Assert.Equal(5, game.Skill().energy.GetValue());
        Assert.Single(ready);
    }

    /// <summary>
    /// A weapon with no skill still gets a SkillBase object, so callers need no null check. It must
    /// refuse energy and keep its bar hidden even when told to show it, while ordinary throws go on
    /// scoring.
    /// </summary>
    [Fact]
    public void A_weapon_without_a_skill_has_no_bar_and_takes_no_energy()
    {
        using var game = SkillPlay.Level(weapon: 1);
        var skill = game.Skill();

        Assert.False(skill.enabled);
        Assert.Equal(typeof(SkillBase), skill.skill.GetType());
        Assert.Empty(game.Loop.skillUI!.dots);
        Assert.Equal(Vector2.Zero, game.Loop.skillUI.bg.Size);
        Assert.False(game.Loop.skillUI.Node.ActiveSelf);
        skill.AddEnergy(10);
        skill.ShowHideUI(true);
        Assert.Equal(0, skill.energy.GetValue());
        Assert.False(game.Loop.skillUI.Node.ActiveSelf);
        game.LineUp(onLine: 1).TapWeapon().Wait(0.5f);
        Assert.Equal(1, game.Loop.GetScore());
    }

    [Fact]
    public void Changing_weapons_with_a_full_bar_leaves_the_new_weapon_empty_with_its_own_dots_and_no_aura()
    {
        using var game = SkillPlay.Level(BigKnife).Charge();
        Assert.True(game.Loop.skillUI!.IsCharged);
        // Between two rings, as a weapon on trial comes between a miss and the ring played on.
        foreach (var fruit in game.Ring.fruits)
            fruit.OnCut();
        // The fruit were cut directly and not by a throw, so the ring ends with the energy still
        // at 5 and the weapon change happens with a full bar.
        game.Wait(0.3f);
        Assert.Equal(5, game.Skill().energy.GetValue());

        // Weapon 9 carries a fan of two, on a bar of four.
        Global.Singleton.saveManager.SetWeaponEquiped(9);
        // The new weapon's skill and dots are read after a short wait, which gives the change time
        // to reach the level.
        game.Wait(0.1f);

        Assert.IsType<SkillFan>(game.Skill().skill);
        Assert.Equal(0, game.Skill().energy.GetValue());
        Assert.Equal(4, game.Loop.skillUI.dots.Count);
        Assert.False(game.Skill().CheckSKillReady());
    }

    [Fact]
    public void Quitting_a_level_empties_the_bar_but_a_won_ring_keeps_it()
    {
        using var game = SkillPlay.Level(BigKnife);
        game.Skill().AddEnergy(3);
        // Lining up every fruit wins the ring with one throw. That throw still earns its dot,
        // which is why 3 becomes 4 below.
        game.LineUp(game.Ring.fruits.Count).TapWeapon().Wait(0.5f);
        Assert.False(game.Loop.skillUI!.Node.ActiveSelf);
        // The bar is hidden between rings and comes back with the next one, so the wait has to
        // outlast the change.
        game.Wait(1.6f);
        Assert.True(game.Loop.skillUI.Node.ActiveSelf);
        Assert.Equal(4, game.Skill().energy.GetValue());

        // Nothing waits after this event: the energy and the bar must be reset by the time
        // TriggerEvent returns.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameQuit, null);

        Assert.Equal(0, game.Skill().energy.GetValue());
        Assert.False(game.Loop.skillUI.Node.ActiveSelf);
    }

    [Fact]
    public void The_in_level_screen_says_the_skill_is_ready_until_the_tap_that_fires_it()
    {
        using var game = Playthrough.Start(save: s =>
        {
            s.level.SetValue(3);
            s.weapons.Add(BigKnife);
            s.weaponequiped.SetValue(BigKnife);
        });
        // One spot serves twice: the first tap leads into the level and the second, once the bar
        // is charged, fires the skill.
        var tap = new Vector2(0.5f, 0.35f);
        game.Wait(1).TapAt(tap).Wait(1.2);
        var badge = game.Find("SkillReady").Child("Content");
        Assert.False(badge.ActiveInHierarchy);

        Global.Singleton.gameManager!.AddSkillEnergy(BigKnife);
        game.Wait(0.4);
        Assert.True(badge.ActiveInHierarchy);
        game.TapAt(tap).Wait(0.1);

        Assert.False(badge.ActiveInHierarchy);
    }

    /// <summary>
    /// Ids with no kind of their own, here 0 and 14, fall back to SkillBase but keep the id they
    /// were asked for. Several ids may share a class, as 2 and 109 do, and then differ only by the
    /// row they read.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(SkillBig))]
    [InlineData(2, typeof(SkillInRow))]
    [InlineData(109, typeof(SkillInRow))]
    [InlineData(3, typeof(SkillComboExtra))]
    [InlineData(5, typeof(SkillBack))]
    [InlineData(6, typeof(SkillSnake))]
    [InlineData(108, typeof(SkillParallel))]
    [InlineData(10, typeof(SkillFan))]
    [InlineData(101, typeof(SkillLegendFan))]
    [InlineData(102, typeof(SkillLegendPoker))]
    [InlineData(103, typeof(SkillLegendLightning))]
    [InlineData(104, typeof(SKillLegendShotgun))]
    [InlineData(105, typeof(SkillLegendPistol))]
    [InlineData(106, typeof(SkillLegendMachinegun))]
    [InlineData(107, typeof(SkillLegendBeam))]
    [InlineData(0, typeof(SkillBase))]
    [InlineData(14, typeof(SkillBase))]
    public void Each_skill_id_gets_its_kind_and_the_kind_reads_its_own_row(int id, Type kind)
    {
        // The level is started for the game data behind Skill.Create; its own weapon has no skill
        // that could interfere.
        using var game = SkillPlay.Level(weapon: 1);

        var skill = Skill.Create(id);

        Assert.Equal(kind, skill.GetType());
        Assert.Equal(id, skill.Id);
        // The unnamed ids read their own rows: 108 stands five knives side by side, 109 throws a row of six.
        if (id is 108 or 109)
            Assert.Equal(id == 108 ? 5 : 6, skill.KnifeCount);
        // This skill was created outside the level's weapon handling, so the test has to release
        // it itself.
        skill.OnUnquiped();
    }
}
