using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta;

/// <summary>Screens that must not leave a bare strip or a stray piece on a screen taller than 9:16.</summary>
public sealed class TallScreenTests
{
    // A daily task that shows its strip at every step: one won level moves it.
    private const int WinThree = 1;

    private static Playthrough Start(float height, bool notch = false, Action<PlayerData>? save = null) =>
        Playthrough.Start(
            save,
            new Playthrough.Options
            {
                Screen = new Vector2(1080, height),
                Settings = new Pulpwheel.Game.Foundation.App.GameSettings { Notch = notch },
            }
        );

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

    // The menu opens onto the counter the level is played on: starting a level must not move it.
    [Theory]
    [InlineData(1920, false)]
    [InlineData(2520, false)]
    [InlineData(1920, true)]
    [InlineData(2520, true)]
    public void The_menu_counter_and_the_field_counter_share_their_top_edge(float height, bool notch)
    {
        using var game = Start(height, notch).Wait(1);
        var menuTop = game.Find("MainMenuPanel").Child("Counter").Get<UiRect>().WorldPoint(new Vector2(0.5f, 1f)).Y;
        var field = game.App.Scenes.Active.Find("GameField/Counter")!;
        var sprite = field.GetComponent<Pulpwheel.Engine.Graphics.SpriteRenderer>()!.Sprite!;
        var fieldTop = field.Position.Y + (1 - sprite.Pivot.Y) * sprite.Size.Y / 100f * field.LocalScale.Y;
        Assert.Equal(fieldTop, menuTop, 2);
    }

    // The shop's preview and grid are laid out for 9:16; a taller screen opens its spare height half above the
    // preview and half between the grid and the buttons.
    [Theory]
    [InlineData(1920, 40f)]
    [InlineData(2520, 340f)]
    public void The_shop_splits_the_spare_height_of_a_tall_screen(float height, float gapAboveButtons)
    {
        using var game = Start(height);
        Gallery.OpenShop(game, coins: 300).Wait(1);
        float Top(string name, float fraction) =>
            game.Find(name).Get<UiRect>().WorldPoint(new Vector2(0.5f, fraction)).Y * CanvasScaler.UnitsPerWorldUnit;

        Assert.Equal(gapAboveButtons, Top("GridPanel", 0) - Top("BtnPanels", 1), 1f);
        Assert.Equal(gapAboveButtons - 40f, Top("ShopArea", 1) - Top("ShopBody", 1), 1f);
    }

    [Theory]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_football_home_keeps_its_rewards_and_buttons_on_the_bottom_edge(float height)
    {
        using var game = FootballShots.Home(Start(height));
        var camera = game.App.Graphics.MainCamera!;
        var bottom = (camera.Node.Position.Y - camera.OrthographicSize) * CanvasScaler.UnitsPerWorldUnit;
        float Edge(string name, float fraction) =>
            game.Find(name).Get<UiRect>().WorldPoint(new Vector2(0.5f, fraction)).Y * CanvasScaler.UnitsPerWorldUnit
            - bottom;

        Assert.Equal(90f, Edge(FIFAUIHome.WeaponName, 0), 1f);
        Assert.Equal(430f, Edge("Rewards", 0), 1f);
        // The turning weapon (420 units square) stands clear above the plate.
        Assert.True(Edge("DaoImage", 0.5f) - 210f > Edge("Rewards", 1), "the weapon is above the plate");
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

    // A 3:4 screen widens its canvas after the panels exist, which moves the top edge up: the strip that went down
    // and back must rest above the new edge.
    [Theory]
    [InlineData(2520, true)]
    [InlineData(1440, false)]
    public void The_resting_task_strip_stays_above_the_screen_and_out_of_a_notchs_band(float height, bool notch)
    {
        using var game = Start(
                height,
                notch,
                s =>
                {
                    s.dailyTasks.Clear();
                    s.dailyTasks[WinThree] = 0;
                }
            )
            .Wait(1);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
        game.Wait(2 * TaskPopPanel.SlideTime + TaskPopPanel.FillTime + TaskPopPanel.StayTime + TaskPopPanel.Gap);

        var strip = game.Find("Strip");
        var camera = game.App.Graphics.MainCamera!;
        var top = camera.Node.Position.Y + camera.OrthographicSize;
        Assert.True(strip.Get<UiRect>().WorldPoint(Vector2.Zero).Y >= top, "the strip's bottom is above the screen");
    }
}
