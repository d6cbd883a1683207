using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.LevelWon;

namespace Pulpwheel.Game.Gameplay.Screen;

// Where a level's end leads: a continue offer, the level-won screens, the bonus level's payout.
public sealed partial class UIGameMenu
{
    /// <summary>The level weapon's type that is replaced by another of its kind once owned.</summary>
    public const int RepeatableWeaponType = 5;

    /// <summary>The level-weapon panel, which shows the weapon given for the level just won.</summary>
    public UILevelWeaponMenu? UILWM =>
        Hub?.menuPanel.GetValueOrDefault(UITool.LevelWeaponMenuPanel)?.GetComponent<UILevelWeaponMenu>();

    public void SwitchDefeatedMenu(object? _)
    {
        var hub = Hub;
        if (hub is null)
            return;
        // A second miss during a trial continue gets the plain offer: one trial per level.
        var target =
            hub.tryWeaponId < 1 && GetUnusedSkillWeaponCnt() > 0
                ? UITool.ContinuedLifeTryMenuPanel
                : UITool.ContinuedLifeMenuPanel;
        hub.PanelSwitch(UITool.GameMenuPanel, target, UIAnEnum.fade);
    }

    public void SwitchSucceedMenu(object? _)
    {
        var hub = Hub;
        if (hub is null)
            return;
        if (hub.tryWeaponId > 0)
            WeaponTrial.End(hub);
        var weapon = GetLevelWeaponId();
        var target = weapon > 0 ? UITool.LevelWeaponMenuPanel : UITool.SucceedMenuPanel;
        hub.PanelSwitch(UITool.GameMenuPanel, target, UIAnEnum.nll);
    }

    public void SwitchGoldPanel(object? t)
    {
        var hub = Hub;
        if (t is not int count)
        {
            App.Log.Info("金币关卡收集金币数没传");
            return;
        }
        if (hub is null)
            return;
        hub.coinCountGoldLevel = count;
        hub.PanelSwitch(UITool.GameMenuPanel, UITool.GoldAccountMenuPanel, UIAnEnum.fade);
    }

    /// <summary>The number of weapons the trial continue could lend.</summary>
    public static int GetUnusedSkillWeaponCnt() => WeaponTrial.Candidates().Count;

    /// <summary>
    /// The weapon given for the level just won (the saved level has already moved on), given at once; -1 for none.
    /// An owned level weapon of the repeatable type is swapped for an unowned one of that type.
    /// </summary>
    public int GetLevelWeaponId()
    {
        var g = G;
        var save = g.saveManager;
        var won = save.playerData.level.GetValue() - 1;
        if (!g.configManager.levelWeaponConfigs_lv.TryGetValue(won, out var entry))
            return -1;
        var id = entry.weaponId;
        if (save.IsWeaponUnlocked(id))
        {
            if (!g.configManager.weaponConfigs.TryGetValue(id, out var config) || config.type != RepeatableWeaponType)
                return -1;
            var locked = save.GetLockWeaponByType(RepeatableWeaponType);
            if (locked.Count == 0)
                return -1;
            id = locked[App.Random.Range(0, locked.Count)];
        }
        UILWM?.weaponId = id;
        save.SetWeaponUnlock(id, "LevelWeapon");
        return id;
    }
}
