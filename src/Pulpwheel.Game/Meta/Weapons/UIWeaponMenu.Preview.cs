/*
 * Handles the tap on a weapon cell and fills the large preview from that weapon's config.
 * ClickWeapon moves the selection held in pichObj, then WeaponInfo rewrites the pane; opening the
 * shop and a counted video view also call WeaponInfo directly. Cells are named by weapon id, so
 * the selected id is parsed back from the node's name. AfterFrame keeps the skill icon beside its
 * text.
 */
using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Weapons;

// The preview pane over the pages and the selection of a cell.
public sealed partial class UIWeaponMenu
{
    /// <summary>Room between the skill text and its icon on the left.</summary>
    public const float SkillIconGap = 30f;

    public Node showWeaponFrame = null!;
    public UiImage showWeaponImage = null!;
    public UiText WeaponNameText = null!;
    public UiText explainText = null!;
    public Node explainImage = null!;
    public UiText levelWeaponDesc = null!;
    public Node viewBtn = null!;
    public UiText viewText = null!;

    /// <summary>Selects a cell; an owned weapon is equipped at once.</summary>
    public void ClickWeapon(Node cell)
    {
        // Runs before pichObj is reassigned, because CloseNewImage works on the old selection. The
        // tapped cell therefore keeps its new mark until another is tapped or the shop closes.
        if (pichObj is not null && pichObj != cell)
        {
            pichObj.Child("PichImage").SetActive(false);
            CloseNewImage();
        }
        cell.Child("PichImage").SetActive(true);
        pichObj = cell;
        var id = int.Parse(cell.Name, CultureInfo.InvariantCulture);
        var save = Global.Singleton.saveManager;
        if (save.IsWeaponUnlocked(id))
            WeaponTrial.Choose(id);
        if (GetWC(id) is { } weapon)
            WeaponInfo(weapon);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    /// <summary>The selected weapon has been seen: its new mark goes.</summary>
    public void CloseNewImage()
    {
        if (pichObj is null)
            return;
        pichObj.Child("NewImage").SetActive(false);
        var id = int.Parse(pichObj.Name, CultureInfo.InvariantCulture);
        if (Global.Singleton.saveManager.IsNewWeapon(id))
            Global.Singleton.saveManager.RemoveNewWeapon(id);
    }

    /// <summary>
    /// The pane is reused for every weapon, so each optional part is set or hidden again on each
    /// call.
    /// </summary>
    public void WeaponInfo(WeaponConfig wc)
    {
        var g = Global.Singleton;
        var owned = g.saveManager.IsWeaponUnlocked(wc.id);
        var ad = wc.type == (int)WEAPON_CATALOG.AD;
        showWeaponFrame.SetActive(true);
        showWeaponImage.Sprite = ResourceHelper.LoadWeaponSprite(wc.id, 1);
        showWeaponImage.Color = Color.White;
        levelWeaponDesc.Node.SetActive(false);
        viewBtn.SetActive(!owned && ad);
        WeaponNameText.Text = owned ? g.langManager.GetTranslation(wc.desc) : "";
        // An unowned video weapon keeps its skill hidden; other unowned weapons show theirs,
        // though their name stays blank.
        var skill = wc.skill != 0 && (owned || !ad) ? g.configManager.skillConfigs.GetValueOrDefault(wc.skill) : null;
        explainText.Node.SetActive(skill is not null);
        if (skill is not null)
            explainText.Text = g.langManager.GetTranslation(skill.desc);
        if (!owned && ad)
            viewText.Text = ViewCount(wc);
        if (!owned && g.configManager.levelWeaponConfigs_id.TryGetValue(wc.id, out var reward))
        {
            levelWeaponDesc.Node.SetActive(true);
            // Counts the reward level itself: a reward at level 5 with the player at level 3 gives
            // 5 - 3 + 1 = 3.
            var toGo = reward.level - g.saveManager.playerData.level.GetValue() + 1;
            levelWeaponDesc.Text = string.Format(
                CultureInfo.InvariantCulture,
                g.langManager.GetTranslation("LevelWeaponDesc"),
                toGo
            );
        }
        // Must stay last: it overrides the frame shown and the name possibly blanked above, so a
        // placeholder shows its text even when unowned.
        if (wc.type == 9 && wc.image == WeaponCell.PlaceholderImage)
        {
            showWeaponFrame.SetActive(false);
            WeaponNameText.Text = g.langManager.GetTranslation(wc.desc);
        }
    }

    public static string ViewCount(WeaponConfig wc) =>
        Global.Singleton.saveManager.GetAdWeaponViewCount(wc.id).ToString(CultureInfo.InvariantCulture)
        + "/"
        + wc.adunlock.ToString(CultureInfo.InvariantCulture);

    protected override void AfterFrame()
    {
        // Repositioned from the current text width: a text 200 wide puts the icon at -100 - 30 =
        // -130.
        if (explainText.Node.ActiveInHierarchy)
            explainImage.UiRect().AnchoredPosition = new Vector2(-explainText.TextSize.X / 2 - SkillIconGap, 0);
    }
}
