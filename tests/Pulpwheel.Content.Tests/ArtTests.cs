namespace Pulpwheel.Content.Tests;

/// <summary>
/// Every picture the tables name is drawn.
/// </summary>
public sealed class ArtTests
{
    public static TheoryData<string> Families() => ["weapons", "medals", "juice"];

    [Theory]
    [MemberData(nameof(Families))]
    public void Pictures_named_by_the_tables_are_drawn(string family)
    {
        var folder = Path.Combine(Content.Art, family);
        var drawn = Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        var missing = Named(family).SelectMany(g => g).Where(n => !drawn.Contains(n)).ToList();
        Assert.Empty(missing);
    }

    private static IEnumerable<string[]> Named(string family) =>
        family switch
        {
            // The shop's grid, preview and flight pictures are all baked from one drawing per weapon.
            "weapons" => Weapon.All.GroupBy(w => w.Kind).Select(page => page.Select(w => w.Image).ToArray()),
            "medals" =>
            [
                [.. Content.Table("achievement_list").Ints("id").Select(id => $"ui_icon_medals_{id}")],
            ],
            _ => [Content.Table("juice_list").Strings("image")],
        };
}
