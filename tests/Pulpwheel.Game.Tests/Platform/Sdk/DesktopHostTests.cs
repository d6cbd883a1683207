using System.Numerics;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Platform.Sdk.Host;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Sdk;

public sealed class DesktopHostTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own folder,
    /// and Dispose removes it with its contents.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("host-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The Halloween end time the desktop host sends when the settings do not name one, in Unix
    /// milliseconds: 4102444800000.
    /// </summary>
    private static readonly long Year2100 = new DateTimeOffset(
        2100,
        1,
        1,
        0,
        0,
        0,
        TimeSpan.Zero
    ).ToUnixTimeMilliseconds();

    [Fact]
    public void Remote_configuration_lands_after_the_managers_exist_and_before_the_game_scene_is_made()
    {
        var content = new MemoryContent();
        foreach (var (name, text) in FixtureTables.All())
            content.Add("config/" + name + ".json", text);
        var app = new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(TestGame.DefaultNow),
                TimeZone = TestGame.Zone,
                Content = content,
                ScreenSize = new Vector2(1080, 1920),
            }
        );
        GameScenes.Start(app, new GameSettings(), new DesktopPlatform(app, new HostServiceSettings(), null));
        // Stops at the first tick on which the save manager exists, to catch the moment between
        // the managers and the game scene. The limit of 20 turns a start-up that never gets there
        // into a failed check instead of an endless loop.
        for (var i = 0; i < 20 && Global.Singleton.saveManager is null; i++)
            app.Tick();

        Assert.Equal(GameScenes.SplashName, app.Scenes.Active.Name);
        // 2026-03-10 in UTC+8: the football event runs to 2026-04-01 00:00 local.
        var monthEnd = new DateTimeOffset(2026, 4, 1, 0, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();
        Assert.Equal(
            (Year2100, monthEnd),
            (Global.Singleton.configManager.halloweenEndTime, Global.Singleton.configManager.worldcupEndTime)
        );
        Assert.Equal(monthEnd, Global.Singleton.saveManager!.GetWorldCupEndTime());
        for (var i = 0; i < 10 && app.Scenes.Active.Name != GameScenes.GameName; i++)
            app.Tick();
        Assert.Equal(GameScenes.GameName, app.Scenes.Active.Name);
        Assert.Equal(0, app.Log.UnexpectedErrors);
    }

    /// <summary>
    /// The month is taken from the local date, not the UTC one. With an offset of 8 hours, 20:00
    /// UTC on 31 December is already 04:00 on 1 January, so the event ends at local midnight on 1
    /// February, which is 16:00 UTC on 31 January. With no offset, the same instant still belongs
    /// to December.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T20:00:00Z", 0, "2027-01-01T00:00:00Z")]
    [InlineData("2026-12-31T20:00:00Z", 8, "2027-01-31T16:00:00Z")]
    [InlineData("2026-02-28T23:59:59Z", 0, "2026-03-01T00:00:00Z")]
    public void The_football_event_ends_with_the_local_month(string now, int zoneHours, string end)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("z", TimeSpan.FromHours(zoneHours), "z", "z");
        Assert.Equal(
            DateTimeOffset.Parse(end, System.Globalization.CultureInfo.InvariantCulture),
            DesktopRemoteConfig.EndOfMonth(
                DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture),
                zone
            )
        );
    }

    /// <summary>
    /// The World Cup time is overridden and "extra" is added, while Halloween, which the settings
    /// leave out, keeps its default.
    /// </summary>
    [Fact]
    public void Settings_replace_the_defaults_key_by_key()
    {
        var game = TestGame.Start(host: app => new DesktopPlatform(
            app,
            new HostServiceSettings
            {
                RemoteConfig = new Dictionary<string, string>
                {
                    [PlatformComponentBase.WorldcupEndTimeKey] = "123",
                    ["extra"] = "on",
                },
            },
            null
        ));
        Assert.Equal(Year2100, game.Global.configManager.halloweenEndTime);
        Assert.Equal(123, game.Global.configManager.worldcupEndTime);
        Assert.Equal("on", game.Platform.GetConfigStr("extra"));
    }

    [Fact]
    public void Banners_icons_and_interstitials_are_tracked_and_a_rewarded_video_that_cannot_come_says_so()
    {
        var game = TestGame.Start(host: app => new DesktopPlatform(
            app,
            new HostServiceSettings { VideoAvailable = false },
            null
        ));
        var host = (DesktopPlatform)game.Platform.Platform;
        game.Platform.ShowAd(8, "b-01", null, 0, 0);
        game.Platform.ShowAd(103, "icons", null, 0, 540);
        game.Platform.CloseAd(8);
        // Kind 8 was closed, so only the icons under 103 remain; Shown is keyed by ad kind and
        // holds the placement id.
        Assert.Equal(new Dictionary<int, string> { [103] = "icons" }, host.Shown);

        Assert.False(game.Global.adManager.IsRewardedAdAvailable());
        var failed = 0;
        game.Global.adManager.ShowRewardedAd("sp-14", null, _ => failed++);
        // The refusal is counted after a tick, and exactly once. Break staying null shows that no
        // break was started for a video that is unavailable.
        game.App.Tick();
        Assert.Equal(1, failed);
        Assert.Null(host.Break);
    }

    [Fact]
    public void Analytics_append_one_line_per_event_and_start_over_at_the_cap()
    {
        var file = new AnalyticsFile(_folder, _ => { }, capBytes: 200);
        file.Append("level_start", """{"level":"3","mode":"normal"}""");
        // Empty parameter text is written as an empty object, so that every line remains valid
        // JSON.
        file.Append("open", "");
        var lines = File.ReadAllLines(file.FilePath);
        Assert.Equal(
            ["""{"name":"level_start","params":{"level":"3","mode":"normal"}}""", """{"name":"open","params":{}}"""],
            lines
        );
        foreach (var line in lines)
            JsonDocument.Parse(line).Dispose();

        // Each filler line is 45 characters, so five make 225 before line ends and must pass the
        // cap of 200. The current file then starts over, and the earlier lines are found under the
        // old name.
        for (var i = 0; i < 5; i++)
            file.Append("filler", """{"n":"0123456789"}""");
        Assert.True(new FileInfo(file.FilePath).Length <= 200);
        Assert.True(File.Exists(Path.Combine(_folder, AnalyticsFile.OldFileName)));
    }
}
