/*
 * Builds the result screen and, inside it, the reward weapon presentation, and connects both to
 * their components. Build creates FIFAUIResult first because the buttons need its handlers, then
 * lays out the nodes, hands it the ones it will drive and attaches it last. Presentation does the
 * same for FIFAWeaponGetView. The two components hold each other: the view through ResultView, the
 * result through WeaponGetView.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The result: the trophy on its glow sliding in from the left, the plate with the run's score and the event's bar
/// from the right, then play again, the shop, back to the event's home and, round, home to the game. The reward
/// weapon presentation covers it when a tier is reached.
/// </summary>
public static class FIFAResultLayout
{
    /// <summary>
    /// The handlers are only bound here, not called, so it does no harm that the fields of the
    /// result are still empty while the buttons are made. They must be filled before the component
    /// is attached, and the panel is returned hidden until the event's manager shows it.
    /// </summary>
    public static Node Build()
    {
        var result = new FIFAUIResult();
        var title = FootballWidgets.Title("fifa_time_up").Rect(Anchor.Top).At(0, -250);
        // The glow starts hidden and is handed over as BgImageEffect, so the result component can
        // show it separately from the trophy.
        var glow = Ui.Image(Art.Sprite(FootballTemplates.Glow), 760, 760, "BgImageEffect").Hidden();
        glow.AddComponent<EffRotate>();
        // An empty node holds glow and trophy together, so moving AchimentImage moves both. The
        // glow comes first to lie behind the trophy.
        var trophy = new Node("AchimentImage")
            .Rect(Anchor.Center, 400, 400)
            .At(0, 420)
            .With(glow, Ui.Image(Art.Sprite("ui_icon_trophy"), 340, 340, "Trophy"));
        trophy.Child("Trophy").Get<UiImage>().PreserveAspect = true;

        var score = Ui.Text("", 84, Color.White, Palette.Ink, 14, "ScoreValueText").Size(820, 120).At(0, 130);
        var (bar, value, max, fill) = FootballWidgets.ProgressBar(800);
        var rewards = GameButton.Text("fifa_rewards", 44, Palette.Ink, "RewardsTitle").Size(600, 60).At(0, 20);
        // Score, rewards title and bar are children of the plate, so they travel with it when
        // PanelImage is moved; their positions count from the plate, not from the screen.
        var plate = Ui.Image(Art.Sprite(Art.Inset), 940, 400, "PanelImage")
            .At(0, -60)
            .With(score, rewards, bar.At(0, -70));

        var restart = GameButton
            .Button(ButtonRole.Main, "btn_retry", result.OnRestratClick, name: FIFAUIResult.RestartName)
            .At(0, -420);
        var eventHome = GameButton
            .Button(
                ButtonRole.Navigation,
                "btn_back",
                result.OnGoFIFAHomeClick,
                Art.Sprite(FIFAHomeLayout.BackIcon),
                340,
                140,
                FIFAUIResult.EventHomeName
            )
            .At(-190, -600);
        var weapons = GameButton
            .Button(
                ButtonRole.Navigation,
                "main_weapons",
                result.OnClickWepaon,
                Art.Sprite("ui_icon_knife"),
                340,
                140,
                FIFAUIResult.WeaponName
            )
            .At(190, -600);
        // Half the button's size is added to the margins because the position is that of its
        // centre: its edges end up 40 from the left and 48 from the top.
        var home = GameButton
            .Round(
                ButtonRole.Navigation,
                Art.Sprite(FIFAGameLayout.HomeIcon),
                result.OnGoHomeClick,
                FIFAUIResult.HomeName
            )
            .Rect(Anchor.TopLeft)
            .At(40 + GameButton.RoundSize / 2, -48 - GameButton.RoundSize / 2);
        var (presentation, view) = Presentation(result);

        // The presentation is listed last so that it lies over all the other children of the
        // panel.
        var panel = Ui.Panel(FIFAUIResult.PanelName)
            .With(trophy, title, plate, restart, eventHome, weapons, home, presentation);
        result.BgImageEffect = glow;
        result.AchimentImage = trophy;
        result.PanelImage = plate;
        result.ScoreValueText = score.Get<UiText>();
        result.ValueText = value;
        result.MaxText = max;
        result.Bar = fill;
        result.WeaponGetView = view;
        panel.AddComponent(result);
        return panel.Hidden();
    }

    /// <summary>
    /// Returns the node to place in the panel and the component that drives it. The node is hidden
    /// on its own, so showing the result does not show the presentation with it.
    /// </summary>
    private static (Node Node, FIFAWeaponGetView View) Presentation(FIFAUIResult result)
    {
        var view = new FIFAWeaponGetView { ResultView = result };
        var reveal = WeaponReveal.Build(out var shown, "ShowWeaponImage").At(0, 160);
        var title = FootballWidgets.Title("level_weapon_title").Rect(Anchor.Top).At(0, -250);
        var use = GameButton
            .Button(ButtonRole.Main, "btn_equip", view.Use, name: FIFAWeaponGetView.UseName)
            .At(0, -470);
        // The button has no picture and a clear tint, so only its stretched label is seen while
        // the full 460 by 100 area takes the tap.
        var back = Ui.Button(null, view.GoBackGameMenu, FIFAWeaponGetView.BackName)
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Color.Clear)
            .With(GameButton.Text("btn_ok", 48, Palette.Ink).Stretch())
            .Size(460, 100)
            .At(0, -640);
        // The reveal covers the result whole: its score and buttons would show through a thin veil.
        var node = Ui.Panel("WeaponGetView").With(Ui.Backdrop(Palette.Plate), reveal, title, use, back).Hidden();
        view.reveal = shown;
        // The description is found by its name inside the reveal, so "About" must stay the name
        // WeaponReveal gives that child.
        view.skillDesc = reveal.Child("About");
        node.AddComponent(view);
        return (node, view);
    }
}
