/*
 * Shows the medal that came with an opened daily chest, as the last step after the weapon reveal.
 * Build makes the hidden panel; UIShowWeaponMenu.ToMedal then sets boxIdx and switches to it, and
 * OnEnabled fills the widgets from that chest's row. Leaving only closes the panel, since nothing
 * is paid or stored here.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>The medal of an opened daily chest, stored with the chest; taking it returns to the daily tasks.</summary>
public sealed class UITaskAchimentMenu : Component
{
    public const float MedalSize = 360f;

    public int achieveId;
    /// <summary>
    /// The input of the panel: a key of dailyBoxConfig, to be set before the panel is enabled.
    /// Changing it while the panel is open has no effect until the next OnEnabled.
    /// </summary>
    public int boxIdx;
    public UiImage icon = null!;
    public UiText nameText = null!;
    public UiText explainText = null!;

    public static Node Build()
    {
        var menu = new UITaskAchimentMenu();
        // The dialog gets the same handler as the claim button below, so both ways out do the same
        // thing.
        var panel = Dialog.Build(UITool.TaskAchimentShowPanel, "ach_new_title", menu.GetBtn, height: 1000);
        panel.AddComponent(menu);
        panel.AddComponent(new PopIn { panel = panel.Child(Dialog.PanelName) });
        var medal = Ui.Image(null, MedalSize, MedalSize, "IconImage").At(0, 150).Keep(out menu.icon);
        menu.icon.PreserveAspect = true;
        var name = Ui.Text("", 60, Color.White, Palette.Ink, 10, "NameText")
            .Size(800, 90)
            .At(0, -90)
            .Keep(out menu.nameText);
        var explain = Ui.Text("", 40, Palette.Subtitle, Palette.Ink, 6, "ExplainText")
            .Size(760, 120)
            .At(0, -200)
            .Keep(out menu.explainText);
        // The explanation is translated text of varying length, so it is fitted to its fixed 760
        // by 120 box.
        menu.explainText.BestFit = true;
        var take = GameButton.Button(ButtonRole.Main, "btn_claim", menu.GetBtn, name: "GetButton").At(0, -370);
        panel.Child(Dialog.PanelName).With(medal, name, explain, take);
        return panel.Hidden();
    }

    /// <summary>
    /// Runs anew each time the panel is enabled, so one panel serves all chests and no text of the
    /// previous medal remains.
    /// </summary>
    protected override void OnEnabled()
    {
        var tables = Global.Singleton.configManager;
        achieveId = tables.dailyBoxConfig[boxIdx].medalsId;
        // Entries are found one below the medal's id: for achieveId 5 the row is entry 4, but the
        // sprite is loaded with 5.
        var row = tables.achievementConfigs[achieveId - 1];
        icon.Sprite = ResourceHelper.LoadAchieveSprite(achieveId);
        nameText.Text = Global.Singleton.langManager.GetTranslation(row.name);
        nameText.Color = row.frontcolor;
        explainText.Text = Global.Singleton.langManager.GetTranslation(row.desc);
    }

    /// <summary>Closes the panel; the medal was stored with its chest.</summary>
    public void GetBtn()
    {
        UIPanelSwitch.instan?.CloseMenu(UITool.TaskAchimentShowPanel);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }
}
