/*
 * Previews a daily chest that is still locked. Build makes the hidden panel and keeps its changing
 * widgets in the component's fields; UIDailyTaskMenu.ShowPreview then calls Show with the chest's
 * key in dailyBoxConfig, which writes the weapon, the medal and the badge total into those
 * widgets. Show only fills the panel and does not open it, while GoBackDailyTaskMenu closes it
 * through the hub.
 */
using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>What a locked chest of the daily tasks holds: a weapon and a medal.</summary>
public sealed class UIDailyRewardPreviewMenuButtonEvent : Component
{
    public const float WeaponSize = 360f;
    public const float MedalSize = 190f;

    public int index;
    public UiImage weapon = null!;
    public UiImage medal = null!;
    public UiText medalDesc = null!;
    public UiText scoreText = null!;

    public static Node Build()
    {
        // Made before the panel, because Dialog.Build needs its handler. The widget fields are
        // still null here and are set by the out arguments below, so Show may only run once Build
        // has returned.
        var preview = new UIDailyRewardPreviewMenuButtonEvent();
        var panel = Dialog.Build(
            UITool.DailyRewardPreviewMenuPanel,
            "tasks_title_daily",
            preview.GoBackDailyTaskMenu,
            height: 860
        );
        panel.AddComponent(preview);
        var body = panel.Child(Dialog.PanelName);
        panel.AddComponent(new PopIn { panel = body });
        var picture = Ui.Image(null, WeaponSize, WeaponSize, "ShowWeaponImage").At(0, 0).Keep(out preview.weapon);
        preview.weapon.PreserveAspect = true;
        picture.LocalRotation = WeaponReveal.RestAngle;
        var weaponBox = new Node("Weapon").Rect(Anchor.Center, 400, 400).At(-190, 40).With(picture);
        var medalImage = Ui.Image(null, MedalSize, MedalSize, "Image").At(0, 40).Keep(out preview.medal);
        preview.medal.PreserveAspect = true;
        var medalName = Ui.Text("", 40, Color.White, Palette.Ink, 7, "Text")
            .Size(340, 110)
            .At(0, -120)
            .Keep(out preview.medalDesc);
        preview.medalDesc.BestFit = true;
        var medalBox = new Node("Medal").Rect(Anchor.Center, 360, 400).At(220, 40).With(medalImage, medalName);
        body.With(weaponBox, medalBox, UIPermanentRewardPreview.BadgeLine(out preview.scoreText).At(0, -270));
        return panel.Hidden();
    }

    /// <summary>
    /// Reads weapon, which Build assigns after it attaches the component, so this relies on running
    /// later than that assignment.
    /// </summary>
    protected override void OnCreated() => CommonAnimations.UpAndDownAnimation(weapon.Node);

    public void Show(int box)
    {
        index = box;
        var tables = Global.Singleton.configManager;
        var row = tables.dailyBoxConfig[box];
        weapon.Sprite = ResourceHelper.LoadWeaponSprite(row.weaponId, 1);
        medal.Sprite = ResourceHelper.LoadAchieveSprite(row.medalsId);
        // The title row sits one below the medal's id, so medal 3 reads entry 2, while the sprite
        // above is loaded by the id itself.
        var title = tables.achievementConfigs[row.medalsId - 1];
        medalDesc.Text = Global.Singleton.langManager.GetTranslation(title.name);
        medalDesc.Color = title.frontcolor;
        scoreText.Text = row.score.ToString(CultureInfo.InvariantCulture);
        Global.Singleton.analyticsService.OnEvent("quest_preview_click");
    }

    public void GoBackDailyTaskMenu() => UIPanelSwitch.instan?.CloseMenu(UITool.DailyRewardPreviewMenuPanel);
}
