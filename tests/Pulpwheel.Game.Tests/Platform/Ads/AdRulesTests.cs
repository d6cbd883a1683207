/*
 * Checks the ad rules against a recording host: which platform calls they make, and what the game
 * hears back. TestGame.Start builds the rules. Each test then calls the ad manager or delivers a
 * platform message, and reads the host's call list, the notice or the callbacks.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Ads;

public sealed class AdRulesTests
{
    /// <summary>
    /// The doubled dollar sign keeps single braces as JSON and fills in only the doubled ones. The
    /// status is written as its number, and the type 4 is what the callbacks later receive.
    /// </summary>
    private static string Reward(string place, CallBackStatus status) =>
        $$"""{"mType":4,"mStatus":{{(int)status}},"mPlaceId":"{{place}}"}""";

    [Theory]
    [InlineData(false, true, false, AnotherAdManager.NoNetworkTip, false)]
    [InlineData(true, false, false, AnotherAdManager.NoVideoTip, true)]
    [InlineData(true, true, true, null, true)]
    public void The_availability_check_says_why_no_video_can_come(
        bool online,
        bool ready,
        bool answer,
        string? notice,
        bool askedTheSdk
    )
    {
        var game = TestGame.Start();
        game.App.Scenes.Active.Add(Ui.Canvas("Canvas"));
        game.Host.Online = online;
        game.Host.VideoReady = ready;
        // Drops the calls made during start-up, so that a checkAd found below comes from this
        // check.
        game.Host.Calls.Clear();

        Assert.Equal(answer, game.Global.adManager.CheckAdAvailable());
        // Being offline ends the check before the platform is asked, so the first row expects no
        // call even though a video is ready.
        Assert.Equal(askedTheSdk, game.Host.Calls.Contains("checkAd(4,)"));
        // Without a notice the chain gives null, which is what the row with an available video
        // expects.
        var shown = game.Global.noticeObj?.Find("Image/Text")?.Get<UiText>().Text;
        Assert.Equal(notice is null ? null : game.Global.langManager.GetTranslation(notice), shown);
    }

    [Fact]
    public void The_ad_services_start_once_as_the_ad_rules_are_made()
    {
        var game = TestGame.Start();
        // Start-up must come before any other call to the host, not merely happen once.
        Assert.Equal("initSdk(0)", game.Host.Calls[0]);
        Assert.Single(game.Host.Calls, c => c.StartsWith("initSdk", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("1:bn-01 1:bn-01", "showAd(2,bn-01,0,0)")]
    [InlineData("2:b-01 2:b-03", "showAd(8,b-01,0,0)")]
    [InlineData("1:bn-01 2:b-02", "showAd(2,bn-01,0,0) closeAd(2) showAd(8,b-02,0,0)")]
    [InlineData("2:b-04 1:bn-01", "showAd(8,b-04,0,0) closeAd(8) showAd(2,bn-01,0,0)")]
    [InlineData("1:bn-01 0:none", "showAd(2,bn-01,0,0) closeAd(2)")]
    [InlineData("0:none", "")]
    public void One_banner_kind_at_most_is_up(string steps, string calls)
    {
        // Each step is a banner type and a place. For "1:bn-01 2:b-02", kind 2 is shown, then
        // closed, and only then is kind 8 shown. Asking again for the kind already up makes no
        // call, even with another place, and type 0 closes what is up or does nothing.
        var game = TestGame.Start();
        foreach (var step in steps.Split(' '))
        {
            var (type, place) = (step.Split(':')[0], step.Split(':')[1]);
            game.Global.adManager.ShowBanner(int.Parse(type, System.Globalization.CultureInfo.InvariantCulture), place);
        }
        Assert.Equal(calls, string.Join(' ', game.Host.AdCalls));
    }

    [Theory]
    [InlineData(CallBackStatus.CALL_SUCCESS, "ok 4")]
    [InlineData(CallBackStatus.CALL_CLOSE, "fail 4")]
    [InlineData(CallBackStatus.CALL_SKIPPED, "fail 4")]
    [InlineData(CallBackStatus.CALL_FALIED, "fail 4")]
    public void A_rewarded_result_becomes_a_success_or_a_failure_with_the_ad_kind(CallBackStatus status, string heard)
    {
        var game = TestGame.Start();
        var said = new List<string>();
        game.Global.adManager.ShowRewardedAd("sp-05", k => said.Add($"ok {k}"), k => said.Add($"fail {k}"));
        game.Platform.Deliver(PlatformMessage.OnVideoAdReward, Reward("sp-05", status));
        // Comparing the whole list also rules out both callbacks running, or one running twice.
        Assert.Equal([heard], said);
        Assert.Equal("sp-05", game.Global.adManager.AdOrigin);
    }

    [Fact]
    public void A_failure_without_a_failure_callback_does_nothing_and_an_interstitial_is_only_recorded()
    {
        var game = TestGame.Start();
        var said = 0;
        // Only the success callback is given, so the failed result has nobody to tell and must
        // pass without an error.
        game.Global.adManager.ShowRewardedAd("sp-11", _ => said++);
        game.Platform.Deliver(PlatformMessage.OnVideoAdReward, Reward("sp-11", CallBackStatus.CALL_FALIED));
        Assert.Equal(0, said);

        game.Host.Calls.Clear();
        game.Global.adManager.ShowInterstitialAd("cp-02");
        Assert.Empty(game.Host.Calls);
        Assert.Equal("cp-02", game.Global.adManager.AdOrigin);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }
}
