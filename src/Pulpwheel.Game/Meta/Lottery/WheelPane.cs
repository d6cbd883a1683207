/*
 * Shows a won weapon and plays its entrance each time it is shown. Build makes the node tree once,
 * hidden, and keeps hold of the parts that move later. Show then activates the node, fills the
 * reveal from the weapon's config and the translations, and starts the background fade and the
 * button pops. The tweens started here carry the caller's owner as their id, while Hide only
 * deactivates the node and leaves those tweens to the holder of that id.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>The pane a won weapon is shown on ("GetWeaponImage"): the weapon spinning in, equip and back.</summary>
internal sealed class WheelPane
{
    public const float BackgroundAlpha = 0.95f;
    public const float BackgroundFade = 0.4f;
    /// <summary>
    /// Button i starts at ButtonsFrom + ButtonStep * i and grows for ButtonGrow: equip runs from
    /// 0.7 to 0.9 s, back from 0.8 to 1.0 s.
    /// </summary>
    public const float ButtonsFrom = 0.7f;
    public const float ButtonStep = 0.1f;
    public const float ButtonGrow = 0.2f;

    public const string Name = "GetWeaponImage";
    public const string EquipName = "EquipButton";
    public const string BackName = "BackLotteryButton";

    private WheelPane(Node node, UiImage background, WeaponReveal reveal, Node[] buttons)
    {
        Node = node;
        Background = background;
        Reveal = reveal;
        Buttons = buttons;
    }

    public Node Node { get; }

    public UiImage Background { get; }

    public WeaponReveal Reveal { get; }

    public Node[] Buttons { get; }

    public static WheelPane Build(Action onEquip, Action onBack)
    {
        var background = Ui.Backdrop(Palette.Plate, "GetWeaponBG");
        // The returned node goes into the tree, while the out value is the reveal that Show fills
        // later.
        var reveal = WeaponReveal.Build(out var shown).At(0, 180);
        var equip = GameButton.Button(ButtonRole.Main, "btn_equip", onEquip, name: EquipName).At(0, -500);
        var back = GameButton.Button(ButtonRole.Navigation, "btn_back", onBack, name: BackName).At(0, -700);
        var node = Ui.Panel(Name).With(background, reveal, equip, back).Hidden();
        // The array order is the order of entrance, so equip pops before back.
        return new WheelPane(node, background.Get<UiImage>(), shown, [equip, back]);
    }

    /// <summary>Shows the weapon on the pane and plays its entrance; <paramref name="owner"/> keys the tweens.</summary>
    public void Show(WeaponConfig weapon, object owner)
    {
        Node.SetActive(true);
        var lang = Global.Singleton.langManager;
        // An unknown skill id gives null here, and the description then stays empty instead of
        // failing.
        var skill = Global.Singleton.configManager.skillConfigs.GetValueOrDefault(weapon.skill);
        Reveal.Show(
            ResourceHelper.LoadWeaponSprite(weapon.id, 1),
            lang.GetTranslation("weapon_" + weapon.id.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            skill is null ? "" : lang.GetTranslation(skill.desc),
            WeaponRarity.Rare,
            lang.GetTranslation("shop_page_" + weapon.type.ToString(System.Globalization.CultureInfo.InvariantCulture))
        );
        // A page name can be longer than a rarity: the ribbon's text shrinks to fit it.
        Reveal.Node.Find("Rarity/Text")!.Get<UiText>().BestFit = true;
        // An earlier showing leaves the alpha at 0.95, so without this reset a repeat would have
        // no visible fade.
        Background.Color = Background.Color.WithAlpha(0f);
        Background.Fade(BackgroundAlpha, BackgroundFade).SetEase(Ease.Linear).SetId(owner);
        for (var i = 0; i < Buttons.Length; i++)
        {
            // Zero scale keeps the button out of sight during its delay and undoes the full size
            // left by an earlier showing.
            Buttons[i].LocalScale = Vector2.Zero;
            Buttons[i]
                .ScaleTo(1f, ButtonGrow)
                .SetDelay(ButtonsFrom + ButtonStep * i)
                .SetEase(Ease.OutBack)
                .SetId(owner);
        }
    }

    public void Hide() => Node.SetActive(false);
}
