using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.Settings;

/// <summary>The settings pop-up: sound and vibration switches, each with a mark while it is off, and the privacy page.</summary>
public sealed class UISettingMenuButtonEvent : Component
{
    /// <summary>The sales channel whose store asks for the privacy page inside the game.</summary>
    public const string PrivacyChannel = "TCL";

    public Node? soundImage;
    public Node? vibrationImage;
    public Node? privacyButton;

    /// <summary>The pop-up's plate, which is shorter without the privacy button.</summary>
    public UiRect? panel;

    private static Global G => Global.Singleton;

    protected override void OnCreated()
    {
        var privacy = G.settings.Channel == PrivacyChannel;
        privacyButton?.SetActive(privacy);
        if (panel is not null)
            panel.SizeDelta = panel.SizeDelta with
            {
                Y = privacy ? SettingsLayout.FullHeight : SettingsLayout.CompactHeight,
            };
        SoundBtn();
        VibrationBtn();
    }

    public void SoundBtn() => soundImage?.SetActive(G.audioManager.IsMute());

    public void VibrationBtn() => vibrationImage?.SetActive(!G.audioManager.IsVibrate());

    public void SoundButtonEvent()
    {
        G.audioManager.ToggleMute();
        SoundBtn();
        // Played after the switch, so that turning sound off is silent and turning it on is heard.
        Click();
    }

    public void VibrationButtonEvent()
    {
        G.audioManager.ToggleVibrate();
        VibrationBtn();
        Click();
    }

    public void PPButtonEvent()
    {
        Click();
        UIPanelSwitch.instan!.PanelSwitch(UITool.SettingMenuPanel, UITool.PrivacyPolicyPanel, UIAnEnum.flick);
    }

    public void CloseButtonEvent()
    {
        UIPanelSwitch.instan!.PanelSwitch(UITool.SettingMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick);
        Click();
    }

    private static void Click() => G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
}
