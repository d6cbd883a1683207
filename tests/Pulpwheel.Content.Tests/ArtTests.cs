namespace Pulpwheel.Content.Tests;

/// <summary>
/// Pictures the tables name exist once their art has landed. A family whose folder is not there yet is skipped;
/// once it is, every picture of the family must be drawn. Weapons are drawn a shop page at a time, so a weapon
/// page is checked as soon as one of its pictures is in the folder.
/// </summary>
public sealed class ArtTests
{
    public static TheoryData<string> Families() => ["weapons", "medals", "juices"];

    [Theory]
    [MemberData(nameof(Families))]
    public void Pictures_named_by_the_tables_are_drawn(string family)
    {
        var folder = Path.Combine(Content.Art, family);
        if (!Directory.Exists(folder))
            return;
        var drawn = Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        var groups = Named(family).ToList();
        if (family == "weapons")
            groups = [.. groups.Where(page => page.Any(drawn.Contains))];

        var missing = groups.SelectMany(g => g).Where(n => !drawn.Contains(n)).ToList();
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
