/*
 * Plays the rating pop-up in a running game. Each test starts a game with Offered, then opens and
 * closes the settings so that the main menu shows a second time, which is what brings the pop-up
 * up. The answer is then read from the save and the analytics events, and from a recording opener
 * where a store page may open.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Meta.Menus.RateUs;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Menus;

public sealed class RateUsTests
{
    /// <summary>
    /// Keeps the addresses in the order they were opened, so a test can compare the whole list and
    /// also see that nothing was opened.
    /// </summary>
    private sealed class RecordingOpener : ISystemOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }

    /// <summary>A player past level 3 who owns weapon 5 and has not answered yet.</summary>
    private static Playthrough Offered(RecordingOpener? opener = null, int rateus = 0) =>
        MenuGame.Start(
            save: s =>
            {
                s.level.SetValue(5);
                s.weapons.Add(5);
                s.rateus = rateus;
            },
            options: new Playthrough.Options { Settings = new GameSettings { Opener = opener } }
        );

    [Fact]
    public void The_pop_up_is_offered_from_the_second_showing_of_the_menu_and_never_once_answered()
    {
        using (var game = Offered())
        {
            Assert.Null(game.TryFind(RateUsLayout.Name));
            game.Tap("SettingButton").Tap("CloseButton");
            Assert.NotNull(game.TryFind(RateUsLayout.Name));
        }
        using (var game = Offered(rateus: 1))
        {
            game.Tap("SettingButton").Tap("CloseButton");
            Assert.Null(game.TryFind(RateUsLayout.Name));
        }
    }

    [Fact]
    public void Declining_waits_three_seconds_then_saves_the_answer()
    {
        using var game = Offered();
        // 2.9 seconds is just short of the delay, so the tap has to throw; the further 0.2 below
        // brings the total to 3.1, just past it.
        game.Tap("SettingButton").Tap("CloseButton").Wait(2.9);
        Assert.Throws<PlaytestException>(() => game.Tap("ThanksButton"));

        game.Wait(0.2).Tap("ThanksButton");
        Assert.Null(game.TryFind(RateUsLayout.Name));
        Assert.Equal(1, game.Save.rateus);
        Assert.Contains("Rate_Thanks", game.EventNames());
        // The value must survive a restart, which shows that the answer was written out and not
        // only held in memory.
        Assert.Equal(1, game.Restart().Save.rateus);
    }

    [Fact]
    public void Once_declined_the_menu_buttons_answer_and_no_level_starts()
    {
        using var game = Offered();
        // The tap on WeaponButton is a check in itself, because Tap throws when the button can't
        // be pressed.
        game.Tap("SettingButton")
            .Tap("CloseButton")
            .Wait(3.2)
            .Tap("ThanksButton")
            .Wait(1.5)
            .Tap("WeaponButton")
            .Wait(1);
        Assert.DoesNotContain("level_start", game.EventNames());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void Four_or_five_stars_open_the_store_page_and_every_rating_is_saved(int star, bool store)
    {
        var opener = new RecordingOpener();
        using var game = Offered(opener);
        game.Tap("SettingButton").Tap("CloseButton").Wait(0.5);
        // There is nothing to confirm until a star has been chosen.
        Assert.Null(game.TryFind("RateButton"));

        game.Tap("Star" + star);
        // Stars count from 0: tapping Star2 lights Star0, Star1 and Star2, so three images are
        // active and the event is Rate_Star3. The store opens from index 3, the fourth star.
        var shown = Enumerable.Range(0, UIRateUs.StarCount).Count(i => game.Find("Star" + i).Child("Image").ActiveSelf);
        Assert.Equal(star + 1, shown);
        Assert.Equal(1f, game.Find("Star0").Child("Image").Get<UiImage>().Color.A); // the blinking stopped
        game.Tap("RateButton");

        Assert.Equal(store ? ["market://details?id=app.pulpwheel"] : [], opener.Opened);
        Assert.Contains("Rate_Star" + (star + 1), game.EventNames());
        Assert.Equal(1, game.Save.rateus);
        Assert.Null(game.TryFind(RateUsLayout.Name));
    }
}
