/*
 * Builds the rings that carry boss fruit with slots for their pieces, and the rings that mix coins
 * with fruit. The role given to Ring matters as much as the layout: ModePlans splits the catalogue
 * by it, and Football leaves out the Boss role. Within a role, RingPicker goes through a grade in
 * list order and drops to a lower grade when the one asked for has no ring. In Challenge a grade 8
 * coin row therefore borrows from grade 7.
 */
using static Pulpwheel.Rings.Design.Profiles;
using static Pulpwheel.Rings.Design.Shapes;
using static Pulpwheel.Rings.Model.FruitTypes;

namespace Pulpwheel.Rings.Design;

// Boss rings with their slots, and coin targets.
public static partial class RingCatalogue
{
    /// <summary>
    /// Slots are placed by hand in the spaces between fruit, so moving a boss or a circle means
    /// checking its slots too. In ring_boss_grape the first of six slots would fall at radius 2.6
    /// and angle 0, right on the boss, so Skip(1) drops it and leaves five. In ring_boss_trio the
    /// bosses stand at 0, 120 and 240 degrees, and the slots at radius 4.0 gather in threes between
    /// them, as at 38, 60 and 82.
    /// </summary>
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

    /// <summary>
    /// Coin is an ordinary palette entry, so its place in the palette decides how many coins a ring
    /// has and where. Bar(7, 1.33f, [Orange, Coin], 30) puts coins at indexes 1, 3 and 5, the
    /// middle one at the centre. Star gives the first entry to the tips, so ring_coin_star_10 has
    /// five coins outside and five grapes inside.
    /// </summary>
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
