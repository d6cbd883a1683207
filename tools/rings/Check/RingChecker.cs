/*
 * Yields one message per broken rule, lazily, so nothing is checked until the caller enumerates,
 * as ContentChecker does with ToList. A ring without a played profile yields that one message and
 * stops. Otherwise the profiles come first, then each child alone and against the earlier ones,
 * then the boss slots. The ring turns as a rigid whole, so the resting layout is enough to judge
 * overlaps.
 */
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Check;

/// <summary>
/// The rules every shipped ring keeps. A ring turns about its centre, so a fruit clears the screen edges, the level
/// bar and the waiting weapon at every angle exactly when its distance from the centre plus its size does.
/// </summary>
public static class RingChecker
{
    public static IEnumerable<string> Check(RingTemplate ring, int bossSplitMax, FruitSizes sizes)
    {
        var name = ring.Name;
        if (ring.PlayedProfile is null)
        {
            yield return $"{name}: has no turning profile, so the game hides it";
            yield break;
        }
        foreach (var p in ring.Animations)
        {
            if (p.IsDistanceMode)
                yield return $"{name}: a profile is in distance mode; shipped rings turn by speed";
            // RingTurn divides by the played profile's time to find the place on its curve, so it
            // must be above zero.
            if (p.Time <= 0)
                yield return $"{name}: a profile lasts {p.Time} s";
            if (p.Curve.Length == 0 || p.Curve.Any(k => k.Length != 4))
                yield return $"{name}: a curve key is not [time, value, inTangent, outTangent]";
        }

        var children = ring.Children;
        if (!ring.Fruit.Any())
            yield return $"{name}: has no fruit";
        for (var i = 0; i < children.Length; i++)
        {
            var c = children[i];
            if (c.IsSlot && c.Type is not null)
                yield return $"{name}: slot {i} has a fruit type";
            if (!c.IsSlot && (c.Type is not { } type || !FruitTypes.IsKnown(type)))
                yield return $"{name}: child {i} has no known fruit type";
            if (c.Kind is not (RingChild.FruitKind or RingChild.SlotKind))
                yield return $"{name}: child {i} is a \"{c.Kind}\"";
            // The limits on reach are 4.7 to the sides, 8.2 - 2.6 = 5.6 up to the level bar and
            // 2.6 + 4.4 = 7.0 down to the weapon, so a child that breaks either of the last two
            // also breaks the first.
            var reach = c.Distance + sizes.Radius(c);
            if (reach > Field.MaxReachX + 0.001f)
                yield return $"{name}: child {i} reaches {reach:0.00} from the centre line (at most {Field.MaxReachX})";
            if (Field.RingCentreY + reach > Field.LevelBarBottom)
                yield return $"{name}: child {i} turns into the level bar";
            if (Field.RingCentreY - reach < Field.WeaponTop)
                yield return $"{name}: child {i} turns into the waiting weapon";
            for (var j = 0; j < i; j++)
            {
                var o = children[j];
                var gap = MathF.Sqrt((c.X - o.X) * (c.X - o.X) + (c.Y - o.Y) * (c.Y - o.Y));
                // Radii of 0.5 and 0.6 need centres at least 1.04 apart.
                var need = sizes.Radius(c) + sizes.Radius(o) - Field.OverlapAllowance;
                if (gap < need)
                    yield return $"{name}: children {j} and {i} overlap ({gap:0.00} apart, need {need:0.00})";
            }
        }

        var bosses = children.Count(c => c.IsBoss);
        var slots = children.Count(c => c.IsSlot);
        // Two bosses at a split limit of 4 need 8 slots. With no boss the need is 0, so stray
        // slots are left to the next test.
        if (slots < bosses * bossSplitMax)
            yield return $"{name}: {bosses} boss(es) need {bosses * bossSplitMax} slots, it has {slots}";
        if (bosses == 0 && slots > 0)
            yield return $"{name}: has slots but no boss to fill them";
    }
}
