using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Gameplay.Feedback;

/// <summary>The look of a cut's "+n": faint for the first two cuts of a throw, then warmer and bigger.</summary>
public static class ScoreHelper
{
    private static readonly Color Faint = Rgba(255, 255, 255, 76);
    private static readonly Color[] Warm =
    [
        Rgba(255, 114, 10, 255),
        Rgba(255, 162, 31, 255),
        Rgba(255, 202, 59, 255),
        Rgba(255, 234, 59, 255),
    ];

    public static Color GetColor(int combo) => combo < 3 ? Faint : Warm[Math.Min(combo, 6) - 3];

    public static int GetFontSize(int combo) => combo < 3 ? 80 : 90 + 10 * (Math.Min(combo, 7) - 3);

    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
