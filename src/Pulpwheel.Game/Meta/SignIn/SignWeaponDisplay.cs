using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>The weapon a calendar day gave, shown off over a dark screen with its equip and back buttons.</summary>
public static class SignWeaponDisplay
{
    public const string Name = "GetWeaponImage";
    public const float BackdropAlpha = 0.95f;

    public static Node Build(UISignMenu menu)
    {
        var backdrop = Ui.Backdrop(Palette.Plate.WithAlpha(0), "GetWeaponBG");
        var reveal = WeaponReveal.Build(out var shown, "WeaponImage").At(0, 160);
        var equip = GameButton.Button(ButtonRole.Main, "btn_equip", menu.EquipWeapon, name: "EquipButton").At(0, -420);
        var back = GameButton
            .Button(ButtonRole.Navigation, "btn_back", menu.GoBackSign, width: 340, height: 140, name: "GoBackButton")
            .At(0, -610);
        menu.reveal = shown;
        return Ui.Panel(Name).With(backdrop, reveal, equip, back).Hidden();
    }

    /// <summary>The parts that pop in one after another once the weapon has landed.</summary>
    public static IEnumerable<Node> PopIns(Node display) => display.Children.Skip(2);

    public static Color Dark(float alpha) => Palette.Plate.WithAlpha(alpha);
}
