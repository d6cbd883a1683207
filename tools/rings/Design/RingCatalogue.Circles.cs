/*
 * Builds the plain rings made of one circle of fruit, with or without a fruit in the middle, or of
 * two circles round the same centre. Build spreads both lists into All, and the Ring helper
 * flattens the shape parts into one child array with a single speed profile. RingPicker groups
 * rings by grade but keeps their order, so moving a row within a grade changes which level rows
 * get it. ModePlans writes its warm-up names as plain strings, so a renamed ring_circle_8 or
 * ring_double_8_4 must be changed there by hand.
 */
using static Pulpwheel.Rings.Design.Profiles;
using static Pulpwheel.Rings.Design.Shapes;
using static Pulpwheel.Rings.Model.FruitTypes;

namespace Pulpwheel.Rings.Design;

// Single and double circles.
public static partial class RingCatalogue
{
    /// <summary>
    /// The palette wraps by index, so a count its length does not divide leaves a seam: Circle(16,
    /// 3.5f, Reds) ends on index 15, and 15 % 3 = 0 puts an Apple beside the Apple at index 0.
    /// Reverse negates its first argument itself, so the backward speed is given as a positive
    /// number.
    /// </summary>
    static IEnumerable<RingDesign> Circles() =>
        [
            // So dense that a throw cannot miss: top and bottom always have fruit on the line.
            Ring("ring_circle_12_slow", 1, Steady(0.012f), Circle(12, 2.6f, Reds)),
            Ring("ring_wheel_13_slow", 1, Steady(0.013f), Circle(12, 2.6f, Citrus), Centre(Watermelon)),
            Ring("ring_circle_10_slow", 1, Steady(0.015f), Circle(10, 2.3f, Greens)),
            Ring("ring_circle_8", 1, Steady(0.018f), Circle(8, 2.2f, Mixed)),
            Ring("ring_circle_6", 2, Steady(0.02f), Circle(6, 2.0f, [Apple, Orange])),
            Ring("ring_circle_4", 2, Steady(-0.022f), Circle(4, 1.8f, [Lemon])),
            Ring("ring_circle_5_small", 2, Steady(0.026f), Circle(5, 1.3f, Berries)),
            Ring("ring_circle_7_back", 3, Steady(-0.024f), Circle(7, 2.4f, Tropic)),
            Ring("ring_circle_14", 3, Steady(0.022f), Circle(14, 3.1f, Mixed)),
            Ring("ring_circle_9_pulse", 3, Pulse(0.012f, 0.04f, 4.5f), Circle(9, 2.6f, Citrus)),
            Ring("ring_circle_16", 4, Steady(0.024f), Circle(16, 3.5f, Reds)),
            Ring("ring_circle_12_pulse", 4, Pulse(0.01f, 0.045f, 4f), Circle(12, 3.0f, Greens)),
            Ring("ring_circle_6_fast", 5, Steady(0.04f), Circle(6, 2.0f, Heavy)),
            Ring("ring_circle_8_reverse", 5, Reverse(0.022f, 0.034f, 5f), Circle(8, 2.8f, Tropic)),
            Ring("ring_circle_10_reverse", 6, Reverse(0.028f, 0.038f, 4.5f), Circle(10, 3.2f, Mixed)),
            Ring("ring_circle_3_wide", 6, Pulse(0.02f, 0.05f, 3.5f), Circle(3, 3.0f, [Pineapple])),
            Ring("ring_circle_4_surge", 7, Surge(0.012f, 0.07f, 3.5f), Circle(4, 3.2f, Heavy)),
            Ring("ring_circle_5_reverse", 8, Reverse(0.042f, 0.054f, 3.5f), Circle(5, 3.3f, Berries)),
        ];

    /// <summary>
    /// The last argument of Circle turns one circle against the other, and since both share the
    /// ring's profile the offset holds as it spins. In ring_double_8_4 the outer fruit stand every
    /// 45 degrees, so an inner phase of 45 lines each lemon up with an outer fruit; in
    /// ring_double_6_6 steps of 60 and a phase of 30 put the inner fruit in the gaps.
    /// </summary>
    static IEnumerable<RingDesign> DoubleCircles() =>
        [
            Ring("ring_double_8_4", 3, Steady(0.022f), Circle(8, 3.0f, Reds), Circle(4, 1.4f, [Lemon], 45)),
            Ring("ring_double_10_5", 4, Steady(-0.026f), Circle(10, 3.3f, Mixed), Circle(5, 1.7f, [Grape])),
            Ring(
                "ring_double_12_6",
                5,
                Pulse(0.012f, 0.04f, 5f),
                Circle(12, 3.6f, Citrus),
                Circle(6, 2.0f, Greens, 30)
            ),
            Ring(
                "ring_double_6_6",
                5,
                Reverse(0.02f, 0.032f, 5f),
                Circle(6, 3.2f, Tropic),
                Circle(6, 1.7f, Berries, 30)
            ),
            Ring("ring_double_9_3", 6, Steady(0.034f), Circle(9, 3.4f, Heavy), Circle(3, 1.5f, [Kiwi], 60)),
            Ring("ring_double_14_7", 7, Pulse(0.016f, 0.048f, 4.5f), Circle(14, 3.9f, Mixed), Circle(7, 2.3f, Reds)),
            Ring(
                "ring_double_10_5_surge",
                8,
                Surge(0.02f, 0.075f, 4f),
                Circle(10, 3.6f, Greens),
                Circle(5, 1.9f, Citrus)
            ),
        ];
}
