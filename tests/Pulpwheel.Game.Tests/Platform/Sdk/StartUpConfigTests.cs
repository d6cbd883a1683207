/*
 * Verifies that remote configuration sent by the host while its ad services start reaches the
 * managers during the splash scene, before the game scene exists. A RecordingHost sends the
 * prepared message from InitSdk, and the test ticks the app while watching the active scene.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Sdk;

public sealed class StartUpConfigTests
{
    [Fact]
    public void Remote_configuration_sent_as_the_ad_services_start_lands_before_the_game_scene_is_made()
    {
        var content = FixtureTables.Content(FixtureTables.All());
        var app = new GameApp(
            new AppOptions
            {
                Clock = new FakeTimeProvider(TestGame.DefaultNow),
                TimeZone = TestGame.Zone,
                Content = content,
                ScreenSize = new Vector2(1080, 1920),
            }
        );
        var host = new RecordingHost
        {
            ConfigOnStart = $$"""
                {"mType":0,"mValue":[
                  {"mDataType":2,"mKey":"{{PlatformComponentBase.HalloweenEndTimeKey}}","mValue":"4102444800000"},
                  {"mDataType":2,"mKey":"{{PlatformComponentBase.WorldcupEndTimeKey}}","mValue":"1775001600000"}]}
                """,
        };
        string? sceneAtDelivery = null;
        GameScenes.Start(app, new GameSettings(), host);
        // Runs until the game scene is active, with 20 ticks as the limit, so that a stalled start
        // fails the checks below.
        for (var i = 0; i < 20 && app.Scenes.Active.Name != GameScenes.GameName; i++)
        {
            app.Tick();
            // Records the scene only on the first tick that shows the new value; without the null
            // test, later ticks would overwrite it with the game scene. The managers may not exist
            // yet, hence the null-conditional access.
            if (sceneAtDelivery is null && Global.Singleton.configManager?.worldcupEndTime == 1775001600000)
                sceneAtDelivery = app.Scenes.Active.Name;
        }

        Assert.Equal(GameScenes.SplashName, sceneAtDelivery);
        Assert.Equal(GameScenes.GameName, app.Scenes.Active.Name);
        Assert.Equal(4102444800000, Global.Singleton.saveManager.GetHalloweenEndTime());
        Assert.Equal(0, app.Log.UnexpectedErrors);
    }
}
