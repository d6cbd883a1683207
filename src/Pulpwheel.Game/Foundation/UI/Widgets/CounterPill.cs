/*
 * Builds one currency counter as a node tree and hands its number text and icon back through out
 * parameters, so that the caller can wire them to the code that updates them.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>A dark pill with a coin or a diamond at its left end and the number to the right.</summary>
public static class CounterPill
{
    public const float Width = 210f;
    public const float Height = 72f;
    public const float IconSize = 76f;
    public const float NumberSize = 44f;
    public const string IconName = "Icon";
    public const string NumberName = "Number";

    public static Node Build(CurrencyKind kind, out UiText number, out Node icon, string? name = null)
    {
        // With its pivot at the centre, 16 units in from the left edge, the 76-wide icon runs from
        // -22 to 54 and so juts out of the pill.
        icon = Ui.Image(Art.Sprite(kind == CurrencyKind.Coin ? Art.Coin : Art.Gem), IconSize, IconSize, IconName)
            .Rect(Anchor.Left)
            .Pivot(0.5f, 0.5f)
            .At(16, 0);
        icon.Get<UiImage>().PreserveAspect = true;
        var digits = Ui.Text("0", NumberSize, Color.White, Palette.Ink, 8, NumberName)
            .Stretch(IconSize * 0.6f, 0, 24, 0)
            .Keep(out number);
        number.Alignment = Align.Right;
        number.Wrap = false;
        number.BestFit = true;
        // Without a given name the node is named after its kind, such as "CoinCounter".
        return Ui.Image(Art.Sprite(Art.CounterPill), Width, Height, name ?? kind + "Counter").With(digits, icon);
    }
}
