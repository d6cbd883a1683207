/*
 * Picks the colour that ContactSheet fills a fruit with and then halves, channel by channel, for
 * the outline.
 */
using Pulpwheel.Rings.Model;
using SkiaSharp;

namespace Pulpwheel.Rings.Render;

/// <summary>A flat colour per fruit type, close enough to the art to tell the kinds apart on a contact sheet.</summary>
public static class FruitColours
{
    /// <summary>
    /// A boss shares its arm with the piece of the same fruit, so bunch and piece match in fill and
    /// differ by rim and size. Null, or an id without an arm such as 17, gives white instead of
    /// throwing, so a new fruit type needs its own arm here to be told apart.
    /// </summary>
    public static SKColor Of(int? type) =>
        type switch
        {
            FruitTypes.Apple => new SKColor(0xE5, 0x39, 0x35),
            FruitTypes.Kiwi => new SKColor(0x8B, 0xB3, 0x3A),
            FruitTypes.Lemon => new SKColor(0xFF, 0xEB, 0x3B),
            FruitTypes.Mango => new SKColor(0xFF, 0xB3, 0x00),
            FruitTypes.Orange => new SKColor(0xFB, 0x8C, 0x00),
            FruitTypes.Pineapple => new SKColor(0xD4, 0xA0, 0x17),
            FruitTypes.Watermelon => new SKColor(0x2E, 0x7D, 0x32),
            FruitTypes.Coconut => new SKColor(0x79, 0x55, 0x48),
            FruitTypes.Durian => new SKColor(0x9E, 0x9D, 0x24),
            FruitTypes.Pear => new SKColor(0xC0, 0xCA, 0x33),
            FruitTypes.Strawberry => new SKColor(0xD8, 0x1B, 0x60),
            FruitTypes.BossBanana or FruitTypes.Banana => new SKColor(0xFF, 0xE0, 0x82),
            FruitTypes.BossGrape or FruitTypes.Grape => new SKColor(0x7E, 0x57, 0xC2),
            FruitTypes.BossRaspberry or FruitTypes.Raspberry => new SKColor(0xEC, 0x40, 0x7A),
            FruitTypes.Coin => new SKColor(0xFF, 0xD5, 0x4F),
            _ => SKColors.White,
        };
}
