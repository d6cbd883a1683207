/*
 * Builds the guide dialog hidden, for FIFAWCButton to activate over the menu, with a
 * WorldCupGuidePanel whose methods its buttons call.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>The event's guide: the football on its glow, what a run is about, the three rewards, and the way in.</summary>
public static class WorldCupGuideLayout
{
    public static Node Build()
    {
        // Created before the dialog because the buttons bind to its Close and Go; once attached
        // below, its Node is the dialog they switch off.
        var guide = new WorldCupGuidePanel();
        var dialog = Dialog.Build(WorldCupGuidePanel.PanelName, "fifa_title", guide.Close, height: 1180);
        var plate = dialog.Child(Dialog.PanelName);
        var glow = Ui.Image(Art.Sprite(FootballTemplates.Glow), 360, 360, "Glow").At(0, 330);
        glow.AddComponent<Foundation.UI.EffRotate>();
        var ball = Ui.Image(Art.Sprite(FootballTemplates.Balls[2]), 230, 230, "Ball").At(0, 330);
        var text = GameButton.Text("fifa_info", 44, Palette.Ink, "Info").Size(780, 220).At(0, 70);
        var rewards = new Node("Rewards").Rect(Anchor.Center, 800, 200).At(0, -170);
        for (var i = 0; i < FIFAConfig.Tiers.Length; i++)
        {
            var (weapon, _, score) = FIFAConfig.Tiers[i];
            // Tiers 0, 1 and 2 land at x = -250, 0 and 250, so the row is centred only while there
            // are three tiers.
            var cell = FIFAHomeLayout.RewardCell(weapon, score, out _).Scale(0.85f).At((i - 1) * 250, 0);
            // Mask and lock go off, so a reward shows undimmed whether or not it is won.
            cell.Child("IconMask").SetActive(false);
            cell.Child("Lock").SetActive(false);
            rewards.With(cell);
        }
        var go = GameButton
            .Button(ButtonRole.Main, "btn_play", guide.Go, Art.Sprite("ui_icon_play"), name: WorldCupGuidePanel.GoName)
            .At(0, -420);
        plate.With(glow, ball, text, rewards, go);
        dialog.AddComponent(guide);
        return dialog.Hidden();
    }
}
