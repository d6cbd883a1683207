/*
 * Plays the two lottery wheels in a real game and checks what surrounds a spin: the prize when the
 * game closes early, the banners, the return of the free spin and the spin earned by a video. Each
 * test starts its own WheelGame, opens a wheel and moves game time on with waits. Purse reads
 * coins, diamonds and weapon count together, so that one comparison before and after shows any
 * payment.
 */
using Pulpwheel.Desktop.Host.Services;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Lottery;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Lottery;

public sealed class WheelFlowTests
{
    /// <summary>
    /// The extra 0.2 seconds carry the wait past the end of the turn, when the prize has been paid.
    /// </summary>
    private const double Spin = LotteryWheel.TurnTime + 0.2;
    private const double JuiceIntro = 4.5;
    private const double Video = RewardedBreak.BreakSeconds + 0.2;

    /// <summary>
    /// Opens the wheel and waits until it can be spun. The daily wheel needs only a moment, while
    /// the juice wheel is given the whole of JuiceIntro before a test taps it.
    /// </summary>
    private static LotteryWheel OpenReady(WheelGame game, string panel)
    {
        if (panel == UITool.DailyLotteryMenuPanel)
        {
            var daily = game.Open<DailyLottery>();
            game.Game.Wait(0.1);
            return daily;
        }
        var juice = game.Open<UIJuiceLotteryMenu>();
        game.Game.Wait(JuiceIntro);
        return juice;
    }

    private static (int, int, int) Purse(WheelGame game) => (game.Coins, game.Diamonds, game.Save.weapons.Count);

    [Theory]
    [InlineData(UITool.DailyLotteryMenuPanel)]
    [InlineData(UITool.JuiceLotteryMenuPanel)]
    public void Closing_the_window_mid_spin_pays_what_was_drawn_once(string panel)
    {
        // The same seed and taps draw the same prize: one game watches it land, the other quits on it.
        (int, int, int) paid;
        // The block disposes the first game before the second starts, because both are reached
        // through the same static singletons.
        using (var watched = WheelGame.Start())
        {
            var before = Purse(watched);
            OpenReady(watched, panel);
            watched.Game.Tap("SpinButton").Wait(Spin);
            var after = Purse(watched);
            paid = (after.Item1 - before.Item1, after.Item2 - before.Item2, after.Item3 - before.Item3);
        }
        Assert.NotEqual((0, 0, 0), paid);

        using var quit = WheelGame.Start();
        var start = Purse(quit);
        OpenReady(quit, panel);
        // Stops partway through the turn: the prize is drawn, but the purse must still be as it
        // was.
        quit.Game.Tap("SpinButton").Wait(1.5);
        Assert.Equal(start, Purse(quit));
        quit.Game.Restart();
        var once = (start.Item1 + paid.Item1, start.Item2 + paid.Item2, start.Item3 + paid.Item3);
        Assert.Equal(once, Purse(quit));
        // A prize left pending after it was paid would be added again by this second restart.
        quit.Game.Restart();
        Assert.Equal(once, Purse(quit));
        if (panel == UITool.DailyLotteryMenuPanel)
            Assert.NotEqual(0, quit.Save.last_freeLottery);
    }

    [Fact]
    public void The_daily_wheel_lays_its_own_banner_and_gives_the_menus_theirs_back_when_it_closes()
    {
        using var game = WheelGame.Start();
        // The desktop host lists the banners on screen by ad type number, so a missing key means
        // that no banner of that type is showing.
        var host = (DesktopPlatform)GameEntry.Platform!.Platform;
        OpenReady(game, UITool.DailyLotteryMenuPanel);
        Assert.Equal("b-03", host.Shown[(int)AdsType.AT_NativeBanner]);

        game.Hub.CloseMenu(UITool.DailyLotteryMenuPanel);
        Assert.Equal("bn-01", host.Shown[(int)AdsType.AT_Banner_Bottom]);
        Assert.False(host.Shown.ContainsKey((int)AdsType.AT_NativeBanner));
    }

