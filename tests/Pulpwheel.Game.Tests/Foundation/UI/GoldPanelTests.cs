/*
 * Covers the currency bar: how its counters roll to a new balance and how its coin and diamond
 * fly-ins behave. Start puts the bar on a canvas with a known coin balance, and the tests then
 * change the balance through the save manager or call the fly-in methods on the bar directly.
 * Counter text is read back as a number after stepping frames. The two mechanisms are separate:
 * the balance drives the counters, while fly-ins are only for show.
 */
using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Tests.Foundation.UI;

public sealed class GoldPanelTests
{
    /// <summary>
    /// The balance is set before the bar is built, so the counter opens on that number and the
    /// tests begin without a roll in progress.
    /// </summary>
    private static (TestGame Game, UIGoldPanel Bar) Start(int coins = 100)
    {
        var game = TestGame.Start();
        game.Global.saveManager.playerData.coin.SetValue(coins);
        var canvas = game.App.Add(Ui.Canvas().With(CurrencyBar.Build()));
        game.App.Run(1);
        return (game, canvas.Child(CurrencyBar.Name).Get<UIGoldPanel>());
    }

    private static int Shown(UiText? text) => int.Parse(text!.Text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The numbers a counter shows, frame by frame, until it stops changing.</summary>
    private static List<int> Roll(TestGame game, UiText text, int frames)
    {
        // The frame count fixes the length, and a number held for two frames appears twice.
        // Callers must pass enough frames for the roll to end.
        var seen = new List<int>();
        for (var i = 0; i < frames; i++)
        {
            game.App.Run(1);
            seen.Add(Shown(text));
        }
        return seen;
    }

    [Fact]
    public void A_change_waits_a_second_then_counts_unit_by_unit_to_the_balance()
    {
        var (game, bar) = Start(coins: 100);
        game.Global.saveManager.ChangeCoin(30, "test");
        // 150 frames leave room for about 60 of waiting, 60 of rolling and some rest at the final
        // number.
        var seen = Roll(game, bar.coinInputField!, 150);

        Assert.All(seen.Take(59), v => Assert.Equal(100, v));
        var moving = seen.SkipWhile(v => v == 100).TakeWhile(v => v != 130).ToList();
        // The 29 numbers 101 to 129 must each appear, so no unit is skipped. At two frames a unit
        // they fill about 58 frames.
        Assert.Equal(Enumerable.Range(101, 29), moving.Distinct());
        Assert.InRange(moving.Count, 55, 61); // about a second: 1/30 s a unit
        Assert.Equal(130, seen[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(250)]
    [InlineData(1_000_000)]
    public void Any_amount_rolls_in_about_a_second(int amount)
    {
        var (game, bar) = Start(coins: 0);
        game.Global.saveManager.ChangeCoin(amount, "test");
        var frames = game.App.FramesUntil(() => Shown(bar.coinInputField) == amount);
        // The wait takes about 60 frames and the roll at most about 60 more. An amount of 250
        // therefore has to skip numbers, as one per frame would need 250 frames. FramesUntil gives
        // -1 on a timeout, which also fails here.
        Assert.InRange(frames, 60, 125);
        Assert.Equal(amount, Shown(bar.coinInputField));
    }

    [Fact]
    public void A_second_change_restarts_the_wait_and_a_hidden_bar_shows_the_balance_when_shown()
    {
        var (game, bar) = Start(coins: 100);
        var save = game.Global.saveManager;
        save.ChangeCoin(10, "test");
        game.App.RunSeconds(0.5f);
        save.ChangeDiamond(5);
        save.ChangeCoin(10, "test");
        game.App.RunSeconds(0.95f);
        Assert.Equal(100, Shown(bar.coinInputField)); // 1.45 s after the first change, still waiting
        game.App.RunSeconds(1.2f);
        Assert.Equal(120, Shown(bar.coinInputField));
        Assert.Equal(save.GetDiamond(), Shown(bar.diamondInputField));

        bar.Node.SetActive(false);
        save.ChangeCoin(500, "test");
        game.App.RunSeconds(3f);
        bar.Node.SetActive(true);
        // No frame runs after the bar is shown, so enabling it must write the balance at once: 100
        // + 10 + 10 + 500 = 620.
        Assert.Equal(620, Shown(bar.coinInputField));
    }

    [Fact]
    public void Fly_ins_change_no_balance_and_clear_themselves_away()
    {
        var (game, bar) = Start(coins: 100);
        var before = bar.Node.Children.Count;
        var coins = bar.CoinProdution(25, new Vector2(0, -3));
        var quick = bar.DiamondProdution1(7, Vector2.Zero);
        Assert.Empty(bar.CoinProdution(0, Vector2.Zero));

        // Copies are capped at ten, so 25 coins give 10, while 7 diamonds stay 7 and zero gives an
        // empty list.
        Assert.Equal(10, coins.Count);
        Assert.Equal(7, quick.Count);
        Assert.All(coins, c => Assert.Equal(Vector2.Zero, c.LocalScale));
        game.App.RunSeconds(0.95f);
        Assert.Contains(coins, c => !c.IsDestroyed && c.LocalScale == Vector2.One);

        game.App.RunSeconds(1.5f);
        Assert.All(coins.Concat(quick), c => Assert.True(c.IsDestroyed));
        Assert.Equal(before, bar.Node.Children.Count);
        Assert.Equal(100, game.Global.saveManager.GetCoin());
        Assert.Equal("100", bar.coinInputField!.Text);
    }

    [Fact]
    public void Each_coin_flies_from_near_the_reward_into_the_counter()
    {
        var (game, bar) = Start();
        var origin = new Vector2(1, -4);
        // The bar's first child marks where the coins must land; its position is read before the
        // flight starts.
        var target = bar.Node.Children[0].Position;
        var coins = bar.CoinProdution(3, origin);
        Assert.All(coins, c => Assert.InRange(Vector2.Distance(c.Position, origin), 0f, 1.5f));

        game.App.RunSeconds(2.5f);
        // Each copy was torn down where it arrived, as a child of the bar.
        var ends = coins.Select(c => bar.Node.TransformPoint(c.LocalPosition)).ToList();
        Assert.All(coins, c => Assert.True(c.IsDestroyed));
        Assert.All(ends, end => Assert.InRange(Vector2.Distance(end, target), 0f, 0.01f));
    }
}
