/*
 * Builds the weapon-trial pop-up as a hidden dialog whose video and refusal buttons both call one
 * UITryWeaponMenuButtonEvent. That component is created first, so that its methods can serve as
 * handlers, and attached last, when the named parts are in the tree. The weapon picture and the
 * skill text are left empty here.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

/// <summary>
/// The weapon-trial offer: a pop-up with the weapon bobbing over its skill, the video button that lends it, and
/// the refusal, which comes late, as a plain text button at the bottom.
/// </summary>
public static class TryWeaponLayout
{
    public const string WeaponName = "ShowWeaponImage";
    public const string SkillName = "SkillDesc";
    public const string TryName = "TryWeaponButton";
    public const string RefusalName = "NoThankButton";

    private const float WeaponSize = 380f;

    public static Node Build()
    {
        var menu = new UITryWeaponMenuButtonEvent();
        var dialog = Dialog.Build(UITool.TryWeaponMenuPanel, "try_weapon_title", onClose: null, height: 1000);
        var plate = dialog.Child(Dialog.PanelName);
        // The dialog's own close button is switched off, which leaves the video and the refusal as
        // the plate's buttons.
        plate.Child(Dialog.CloseName).SetActive(false);
        var weapon = Ui.Image(null, WeaponSize, WeaponSize, WeaponName).At(0, 150);
        weapon.Get<UiImage>().PreserveAspect = true;
        weapon.LocalRotation = -30f;
        var skill = Ui.Text("", 44, Color.White, Palette.Ink, 8, SkillName).Size(780, 120).At(0, -100);
        skill.Get<UiText>().BestFit = true;
        var tryIt = GameButton
            .Button(ButtonRole.Video, "btn_try", menu.TryWeaponEvent, Art.Sprite(Art.Video), name: TryName)
            .At(0, -270);
        // The clear tint hides the button's image, so only the text is seen, while the button
        // keeps its 460 by 100 area. The offset of -140 from the plate's bottom edge puts it
        // wholly below the plate.
        var refusal = Ui.Button(null, menu.GoBackGameMenu, RefusalName)
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Color.Clear)
            .With(GameButton.Text("btn_no_thanks", 48, Palette.Ink).Stretch())
            .Rect(Anchor.Bottom, 460, 100)
            .At(0, -140);
        plate.With(weapon, skill, tryIt, refusal);
        dialog.AddComponent(menu);
        return dialog.Hidden();
    }
}
