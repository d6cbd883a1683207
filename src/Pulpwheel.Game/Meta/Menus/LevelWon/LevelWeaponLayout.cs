using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

/// <summary>
/// The weapon won with a level, shown off before the level-won screen: the weapon spinning in over its rays with
/// its name, skill and rarity, the button that takes it in hand, and the refusal as a plain text button.
/// </summary>
public static class LevelWeaponLayout
{
    public const string UseName = "UseButton";
    public const string RefusalName = "NoThankButton";
    public const string SkillName = "SkillDesc";

    public static Node Build()
    {
        var menu = new UILevelWeaponMenu();
        var ribbon = Ui.Image(Art.Sprite(Art.RibbonTitle), 760, 170, "Title")
            .Rect(Anchor.Top)
            .At(0, -320)
            .With(GameButton.Text("level_weapon_title", Dialog.TitleSize, Palette.PinkEdge).Stretch(120, 44, 120, 26));
        var reveal = WeaponReveal.Build(out var shown, "ShowWeaponImage").At(0, 180);
        // The skill has room for two lines under the rarity ribbon; the reveal's own line stays empty.
        var skill = Ui.Text("", 40, Palette.Subtitle, Palette.Ink, 7, SkillName).Size(960, 120).At(0, -290);
        skill.Get<UiText>().BestFit = true;
        var use = GameButton.Button(ButtonRole.Main, "btn_equip", menu.Use, width: 520, name: UseName).At(0, -500);
        var refusal = Ui.Button(null, menu.GoBackGameMenu, RefusalName)
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Engine.Graphics.Color.Clear)
            .With(GameButton.Text("btn_no_thanks", 48, Palette.Ink).Stretch())
            .Rect(Anchor.Center, 460, 100)
            .At(0, -700);
        menu.reveal = shown;
        menu.skillDesc = skill.Get<UiText>();
        var panel = Ui.Panel(UITool.LevelWeaponMenuPanel)
            .With(Ui.Backdrop(Palette.Backdrop), ribbon, reveal, skill, use, refusal);
        panel.AddComponent(menu);
        return panel.Hidden();
    }
}
