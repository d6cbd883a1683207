/*
 * Builds the rating pop-up and wires it to a UIRateUs, which runs its animation and handles the
 * answers. Each star is a dim button with a bright image stretched over it; UIRateUs blinks the
 * bright images, then leaves on those up to the chosen star. Build hands back the dialog node and,
 * through its out parameter, the component.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.RateUs;

/// <summary>The rate-us pop-up: a line of invitation, five stars in a row, the rate and decline buttons.</summary>
public static class RateUsLayout
{
    public const string Name = "RateUsPanel";

    private const float StarSize = 150f;
    private const float StarStep = 160f;
    private static readonly Color EmptyStar = Color.Hex("#3a4f66");

    public static Node Build(out UIRateUs rateUs)
    {
        var popup = new UIRateUs();
        var dialog = Dialog.Build(Name, "rate_title", null, height: 820);
        // With the close button hidden, the plate offers only the rate and decline buttons, and
        // both save the answer.
        dialog.Child(Dialog.PanelName).Child(Dialog.CloseName).SetActive(false);
        var panel = dialog.Child(Dialog.PanelName);
        var line = GameButton.Text("rate_text", 48, Palette.Ink).Size(780, 130).At(0, 170);
        var row = new Node("Stars").Rect(Anchor.Center, StarStep * UIRateUs.StarCount, StarSize).At(0, 0);
        for (var i = 0; i < UIRateUs.StarCount; i++)
        {
            // The lambda needs its own copy: capturing i itself would make each star report 5, the
            // loop's final value.
            var id = i;
            var star = Ui.Image(Art.Sprite(Icons.Star), StarSize, StarSize, "Image");
            star.Get<UiImage>().PreserveAspect = true;
            // Centres the row on zero: with five stars, (i - 2) * 160 gives -320, -160, 0, 160 and
            // 320.
            var slot = Ui.Button(Art.Sprite(Icons.Star), () => popup.OnClickStar(id), "Star" + i)
                .Size(StarSize, StarSize)
                .Tint(EmptyStar)
                .At((i - (UIRateUs.StarCount - 1) / 2f) * StarStep, 0)
                .With(star.Stretch());
            slot.Get<UiImage>().PreserveAspect = true;
            row.With(slot);
            // UIRateUs scales the slot through this image's parent, so the image must stay a
            // direct child of its button.
            popup.stars[i] = star.Get<UiImage>();
        }
        var rate = GameButton.Button(ButtonRole.Main, "rate_button", popup.OnClickRate, name: "RateButton").At(0, -190);
        var later = Ui.Button(null, popup.OnClickThanks, "ThanksButton")
            .Size(360, 90)
            .At(0, -330)
            .With(GameButton.Text("rate_later", 44, Palette.Ink).Stretch());
        later.Get<UiImage>().Color = Color.Clear;
        panel.With(line, row, rate, later);
        popup.btnTate = rate;
        popup.btnThanks = later.Get<UiButton>();
        popup.textThanks = later.Child(GameButton.LabelName).Get<UiText>();
        rateUs = dialog.AddComponent(popup);
        return dialog;
    }
}
