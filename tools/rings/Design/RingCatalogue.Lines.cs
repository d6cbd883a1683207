/*
 * Builds the plain rings whose fruit lie along straight lines through or beside the centre, so
 * that one throw can meet several. Spokes, Bar and TwinBar give the positions, Centre adds a
 * middle fruit where wanted, and Build takes the finished list into All. Several of these names
 * open the warm-up rows of both modes in ModePlans, where they are plain strings that must match.
 */
using static Pulpwheel.Rings.Design.Profiles;
using static Pulpwheel.Rings.Design.Shapes;
using static Pulpwheel.Rings.Model.FruitTypes;

namespace Pulpwheel.Rings.Design;

// Spokes and bars: fruit in line with the throw, for the long combos.
public static partial class RingCatalogue
{
    /// <summary>
    /// Bar centres its row, so an odd count has a fruit at the middle and an even one does not:
    /// Bar(6, 1.42f) starts at (0 - 2.5) * 1.42 = -3.55 and its inner pair sits at 0.71 either
    /// side. With an even number of arms a line through the centre runs along two of them, so
    /// ring_cross_9 lines up five fruit, while an odd number leaves a gap opposite each arm.
    /// </summary>
    static IEnumerable<RingDesign> SpokesAndBars() =>
        [
            // A centre fruit never leaves the line, so the first throw at these three always cuts.
            Ring("ring_bar_5_slow", 1, Steady(0.012f), Bar(5, 1.4f, [Orange, Apple, Watermelon, Apple, Orange])),
            Ring("ring_cross_9", 2, Steady(0.016f), Spokes(4, [1.4f, 2.8f], Reds, 45), Centre(Coconut)),
            Ring("ring_spokes_3x2", 2, Steady(0.018f), Spokes(3, [1.4f, 2.8f], Citrus, 60), Centre(Mango)),
            Ring("ring_bar_6", 2, Steady(-0.018f), Bar(6, 1.42f, Greens)),
            Ring("ring_bar_4_pulse", 3, Pulse(0.01f, 0.036f, 4f), Bar(4, 1.5f, Tropic)),
            Ring("ring_bar_7", 3, Steady(0.02f), Bar(7, 1.33f, Mixed, 60)),
            Ring("ring_spokes_5x2", 4, Steady(0.026f), Spokes(5, [1.5f, 2.9f], Berries, 36)),
            Ring(
                "ring_spokes_3x3",
                4,
                Pulse(0.012f, 0.034f, 5f),
                Spokes(3, [1.35f, 2.68f, 4.0f], [Lemon, Kiwi, Strawberry], 30)
            ),
            Ring("ring_spokes_6x2", 5, Steady(-0.03f), Spokes(6, [1.5f, 2.9f], Mixed, 30)),
            Ring("ring_twin_bar_10", 5, Steady(0.024f), TwinBar(5, 1.35f, 1.4f, Citrus, 90)),
            Ring("ring_bar_7_reverse", 5, Reverse(0.02f, 0.03f, 4.5f), Bar(7, 1.33f, Reds, 90)),
            Ring("ring_bar_6_fast", 6, Steady(0.036f), Bar(6, 1.36f, Tropic, 45)),
            Ring(
                "ring_spokes_4x3",
                6,
                Reverse(0.024f, 0.034f, 5f),
                Spokes(4, [1.35f, 2.68f, 4.0f], [Kiwi, Pear, Apple], 45),
                Centre(Durian)
            ),
            Ring("ring_spokes_5x3", 7, Pulse(0.015f, 0.046f, 4f), Spokes(5, [1.4f, 2.7f, 4.0f], Mixed, 36)),
            Ring("ring_twin_bar_8_pulse", 7, Pulse(0.012f, 0.05f, 3.5f), TwinBar(4, 1.4f, 1.4f, Berries, 60)),
            Ring("ring_spokes_8x2", 8, Steady(-0.044f), Spokes(8, [1.75f, 3.1f], Reds, 22.5f)),
            Ring("ring_spokes_6x3", 8, Surge(0.022f, 0.075f, 4f), Spokes(6, [1.5f, 2.75f, 4.0f], Citrus, 30)),
        ];
}
