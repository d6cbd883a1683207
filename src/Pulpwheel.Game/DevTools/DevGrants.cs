using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.DevTools;

/// <summary>What the developer tools hand out: weapons and currencies, through the save's own operations.</summary>
public static class DevGrants
{
    /// <summary>The ordinary weapons, 1 to 80; the special ones above them come from their own grants.</summary>
    public const int FirstWeapon = 1;

    public const int LastWeapon = 80;
    public const int Coins = 10000;
    public const int Diamonds = 100;
    public const string DebugSource = "debug";
    public const string EditorSource = "editor";
    public const string CoinOrigin = "unknown";

    public static void OrdinaryWeapons()
    {
        var save = Global.Singleton.saveManager;
        for (var id = FirstWeapon; id <= LastWeapon; id++)
            save.SetWeaponUnlock(id, DebugSource);
    }

    public static void Currencies()
    {
        var save = Global.Singleton.saveManager;
        save.ChangeCoin(Coins, CoinOrigin);
        save.ChangeDiamond(Diamonds);
    }
}
