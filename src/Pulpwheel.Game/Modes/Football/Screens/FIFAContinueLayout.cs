using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The continue offer of a run: "Time's up!" on the ribbon, the clock with the seconds left to answer, the offer,
/// the video button for sixty more seconds and the refusal as a plain text button at the bottom.
/// </summary>
public static class FIFAContinueLayout
{
    private const float Height = 980f;
    private const float ClockSize = 230f;

    public static Node Build()
    {
        var offer = new FIFAUIContinue();
        var dialog = Dialog.Build(FIFAUIContinue.PanelName, "fifa_time_up", onClose: null, height: Height);
        var plate = dialog.Child(Dialog.PanelName);
        // The offer has no way out but its two answers.
        plate.Child(Dialog.CloseName).SetActive(false);
        var clock = Ui.Image(Art.Sprite(FIFAGameLayout.ClockIcon), ClockSize, ClockSize, "animation").At(0, 210);
        clock.Get<UiImage>().PreserveAspect = true;
        var seconds = Ui.Text("7", 110, Color.White, Palette.Ink, 12, "CountdownText").Size(200, 140).At(0, 200);
        var line = GameButton.Text("fifa_continue", 58, Palette.Ink, "Offer").Size(760, 90).At(0, 20);
        var video = GameButton
            .Button(
                ButtonRole.Video,
                "btn_continue",
                offer.OnAdBtnClick,
                Art.Sprite(Art.Video),
                name: FIFAUIContinue.VideoName
            )
            .At(0, -160);
        var refusal = Ui.Button(null, offer.OnCancelClick, UIContinueGameAnimation.RefusalName)
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Color.Clear)
            .With(GameButton.Text("btn_no_thanks", 48, Palette.Ink).Stretch())
            .Rect(Anchor.Bottom, 460, 100)
            .At(0, -140);
        plate.With(clock, seconds, line, video, refusal);
        offer.CancelBtn = refusal;
        offer.CountdownText = seconds.Get<UiText>();
        offer.juiceAnimation = clock;
        dialog.AddComponent(offer);
        return dialog.Hidden();
    }
}
