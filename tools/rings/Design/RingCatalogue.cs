using Pulpwheel.Rings.Model;
using static Pulpwheel.Rings.Design.Profiles;
using static Pulpwheel.Rings.Design.Shapes;
using static Pulpwheel.Rings.Model.FruitTypes;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// Every ring the game ships. The files in content/rings are written from this list, so a ring is changed here and
/// the files regenerated. Grades order the rings from the first levels to the hardest.
/// </summary>
public static class RingCatalogue
{
    static readonly int[] Reds = [Apple, Strawberry, Raspberry];
    static readonly int[] Citrus = [Orange, Lemon];
    static readonly int[] Greens = [Kiwi, Pear, Watermelon];
    static readonly int[] Tropic = [Mango, Pineapple, Banana, Coconut];
    static readonly int[] Mixed = [Apple, Orange, Kiwi, Lemon, Grape, Mango];
    static readonly int[] Berries = [Grape, Raspberry, Strawberry];
    static readonly int[] Heavy = [Durian, Coconut, Watermelon];

    public static IReadOnlyList<RingDesign> All { get; } = Build();

    public static RingDesign Find(string name) => All.First(d => d.Name == name);

    static RingDesign Ring(string name, int grade, SpeedProfile profile, params IEnumerable<RingChild>[] parts) =>
        Ring(name, grade, RingRole.Plain, profile, parts);

    static RingDesign Ring(
        string name,
        int grade,
        RingRole role,
        SpeedProfile profile,
        params IEnumerable<RingChild>[] parts
    ) => new(new RingTemplate(name, [profile], 0, parts.SelectMany(p => p).ToArray()), grade, role);

    static List<RingDesign> Build() =>
        [
            .. Circles(),
            .. DoubleCircles(),
            .. SpokesAndBars(),
            .. ArcsAndSpirals(),
            .. StarsAndClusters(),
            .. Bosses(),
            .. Coins(),
        ];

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

