/*
 * Builds the settings pop-up and connects it to a UISettingMenuButtonEvent, whose methods serve as
 * the click handlers. Both switches come from one helper, which also returns the "off" mark that
 * the component shows or hides. The component later sets the plate's height and the privacy
 * button's visibility from the sales channel, so the layout here is the full version.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.Settings;

/// <summary>The settings pop-up: the two switches side by side, the privacy page button below them.</summary>
public static class SettingsLayout
{
    /// <summary>The pop-up's height with the privacy button, and without it.</summary>
    public const float FullHeight = 820f;
    /// <summary>
    /// 220 less than the full height, the room given up when the privacy button is hidden.
    /// </summary>
    public const float CompactHeight = 600f;

    private const float SwitchSize = 260f;
    /// <summary>
    /// Measured down from the plate's top edge, so the switches keep their distance from the title
    /// at either height.
    /// </summary>
    private const float SwitchDrop = 200f;
    private const float PrivacyRise = 60f;
    private const float IconSize = 150f;
    private const float OffMarkAlpha = 1f;

    public static Node Build()
    {
        // Created before any node because the buttons below take its methods as handlers.
        var menu = new UISettingMenuButtonEvent();
        var dialog = Dialog.Build(UITool.SettingMenuPanel, "settings_title", menu.CloseButtonEvent, height: FullHeight);
        var sound = Switch(
                "SoundButton",
                "settings_sound",
                Icons.SoundOn,
                Icons.SoundOff,
                menu.SoundButtonEvent,
                out var soundOff
            )
            .Rect(Anchor.Top)
            .At(-200, -SwitchDrop);
        var buzz = Switch(
                "VibrationButton",
                "settings_vibration",
                Icons.VibrateOn,
                Icons.VibrateOff,
                menu.VibrationButtonEvent,
                out var buzzOff
            )
            .Rect(Anchor.Top)
            .At(200, -SwitchDrop);
        var privacy = GameButton
            .Button(
                ButtonRole.Navigation,
                "settings_privacy",
                menu.PPButtonEvent,
                Art.Sprite(Icons.Privacy),
                620,
                name: "PPButton"
            )
            .Rect(Anchor.Bottom)
            .At(0, PrivacyRise);
        dialog.Child(Dialog.PanelName).With(sound, buzz, privacy);
        // The component gets only the "off" marks; the "on" icons stay active, and SoundBtn and
        // VibrationBtn toggle what covers them.
        menu.soundImage = soundOff;
        menu.vibrationImage = buzzOff;
        menu.privacyButton = privacy;
        menu.panel = dialog.Child(Dialog.PanelName).UiRect();
        // Added once its fields are filled: OnCreated sizes the plate and sets the marks through
        // them, and silently skips one that is null.
        dialog.AddComponent(menu);
        return dialog;
    }

    /// <summary>A square switch: the "on" icon, covered by the "off" icon while the thing is off, its name below.</summary>
    private static Node Switch(string name, string label, string on, string off, Action onClick, out Node offMark)
    {
        var onIcon = Ui.Image(Art.Sprite(on), IconSize, IconSize, "OnIcon").At(0, 20);
        onIcon.Get<UiImage>().PreserveAspect = true;
        // Same size and offset as the "on" icon and fully opaque, so showing it is enough to
        // change the picture.
        offMark = Ui.Image(Art.Sprite(off), IconSize, IconSize, "OffMark")
            .At(0, 20)
            .Tint(Color.White.WithAlpha(OffMarkAlpha));
        offMark.Get<UiImage>().PreserveAspect = true;
        // Centres the name at -170, 40 below the button's lower edge at -130; being 60 high, it
        // starts 10 below that edge.
        var text = GameButton.Text(label, 44, Palette.Ink).Size(300, 60).At(0, -SwitchSize / 2 - 40);
        return Ui.Button(Art.Sprite(Art.RoundPrefix + "blue"), onClick, name)
            .Size(SwitchSize, SwitchSize)
            .Tagged(UIPanelSwitch.ButtonTag)
            .With(onIcon, offMark, text);
    }
}
