/*
 * Runs the content checker on small content folders written for each test. Valid builds a folder
 * that keeps the rules; a test then adds or replaces a piece of it and looks for the message this
 * must cause. The checker reports problems as a list of texts and does not stop at the first one.
 */
using Pulpwheel.Rings.Check;
using static Pulpwheel.Rings.Tests.Fixtures;

namespace Pulpwheel.Rings.Tests;

public class ContentCheckerTests
{
    /// <summary>
    /// Four loop levels of two rows each: a row with code 10 keeps a level open and one with 11
    /// ends it. The game needs four such levels, so fewer pairs would add an issue of their own.
    /// </summary>
    static readonly (string, int)[] LoopLevels =
    [
        ("ring_gentle", 10),
        ("ring_calm", 11),
        ("ring_gentle", 10),
        ("ring_calm", 11),
        ("ring_gentle", 10),
        ("ring_calm", 11),
        ("ring_gentle", 10),
        ("ring_calm", 11),
    ];

    /// <summary>
    /// The caller owns the folder and disposes it. Calling Levels or Mode again replaces that list,
    /// which is how the tests spoil a single table.
    /// </summary>
    static TempContent Valid() =>
        new TempContent()
            .Ring(Gentle)
            .Ring(Calm)
            .Levels([("ring_gentle", 0), ("ring_calm,ring_gentle", 1), .. LoopLevels])
            .Mode(ContentChecker.ChallengeList, "ring_gentle", "ring_calm", "ring_gentle")
            .Mode(ContentChecker.FootballList, "ring_calm", "ring_gentle");

    [Fact]
    public void Content_that_keeps_the_rules_passes_and_is_measured()
    {
        using var content = Valid();
        var report = ContentChecker.Check(content.Dir);
        Assert.Empty(report.Issues);
        // One fixed level, ended by the row with code 1, and the four loop levels.
        Assert.Equal(5, report.Levels.Count);
        Assert.True(report.Levels[0].NarrowestWindow > ContentChecker.FirstLevelsWindow);
    }

    [Fact]
    public void Names_that_resolve_to_no_ring_and_files_that_misname_their_ring_are_reported()
    {
        using var content = Valid();
        content.Ring(Gentle with { Name = "ring_other" }, fileName: "ring_renamed");
        content.Mode(ContentChecker.FootballList, "ring_calm", "ring_missing");
        // Names are split at the comma only, so the blank stays part of the second name. Rows are
        // counted from 0 in the messages.
        content.Levels([("ring_gentle, ring_calm", 0), ("", 1), .. LoopLevels]);

        var issues = ContentChecker.Check(content.Dir).Issues;
        Assert.Contains("ring_renamed.json: names itself \"ring_other\"", issues);
        Assert.Contains("fifa_level_list row 1: no ring \"ring_missing\"", issues);
        Assert.Contains("level_list row 0: no ring \" ring_calm\"", issues); // the game does not trim names
        Assert.Contains("level_list row 1: names no ring", issues);
    }

    [Fact]
    public void A_first_level_that_asks_for_a_sharp_tap_is_refused()
    {
        // A lone fruit far out on a quick ring sweeps through the line in under a quarter of a second.
        var quick = Steady("ring_quick", 0.05f, Fruit(0, 3.5f));
        using var content = Valid();
        content.Ring(quick).Levels([("ring_gentle", 0), ("ring_quick", 1), .. LoopLevels]);

        var issues = ContentChecker.Check(content.Dir).Issues;
        Assert.Contains(issues, i => i.StartsWith("level 1: ring_quick gives a window of", StringComparison.Ordinal));
        // The fault belongs to the level, not to the ring: the ring itself passes its checks, and
        // only its place in a first level is refused.
        Assert.DoesNotContain(issues, i => i.StartsWith("ring_quick:", StringComparison.Ordinal));
    }
}
