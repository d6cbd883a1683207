/*
 * Tests the soak player, which plays at random for a set game time, and the two watches that judge
 * such a run. One test plays short runs by seed and checks the outcome and the screens reached.
 * The others feed the watches by hand: SoakRecordWatch compares a save with the state it was reset
 * to, and SoakGrowth looks for counts that keep climbing. Both watches report a fault by throwing
 * PlaytestException.
 */
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Menus.ActivityGuide;
using Pulpwheel.Game.Meta.Menus.RateUs;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Playtest;

public sealed class SoakTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void A_restless_player_plays_a_few_minutes_from_both_saves_without_a_fault(int seed)
    {
        var lines = new List<string>();
        var result = SoakPlayer.Play(new SoakOptions(Minutes: 6, seed) { Print = lines.Add });

        Assert.True(result.Passed, result.Failure);
        Assert.True(result.GameMinutes >= 6);
        Assert.Contains(lines, l => l.Contains("from a advanced save", StringComparison.Ordinal));
        Assert.Contains(UITool.MainMenuPanel, result.Reached);
        Assert.Contains(UITool.GameMenuPanel, result.Reached);
        // A screen is either reached or unreached, never both; together the two lists name the
        // screens that count.
        Assert.Empty(result.Reached.Intersect(result.Unreached));
        // The pop-ups inside a panel count as screens; the guide that nothing opens does not.
        var screens = result.Reached.Concat(result.Unreached).ToList();
        Assert.Contains(UITool.MainMenuPanel + "/" + RateUsLayout.Name, screens);
        Assert.Contains(UITool.GameMenuPanel + "/" + UIGameMenu.PauseName, screens);
        Assert.DoesNotContain(ActivityGuidePanel.PanelName, screens);
    }

    /// <summary>
    /// A sound starting record: 10 coins, weapons 1 and 2 owned, weapon 1 in hand. The rows below
    /// break it in one way each.
    /// </summary>
    private static PlayerData Saved(int coin = 10, int[]? weapons = null, int inHand = 1)
    {
        var save = new PlayerData();
        save.coin.SetValue(coin);
        save.weapons.AddRange(weapons ?? [1, 2]);
        save.weaponequiped.SetValue(inHand);
        return save;
    }

    /// <summary>
    /// Each row has a name, a change to the save, whether a weapon is lent, which one (-1 for
    /// none), and the expected message, or null if the change is allowed. Zero coins are fine, a
    /// negative balance is not. Weapon 9, which is not owned, may be in hand only while it is the
    /// one on loan.
    /// </summary>
    public static TheoryData<string, Action<PlayerData>, bool, int, string?> Changes =>
        new()
        {
            { "spent to zero", s => s.coin.SetValue(0), false, -1, null },
            { "in debt", s => s.coin.SetValue(-5), false, -1, "coin balance is -5" },
            { "bank in debt", s => s.bank.SetValue(-1), false, -1, "piggy bank balance is -1" },
            { "weapon gone", s => s.weapons.Remove(2), false, -1, "weapon 2 was owned and is gone" },
            { "unowned in hand", s => s.weaponequiped.SetValue(9), false, -1, "weapon 9 is in hand but not owned" },
            { "unowned on loan", s => s.weaponequiped.SetValue(9), true, 9, null },
            {
                "own pick during a loan",
                s => s.weaponequiped.SetValue(2),
                true,
                9,
                "weapon 9 is on loan but 2 is in hand"
            },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_record_watch_fails_on_debt_a_lost_weapon_and_an_unowned_weapon_in_hand(
        string what,
        Action<PlayerData> change,
        bool lent,
        int onLoan,
        string? failure
    )
    {
        var save = Saved();
        var watch = new SoakRecordWatch();
        // Must come before the change: a lost weapon can only be noticed against the record of
        // what was owned.
        watch.Reset(save);
        change(save);

        var thrown = Record.Exception(() => watch.Check(save, lent, onLoan));

        if (failure is null)
            Assert.True(thrown is null, what);
        else
            Assert.Contains(failure, Assert.IsType<PlaytestException>(thrown).Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Nine samples rising by 20 each, from 500 to 660, fail. A single jump from 500 to 640 that
    /// then stays level passes, although the rise is almost as large. Five samples climbing by 100
    /// also pass, as too few to judge.
    /// </summary>
    [Theory]
    [InlineData("flat with noise", new[] { 500, 503, 499, 502, 500, 498, 501, 500, 499 }, false)]
    [InlineData("one step when a panel is built", new[] { 500, 500, 500, 640, 640, 640, 640, 641, 640 }, false)]
    [InlineData("a climb", new[] { 500, 520, 540, 560, 580, 600, 620, 640, 660 }, true)]
    [InlineData("too few samples", new[] { 500, 600, 700, 800, 900 }, false)]
    public void Growth_fails_on_a_climb_but_not_on_noise_or_one_step(string what, int[] nodes, bool fails)
    {
        var growth = new SoakGrowth();
        // Only the first of the four counts varies; the others stay constant, so the verdict rests
        // on it alone.
        for (var i = 0; i < nodes.Length; i++)
            growth.Add(i, [nodes[i], 3, 1, 40]);

        var thrown = Record.Exception(() => growth.Check());

        Assert.True(fails == thrown is PlaytestException, what);
    }
}
