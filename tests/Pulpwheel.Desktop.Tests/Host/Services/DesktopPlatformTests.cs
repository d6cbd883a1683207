using System.Globalization;
using Pulpwheel.Desktop.Host.Services;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Platform.Analytics;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Desktop.Tests.Host.Services;

public sealed class DesktopPlatformTests
{
    private sealed class Events : IAnalyticsSink
    {
        public List<(string Name, KeyValuePair<string, string>[] Params)> Sent { get; } = [];

        /// <summary>
        /// The parameters are copied into an array in the order given, so later changes to the
        /// caller's list cannot alter the record.
        /// </summary>
        public void SendEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
            Sent.Add((eventName, [.. parameters]));
    }

    /// <summary>
    /// A custom zone with a constant offset and no daylight saving, so results do not depend on the
    /// machine's own zone.
    /// </summary>
    private static readonly TimeZoneInfo Plus8 = TimeZoneInfo.CreateCustomTimeZone(
        "+8",
        TimeSpan.FromHours(8),
        "+8",
        "+8"
    );

    private static GameApp App(DateTimeOffset now) =>
        new(
            new AppOptions
            {
                Clock = new FixedClock(now),
                TimeZone = Plus8,
                Content = new MemoryContent(),
            }
        );

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    /// <summary>
    /// Takes the one configuration message and returns its entries by key. It fails if the queue is
    /// empty, if a second message follows, or if a key occurs twice, since ToDictionary throws on
    /// duplicates.
    /// </summary>
    private static Dictionary<string, string> SentConfig(PlatformInterface host)
    {
        Assert.True(host.TryTakeMessage(out var m));
        Assert.Equal(PlatformMessage.FireBaseRemoteConfigData, m.Name);
        Assert.False(host.TryTakeMessage(out _));
        var array = ZephModelBase.Create<ZephArray<FBCData>>(m.Data);
        return array.Value!.ToDictionary(e => e.mKey!, e => e.mValue!);
    }

    private static string Millis(DateTimeOffset at) =>
        at.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void The_ad_services_start_by_sending_the_desktop_configuration_once_with_settings_laid_over_it()
    {
        var now = new DateTimeOffset(2026, 3, 10, 4, 0, 0, TimeSpan.Zero);
        var plain = new DesktopPlatform(App(now), GameSettings.Default, new Events());
        plain.InitSdk(0);
        // The repeated call must queue nothing, or SentConfig would find a second message.
        plain.InitSdk(0);
        Assert.Equal(
            new Dictionary<string, string>
            {
                [PlatformComponentBase.HalloweenEndTimeKey] = Millis(new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero)),
                [PlatformComponentBase.WorldcupEndTimeKey] = Millis(new(2026, 4, 1, 0, 0, 0, TimeSpan.FromHours(8))),
            },
            SentConfig(plain)
        );

        // One key replaces a default and the other is new. The default that the settings do not
        // mention must still be sent.
        var settings = GameSettings.Default with
        {
            RemoteConfig = new Dictionary<string, string>
            {
                [PlatformComponentBase.WorldcupEndTimeKey] = "123",
                ["x"] = "on",
            },
        };
        var set = new DesktopPlatform(App(now), settings, new Events());
        set.InitSdk(0);
        var config = SentConfig(set);
        Assert.Equal(("123", "on"), (config[PlatformComponentBase.WorldcupEndTimeKey], config["x"]));
        Assert.True(config.ContainsKey(PlatformComponentBase.HalloweenEndTimeKey));
    }

    /// <summary>
    /// The zone is applied before the month is chosen. In the second row 20:00 UTC on 31 December
    /// is already 04:00 on 1 January at +8, so the end is 1 February 00:00 local time, which is 31
    /// January 16:00 UTC.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T20:00:00Z", 0, "2027-01-01T00:00:00Z")]
    [InlineData("2026-12-31T20:00:00Z", 8, "2027-01-31T16:00:00Z")]
    [InlineData("2026-02-28T23:59:59Z", 0, "2026-03-01T00:00:00Z")]
    public void The_football_event_ends_with_the_local_month(string now, int zoneHours, string end)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("z", TimeSpan.FromHours(zoneHours), "z", "z");
        Assert.Equal(
            DateTimeOffset.Parse(end, CultureInfo.InvariantCulture),
            DesktopRemoteConfig.EndOfMonth(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture), zone)
        );
    }

    [Fact]
    public void Banners_icons_and_interstitials_are_tracked_events_keep_their_order_and_the_facts_come_from_the_settings()
    {
        var events = new Events();
        var settings = GameSettings.Default with
        {
            Channel = "TCL",
            Online = false,
            VideoAvailable = false,
            Notch = true,
        };
        var host = new DesktopPlatform(App(DateTimeOffset.UnixEpoch), settings, events);

        host.ShowAd(8, "b-01", 0, 0);
        host.ShowAd(103, "icons", 0, 540);
        host.ShowAd(3, "cp-04", 0, 0);
        host.CloseAd(8);
        // Shown maps the first argument of ShowAd to the place id, and closing 8 removes just that
        // entry.
        Assert.Equal(new Dictionary<int, string> { [103] = "icons", [3] = "cp-04" }, host.Shown);

        host.OnEventCount("level_start", """{"b":"2","a":"1"}""");
        host.OnEventCount("open", "");
        // The order is that of the JSON text, not alphabetical.
        Assert.Equal(["b", "a"], events.Sent[0].Params.Select(p => p.Key));
        Assert.Equal(("open", 0), (events.Sent[1].Name, events.Sent[1].Params.Length));

        host.Vibrate(3);
        // The unavailable video affects CheckAd(4) alone: CheckAd(2) still says yes, even with
        // Online false.
        Assert.Equal(
            ("TCL", false, false, true, true),
            (
                host.GetChannel(),
                host.IsNetworkReachable(),
                host.CheckAd(4, ""),
                host.CheckAd(2, "bn-01"),
                host.IsIphoneX()
            )
        );
        // Neither these ads nor the events and vibration queue a reply for the game.
        Assert.False(host.TryTakeMessage(out _));
    }

    [Fact]
    public void A_rewarded_video_that_cannot_come_is_answered_at_once_with_a_failure()
    {
        var host = new DesktopPlatform(
            App(DateTimeOffset.UnixEpoch),
            GameSettings.Default with
            {
                VideoAvailable = false,
            },
            new Events()
        );
        // The failure must be queued within this call, as nothing advances the app before the
        // message is taken. It carries the same place id as the request.
        host.ShowAd(4, "sp-05", 0, 0);
        Assert.True(host.TryTakeMessage(out var m));
        var info = ZephModelBase.Create<ZephAdInfo>(m.Data);
        Assert.Equal(
            (PlatformMessage.OnVideoAdReward, "sp-05", (int)CallBackStatus.CALL_FALIED),
            (m.Name, info.mPlaceId, info.mStatus)
        );
        // No ad break was begun for a video that cannot play.
        Assert.Null(host.Break);
    }
}
