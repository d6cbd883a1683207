using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// A reward weapon just won, shown over the result: the weapon spinning in, its name and, when it has one, its
/// skill. Equip it or carry on; either way the result goes on adding the score.
/// </summary>
public sealed class FIFAWeaponGetView : FIFAUIBase
{
    public const string UseName = "FIFAUseButton";
    public const string BackName = "FIFAGetBackButton";

    public WeaponReveal? reveal;
    public Node? skillDesc;
    public int weaponId;
    public FIFAUIResult? ResultView;

    protected override void OnEnabled()
    {
        var tables = G.configManager;
        if (reveal is null || !tables.weaponConfigs.TryGetValue(weaponId, out var weapon))
            return;
        var lang = G.langManager;
        var hasSkill = weapon.skill != 0 && tables.skillConfigs.ContainsKey(weapon.skill);
        var about = hasSkill ? lang.GetTranslation(tables.skillConfigs[weapon.skill].desc) : "";
        reveal.Show(
            ResourceHelper.LoadWeaponSprite(weaponId, 1),
            lang.GetTranslation(weapon.desc),
            about,
            WeaponRarity.Legend,
            lang.GetTranslation("main_football")
        );
        // Each weapon says for itself whether it has a skill: a weapon without one does not hide the next one's.
        skillDesc?.SetActive(hasSkill);
        G.socialAndStats.SetParam("level_name", G.saveManager.playerData.level.GetString());
        G.socialAndStats.SetParam("value", G.saveManager.playerData.weapons.Count);
        G.socialAndStats.OnEvent("level_weapon_show");
    }

    /// <summary>Equips the weapon and goes on.</summary>
    public void Use()
    {
        WeaponTrial.Choose(weaponId);
        Node.SetActive(false);
        ResultView?.WeaponGetToCheck();
    }

    public void GoBackGameMenu()
    {
        Click();
        Node.SetActive(false);
        ResultView?.WeaponGetToCheck();
    }
}
