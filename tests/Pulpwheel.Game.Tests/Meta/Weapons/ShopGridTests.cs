/*
 * Builds the weapon shop from a made-up table of twenty weapons and checks how they are split into
 * pages. The table hook runs as the game starts, so the panel built afterwards already sees the
 * small catalog.
 */
using System.Text.Json;
using Pulpwheel.Game.Meta.Weapons;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Meta.Weapons;

public sealed class ShopGridTests
{
    /// <summary>Eighteen weapons of kind 1 and two of kind 2, whose page the catalog puts first.</summary>
    private static void EighteenOfOneKind(Dictionary<string, string> tables)
    {
        var ids = Enumerable.Range(1, 20).ToArray();
        // The table is stored by column: entry n of every array describes the same weapon, so all
        // columns need the same length.
        tables["weapon_list"] = JsonSerializer.Serialize(
            new
            {
                id = ids,
                type = ids.Select(i => i <= 18 ? 1 : 2),
                image = ids.Select(i => "dao_" + i),
                skill = ids.Select(_ => 0),
                adunlock = ids.Select(_ => 0),
                desc = ids.Select(_ => ""),
                audio = ids.Select(_ => 1),
                score = ids.Select(_ => 1),
            }
        );
        tables["weapon_catalog"] =
            """{"id": [1,2], "type": ["NORMAL","RARE"], "price": [250,500], "desc": ["",""], "order": [2,1]}""";
    }

    [Fact]
    public void Pages_follow_the_catalog_order_and_a_kind_past_seventeen_weapons_goes_on_to_a_second_page()
    {
        TestGame.Start(tables: EighteenOfOneKind);
        var menu = WeaponShopPanel.Build().Get<UIWeaponMenu>();

        var pages = menu.content.Children;
        // The names read sheet, then kind. Kind 1 has 18 weapons, so 17 fill its first sheet and
        // weapon 18 stands alone on Panel_2_1.
        Assert.Equal(["Panel_1_2", "Panel_1_1", "Panel_2_1"], pages.Select(p => p.Name));
        Assert.Equal([2, UIWeaponMenu.CellsPerPage, 1], pages.Select(p => p.Children.Count));
        Assert.Equal("18", pages[2].Children[0].Name);
        Assert.Equal(1, menu.GetNumType(17, 1));
        Assert.Equal(2, menu.GetNumType(18, 1));
        Assert.Same(pages[2].Children[0], menu.CellOf(18));
    }
}
