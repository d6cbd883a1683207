using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>The background of a weapon's cell, by kind, bright when owned and deep when still to win.</summary>
public static class WeaponShopColors
{
    /// <summary>The picture of a weapon not owned yet is dimmed to this grey.</summary>
    public static readonly Color LockedPicture = Rgb(160, 160, 160);

    public static Color WeaponBg(int type, bool active) =>
        (type, active) switch
        {
            (1, true) => Rgb(138, 223, 235),
            (1, false) => Rgb(80, 90, 187),
            (2, true) => Rgb(177, 255, 235),
            (2, false) => Rgb(24, 162, 127),
            (3, true) => Rgb(253, 230, 233),
            (3, false) => Rgb(225, 72, 133),
            (4, true) => Rgb(233, 255, 220),
            (4, false) => Rgb(132, 192, 87),
            (5, true) => Rgb(255, 234, 198),
            (5, false) => Rgb(237, 141, 71),
            (6, true) => Rgb(63, 139, 132),
            (6, false) => Rgb(12, 70, 65),
            (8, _) => Rgb(246, 99, 39),
            (9, true) => Rgb(194, 187, 246),
            (9, false) => Rgb(111, 102, 173),
            (_, true) => Rgb(255, 255, 255),
            (_, false) => Rgb(160, 160, 160),
        };

    public static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
