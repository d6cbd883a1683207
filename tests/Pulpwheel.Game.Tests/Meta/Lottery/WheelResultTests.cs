/*
 * Checks that the sector a wheel stops on, as it is drawn, shows the same prize that the save
 * receives. DrawnUnderPointer works out from rotation and fill which slice lies at the top, Shown
 * reads its amount, and Paid compares that with the change in the purse since before the spin. The
 * main test reopens a wheel until it has seen each possible pair of first and second results. The
 * helpers marked internal also serve other tests of the wheels.
 */
using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Lottery;
using Pulpwheel.Game.Platform.Ads;

namespace Pulpwheel.Game.Tests.Meta.Lottery;

public sealed class WheelResultTests
{
    private const float Spin = LotteryWheel.TurnTime + 0.2f;
    private const float CloseUp = 1.6f;
    private const float JuiceIntro = 4.5f;
    private const float Video = RewardedBreak.BreakSeconds + 0.1f;

    /// <summary>The sector whose slice, as drawn, lies under the pointer at the top of the dial.</summary>
    internal static Node DrawnUnderPointer(LotteryWheel wheel)
    {
        var disc = wheel.Node.Find("Dial/DialImage")!;
        var under = new List<Node>();
        foreach (var name in (string[])[WheelDraw.Blue, WheelDraw.OrangeRight, WheelDraw.OrangeLeft, WheelDraw.Pink])
        {
            var sector = disc.Child(name);
            // A sector taken out of play may still be in the tree, so one that is inactive or
            // shrunk below half its width does not count as drawn.
            if (!sector.ActiveSelf || sector.LocalScale.X < 0.5f)
                continue;
            // The fill is the slice's share of the circle. A fill of 0.25 sweeps 90 degrees, so a
            // slice whose combined turn comes to 40 lies under the pointer, and one at 120 does
            // not.
            var sweep = sector.Get<UiImage>().FillAmount * 360f;
            // A slice runs clockwise from its turn; the pointer stands at a world turn of 0.
            if (WheelDraw.Normal(disc.LocalRotation + sector.LocalRotation) < sweep)
                under.Add(sector);
        }
        // Fails on a gap, where no slice is under the pointer, as well as on an overlap, where two
        // are.
        return Assert.Single(under);
    }

    /// <summary>
    /// Throws if the text is not a whole number, so Paid asks for it only in the coin and diamond
    /// cases.
    /// </summary>
    internal static int Shown(Node sector) =>
        int.Parse(sector.Child("RewardItem/Text").Get<UiText>().Text, CultureInfo.InvariantCulture);

    /// <summary>Checks that what the last spin paid is what the sector under the pointer shows; returns its troop.</summary>
    private static WheelSector Paid(WheelGame game, LotteryWheel wheel, (int Coins, int Diamonds, int Weapons) before)
    {
        var node = DrawnUnderPointer(wheel);
        var sector = wheel.Draw.Sectors.Single(s => s.Name == node.Name);
        var paid = (
            game.Coins - before.Coins,
            game.Diamonds - before.Diamonds,
            game.Save.weapons.Count - before.Weapons
        );
        // A row that is neither coins nor diamonds counts as a weapon, which must add exactly one
        // to the weapon list and leave both currencies alone.
        var expected = sector.Row.Type switch
        {
            WheelRow.Coins => (Shown(node), 0, 0),
            WheelRow.Diamonds => (0, Shown(node), 0),
            _ => (0, 0, 1),
        };
        Assert.Equal(expected, paid);
        if (sector.IsWeapon)
            Assert.Contains(wheel.WeaponId, game.Save.weapons);
        return sector;
    }

    private static (int, int, int) Purse(WheelGame game) => (game.Coins, game.Diamonds, game.Save.weapons.Count);

    [Theory]
    [InlineData(UITool.DailyLotteryMenuPanel)]
    [InlineData(UITool.JuiceLotteryMenuPanel)]
    public void Every_first_and_second_result_stops_on_the_sector_that_pays_the_amount_it_shows(string panel)
    {
        using var game = WheelGame.Start();
        var daily = panel == UITool.DailyLotteryMenuPanel;
        var leadsTo = daily ? UITool.MainMenuPanel : UITool.GameMenuPanel;
        EvenWeights();
        // Four firsts, the weapon among them with nothing after it, and three seconds after each currency.
        var seen = new HashSet<(int First, int Second)>();
        for (var opening = 0; opening < 200 && seen.Count < 10; opening++)
        {
            // Clears the last free spin, so that each opening of the daily wheel has one to use.
            game.Save.last_freeLottery = 0;
            // A weapon won before is given back, so that the weapon sector stays in play.
            game.Save.weapons.RemoveAll(id => Global.Singleton.configManager.weaponConfigs[id].type is 4 or 5);
            LotteryWheel wheel = daily ? game.Open<DailyLottery>() : game.Open<UIJuiceLotteryMenu>();
            game.Game.Wait(daily ? 0.1 : JuiceIntro);
            // Counts how often the next screen has been shown so far, since the same game goes
            // through many openings.
            var left = game.Probe(leadsTo).Shown;

            var before = Purse(game);
            game.Game.Tap("SpinButton").Wait(Spin);
            var first = Paid(game, wheel, before);
            if (first.IsWeapon)
            {
                // A weapon won first ends the visit: equipping it leads on to the next screen,
                // with no second spin to play.
                game.Game.Wait(1).Tap(WheelPane.EquipName).Wait(1);
                Assert.Equal(wheel.WeaponId, game.Save.weaponequiped.GetValue());
                Assert.Equal(left + 1, game.Probe(leadsTo).Shown);
                seen.Add((first.Troop, 0));
                continue;
            }
            game.Game.Wait(CloseUp);
            Assert.NotNull(game.Game.TryFind("SpinButtonThree"));

            // The purse is read again, so that the second prize is measured without the first.
            before = Purse(game);
            game.Game.Tap("SpinButtonThree").Wait(Video + LotteryWheel.AfterVideo + Spin);
            var second = Paid(game, wheel, before);
            // The sector won first is out of the second draw.
            Assert.NotEqual(first.Troop, second.Troop);
            seen.Add((first.Troop, second.Troop));
            // A weapon won second keeps its own pane open until it is dismissed, whereas a
            // currency prize lets the wheel close by itself.
            if (second.IsWeapon)
                game.Game.Wait(1).Tap(WheelPane.BackName);
            game.Game.Wait(4);
            Assert.Equal(left + 1, game.Probe(leadsTo).Shown);
            Assert.False(game.Hub.IsShown(panel));
        }
        // One weapon first plus three currencies with three seconds each makes 1 + 3 × 3 = 10.
        // Reaching the cap of 200 openings with fewer fails here.
        Assert.Equal(10, seen.Count);
    }

    /// <summary>Equal weights, so that every pair of results comes up in a few dozen openings.</summary>
    internal static void EvenWeights()
    {
        // The weights belong to the running game's tables, so this has to be called after the game
        // has started and before the wheel is opened.
        var tables = Global.Singleton.configManager;
        foreach (var row in tables.dailyLotteryConfigs.Values)
            (row.four_weight, row.three_weight) = (1, 1);
        foreach (var row in tables.juiceLotteryConfigs.Values)
            (row.four_weight, row.three_weight) = (1, 1);
    }
}
