/*
 * Counts the running tweens before and after six rounds of hiding and showing the main menu: if
 * showing it started the start text's tween again without ending the earlier one, the count would
 * grow.
 */
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Menus;

public sealed class MainMenuBreathTests
{
    [Fact]
    public void Showing_the_main_menu_again_and_again_keeps_one_breath_on_its_start_text()
    {
        using var game = Playthrough.Start();
        game.Wait(1);
        var menu = UIPanelSwitch.instan!.menuPanel[UITool.MainMenuPanel];
        var before = game.App.Tweens.Count;

        for (var i = 0; i < 6; i++)
        {
            menu.SetActive(false);
            game.Wait(0.2);
            menu.SetActive(true);
            game.Wait(0.2);
        }

        Assert.Equal(before, game.App.Tweens.Count);
    }
}
