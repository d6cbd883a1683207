using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

/// <summary>
/// The weapon given with a won level (already the player's when this shows): it can be taken in hand at once,
/// and either way the level-won screen follows.
/// </summary>
public sealed class UILevelWeaponMenu : Component
{
    /// <summary>The weapon to show; the in-level screen writes it before the panel opens.</summary>
    public int weaponId = -1;

    public WeaponReveal? reveal;

    private static Global G => Global.Singleton;

    /// <summary>The weapon's skill, hidden for a weapon without one.</summary>
    public UiText? skillDesc;

    protected override void OnEnabled()
    {
        if (!G.configManager.weaponConfigs.TryGetValue(weaponId, out var weapon))
            return;
        var skill = weapon.skill != 0 ? G.configManager.skillConfigs.GetValueOrDefault(weapon.skill) : null;
        skillDesc?.Node.SetActive(skill is not null);
        if (skill is not null)
            skillDesc?.Text = G.langManager.GetTranslation(skill.desc);
        reveal?.Show(
            ResourceHelper.LoadWeaponSprite(weaponId, 1),
            G.langManager.GetTranslation(weapon.desc),
            "",
            RarityOf(weapon.type),
            G.langManager.GetTranslation("shop_page_" + weapon.type)
        );
        G.socialAndStats.SetParam("level_name", G.saveManager.playerData.level.GetString());
        G.socialAndStats.SetParam(
            "value",
            G.saveManager.playerData.weapons.Count.ToString(CultureInfo.InvariantCulture)
        );
        G.socialAndStats.OnEvent("level_weapon_show");
    }

    /// <summary>Takes the weapon in hand, then on to the level-won screen.</summary>
    public void Use()
    {
        WeaponTrial.Choose(weaponId);
        UIPanelSwitch.instan?.PanelSwitch(UITool.LevelWeaponMenuPanel, UITool.SucceedMenuPanel, UIAnEnum.nll);
        G.socialAndStats.OnEvent("level_weapon_use");
    }

    /// <summary>On to the level-won screen with the weapon in hand as it was.</summary>
    public void GoBackGameMenu()
    {
        UIPanelSwitch.instan?.PanelSwitch(UITool.LevelWeaponMenuPanel, UITool.SucceedMenuPanel, UIAnEnum.nll);
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        G.socialAndStats.OnEvent("level_weapon_close");
    }

    private static WeaponRarity RarityOf(int type) =>
        type switch
        {
            1 => WeaponRarity.Common,
            3 or 8 => WeaponRarity.Legend,
            _ => WeaponRarity.Rare,
        };
}
