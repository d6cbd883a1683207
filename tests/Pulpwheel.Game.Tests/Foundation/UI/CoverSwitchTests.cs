/*
 * Exercises the moment when a fade's cover is full, the panels have just swapped and the overlay
 * has yet to lift. UntilShown stops on that frame, and each test then asks for another change at
 * once and checks that input and panels end up right.
 */
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Foundation.UI;

public sealed class CoverSwitchTests
{
    /// <summary>Runs frames until the panel shows: the frame its cover completed and the swap was made.</summary>
    private static void UntilShown(Playthrough game, string panel)
    {
        // Stepping singly matters, as a longer wait would run past full cover. After 120 frames
        // the loop gives up and the assertion fails.
        for (var i = 0; i < 120 && game.TryFind(panel) is null; i++)
            game.Frames(1);
        Assert.NotNull(game.TryFind(panel));
    }

    [Fact]
    public void A_tap_on_the_frame_after_the_football_rules_show_still_leads_back_home()
    {
        using var game = Playthrough.Start();
        FootballShots.Home(game);
        game.Tap(FIFAUIHome.InfoName);
        UntilShown(game, FIFAUIInfoView.PanelName);

        // The cover is still full: the overlay has not begun to play back yet.
        game.Tap(FIFAUIInfoView.BackName).Wait(2);

        Assert.True(game.App.Ui.Enabled);
        Assert.Null(game.TryFind(FIFAUIInfoView.PanelName));
        // A further tap on the same button checks that the home screen can be used again.
        game.Tap(FIFAUIHome.InfoName);
    }

    [Fact]
    public void A_hub_switch_asked_for_at_full_cover_swaps_and_gives_input_back()
    {
        using var game = Playthrough.Start();
        game.Wait(1);
        var hub = UIPanelSwitch.instan!;
        hub.PanelSwitch(UITool.MainMenuPanel, UITool.SettingMenuPanel, UIAnEnum.fade);
        UntilShown(game, UITool.SettingMenuPanel);

        hub.PanelSwitch(UITool.SettingMenuPanel, UITool.MainMenuPanel, UIAnEnum.fade);
        game.Wait(2);

        Assert.True(game.App.Ui.Enabled);
        Assert.True(hub.IsShown(UITool.MainMenuPanel));
        Assert.False(hub.IsShown(UITool.SettingMenuPanel));
    }
}
