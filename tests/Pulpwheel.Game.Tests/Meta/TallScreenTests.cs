using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta;

/// <summary>Screens that must not leave a bare strip or a stray piece on a screen taller than 9:16.</summary>
public sealed class TallScreenTests
{
    private static Playthrough Start(float height) =>
        Playthrough.Start(options: new Playthrough.Options { Screen = new Vector2(1080, height) });

    [Theory]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_menu_counter_buttons_keep_the_same_distance_from_the_bottom_edge(float height)
    {
        using var game = Start(height).Wait(1);
        foreach (var button in new[] { "WeaponButton", "ChallengeButton" })
        {
            var fromBottom = game.ViewportOf(game.Find(button)).Y * height;
            Assert.Equal(160f, fromBottom, 1f);
        }
    }

    [Fact]
    public void The_shop_machine_drops_out_of_sight_before_the_prize_shows()
    {
        using var game = Start(2520);
        Gallery.OpenShop(game, coins: 300).Tap("GoldBuyButton").Wait(7);

        var machine = game.Find("TurnPanel").Get<UiRect>();
        var top = game.App.Graphics.MainCamera!.Node.Position.Y - game.App.Graphics.MainCamera.OrthographicSize;
        Assert.True(machine.WorldPoint(new Vector2(0.5f, 1f)).Y <= top, "the machine's top is under the screen");
    }

    [Fact]
    public void The_resting_task_strip_stays_out_of_a_notchs_band()
    {
        using var game = Playthrough
            .Start(
                options: new Playthrough.Options
                {
                    Screen = new Vector2(1080, 2520),
                    Settings = new Pulpwheel.Game.Foundation.App.GameSettings { Notch = true },
                }
            )
            .Wait(1);

        var strip = game.Find("Strip");
        var camera = game.App.Graphics.MainCamera!;
        var top = camera.Node.Position.Y + camera.OrthographicSize;
        Assert.True(strip.Get<UiRect>().WorldPoint(Vector2.Zero).Y >= top, "the strip's bottom is above the screen");
    }
}
