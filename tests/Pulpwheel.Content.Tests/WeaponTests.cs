/*
 * Ties the weapon list to the tables that refer to it: catalog pages, skills, level rewards, the
 * name sheet and the language texts. The rows come from Weapon.All, and the other tables are
 * loaded inside each test. Many checks compare sorted lists without removing duplicates, so a
 * missing, extra or repeated entry fails alike. Several ids are fixed here because game code
 * relies on them, so adding or moving a weapon usually means changing the expected ids in this
 * class as well.
 */
using System.Text.Json;

namespace Pulpwheel.Content.Tests;

/// <summary>The weapon list, its shop pages, its skills and its names, as the shop, the reels and the skills use them.</summary>
public sealed class WeaponTests
{
    /// <summary>
    /// Upper limit for the weapons of one kind; kinds 1, 2 and 4 already fill it with 16 ids each.
    /// </summary>
    private const int PageCells = 16;

    // Kind, catalog order, the ids of its page in table order.
    public static TheoryData<int, int, int[]> Pages() =>
        new()
        {
            { 1, 1, Ids(1, 16) },
            { 2, 2, Ids(17, 32) },
            { 3, 3, Ids(33, 41) },
            { 4, 4, Ids(42, 57) },
            { 5, 5, Ids(58, 72) },
            { 8, 6, Ids(73, 80) },
            { 9, 7, Ids(112, 118) },
        };

