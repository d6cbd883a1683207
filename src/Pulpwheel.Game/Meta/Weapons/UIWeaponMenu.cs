using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The weapon shop: every weapon as a cell on one page per kind, in the catalog's order, with the selected
/// weapon shown large above. The grid is built once; later unlocks restyle single cells.
/// </summary>
public sealed partial class UIWeaponMenu : Component
{
    /// <summary>Cells on one page; a kind with more weapons goes on to a second page.</summary>
    public const int CellsPerPage = 17;

    public const string PagePrefix = "Panel_";

    public Node content = null!;
    public UIWeaponScrollView sb = null!;
    public UIWeaponMenuButtonEvent wbe = null!;
    public Node? pichObj;
    public int sameTypeCount;
    public readonly List<WeaponConfig> weaponInitial = [];

    private static ConfigManager Tables => Global.Singleton.configManager;

    /// <summary>Builds the grid and starts following unlocks, coins and diamonds for the rest of the run.</summary>
    public void Instance()
    {
        InsWeaponFunc();
        EventManager.StartListening(EVENT_TYPE.OnUnlockWeapon, WeaponUnLock);
        EventManager.StartListening(EVENT_TYPE.OnCoinChanged, BtnPanelChanged);
        EventManager.StartListening(EVENT_TYPE.OnDiamondChanged, BtnPanelChanged);
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening(EVENT_TYPE.OnUnlockWeapon, WeaponUnLock);
        EventManager.StopListening(EVENT_TYPE.OnCoinChanged, BtnPanelChanged);
        EventManager.StopListening(EVENT_TYPE.OnDiamondChanged, BtnPanelChanged);
    }

    /// <summary>The weapons in grid order: by their kind's page, and within a kind as the weapon table lists them.</summary>
    public static List<WeaponConfig> GridOrder(ConfigManager tables) =>
        [.. tables.weaponConfigs.Values.OrderBy(w => OrderOf(tables, w.type))];

    public void InsWeaponFunc()
    {
        weaponInitial.Clear();
        weaponInitial.AddRange(GridOrder(Tables));
        var previous = -1;
        var pageNumber = 0;
        Node? page = null;
        foreach (var weapon in weaponInitial)
        {
            sameTypeCount++;
            if (weapon.type != previous)
            {
                sameTypeCount = 0;
                pageNumber = 1;
                page = InsPanelFunc(weapon.type, pageNumber);
            }
            else if (sameTypeCount == CellsPerPage)
            {
                sameTypeCount = 0;
                page = InsPanelFunc(weapon.type, ++pageNumber);
            }
            previous = weapon.type;
            page!.With(WeaponCell.Build(weapon, ClickWeapon));
        }
    }

    public Node InsPanelFunc(int type, int count)
    {
        var page = WeaponShopPanel.Page(PageName(count, type));
        content.With(page);
        return page;
    }

    public static string PageName(int number, int kind) =>
        PagePrefix + number.ToString(CultureInfo.InvariantCulture) + "_" + kind.ToString(CultureInfo.InvariantCulture);

    /// <summary>The page number that holds the weapon's cell among the pages of its kind.</summary>
    public int GetNumType(int id, int type)
    {
        var position = 0;
        foreach (var weapon in weaponInitial)
        {
            if (weapon.type != type)
                continue;
            position++;
            if (weapon.id == id)
                break;
        }
        return Math.Max(1, (position + CellsPerPage - 1) / CellsPerPage);
    }

    public Node? CellOf(int id)
    {
        if (!Tables.weaponConfigs.TryGetValue(id, out var weapon))
            return null;
        return content.Find(PageName(GetNumType(id, weapon.type), weapon.type))?.Find(Id(id));
    }

    public static WeaponConfig? GetWC(int id) => Tables.weaponConfigs.GetValueOrDefault(id);

    /// <summary>The catalog order (1-based page position) of a kind.</summary>
    public static int OrderOf(ConfigManager tables, int kind) =>
        tables.weaponCatalogConfigs.TryGetValue(kind, out var catalog) ? catalog.order : int.MaxValue;

    public static int PriceOf(WEAPON_CATALOG kind) =>
        Tables.weaponCatalogConfigs.TryGetValue((int)kind, out var catalog) ? catalog.price : 0;

    /// <summary>Restyles the cell of a weapon just won, anywhere in the game, and marks it new.</summary>
    public void WeaponUnLock(object? arg)
    {
        if (arg is not int id || GetWC(id) is not { } weapon)
            return;
        Global.Singleton.saveManager.AddNewWeapon(id);
        if (CellOf(id) is { } cell)
            WeaponCell.Style(cell, weapon);
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
