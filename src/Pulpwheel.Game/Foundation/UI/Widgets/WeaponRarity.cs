namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>How rare a weapon is, as its reveal's ribbon shows it.</summary>
public enum WeaponRarity
{
    Common,
    Rare,
    Legend,
}
