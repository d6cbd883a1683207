using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>Which pictures draw a fruit and its halves, and the colour of its juice.</summary>
public static class FruitArt
{
    /// <summary>The highest id with a cut animation and a juice colour; the coin target and above have neither.</summary>
    public const int LastCuttable = 16;

    public const string JuicePiece = "juice_piece";

    public static readonly string[] Splashes = ["juice_splash_blob", "juice_splash_burst", "juice_splash_spray"];

    // Juice colour by fruit id, 0 to 16, as the fruit pictures are painted.
    private static readonly Color[] JuiceColors =
    [
        Color.Hex("#ff4a4a"),
        Color.Hex("#8fd63a"),
        Color.Hex("#ffe23a"),
        Color.Hex("#ffb320"),
        Color.Hex("#ff9a1f"),
        Color.Hex("#ffd54a"),
        Color.Hex("#ff4d6a"),
        Color.Hex("#f6f1e2"),
        Color.Hex("#eed870"),
        Color.Hex("#d6e65a"),
        Color.Hex("#ff3a5c"),
        Color.Hex("#ffe680"),
        Color.Hex("#9a4fe0"),
        Color.Hex("#e8336a"),
        Color.Hex("#ffe680"),
        Color.Hex("#9a4fe0"),
        Color.Hex("#e8336a"),
    ];

    public static Color JuiceColor(int type) =>
        type >= 0 && type < JuiceColors.Length ? JuiceColors[type] : Color.Hex("#ffd54a");

    /// <summary>The mark a cut fruit leaves on its ring.</summary>
    public const string CutDot = "fruit_cut_dot";

    /// <summary>The whole fruit's picture, named after the fruit as the fruit table names it.</summary>
    public static string Sprite(string name) => "fruit_" + name;

    public static string HalfLeft(string name) => "fruit_" + name + "_half_l";

    public static string HalfRight(string name) => "fruit_" + name + "_half_r";
}
