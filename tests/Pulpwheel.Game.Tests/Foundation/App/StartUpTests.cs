/*
 * Follows start-up from the splash scene through the managers to the game scene, on fixture tables
 * with a fake device clock and a fixed seed. NewApp builds the app, GameScenes.Start puts it on
 * the splash, and each Tick moves it on by a frame. One test follows a good start to its end,
 * another a start refused over a damaged table.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Platform.Update;
using Pulpwheel.Game.Tests.Platform.Sdk;

namespace Pulpwheel.Game.Tests.Foundation.App;

public sealed class StartUpTests
{
    /// <summary>
    /// Passes the table texts to the callback before they are wrapped as content, so a test can
    /// damage one without touching the tables of another app.
    /// </summary>
    private static GameApp NewApp(Vector2 screen, Action<Dictionary<string, string>>? tables = null)
    {
        var files = FixtureTables.All();
        tables?.Invoke(files);
        var content = FixtureTables.Content(files);
        return new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(TestGame.DefaultNow),
                TimeZone = TestGame.Zone,
                Seed = 3,
                Content = content,
                ScreenSize = screen,
            }
        );
    }

    /// <summary>
    /// Size times width over height stays at 5.4: 9.6 x 1080 / 1920 and 11.7 x 1080 / 2340 both
    /// give it, so a taller screen sees more height, not more width.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.6f)]
    [InlineData(1080, 2340, 11.7f)]
    public void The_camera_keeps_the_world_as_wide_as_on_a_nine_by_sixteen_screen(int w, int h, float size) =>
        Assert.Equal(size, ClientApp.OrthographicSizeFor(w, h), 3);

    [Fact]
    public void The_splash_turns_its_ring_builds_the_managers_after_a_tenth_of_a_second_and_only_then_shows_the_game()
    {
        var app = NewApp(new Vector2(1080, 2340));
        var starts = 0;
        GameScenes.Start(app, new GameSettings(), new RecordingHost());
        Assert.Equal(GameScenes.SplashName, app.Scenes.Active.Name);
        Assert.Equal(11.7f, app.Graphics.MainCamera!.OrthographicSize, 3);
        Assert.False(Global.Singleton.isInited);

        // The game scene is asked for at the end of the first frame but waits for the managers.
        app.Tick();
        // Registered before the managers are up, because a listener added after the loop below
        // would miss the one raise it has to count.
        EventManager.StartListening(EVENT_TYPE.OnApplicationStart, _ => starts++);
        var ring = app.Scenes.Find("Splash/LoadingRing")!;
        app.Tick();
        Assert.Equal(GameScenes.SplashName, app.Scenes.Active.Name);
        Assert.True(ring.LocalRotation > 0);

        // Ten frames is a bound, not a delay: if the game scene never comes up, the checks below
        // fail instead of the test hanging.
        for (var i = 0; i < 10 && app.Scenes.Active.Name != GameScenes.GameName; i++)
            app.Tick();
        Assert.True(Global.Singleton.isInited);
        Assert.NotNull(Global.Singleton.saveManager);
        Assert.Equal(1, starts);
        Assert.Equal(GameScenes.GameName, app.Scenes.Active.Name);
        Assert.Equal(0, app.Log.UnexpectedErrors);

        // The start-up node with the event bus survives the load, and so does the level-file check beside it,
        // which nothing has started; asked without a data folder, it declines.
        var check = app.Scenes.Persistent.Find("ClientApp")!.Get<AbHotFix>();
        Assert.NotNull(EventManager.instance);
        Assert.False(check.abChecked);
        EventManager.TriggerEvent(EVENT_TYPE.OnCheckAbHotfix, null);
        Assert.Equal((false, 0), (check.abChecked, check.Busy));
    }

    [Fact]
    public void A_broken_shipped_table_stops_the_start_with_a_message_naming_the_table_and_the_cell()
    {
        // Turns energy [0,5,8] into ["lots",0,5,8]. Cells beyond the three rows of the id column
        // are ignored, so the text in row 0 is the fault that gets reported.
        var app = NewApp(
            new Vector2(1080, 1920),
            tables =>
                tables["skill_list"] = tables["skill_list"]
                    .Replace("\"energy\": [", "\"energy\": [\"lots\", ", StringComparison.Ordinal)
        );
        app.Log.ExpectErrors(1);
        GameScenes.Start(app, new GameSettings(), new RecordingHost());
        for (var i = 0; i < 20 && !app.QuitRequested; i++)
            app.Tick();

        Assert.True(app.QuitRequested);
        Assert.Contains("skill_list", app.FailureReason, StringComparison.Ordinal);
        Assert.Contains("energy", app.FailureReason, StringComparison.Ordinal);
    }
}
