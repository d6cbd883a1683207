/*
 * Lets the autoplayer play whole runs of the game and judges them by the result it returns: the
 * screens it met, the window of each level, and its planned and unplanned misses. The options
 * shape a run: SetUp changes the game before play, End inspects it afterwards, Print receives the
 * report lines. The last two tests go beneath that and check the throw prediction and the window
 * limits on their own.
 */
using System.Numerics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Playtest;

public sealed class AutoplayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Plays_the_first_levels_through_the_pointer_with_every_throw_landing_where_it_was_aimed(int seed)
    {
        var lines = new List<string>();
        var result = Autoplayer.Play(new AutoplayOptions(ToLevel: 6, seed) { Print = lines.Add });

        // One window per level, in playing order. Each must last at least as long as its level
        // requires.
        Assert.Equal([1, 2, 3, 4, 5, 6], result.Windows.Select(w => w.Level));
        Assert.All(result.Windows, w => Assert.True(w.Seconds >= w.Required, w.ToString()));
        // The copy of each ring foretold every throw: none meant to cut came back empty.
        Assert.Empty(result.UnplannedMisses);
        Assert.Contains(UITool.MainMenuPanel, result.Screens);
        // Won levels go by the level-won screen; level 5 carries the bonus level, played and then paid out
        // twice over after a video.
        Assert.Contains(UITool.SucceedMenuPanel, result.Screens);
        Assert.Contains(UITool.GoldAccountMenuPanel, result.Screens);
        Assert.Contains(Autoplayer.BreakScreen, result.Screens);
        // Print gets one line per window, in the same order as the result.
        Assert.Equal(result.Windows.Select(w => w.ToString()), lines);
    }

    /// <summary>
    /// SetUp moves the game from the main menu to the settings panel before the player takes over.
    /// Having no way to handle that panel, the player must throw, not wait or tap at random.
    /// </summary>
    [Fact]
    public void A_screen_it_does_not_know_ends_the_run_with_its_name()
    {
        var e = Assert.Throws<PlaytestException>(() =>
            Autoplayer.Play(
                new AutoplayOptions(ToLevel: 1, Seed: 1)
                {
                    SetUp = _ =>
                        UIPanelSwitch.instan!.PanelSwitch(UITool.MainMenuPanel, UITool.SettingMenuPanel, UIAnEnum.nll),
                }
            )
        );
        Assert.Contains(UITool.SettingMenuPanel, e.Message);
    }

    /// <summary>
    /// MissEvery = 1 brings on misses by design, and the save decides how they are continued. Since
    /// every weapon is owned, the screen that lends one to try must not appear; the free continue
    /// takes its place and defeat is never reached.
    /// </summary>
    [Fact]
    public void With_no_weapon_left_to_lend_each_miss_is_continued_free_and_the_level_goes_on()
    {
        var result = Autoplayer.Play(
            new AutoplayOptions(ToLevel: 4, Seed: 1)
            {
                MissEvery = 1,
                SetUp = _ =>
                {
                    var save = Global.Singleton.saveManager;
                    foreach (var id in Global.Singleton.configManager.weaponConfigs.Keys)
                        if (!save.IsWeaponUnlocked(id))
                            save.playerData.weapons.Add(id);
                },
            }
        );
        // At least two, so that continuing is shown to work more than once in a run.
        Assert.True(result.PlannedMisses >= 2, $"{result.PlannedMisses} misses on purpose");
        Assert.Contains(UITool.ContinuedLifeMenuPanel, result.Screens);
        Assert.DoesNotContain(UITool.ContinuedLifeTryMenuPanel, result.Screens);
        Assert.DoesNotContain(UITool.DefeatedMenuPanel, result.Screens);
        Assert.Empty(result.UnplannedMisses);
    }

    [Fact]
    public void The_juice_wheel_is_spun_and_left_without_a_second_spin_or_a_new_weapon_in_hand()
    {
        // Filled in by SetUp and compared in End. The -1 only stands until SetUp has run.
        var weapon = -1;
        var result = Autoplayer.Play(
            new AutoplayOptions(ToLevel: 1, Seed: 2)
            {
                SetUp = g =>
                {
                    weapon = g.Save.weaponequiped.GetValue();
                    g.Save.juices.AddRange([1, 3, 5, 2]);
                    UIPanelSwitch.instan!.PanelSwitch(UITool.MainMenuPanel, UITool.JuiceLotteryMenuPanel, UIAnEnum.nll);
                    // Gives the switched panel a frame before the autoplayer starts to look at the
                    // screen.
                    g.Frames(1);
                },
                End = g => Assert.Equal(weapon, g.Save.weaponequiped.GetValue()),
            }
        );
        Assert.Contains(UITool.JuiceLotteryMenuPanel, result.Screens);
    }

    [Fact]
    public void The_copy_of_a_ring_cuts_a_fruit_on_the_throw_line_at_every_tap_and_one_out_of_reach_at_none()
    {
        using var game = Playthrough.Start();
        game.Wait(1);
        var gm = Global.Singleton.gameManager!;
        // Keeps the running game's setup but fixes the start of the throw at x = 0, below the hub,
        // so the result does not depend on where the current level puts it.
        var setup = Aim.SetupOf(game, gm)! with { Start = new Vector2(0, -5.6f) };
        // Still, so that nothing but the blade's own reach decides: apple at the hub, kiwi far out to the side.
        var still = new PieceProperty
        {
            minSpeed = 0,
            maxSpeed = 0,
            time = 1,
            curve = Curve.Linear(0, 0),
        };
        // With speed 0 the ring never turns: the first fruit stays at the hub on the line x = 0,
        // the second stays 4.6 to the side.
        var ring = new RingTemplate(
            "still",
            [still],
            0,
            [new RingChild(false, 0, Vector2.Zero), new RingChild(false, 1, new Vector2(4.6f, 0))]
        );
        var probe = new ThrowProbe(game.App, ring, Global.Singleton.configManager.fruitConfigs, setup);

        // One number per fruit, in the order of the ring's children: of 60 taps, all 60 in a row
        // cut the one at the hub and none cuts the far one.
        Assert.Equal([60, 0], probe.LongestRuns(60));
        Assert.False(probe.MayCut(30, 1));
    }

    /// <summary>
    /// The limit itself is enough: 0.25 s passes on level 1. On level 5, 0.2 s is too narrow, but
    /// the same 0.2 s passes on level 6, where the limit drops to a tenth; 0.09 s fails on level
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(1, 0.25f, false)]
    [InlineData(5, 0.2f, true)]
    [InlineData(6, 0.2f, false)]
    [InlineData(90, 0.09f, true)]
    public void The_first_five_levels_need_a_quarter_second_and_every_level_a_tenth(int level, float s, bool narrow) =>
        Assert.Equal(narrow, new LevelWindow(level, s, "ring", "fruit 0").TooNarrow);
}
