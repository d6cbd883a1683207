/*
 * Holds the checked-in content folder against the code that generates it and the rules it must
 * keep. One test compares the files with ContentWriter's output in both directions; the others
 * read the check's report, the level list and the two mode lists. The report is worked out once
 * and shared, while the lists are read from disk by the tests that need them.
 */
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Design;
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Tests;

/// <summary>The rings and lists the game ships: made by the catalogue, and keeping every rule.</summary>
public class ShippedContentTests
{
    /// <summary>
    /// Lazy runs the check on first use and keeps the result for the other tests. An exception from
    /// the check is kept as well and thrown again at each use.
    /// </summary>
    static readonly Lazy<ContentReport> Report = new(() => ContentChecker.Check(RepoContent.Dir));

    [Fact]
    public void The_files_are_what_the_catalogue_writes()
    {
        var expected = ContentWriter.Files();
        // The comparison is of the exact text, so even a changed line ending fails.
        foreach (var (path, text) in expected)
            Assert.True(
                File.Exists(Path.Combine(RepoContent.Dir, path))
                    && File.ReadAllText(Path.Combine(RepoContent.Dir, path)) == text,
                $"{path} differs from the catalogue: run the rings tool's write command"
            );
        // The other direction: a ring file that the catalogue no longer writes would pass the loop
        // above, but fails here.
        var shipped = Directory.EnumerateFiles(Path.Combine(RepoContent.Dir, "rings"), "*.json");
        Assert.All(shipped, f => Assert.Contains("rings/" + Path.GetFileName(f), expected.Keys));
    }

    [Fact]
    public void Every_ring_and_list_passes_the_check()
    {
        Assert.True(Report.Value.Passed, string.Join("\n", Report.Value.Issues));
        Assert.True(RingCatalogue.All.Count >= 60);
        Assert.All(Report.Value.Levels, l => Assert.True(l.NarrowestWindow >= ContentChecker.AnyWindow));
    }

    [Fact]
    public void The_level_list_rises_steadily_with_bonuses_bosses_and_coins()
    {
        var (fixedLevels, loop, _) = LevelReader.Read(
            TableJson.ReadLevels(File.ReadAllText(Path.Combine(RepoContent.Dir, "config", "level_list.json")))
        );
        Assert.Equal(LevelPlan.FixedLevels, fixedLevels.Count);
        Assert.Equal(4, loop.Count);
        // Comparing both number lists in full catches a missing bonus as well as one on a level
        // that shouldn't have it.
        Assert.Equal(
            fixedLevels.Where(l => l.Number % LevelPlan.BonusEvery == 0).Select(l => l.Number),
            fixedLevels.Where(l => l.Bonus).Select(l => l.Number)
        );

        var role = RingCatalogue.All.ToDictionary(d => d.Name, d => d.Role);
        // A level counts as soon as one alternative at one place has the role. First throws if no
        // fixed level has it.
        int FirstWith(RingRole r) => fixedLevels.First(l => l.Rings.Any(a => a.Any(n => role[n] == r))).Number;
        Assert.Equal(LevelPlan.FirstBossLevel, FirstWith(RingRole.Boss));
        Assert.True(FirstWith(RingRole.Coin) <= 5);

        // From the first levels on, one throw can cut five in a row, and some ring can be cut whole.
        var firstRings = fixedLevels
            .Take(5)
            .SelectMany(l => l.Rings)
            .SelectMany(a => a)
            .Select(n => Report.Value.Rings[n]);
        Assert.Contains(firstRings, t => t.MaxCombo >= 5);
        Assert.Contains(firstRings, t => t.CutWholeInOne);

        // Windows narrow from one stretch of twenty levels to the next.
        var means = Report
            .Value.Levels.Where(l => !l.Level.Loop)
            .Chunk(20)
            .Select(c => c.Average(l => l.NarrowestWindow))
            .ToList();
        // Equal averages pass, and a single level may be wider than an earlier one, since only the
        // averages of each stretch are compared.
        Assert.Equal(means.OrderByDescending(m => m), means);
    }

    [Theory]
    [InlineData(ContentChecker.ChallengeList)]
    [InlineData(ContentChecker.FootballList)]
    public void The_mode_lists_warm_up_once_then_cycle(string list)
    {
        var table = TableJson.ReadMode(File.ReadAllText(Path.Combine(RepoContent.Dir, "config", list + ".json")));
        Assert.True(table.Count >= 30);
        // With 30 rows the repeat may start anywhere from 3 to 10, so most of the list is in the
        // cycle.
        Assert.InRange(table.RepeatStart, 3, table.Count / 3);
        var bosses = RingCatalogue.All.Where(d => d.Role == RingRole.Boss).Select(d => d.Name).ToHashSet();
        var rings = table.Pieces.SelectMany(LevelReader.Alternatives).ToList();
        // This works both ways: the challenge list must contain a boss, and the football list must
        // not.
        Assert.Equal(list == ContentChecker.ChallengeList, rings.Any(bosses.Contains));
    }
}
