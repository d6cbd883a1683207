/*
 * Builds the rules pop-up as a hidden dialog and wires a new FIFAUIInfoView to it. The rows reuse
 * the home's reward cell and add a large score text, left empty here because the view fills it
 * from FIFAConfig.Tiers on being enabled. The view gets its texts before it joins the dialog, so
 * they are in place whenever its OnEnabled runs.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>The rules pop-up: the time left, what a run is about, and the three rewards with the score each needs.</summary>
public static class FIFAInfoLayout
{
    /// <summary>
    /// Row i stands at RowTop - i * RowStep from the plate's centre: 40, -160 and -360 for the
    /// first three.
    /// </summary>
    private const float RowTop = 40f;
    private const float RowStep = 200f;

    public static Node Build()
    {
        var view = new FIFAUIInfoView();
        var dialog = Dialog.Build(FIFAUIInfoView.PanelName, "fifa_rewards", view.OnBackClick, height: 1240);
        var plate = dialog.Child(Dialog.PanelName);
        plate.Child(Dialog.CloseName).Named(FIFAUIInfoView.BackName);
        var (ends, time) = FootballWidgets.EndsIn();
        var rules = GameButton.Text("fifa_info", 44, Palette.Ink, "Rules").Size(800, 200).At(0, 300);
        var scores = new UiText?[FIFAConfig.Tiers.Length];
        for (var i = 0; i < scores.Length; i++)
        {
            var (weapon, _, score) = FIFAConfig.Tiers[i];
            // The cell's component is discarded, so nothing updates its lock state later; the
            // parts are switched off by name below, and those names must match the ones RewardCell
            // gives.
            var cell = FIFAHomeLayout.RewardCell(weapon, score, out _).Scale(0.7f).At(-220, 0);
            // The rules show every reward as it is, won or not.
            cell.Child("IconMask").SetActive(false);
            cell.Child("Lock").SetActive(false);
            cell.Child("Score").SetActive(false);
            var text = Ui.Text("", 64, Color.Hex("#ffe14a"), Palette.Ink, 10, "ScoreText" + (i + 1))
                .Size(400, 90)
                .At(120, 0);
            plate.With(new Node("Row" + i).Rect(Anchor.Center, 800, 180).At(0, RowTop - i * RowStep).With(cell, text));
            scores[i] = text.Get<UiText>();
        }
        plate.With(ends.At(0, -500), rules);
        view.TimeText = time;
        view.ScoreTexts = scores;
        dialog.AddComponent(view);
        return dialog.Hidden();
    }
}
