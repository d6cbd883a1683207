/*
 * Builds the plain rings whose fruit are spread unevenly: open arcs, outward spirals, stars with
 * two radii and small groups set round the centre. Each entry pairs layout parts from Shapes with
 * one turning style from Profiles, and Build joins both lists to the catalogue. Layout numbers are
 * set by hand, so a change to a shape builder moves the fruit of the rings that use it.
 */
using static Pulpwheel.Rings.Design.Profiles;
using static Pulpwheel.Rings.Design.Shapes;
using static Pulpwheel.Rings.Model.FruitTypes;

namespace Pulpwheel.Rings.Design;

// Arcs, spirals, stars and clusters.
public static partial class RingCatalogue
{
    /// <summary>
    /// Arc puts fruit on both end angles, so its step divides by count - 1: five fruit from -60 to
    /// 60 stand 30 degrees apart and leave 240 degrees empty. Spiral steps the same way and needs
    /// at least two fruit. A second part turned by 180 degrees, as in ring_spiral_twin_10, sets
    /// each fruit opposite its partner at the same radius.
    /// </summary>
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

    /// <summary>
    /// Star makes two fruit per point, so ring_star_5 holds ten; it takes the first palette entry
    /// for the tips and the second for the valleys, and a third would go unused. Clusters takes
    /// groups first, then fruit per group, and its radius reaches the group's middle, which stays
    /// empty: a group of two has its fruit 0.68 either side, 1.36 apart.
    /// </summary>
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
}
