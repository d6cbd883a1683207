using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Gameplay.Screen;

/// <summary>
/// Weapons lent for a while: which ones may be offered, and the loan's start and end. There are three kinds of loan
/// (the defeat screen's bonus, the level-start offer and the trial continue) and one kept weapon for them all.
/// </summary>
public static class WeaponTrial
{
    /// <summary>Weapons of this type are never lent.</summary>
    public const int NeverLentType = 9;

    /// <summary>Skill weapons the player does not own, other than the kind never lent, in table order.</summary>
    public static List<int> Candidates()
    {
        var g = Global.Singleton;
        return
        [
            .. g
                .configManager.weaponConfigs.Values.Where(w =>
                    w.skill != 0 && w.type != NeverLentType && !g.saveManager.IsWeaponUnlocked(w.id)
                )
                .Select(w => w.id),
        ];
    }

    /// <summary>One candidate drawn at random; -1 when there is none.</summary>
    public static int Draw(RandomSource random)
    {
        var candidates = Candidates();
        return candidates.Count == 0 ? -1 : candidates[random.Range(0, candidates.Count)];
    }

    /// <summary>Whether a weapon is on loan now, of any kind.</summary>
    public static bool Active(UIPanelSwitch hub) => hub.isTryOutWeapon || hub.isOpeningTry || hub.tryWeaponId > 0;

    /// <summary>
    /// Lends a weapon for the trial continue. The kept weapon is the player's own only when no loan runs already:
    /// during another loan the equipped weapon is borrowed too.
    /// </summary>
    public static void BeginContinueTrial(UIPanelSwitch hub, int weaponId) =>
        Lend(hub, weaponId, static (h, id) => h.tryWeaponId = id);

    /// <summary>Lends a weapon for the replay after the defeat screen's trial bonus.</summary>
    public static void BeginDefeatTrial(UIPanelSwitch hub, int weaponId) =>
        Lend(hub, weaponId, static (h, _) => h.isTryOutWeapon = true);

    /// <summary>Lends a weapon for the next level after the weapon-trial offer's video.</summary>
    public static void BeginOpeningTrial(UIPanelSwitch hub, int weaponId) =>
        Lend(
            hub,
            weaponId,
            static (h, id) =>
            {
                h.isOpeningTry = true;
                h.tryWeaponId = id;
            }
        );

    /// <summary>
    /// Every loan alike: the weapon in hand is kept when it is the player's own (no loan runs yet) and saved as
    /// theirs for the loan's length, the loan marks itself on the hub, and the lent weapon goes in hand.
    /// </summary>
    private static void Lend(UIPanelSwitch hub, int weaponId, Action<UIPanelSwitch, int> mark)
    {
        var save = Global.Singleton.saveManager;
        if (!Active(hub))
            hub.currentEquipWeapon = save.GetWeaponEquiped();
        save.OwnWeaponDuringLoan = hub.currentEquipWeapon;
        mark(hub, weaponId);
        save.SetWeaponEquiped(weaponId);
    }

    /// <summary>
    /// The player's own pick of the weapon in hand: the shop, a prize's equip button. A loan running meanwhile ends
    /// here without its kept weapon coming back, since its end would otherwise undo the pick.
    /// </summary>
    public static void Choose(int weaponId)
    {
        if (UIPanelSwitch.instan is { } hub && Active(hub))
            ClearLoan(hub);
        Global.Singleton.saveManager.SetWeaponEquiped(weaponId);
    }

    /// <summary>Ends every loan at once and gives back the weapon the player had chosen.</summary>
    public static void End(UIPanelSwitch hub)
    {
        if (!Active(hub))
            return;
        ClearLoan(hub);
        Global.Singleton.saveManager.SetWeaponEquiped(hub.currentEquipWeapon);
    }

    /// <summary>Forgets every loan: the hub's marks, and the kept weapon the store writes in the loan's place.</summary>
    public static void ClearLoan(UIPanelSwitch hub)
    {
        hub.isTryOutWeapon = false;
        hub.isOpeningTry = false;
        hub.tryWeaponId = -1;
        Global.Singleton.saveManager.OwnWeaponDuringLoan = null;
    }
}
