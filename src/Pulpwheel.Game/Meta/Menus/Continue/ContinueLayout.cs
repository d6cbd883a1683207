/*
 * Builds the two offers to go on after a miss, each around its own controller. BuildPlain and
 * BuildTrial create the controller first, since the buttons call its methods, then make their own
 * middle part and action button. Offer sets these into the shared dialog with the refusal, and the
 * controller is attached to the finished tree last. Some nodes are later found by name, so the
 * names are part of the contract with the controllers.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.Continue;

/// <summary>
/// The two continue offers, one design: a pop-up over the field with the offer in the middle, the continue button
/// below it and the refusal as a plain text button at the bottom.
/// </summary>
public static class ContinueLayout
{
    private const float Height = 900f;
    private const float WeaponSize = 360f;
    private const float CountdownSize = 200f;

    public static Node BuildPlain()
    {
        var menu = new UIContinuedLifeMenuButtonEvent();
        // Starts at the same 7 as the controller's CountdownSeconds; the countdown rewrites it as
        // soon as it runs.
        var seconds = Ui.Text("7", CountdownSize, Color.White, Palette.Ink, 16, "CountdownText")
            .Size(400, CountdownSize * 1.4f)
            .At(0, 130);
        // This face goes through a rewarded video, and the controller continues the level only
        // when that video is finished.
        var video = GameButton.Button(
            ButtonRole.Video,
            "btn_continue",
            menu.ReceiveLifeButtonEvent,
            Art.Sprite(Art.Video),
            name: UIContinuedLifeMenuButtonEvent.OrdinaryName
        );
        // This face calls the continue directly, without a video.
        var free = GameButton.Button(
            ButtonRole.Main,
            "continue_free",
            menu.ReceiveLifeBtnEvent,
            name: UIContinuedLifeMenuButtonEvent.FreeName
        );
        // The controller finds this holder by its name, scales it for the pop and pulse, and looks
        // up both faces as its direct children. Keep the name and the nesting.
        var button = new Node("ContinueButton").Rect(Anchor.Center, GameButton.Width, GameButton.Height).At(0, -170);
        // Both faces share one spot. The controller shows exactly one of them on each opening, the
        // free one when the hub's isFreeContinue is set.
        button.With(video, free.Hidden());
        var panel = Offer(
            UITool.ContinuedLifeMenuPanel,
            "continue_title",
            menu.RefuseLifeButtonEvent,
            UIContinueGameAnimation.RefusalName,
            seconds,
            button
        );
        // Set by hand because the controller looks up only the button holder; with a null text it
        // would count down without showing it.
        menu.countdownText = seconds.Get<UiText>();
        panel.AddComponent(menu);
        return panel;
    }

    public static Node BuildTrial()
    {
        var menu = new UIContinuedLifeTryMenuButtonEvent();
        // Built without a sprite, so the picture has to be set before the offer has a weapon to
        // show.
        var weapon = Ui.Image(null, WeaponSize, WeaponSize, UIContinuedLifeTryMenuButtonEvent.WeaponImageName)
            .At(0, 110);
        weapon.Get<UiImage>().PreserveAspect = true;
        var tryIt = GameButton
            .Button(ButtonRole.Video, "btn_try", menu.TryWeaponEvent, Art.Sprite(Art.Video), name: "TryButton")
            .At(0, -220);
        var panel = Offer(
            UITool.ContinuedLifeTryMenuPanel,
            "continue_try_title",
            menu.RefuseTryWeaponEvent,
            UIContinuedLifeTryMenuButtonEvent.RefusalName,
            weapon,
            tryIt
        );
        panel.AddComponent(menu);
        return panel;
    }

    /// <summary>
    /// Takes the parts in which the offers differ and returns the dialog without a controller, so
    /// each caller has to attach its own. The refusal's name is a parameter because the two offers
    /// use different name constants for it.
    /// </summary>
    private static Node Offer(string name, string title, Action refuse, string refusalName, Node offer, Node action)
    {
        var dialog = Dialog.Build(name, title, onClose: null, height: Height);
        var plate = dialog.Child(Dialog.PanelName);
        // A pop-up of its own choice has no way out but its two answers.
        plate.Child(Dialog.CloseName).SetActive(false);
        var refusal = Ui.Button(null, refuse, refusalName)
            .Size(460, 100)
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Color.Clear)
            .With(GameButton.Text("btn_no_thanks", 48, Palette.Ink).Stretch())
            .Rect(Anchor.Bottom, 460, 100)
            .At(0, -140);
        plate.With(offer, action, refusal);
        return dialog;
    }
}
