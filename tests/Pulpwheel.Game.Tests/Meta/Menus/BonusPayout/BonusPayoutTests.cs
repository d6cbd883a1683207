/*
 * Plays a bonus level to its payout screen and checks that the collected coins are paid once,
 * whichever way the player leaves. PlayToPayout throws through the bonus and returns the game with
 * the amount collected, which each test compares with the coin count before and after. Late or
 * repeated answers are made by calling the menu's methods directly, since its buttons may be gone
 * by then. The last test closes the game instead and expects the payment after the restart.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.BonusPayout;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Menus.BonusPayout;

public sealed class BonusPayoutTests
{
    /// <summary>The refusal answers from its second second on; a little more and every part has popped in.</summary>
    private const double Settled = 2.1;

    private static UIPanelSwitch Hub => UIPanelSwitch.instan!;

    /// <summary>
    /// Looked up through the hub at each use, so it needs a mounted hub that has the payout panel.
    /// </summary>
    private static UIGoldAccountMenu Menu => Hub.menuPanel[UITool.GoldAccountMenuPanel].Get<UIGoldAccountMenu>();

    private static int Coins => Global.Singleton.saveManager.GetCoin();

    /// <summary>The coin icons now flying to the counter: the counter bar's children beyond its two pills.</summary>
    private static int FlyingIcons => Hub.goldObj!.Children.Count(c => c.ActiveSelf) - 2;

    /// <summary>A bonus played through the pointer up to its payout; returns the coins it collected.</summary>
    private static (Playthrough Game, int Collected) PlayToPayout()
    {
        var game = BonusShots.Payout(Playthrough.Start()).Wait(Settled);
        Assert.True(Hub.IsShown(UITool.GoldAccountMenuPanel));
        var collected = Hub.coinCountGoldLevel;
        // With nothing collected, paying once, twice or not at all would look the same.
        Assert.True(collected > 0);
        return (game, collected);
    }

    [Fact]
    public void No_thanks_pays_the_collected_coins_once_and_the_level_itself_follows()
    {
        var (game, collected) = PlayToPayout();
        // The tuple itself cannot be disposed, so the game is handed to a using of its own.
        using var _ = game;
        var before = Coins;
        Assert.Equal("+ " + collected, Menu.coinText!.Text);

        game.Tap("NoThankButton");
        Assert.Equal(before + collected, Coins);
        // The number of icons is fixed for this payout and does not follow the amount.
        Assert.Equal(UIGoldAccountMenu.SingleIcons, FlyingIcons);
        Assert.Null(game.TryFind("TripleButton"));
        // Whatever answers later, the coins were paid.
        Menu.TripleBtnEvent();
        Menu.PlayFinishViewAd(null);
        Menu.NoThankBtnEvent();
        game.Wait(UIGoldAccountMenu.LeaveDelay + 1);

        Assert.Equal(before + collected, Coins);
        Assert.True(Hub.IsShown(UITool.GameMenuPanel));
        Assert.True(Global.Singleton.gameManager!.pieceManager.GetCurrentPiece().Node.ActiveInHierarchy);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void A_watched_video_pays_twice_the_coins_once_however_often_it_answers()
    {
        var (game, collected) = PlayToPayout();
        using var _ = game;
        var before = Coins;

        game.Tap("TripleButton").Wait(RewardedBreak.BreakSeconds + 0.2);
        // The video pays double in place of the single amount, not on top of it: 12 collected
        // coins add 24, not 36.
        Assert.Equal(before + 2 * collected, Coins);
        Assert.Equal(UIGoldAccountMenu.DoubleIcons, FlyingIcons);
        // The video answers a second time and the refusal comes in late. Neither may pay again or
        // keep the menu from leaving.
        Menu.PlayFinishViewAd(null);
        Menu.NoThankBtnEvent();
        game.Wait(UIGoldAccountMenu.LeaveDelay);

        Assert.Equal(before + 2 * collected, Coins);
        Assert.True(Hub.IsShown(UITool.GameMenuPanel));
        Assert.Contains("double_rewards_click", game.Analytics.Events.Select(e => e.Name));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_single_payout_stays()
    {
        var (game, collected) = PlayToPayout();
        using var _ = game;
        var before = Coins;

        // Closes the video after half a second, well before its reward is due.
        game.Tap("TripleButton").Wait(0.5).Tap("CloseButton").Wait(0.2);
        Assert.Equal(before, Coins);
        // The offer is still open, so the player can go on to take the single payout.
        Assert.NotNull(game.TryFind("TripleButton"));

        game.Tap("NoThankButton");
        Assert.Equal(before + collected, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_game_on_the_way_to_the_payout_or_on_it_pays_the_single_amount_once(bool onScreen)
    {
        // Throws begin only after the intro has played.
        using var game = BonusShots.Start(Playthrough.Start()).Wait(Game.Gameplay.Bonus.BonusLevel.IntroLength);
        var finished = new List<object?>();
        EventManager.StartListening(EVENT_TYPE.OnBonusLevelFinish, finished.Add);
        // Throws until the bonus reports its end. The cap keeps a bonus that never finishes from
        // hanging the test, and the Single below then fails on the empty list.
        for (var i = 0; i < 1200 && finished.Count == 0; i++)
            BonusShots.Throw(game, 0.3);
        // The finish event carries the collected coins as an int and has to have come just once.
        var collected = Assert.IsType<int>(Assert.Single(finished));
        var before = Coins;
        if (onScreen)
            game.Wait(1).Tap("TripleButton").Wait(0.5); // left in the middle of the video
        else
            Assert.False(Hub.IsShown(UITool.GoldAccountMenuPanel));

        // The amount is owed from the end of the bonus on, so it is there after the restart
        // whether or not the payout screen had opened. An unfinished video earns no doubling.
        game.Restart();
        Assert.Equal(before + collected, game.Save.coin.GetValue());
        Assert.Equal(1, game.Save.bonusPassed);

        // The next start plays the level itself, and nothing more is paid.
        game.Wait(1).TapAt(new(0.5f, 0.35f)).Wait(1.5);
        Assert.True(Global.Singleton.gameManager!.pieceManager.GetCurrentPiece().Node.ActiveInHierarchy);
        game.Restart();
        Assert.Equal(before + collected, game.Save.coin.GetValue());
    }
}
