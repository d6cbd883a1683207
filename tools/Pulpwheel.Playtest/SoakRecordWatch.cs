using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Playtest;

/// <summary>
/// Watches the player's record after every move: no balance below zero, no weapon once owned ever gone, no
/// weapon in hand that is not owned unless a trial or another mode lent it, and while a weapon is on loan for a
/// level, that weapon in hand: a pick of the player's own must end the loan, or the loan's end undoes the pick.
/// </summary>
internal sealed class SoakRecordWatch
{
    private readonly HashSet<int> _owned = [];

    /// <summary>A new record (a new game): what it owns is where the watch starts.</summary>
    public void Reset(PlayerData save)
    {
        _owned.Clear();
        _owned.UnionWith(save.weapons);
    }

    /// <summary>
    /// Throws on a broken record; <paramref name="lent"/> tells that a trial or a mode lent the weapon in hand, and
    /// <paramref name="onLoan"/> names the weapon that the level-start offer or the trial continue lent, -1 for none.
    /// </summary>
    public void Check(PlayerData save, bool lent, int onLoan = -1)
    {
        foreach (var (name, value) in Balances(save))
        {
            if (value < 0)
                throw new PlaytestException($"the {name} balance is {value}.");
        }
        foreach (var id in _owned)
        {
            if (!save.weapons.Contains(id))
                throw new PlaytestException(
                    $"weapon {id} was owned and is gone (owned now: {string.Join(", ", save.weapons)})."
                );
        }
        _owned.UnionWith(save.weapons);
        var inHand = save.weaponequiped.GetValue();
        if (!save.weapons.Contains(inHand) && !lent)
            throw new PlaytestException(
                $"weapon {inHand} is in hand but not owned, outside a trial (owned: {string.Join(", ", save.weapons)})."
            );
        if (onLoan > 0 && inHand != onLoan)
            throw new PlaytestException(
                $"weapon {onLoan} is on loan but {inHand} is in hand: the loan's end would put back the weapon kept before it."
            );
    }

    private static IEnumerable<(string Name, int Value)> Balances(PlayerData save)
    {
        yield return ("coin", save.coin.GetValue());
        yield return ("diamond", save.diamond.GetValue());
        yield return ("piggy bank", save.bank.GetValue());
    }
}
