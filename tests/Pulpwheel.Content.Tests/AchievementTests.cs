using System.Text.RegularExpressions;

namespace Pulpwheel.Content.Tests;

/// <summary>
/// The achievement list as the collector counts it: ids in file order, and runs of one type that start where the
/// collector's fixed ids point, so that one count never spills into the next run.
/// </summary>
public sealed partial class AchievementTests
{
    private static readonly ColumnTable List = Content.Table("achievement_list");

    // First id, last id, and whether the run is counted as tiers with rising targets.
    public static TheoryData<int, int, bool> Runs() =>
        new()
        {
            { 15, 19, true }, // weapons gained
            { 20, 27, true }, // throws that cut five or more
            { 28, 28, false }, // the starting title
            { 29, 41, true }, // levels won
            { 42, 52, true }, // fruit cut
            { 53, 64, true }, // glasses of juice
            { 65, 67, false }, // medals of the daily chests
            { 68, 70, false }, // football badges
        };

    [Fact]
    public void Ids_count_from_one_in_file_order()
    {
        Assert.Equal(Enumerable.Range(1, 70), List.Ints("id"));
    }

    [Fact]
    public void The_first_fourteen_name_each_fruit_that_is_not_a_boss_once()
    {
        var type = List.Ints("type");
        var fruit = List.Ints("fruit");
        int[] plainFruit = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 14, 15, 16];

        Assert.All(Enumerable.Range(0, 14), i => Assert.Equal(1, type[i]));
        Assert.NotEqual(1, type[14]);
        Assert.Equal(plainFruit, fruit.Take(14).Order());
        // Each fruit is its own title group.
        Assert.Equal(14, List.Ints("displaygroup").Take(14).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Each_run_is_one_type_and_one_group_that_its_neighbours_do_not_share(int first, int last, bool tiers)
    {
        var type = List.Ints("type");
        var group = List.Ints("displaygroup");
        var target = List.Ints("target");
        var diamond = List.Ints("diamond");
        var run = Enumerable.Range(first - 1, last - first + 1).ToArray();

        Assert.Single(run.Select(i => type[i]).Distinct());
        Assert.Single(run.Select(i => group[i]).Distinct());
        Assert.NotEqual(type[first - 2], type[first - 1]);
        Assert.NotEqual(group[first - 2], group[first - 1]);
        if (last < type.Length)
            Assert.NotEqual(type[last - 1], type[last]);
        if (tiers)
        {
            Assert.True(run.Zip(run.Skip(1)).All(p => target[p.First] < target[p.Second]), "targets must rise");
            Assert.All(run, i => Assert.True(diamond[i] > 0, $"achievement {i + 1} pays nothing"));
        }
        else
        {
            // Titles given by the game itself: reached at one count, and paying nothing since no claim pays them.
            Assert.All(run, i => Assert.Equal(1, target[i]));
        }
    }

    [Fact]
    public void Only_the_starting_title_counts_from_one()
    {
        // Rows of type 2 start their counter at 1, so any other row of that type would be reached at once.
        Assert.Equal([28], List.Ints("type").Select((t, i) => (t, id: i + 1)).Where(r => r.t == 2).Select(r => r.id));
    }

    [Fact]
    public void Title_colours_are_html_colours()
    {
        Assert.All(List.Strings("frontcolor"), c => Assert.Matches(HtmlColour(), c));
    }

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex HtmlColour();
}
