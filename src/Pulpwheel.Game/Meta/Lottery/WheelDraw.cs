using Pulpwheel.Engine.Time;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// The arithmetic of a wheel: which row each sector pays this opening, the weights of both spins and the disc
/// angles that bring a sector under the pointer. The pointer stands at the top; a disc turned by z degrees
/// (counter-clockwise) shows under it the point of the disc at −z.
/// </summary>
public sealed class WheelDraw
{
    public const string Blue = "BlueImage";
    public const string OrangeRight = "OrangeRImage";
    public const string OrangeLeft = "OrangeLImage";
    public const string Pink = "PinkImage";

    /// <summary>The four sectors' slice, and where each troop sits: a turn of 90° per troop brings it up.</summary>
    public const float QuarterSweep = 90f;

    /// <summary>The three sectors' slice after the first prize is taken away.</summary>
    public const float ThirdSweep = 120f;

    /// <summary>How far from a quarter's middle the first spin may stop, short of the dividers.</summary>
    public const float FirstSpread = 41f;

    /// <summary>Where inside a third, from its leading edge, the second spin may stop.</summary>
    public const float SecondMin = 3f;
    public const float SecondMax = 117f;

    /// <summary>Full turns a spin makes before it stops.</summary>
    public const int TurnNum = 10;

    private static readonly string[] CurrencySectors = [Blue, OrangeRight, OrangeLeft];

    private readonly List<WheelSector> _sectors = [];

    /// <summary>Every sector of the opening, by troop; the weapon sector is there even with nothing to win.</summary>
    public IReadOnlyList<WheelSector> Sectors => _sectors;

    /// <summary>Whether the weapon sector has a weapon to give this opening.</summary>
    public bool HasWeapon { get; private set; }

    /// <summary>The sector the first spin took off the disc, once the disc has closed up into thirds.</summary>
    public WheelSector? Taken { get; private set; }

    /// <summary>The sectors on the disc now, and the slice each covers.</summary>
    public IEnumerable<WheelSector> Live => _sectors.Where(s => s != Taken);

    public float Sweep => Taken is null ? QuarterSweep : ThirdSweep;

    /// <summary>Binds the troops to sectors and keeps one row of each currency troop, chosen at random.</summary>
    public static WheelDraw Lay(IEnumerable<WheelRow> rows, bool hasWeapon, RandomSource random)
    {
        var draw = new WheelDraw { HasWeapon = hasWeapon };
        var troops = rows.GroupBy(r => r.Troop).ToList();
        var currency = 0;
        foreach (var troop in troops)
        {
            var kept = troop.ElementAt(random.Range(0, troop.Count()));
            var name =
                troop.First().Type == WheelRow.Weapon ? Pink
                : currency < CurrencySectors.Length ? CurrencySectors[currency++]
                : throw new InvalidOperationException("A wheel has three currency sectors.");
            var sector = new WheelSector(troop.Key, kept, name) { Angle = QuarterAngle(troop.Key) };
            draw._sectors.Add(sector);
        }
        return draw;
    }

    public WheelSector Sector(int troop) => _sectors.First(s => s.Troop == troop);

    /// <summary>The first spin: a troop drawn by the four-sector weights.</summary>
    public WheelSector DrawFirst(RandomSource random) => Pick(_sectors.Where(Wins), s => s.Row.FourWeight, random);

    /// <summary>The second spin: a troop other than the first prize, drawn by the three-sector weights.</summary>
    public WheelSector DrawSecond(WheelSector first, RandomSource random) =>
        Pick(_sectors.Where(s => s != first && Wins(s)), s => s.Row.ThreeWeight, random);

    /// <summary>The disc angle the first spin ends on, some full turns past the sector's place.</summary>
    public static float FirstTarget(int troop, float spread) => QuarterSweep * (troop - 1) + spread + 360f * TurnNum;

    /// <summary>The disc angle the second spin ends on, for a sector turned to <paramref name="sectorAngle"/>.</summary>
    public static float SecondTarget(float sectorAngle, float into) => 360f - sectorAngle + into + 360f * TurnNum;

    /// <summary>A quarter's turn on the disc: its middle at −90° per troop, so a disc turn of that much brings it up.</summary>
    public static float QuarterAngle(int troop) => Normal(QuarterSweep / 2 - QuarterSweep * (troop - 1));

    /// <summary>Takes <paramref name="taken"/> off the disc and lays the other three out as thirds, in order.</summary>
    public IReadOnlyList<WheelSector> Relayout(WheelSector taken)
    {
        Taken = taken;
        var left = Live.ToList();
        for (var i = 0; i < left.Count; i++)
            left[i].Angle = ThirdSweep * (left.Count - 1 - i);
        return left;
    }

    /// <summary>The sector under the pointer for a disc turned to <paramref name="discAngle"/>.</summary>
    public WheelSector? Under(float discAngle) => Under(Live, Sweep, discAngle);

    /// <summary>The sector under the pointer for a disc turned to <paramref name="discAngle"/>.</summary>
    public static WheelSector? Under(IEnumerable<WheelSector> sectors, float sweep, float discAngle)
    {
        var at = Normal(-discAngle);
        foreach (var s in sectors)
        {
            // The slice runs clockwise from the sector's angle, so the point sits that far behind it.
            var behind = Normal(s.Angle - at);
            if (behind < sweep)
                return s;
        }
        return null;
    }

    public static float Normal(float degrees) => ((degrees % 360f) + 360f) % 360f;

    // A weapon sector with nothing to win has no weight in either spin.
    private bool Wins(WheelSector s) => !s.IsWeapon || HasWeapon;

    private static WheelSector Pick(IEnumerable<WheelSector> from, Func<WheelSector, int> weight, RandomSource random)
    {
        var pool = from.SelectMany(s => Enumerable.Repeat(s, Math.Max(0, weight(s)))).ToList();
        if (pool.Count == 0)
            throw new InvalidOperationException("No sector of the wheel can win.");
        return pool[random.Range(0, pool.Count)];
    }
}