    static IEnumerable<RingDesign> SpokesAndBars() =>
        [
            // The centre fruit never leaves the line, so the first throw of these always cuts.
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

    static IEnumerable<RingDesign> ArcsAndSpirals() =>
        [
            Ring("ring_arc_5", 3, Steady(0.022f), Arc(5, 3.0f, -60, 60, Reds)),
            Ring("ring_arc_7_pulse", 4, Pulse(0.012f, 0.038f, 4.5f), Arc(7, 3.2f, -90, 90, Mixed)),
            Ring("ring_arc_twin_8", 5, Steady(0.03f), Arc(4, 2.9f, -45, 45, Citrus), Arc(4, 2.9f, 135, 225, Greens)),
            Ring("ring_arc_6_reverse", 6, Reverse(0.024f, 0.036f, 4f), Arc(6, 2.8f, 0, 150, Tropic)),
            Ring("ring_arc_8_wide", 7, Steady(-0.042f), Arc(8, 3.4f, -135, 135, Berries)),
            Ring("ring_spiral_8", 4, Steady(0.024f), Spiral(8, 1.2f, 4.0f, 1.25f, Mixed)),
            Ring("ring_spiral_10_pulse", 6, Pulse(0.014f, 0.04f, 5f), Spiral(10, 1.1f, 4.0f, 1.5f, Reds)),
            Ring(
                "ring_spiral_twin_10",
                7,
                Steady(0.038f),
                Spiral(5, 1.3f, 3.9f, 0.75f, Citrus),
                Spiral(5, 1.3f, 3.9f, 0.75f, Greens, 180)
            ),
            Ring(
                "ring_spiral_12_reverse",
                8,
                Reverse(0.036f, 0.05f, 4.5f),
                Spiral(12, 1.15f, 4.0f, 1.75f, [Mango, Banana, Orange])
            ),
        ];

    static IEnumerable<RingDesign> StarsAndClusters() =>
        [
            Ring("ring_star_5", 4, Steady(0.026f), Star(5, 3.5f, 1.7f, [Orange, Lemon])),
            Ring("ring_star_6_pulse", 5, Pulse(0.014f, 0.04f, 4.5f), Star(6, 3.5f, 1.8f, [Watermelon, Kiwi])),
            Ring(
                "ring_star_4_reverse",
                6,
                Reverse(0.024f, 0.036f, 4f),
                Star(4, 3.7f, 1.6f, [Pineapple, Mango]),
                Centre(Coconut)
            ),
            Ring("ring_star_7_fast", 8, Steady(0.046f), Star(7, 3.7f, 2.0f, [Strawberry, Raspberry])),
            Ring("ring_cluster_3x3", 4, Steady(0.024f), Clusters(3, 3, 2.6f, Berries)),
            Ring("ring_cluster_2x4", 5, Reverse(0.02f, 0.032f, 5f), Clusters(2, 4, 2.5f, Citrus)),
            Ring("ring_cluster_4x3_pulse", 6, Pulse(0.014f, 0.04f, 4f), Clusters(4, 3, 2.8f, Mixed)),
            Ring("ring_cluster_5x2", 7, Steady(-0.039f), Clusters(5, 2, 2.9f, [Kiwi, Pear])),
            Ring("ring_cluster_3x4_surge", 8, Surge(0.02f, 0.075f, 4f), Clusters(3, 4, 2.9f, [Pear, Kiwi, Mango])),
        ];

    static IEnumerable<RingDesign> Bosses() =>
        [
            // The boss sits in the middle where every throw meets it; its pieces land round it.
            Ring(
                "ring_boss_banana",
                3,
                RingRole.Boss,
                Steady(0.018f),
                Centre(BossBanana),
                SlotCircle(6, 2.0f),
                Circle(6, 3.5f, Tropic, 30)
            ),
            Ring(
                "ring_boss_grape",
                5,
                RingRole.Boss,
                Steady(0.026f),
                [At(BossGrape, 2.6f, 0)],
                SlotCircle(6, 2.6f).Skip(1),
                Centre(Lemon),
                Circle(6, 4.0f, Berries, 30)
            ),
            Ring(
                "ring_boss_raspberry",
                6,
                RingRole.Boss,
                Pulse(0.014f, 0.038f, 4.5f),
                Centre(BossRaspberry),
                SlotCircle(4, 1.9f, 45),
                Circle(8, 3.5f, Reds)
            ),
            Ring(
                "ring_boss_grape_bar",
                6,
                RingRole.Boss,
                Reverse(0.02f, 0.03f, 5f),
                Centre(BossGrape),
                Bar(2, 4.0f, Berries),
                Bar(2, 6.8f, Berries),
                SlotCircle(2, 2.0f),
                SlotCircle(2, 3.4f)
            ),
            Ring(
                "ring_boss_twin",
                7,
                RingRole.Boss,
                Steady(0.033f),
                [At(BossBanana, 2.3f, 90), At(BossGrape, 2.3f, 270)],
                SlotCircle(8, 3.9f, 22.5f),
                Centre(Apple),
                [At(Orange, 2.3f, 0), At(Kiwi, 2.3f, 180)]
            ),
            Ring(
                "ring_boss_banana_spokes",
                7,
                RingRole.Boss,
                Pulse(0.017f, 0.046f, 4f),
                Centre(BossBanana),
                Spokes(3, [2.0f, 3.4f], Tropic),
                SlotCircle(3, 2.3f, 60),
                SlotCircle(3, 3.7f, 60)
            ),
            Ring(
                "ring_boss_trio",
                8,
                RingRole.Boss,
                Reverse(0.028f, 0.042f, 5f),
                [At(BossBanana, 2.7f, 0), At(BossGrape, 2.7f, 120), At(BossRaspberry, 2.7f, 240)],
                SlotCircle(3, 1.3f, 60),
                SlotCircle(3, 4.0f, 60),
                SlotCircle(3, 4.0f, 38),
                SlotCircle(3, 4.0f, 82)
            ),
        ];

    static IEnumerable<RingDesign> Coins() =>
        [
            Ring("ring_coin_circle_8", 2, RingRole.Coin, Steady(0.018f), Circle(8, 2.6f, [Apple, Coin])),
            Ring("ring_coin_bar_7", 4, RingRole.Coin, Steady(0.024f), Bar(7, 1.33f, [Orange, Coin], 30)),
            Ring(
                "ring_coin_cross_9",
                5,
                RingRole.Coin,
                Pulse(0.014f, 0.04f, 4f),
                Spokes(4, [1.4f, 2.8f], [Kiwi, Coin]),
                Centre(Coin)
            ),
            Ring("ring_coin_star_10", 6, RingRole.Coin, Steady(-0.032f), Star(5, 3.5f, 1.7f, [Coin, Grape])),
            Ring(
                "ring_coin_spiral_9",
                7,
                RingRole.Coin,
                Reverse(0.026f, 0.038f, 4.5f),
                Spiral(9, 1.2f, 4.0f, 1.25f, [Coin, Mango, Pear])
            ),
        ];
}
