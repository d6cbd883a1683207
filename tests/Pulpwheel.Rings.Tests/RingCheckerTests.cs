/*
 * Runs hand-built rings through RingChecker.Check and compares the issue texts that come back. A
 * table of broken rings feeds one theory, which looks for a telling fragment of the message; the
 * facts cover rings just inside the limits, fruit sizes read from a table, and the profile a ring
 * plays. The tests share no changing state, so they can run in any order.
 */
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Design;
using Pulpwheel.Rings.Model;
using static Pulpwheel.Rings.Tests.Fixtures;

namespace Pulpwheel.Rings.Tests;

public class RingCheckerTests
{
    /// <summary>
    /// The split count handed to Check; a boss ring with three slots must therefore report "need 4
    /// slots, it has 3".
    /// </summary>
    const int SplitMax = 4;

    /// <summary>
    /// Each row is a label for the failure message, a ring, and a fragment of the expected issue.
    /// In the overlap row the centres are 1.1 apart, while two radii of 0.65 make 1.3.
    /// </summary>
    public static TheoryData<string, RingTemplate, string> Faults =>
        new()
        {
            // 4.1 + 0.65 = 4.75: off the screen's edge once the fruit turns to the side.
            { "off the screen", Steady("r", 0.02f, Fruit(0, 4.1f)), "reaches 4.75 from the centre line" },
            {
                "boss too big for the edge",
                Steady("r", 0.02f, [Fruit(3.8f, 0, FruitTypes.BossGrape), .. Slots(4)]),
                "reaches 4.75"
            },
            { "fruit on fruit", Steady("r", 0.02f, Fruit(0, 2), Fruit(1.1f, 2)), "children 0 and 1 overlap" },
            {
                "boss pieces with nowhere to land",
                Steady("r", 0.02f, [Fruit(0, 0, FruitTypes.BossBanana), .. Slots(3)]),
                "need 4 slots, it has 3"
            },
            { "slots and no boss", Steady("r", 0.02f, [Fruit(0, 0), .. Slots(2)]), "slots but no boss" },
            {
                "distance mode",
                Ring("r", Profiles.Steady(0.02f) with { IsDistanceMode = true }, Fruit(0, 2)),
                "distance mode"
            },
            { "no profile", new RingTemplate("r", [], 0, [Fruit(0, 2)]), "no turning profile" },
            { "not a fruit id", Steady("r", 0.02f, Fruit(0, 2, type: 17)), "no known fruit type" },
            { "only slots", Steady("r", 0.02f, Slots(1)), "has no fruit" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_named(string fault, RingTemplate ring, string expected)
    {
        var issues = RingChecker.Check(ring, SplitMax, FruitSizes.Nominal).ToList();
        // One matching issue is enough, so a ring may raise others too; the failure message lists
        // them all.
        Assert.True(issues.Any(i => i.Contains(expected)), $"{fault}: {string.Join("; ", issues)}");
    }

    [Fact]
    public void A_fruit_that_just_fits_and_fruit_that_just_touch_pass()
    {
        // The outer fruit reaches 4.05 + 0.65 = 4.70, exactly the limit. Its neighbour is 1.25
        // away, slightly under the two radii's 1.30, which the checker still accepts.
        var ring = Steady(
            "r",
            0.02f,
            Fruit(0, 4.05f),
            Fruit(0, 2.8f),
            Fruit(0, 0, FruitTypes.BossBanana),
            RingChild.Slot(1.6f, 0),
            RingChild.Slot(-1.6f, 0),
            RingChild.Slot(0, -1.6f),
            RingChild.Slot(0, -2.9f)
        );
        Assert.Empty(RingChecker.Check(ring, SplitMax, FruitSizes.Nominal));
    }

    [Fact]
    public void Fruit_are_as_large_as_the_fruit_table_scales_them()
    {
        var ring = Steady("r", 0.02f, Fruit(0, 4.0f, FruitTypes.Watermelon), Fruit(0, 2.7f));
        var table = FruitSizes.FromTable("""{ "id": [0, 6], "scale": [1.0, 1.2] }""");

        Assert.Empty(RingChecker.Check(ring, SplitMax, FruitSizes.Nominal));
        // The whole list is compared, so wording, order and count all matter. At scale 1.2 the
        // radius is 0.78, so the reach is 4.0 + 0.78 = 4.78.
        Assert.Equal(
            [
                "r: child 0 reaches 4.78 from the centre line (at most 4.7)",
                "r: children 0 and 1 overlap (1.30 apart, need 1.37)",
            ],
            RingChecker.Check(ring, SplitMax, table)
        );
    }

    [Fact]
    public void The_second_profile_is_the_one_checked_and_played()
    {
        // Three different speeds, so that picking the first or the last profile would fail the
        // test.
        var ring = new RingTemplate(
            "r",
            [Profiles.Steady(0.01f), Profiles.Steady(0.03f), Profiles.Steady(0.05f)],
            0,
            [Fruit(0, 2)]
        );
        Assert.Equal(0.03f, ring.PlayedProfile!.MaxSpeed);
    }

    /// <summary>
    /// Spreads the slots evenly round the circle: a count of 4 gives 0, 90, 180 and 270 degrees.
    /// </summary>
    static RingChild[] Slots(int count) =>
        Enumerable.Range(0, count).Select(i => Shapes.SlotAt(2.4f, 360f * i / count)).ToArray();
}
