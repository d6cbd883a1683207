/*
 * Reveals the weapon of a daily chest that was just opened, then leads on to the medal of the same
 * chest. UIDailyTaskMenu.ShowGiven opens the panel and calls Show, which keeps the weapon and
 * chest ids for the buttons. Either button ends in ToMedal, so the medal panel follows whether or
 * not the weapon is equipped.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>The weapon of an opened daily chest, already the player's, with a button to equip it.</summary>
public sealed class UIShowWeaponMenu : Component
{
    public WeaponReveal reveal = null!;
    public int weaponId;
    /// <summary>
    /// Not used for the reveal itself; it is kept so that ToMedal can tell the medal panel which
    /// chest to show.
    /// </summary>
    public int boxIdx;

    public static Node Build()
    {
        // A dark plate, not a dim: the busy task list beneath would show through the reveal's texts and buttons.
        var panel = Ui.Panel(UITool.ShowWeaponMenuPanel).With(Ui.Backdrop(Palette.Plate));
        var menu = panel.AddComponent(new UIShowWeaponMenu());
        var reveal = WeaponReveal.Build(out menu.reveal).At(0, 200);
        var equip = GameButton.Button(ButtonRole.Main, "btn_equip", menu.Use, name: "UseButton").At(0, -420);
        var skip = GameButton
            .Button(ButtonRole.Navigation, "btn_continue", menu.GoBackTaskMenu, name: "GoBackButton")
            .At(0, -620);
        return panel.With(reveal, equip, skip).Hidden();
    }

    /// <summary>Shows the weapon of chest <paramref name="box"/>.</summary>
    public void Show(int weapon, int box)
    {
        weaponId = weapon;
        boxIdx = box;
        var tables = Global.Singleton.configManager;
        var row = tables.weaponConfigs[weapon];
        // A skill of 0 means the weapon has none. An id missing from skillConfigs gives the same
        // empty text instead of throwing.
        var skill = row.skill != 0 && tables.skillConfigs.TryGetValue(row.skill, out var s) ? Tr(s.desc) : "";
        // The rarity is Legend for each weapon shown here, whatever its row says. The last text is
        // looked up by the weapon's type, so type 2 uses the key "shop_page_2".
        reveal.Show(
            ResourceHelper.LoadWeaponSprite(weapon, 1),
            Tr(row.desc),
            skill,
            WeaponRarity.Legend,
            Tr("shop_page_" + row.type.ToString(System.Globalization.CultureInfo.InvariantCulture))
        );
    }

    public void Use()
    {
        WeaponTrial.Choose(weaponId);
        ToMedal();
    }

    public void GoBackTaskMenu()
    {
        ToMedal();
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    private void ToMedal()
    {
        var hub = UIPanelSwitch.instan!;
        // Must be set before the switch, because the medal panel reads boxIdx in OnEnabled to pick
        // its medal; set later, it would show the chest of an earlier visit.
        hub.menuPanel[UITool.TaskAchimentShowPanel].Get<UITaskAchimentMenu>().boxIdx = boxIdx;
        hub.PanelSwitch(UITool.ShowWeaponMenuPanel, UITool.TaskAchimentShowPanel, UIAnEnum.flick);
    }

    private static string Tr(string key) => Global.Singleton.langManager.GetTranslation(key);
}
