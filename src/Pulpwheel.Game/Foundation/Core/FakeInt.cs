using Pulpwheel.Engine.Time;

namespace Pulpwheel.Game.Foundation.Core;

/// <summary>
/// An integer that never sits in memory as itself: it is kept as a random offset and the remainder, split
/// afresh on every write, so that a memory scanner cannot find a counter by its value. Saved as the plain value.
/// </summary>
public sealed class FakeInt
{
    private const int OffsetMin = -500;
    private const int OffsetMaxExclusive = 500;

    private int offset1;
    private int offset2;

    public FakeInt()
        : this(0) { }

    public FakeInt(int value) => SetValue(value);

    /// <summary>Where the offsets come from; a game sets its own seeded source when it starts.</summary>
    internal static RandomSource Masks { get; set; } = new(0);

    public int GetValue() => unchecked(offset1 + offset2);

    public void SetValue(int value)
    {
        offset1 = Masks.Range(OffsetMin, OffsetMaxExclusive);
        offset2 = unchecked(value - offset1);
    }

    public void Add(int add) => SetValue(unchecked(GetValue() + add));

    public string GetString() => GetValue().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetMax(int value)
    {
        if (GetValue() < value)
            SetValue(value);
    }

    internal int Offset => offset1;

    public static FakeInt operator +(FakeInt a, int b) => new(unchecked(a.GetValue() + b));

    public static FakeInt operator +(int a, FakeInt b) => new(unchecked(a + b.GetValue()));

    public static FakeInt operator +(FakeInt a, FakeInt b) => new(unchecked(a.GetValue() + b.GetValue()));

    public override string ToString() => GetString();
}
