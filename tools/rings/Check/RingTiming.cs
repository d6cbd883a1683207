namespace Pulpwheel.Rings.Check;

/// <summary>
/// How forgiving a ring is to the plain knife. A fruit's window is the longest stretch of tap times that cut it;
/// its wait is the longest stretch during which no tap can. <see cref="MaxCombo"/> is the most fruit one tap cuts.
/// </summary>
public sealed record RingTiming(
    string Ring,
    float[] Windows,
    float[] Waits,
    int MaxCombo,
    bool CutWholeInOne,
    float Horizon
)
{
    public float NarrowestWindow => Windows.Length == 0 ? 0 : Windows.Min();

    public int NarrowestChild => Array.IndexOf(Windows, NarrowestWindow);

    public float LongestWait => Waits.Length == 0 ? 0 : Waits.Max();
}
