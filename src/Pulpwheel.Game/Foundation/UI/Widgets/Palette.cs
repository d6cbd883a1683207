using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>The colours of the screens: text is white with a dark outline in the hue of what it sits on.</summary>
public static class Palette
{
    /// <summary>The outline of text on the sky and on dark plates.</summary>
    public static readonly Color Ink = Color.Hex("#16304a");

    /// <summary>The dark plate behind counters and notices.</summary>
    public static readonly Color Plate = Color.Hex("#0b2238");

    /// <summary>The dim laid over the screen behind a dialog.</summary>
    public static readonly Color Backdrop = Color.Hex("#06182a").WithAlpha(0.62f);

    /// <summary>The overlay of a screen switch.</summary>
    public static readonly Color Fade = Color.Hex("#0b2238").WithAlpha(0f);

    public static readonly Color YellowEdge = Color.Hex("#96560a");
    public static readonly Color GreenEdge = Color.Hex("#1f6b2c");
    public static readonly Color BlueEdge = Color.Hex("#17508f");
    public static readonly Color PinkEdge = Color.Hex("#8c1c4c");
    public static readonly Color GreyEdge = Color.Hex("#4a5562");

    /// <summary>The soft light of the rays behind a revealed weapon.</summary>
    public static readonly Color Ray = Color.White.WithAlpha(0.05f);

    /// <summary>The pale second line under a title ("Throws three blades in a fan").</summary>
    public static readonly Color Subtitle = Color.Hex("#cfe6ff");
}