    [Fact]
    public void The_free_spin_comes_back_a_day_later_even_while_the_wheel_stays_open()
    {
        using var game = WheelGame.Start();
        var now = Global.Singleton.time.UtcNow;
        // Puts the last free spin three seconds short of a day ago. After 0.5 seconds the tap is
        // still refused, and 3 seconds more bring the spin back without reopening the wheel.
        game.Save.last_freeLottery = SaveManager.ToTimeSpanSecond(now.AddDays(-1).AddSeconds(3));
        var wheel = game.Open<DailyLottery>();
        game.Game.Wait(0.5);
        Assert.Throws<PlaytestException>(() => game.Game.Tap("SpinButton"));
        Assert.NotNull(game.Game.TryFind(DailyLotteryLayout.SpinNowName));

        game.Game.Wait(3).Tap("SpinButton").Wait(1);
        Assert.Null(game.Game.TryFind(DailyLotteryLayout.SpinNowName));
        Assert.False(wheel.btnBack.IsInteractable);
        var spunAt = SaveManager.ToTimeSecond(game.Save.last_freeLottery);
        game.Game.Wait(Spin + 2);
        Assert.True(wheel.btnBack.IsInteractable);

        // Lands two seconds before the day is over. The wait of 0.5 leaves about 1.5, so the
        // button is still locked, and advancing two seconds passes the limit.
        game.Game.Advance(spunAt.AddDays(1).AddSeconds(-2) - Global.Singleton.time.UtcNow);
        game.Open<DailyLottery>();
        game.Game.Wait(0.5);
        Assert.False(game.Game.Find("SpinButton").Get<UiButton>().IsInteractable);
        game.Game.Advance(TimeSpan.FromSeconds(2));
        game.Open<DailyLottery>();
        game.Game.Frames(1);
        Assert.True(game.Game.Find("SpinButton").Get<UiButton>().IsInteractable);
    }

    [Fact]
    public void A_closed_spin_now_video_pays_nothing_and_a_watched_one_spins_without_using_the_free_spin()
    {
        using var game = WheelGame.Start();
        // A free spin used two hours ago is not back yet, so the wheel offers the video in its
        // place.
        var usedAt = SaveManager.ToTimeSpanSecond(Global.Singleton.time.UtcNow.AddHours(-2));
        game.Save.last_freeLottery = usedAt;
        var wheel = game.Open<DailyLottery>();
        game.Game.Wait(0.2);
        var start = Purse(game);

        game.Game.Tap(DailyLotteryLayout.SpinNowName).Wait(1);
        Assert.True(wheel.spinNow);
        game.Game.Tap(game.Game.Find(RewardedBreak.NodeName).Find("Card/CloseButton")!.PathName).Wait(0.3);
        Assert.False(wheel.spinNow);
        // With the video's buttons unlocked, a second-spin video that succeeds now has nothing to spin.
        wheel.OnFinishAd();
        game.Game.Wait(Spin);
        Assert.Equal(start, Purse(game));
        Assert.Equal(0, wheel.currentCount);

        game.Game.Tap(DailyLotteryLayout.SpinNowName).Wait(Video + Spin);
        Assert.NotEqual(start, Purse(game));
        Assert.Equal(1, wheel.currentCount);
        // The time of the last free spin is unchanged, so the video spin did not count as one.
        Assert.Equal(usedAt, game.Save.last_freeLottery);
    }

    [Fact]
    public void The_juice_wheel_with_every_juice_weapon_owned_never_offers_or_pays_one()
    {
        using var game = WheelGame.Start();
        var save = Global.Singleton.saveManager;
        // With these weapons owned, none of that type is left to give, and weaponConfig has to
        // stay null at each opening below.
        save.playerData.weapons.AddRange(save.GetLockWeaponByType(4));
        // Raising both weight columns makes these rows likely to be drawn if the wheel still lets
        // them in, so four openings are a fair trial.
        foreach (var row in Global.Singleton.configManager.juiceLotteryConfigs.Values.Where(r => r.type == 3))
            (row.four_weight, row.three_weight) = (1000, 1000);
        var owned = game.Save.weapons.Count;
        for (var opening = 0; opening < 4; opening++)
        {
            var wheel = (UIJuiceLotteryMenu)OpenReady(game, UITool.JuiceLotteryMenuPanel);
            Assert.Null(wheel.weaponConfig);
            game.Game.Tap("SpinButton").Wait(Spin + 2);
            Assert.False(wheel.isAwardWeapon);
            game.Game.Tap("SpinButtonThree").Wait(Video + Spin);
            Assert.False(wheel.isAwardWeapon);
            Assert.NotEqual(WheelDraw.Pink, WheelResultTests.DrawnUnderPointer(wheel).Name);
            game.Game.Wait(3);
        }
        Assert.Equal(owned, game.Save.weapons.Count);
    }
}
