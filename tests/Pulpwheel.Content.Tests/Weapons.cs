/*
 * Turns the parallel columns of "weapon_list" into one record per row, in table order, with Kind
 * taken from the "type" column.
 */
namespace Pulpwheel.Content.Tests;

/// <summary>One row of "weapon_list", with the columns the checks read.</summary>
public sealed record Weapon(int Id, int Kind, string Image, int Skill, int AdUnlock, string Desc, int Audio)
{
    /// <summary>
    /// Loaded once, when the type is first used; a missing column or bad cell therefore fails each
    /// test that touches it.
    /// </summary>
    public static IReadOnlyList<Weapon> All { get; } = Load();

    private static Weapon[] Load()
    {
        var t = Content.Table("weapon_list");
        var (id, type, image, skill) = (t.Ints("id"), t.Ints("type"), t.Strings("image"), t.Ints("skill"));
        var (adunlock, desc, audio) = (t.Ints("adunlock"), t.Strings("desc"), t.Ints("audio"));
        return
        [
            .. Enumerable
                .Range(0, t.Count)
                .Select(i => new Weapon(id[i], type[i], image[i], skill[i], adunlock[i], desc[i], audio[i])),
        ];
    }
}