    /// <summary>
    /// Sorting makes the row order irrelevant here; the page test below checks the order within a
    /// kind.
    /// </summary>
    [Fact]
    public void Weapons_1_to_80_and_112_to_118_exist_once_and_nothing_else()
    {
        // The lottery reels draw pictures of any id from 1 to 80, and the developer tools give 1 to 80.
        Assert.Equal(Ids(1, 80).Concat(Ids(112, 118)), Weapon.All.Select(w => w.Id).Order());
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void Each_kind_fills_one_page_at_its_catalog_order(int kind, int order, int[] ids)
    {
        var catalog = Content.Table("weapon_catalog");
        // IndexOf gives -1 for a kind without a row, so the check below must come before the index
        // is used.
        var row = Array.IndexOf(catalog.Ints("id"), kind);

        Assert.True(row >= 0, $"no catalog row for kind {kind}");
        Assert.Equal(order, catalog.Ints("order")[row]);
        // Not sorted on purpose of the comparison: the weapons of a kind must stand in the table
        // in rising id order, as the page lists them.
        Assert.Equal(ids, Weapon.All.Where(w => w.Kind == kind).Select(w => w.Id));
        Assert.InRange(ids.Length, 1, PageCells);
    }

    [Fact]
    public void Catalog_orders_run_without_gaps_and_the_lottery_pages_have_prices()
    {
        var catalog = Content.Table("weapon_catalog");
        var kinds = Weapon.All.Select(w => w.Kind).Distinct().Order();

        // Only the weapon side is made distinct, so a kind listed twice in the catalog fails, as
        // does a catalog row without weapons.
        Assert.Equal(kinds, catalog.Ints("id").Order());
        Assert.Equal(Enumerable.Range(1, catalog.Count), catalog.Ints("order").Order());
        Assert.All(
            [1, 2, 3],
            kind => Assert.True(catalog.Ints("price")[Array.IndexOf(catalog.Ints("id"), kind)] > 0, $"kind {kind}")
        );
    }

    [Fact]
    public void Pictures_follow_the_weapon_id_and_the_placeholder_keeps_its_own()
    {
        // The picture name is built from the id: weapon 7 must have "dao_7". Only 115 differs, and
        // Single below throws unless exactly one weapon uses "dao_null".
        Assert.All(Weapon.All, w => Assert.Equal(w.Id == 115 ? "dao_null" : $"dao_{w.Id}", w.Image));
        Assert.Equal(9, Weapon.All.Single(w => w.Image == "dao_null").Kind);
    }

    [Fact]
    public void Every_skill_is_carried_but_the_one_that_never_misses_and_the_one_without_a_charge()
    {
        var skills = Content.Table("skill_list").Ints("id");
        // Skill 0 means the weapon has none, so it is left out before comparing with the skill
        // table.
        var carried = Weapon.All.Where(w => w.Skill != 0).Select(w => w.Skill).ToHashSet();

        Assert.Empty(carried.Except(skills));
        // A weapon whose misses never count would make a Challenge run endless; 6 has no charged action.
        Assert.Equal([5, 6], skills.Except(carried).Order());
        // The list is sorted but not made distinct, so the nine weapons of kind 3 must carry the
        // nine skills 101 to 109 once each. Weapons of other kinds may share a skill, but only one
        // below 100.
        Assert.Equal(Ids(101, 109), Weapon.All.Where(w => w.Kind == 3).Select(w => w.Skill).Order());
        Assert.All(Weapon.All.Where(w => w.Kind != 3), w => Assert.True(w.Skill < 100, $"weapon {w.Id}"));
    }

    [Fact]
    public void Skill_rows_charge_and_make_volleys_the_skills_can_lay_out()
    {
        var t = Content.Table("skill_list");
        var (ids, energy) = (t.Ints("id"), t.Ints("energy"));
        var param = t.Root.GetProperty("param1").EnumerateArray().Select(e => e.GetDouble()).ToArray();

        // Volleys need two knives at least (a fan of one divides by zero); the big knife must grow.
        int[] volleys = [2, 7, 8, 9, 10, 11, 12, 13, 108, 109];

        // Fixes the table at 22 skills, so a new skill needs an entry here and, if its param1
        // matters, in one of the groups below. Skills 5, 6 and 101 to 107 have only their energy
        // checked.
        Assert.Equal(Ids(1, 13).Concat(Ids(101, 109)), ids.Order());
        for (var i = 0; i < ids.Length; i++)
        {
            Assert.InRange(energy[i], 3, 10);
            // A volley size is stored as a JSON number that may be a fraction; comparing with
            // Floor accepts 3 or 3.0 and refuses 2.5.
            if (volleys.Contains(ids[i]))
                Assert.True(param[i] >= 2 && param[i] == Math.Floor(param[i]), $"skill {ids[i]}: {param[i]}");
            if (ids[i] == 1)
                Assert.InRange(param[i], 1.5, 3);
            if (ids[i] is 3 or 4)
                Assert.InRange(param[i], 3, 8);
        }
    }

    [Fact]
    public void First_lotteries_of_the_coin_pages_have_skill_less_weapons_to_give()
    {
        // The first lottery of pages 1 and 2 draws only weapons without a skill among those still to win.
        var levelRewards = Content.Table("level_weapon").Ints("weaponId");
        foreach (var kind in new[] { 1, 2 })
        {
            // Weapon 1 and the level rewards are not counted, as if the player already had them;
            // three others without a skill must remain in each kind.
            var plain = Weapon.All.Where(w => w.Kind == kind && w.Skill == 0 && w.Id != 1);
            Assert.True(plain.Count(w => !levelRewards.Contains(w.Id)) >= 3, $"kind {kind}");
        }
    }

    [Fact]
    public void Fixed_weapons_of_the_code_sit_where_it_expects_them()
    {
        var byId = Weapon.All.ToDictionary(w => w.Id);
        var levelWeapons = Content.Table("level_weapon");
        // The level at which weapon 5 is given. If no row gives it, IndexOf returns -1 and the
        // lookup throws, which fails the test too.
        var rewardLevel = levelWeapons.Ints("level")[Array.IndexOf(levelWeapons.Ints("weaponId"), 5)];

        Assert.Equal(1, byId[1].Kind);
        Assert.Equal(1, byId[5].Kind);
        Assert.InRange(rewardLevel, 1, 3);
        Assert.Equal(5, byId[65].Kind);
        Assert.NotEqual(0, byId[65].Skill);
        Assert.Equal(0, byId[115].Skill);
        // A level reward must be an id of the weapon list; the dictionary above also throws if an
        // id appears twice.
        Assert.All(levelWeapons.Ints("weaponId"), id => Assert.True(byId.ContainsKey(id), $"level reward {id}"));
        // Video-reward weapons unlock after their count of videos; no other kind is unlocked that way.
        Assert.All(Weapon.All, w => Assert.Equal(w.Kind == 5, w.AdUnlock > 0));
    }

    [Fact]
    public void Name_sheet_covers_every_weapon_in_both_languages_and_matches_the_game_texts()
    {
        var sheet = Content.Json("weapon_names");
        var lang = Content.Lang();

        // The sheet is keyed by the id as text, so both sides are sorted as strings ("10" before
        // "2"); the order only has to agree.
        Assert.Equal(
            Weapon.All.Select(w => w.Id.ToString()).Order(),
            sheet.EnumerateObject().Select(m => m.Name).Order()
        );
        foreach (var w in Weapon.All)
        {
            var entry = sheet.GetProperty(w.Id.ToString());
            // A JSON null becomes an empty string and fails the blank check below with the weapon
            // and member named; a missing member throws.
            string Text(string member) => entry.GetProperty(member).GetString() ?? "";

            Assert.All(["en", "cn", "look"], m => Assert.False(string.IsNullOrWhiteSpace(Text(m)), $"{w.Id}.{m}"));
            // One or two words, counted by splitting on single spaces, so a doubled space counts
            // as a word and "Big  Knife" would fail with three.
            Assert.InRange(Text("en").Split(' ').Length, 1, 2);
            Assert.Equal(Text("en"), lang[w.Desc]["en"]);
            Assert.Equal(Text("cn"), lang[w.Desc]["cn"]);
        }
        // English names must differ between weapons; Chinese ones are not compared with each
        // other.
        Assert.Equal(Weapon.All.Count, Weapon.All.Select(w => lang[w.Desc]["en"]).Distinct().Count());
    }

    [Fact]
    public void Names_of_drawn_weapons_agree_with_the_drawings()
    {
        var drawn = Path.Combine(Content.Art, "weapons", "names.json");
        // Without the drawings' name file there is nothing to compare, and the test passes.
        if (!File.Exists(drawn))
            return;
        using var doc = JsonDocument.Parse(File.ReadAllText(drawn));
        var sheet = Content.Json("weapon_names");
        // Goes through the drawn weapons only, so the sheet may name weapons that have no drawing
        // yet, but a drawn id missing from the sheet throws.
        foreach (var w in doc.RootElement.GetProperty("weapons").EnumerateArray())
        {
            var entry = sheet.GetProperty(w.GetProperty("id").GetInt32().ToString());
            Assert.Equal(w.GetProperty("name").GetString(), entry.GetProperty("en").GetString());
            Assert.Equal(w.GetProperty("nameZh").GetString(), entry.GetProperty("cn").GetString());
        }
    }

    /// <summary>
    /// Both ends are included: Ids(17, 32) gives 32 - 17 + 1 = 16 ids.
    /// </summary>
    private static int[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
