using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Check;

/// <summary>
/// Plays taps against a turning ring: for each tap time on a fine grid, which fruit does the plain knife cut on its
/// way up? From that come each fruit's window and wait, and the best combo of the ring. Slots are counted as fruit,
/// since boss pieces land on them and must be cut there.
/// </summary>
public static class TimingAnalysis
{
    const float Step = 0.001f;
    const int TapStride = 2;
    const float ShortestHorizon = 8f;
    const float LongestHorizon = 40f;

    public static RingTiming Analyse(RingTemplate ring, FruitSizes sizes)
    {
        var profile = ring.PlayedProfile ?? throw new InvalidOperationException($"{ring.Name} has no profile");
        var horizon = HorizonFor(profile);
        var turn = new RingTurn(profile, horizon + Field.FlyTime + 0.1f);

        var flightSteps = (int)(Field.FlyTime / Step) + 1;
        var tip = new float[flightSteps];
        for (var j = 0; j < flightSteps; j++)
            tip[j] = Flight.HeightAt(j * Step);

        var steps = (int)((horizon + Field.FlyTime) / Step) + 2;
        var taps = (int)(horizon / Step) / TapStride;
        var children = ring.Children;
        var hits = new bool[children.Length][];
        var halfBlade = Field.BladeWidth / 2;

        Parallel.For(
            0,
            children.Length,
            i =>
            {
                var c = children[i];
                var r = c.Distance;
                var a0 = c.X == 0 ? (c.Y >= 0 ? 0 : MathF.PI) : MathF.Atan2(c.X, c.Y);
                var radius = sizes.Radius(c);
                var xs = new float[steps];
                var ys = new float[steps];
                for (var m = 0; m < steps; m++)
                {
                    var a = a0 + turn.AngleAt(m * Step);
                    xs[m] = r * MathF.Sin(a);
                    ys[m] = Field.RingCentreY + r * MathF.Cos(a);
                }
                // Nothing can be met before the blade reaches the lowest point of the fruit's circle.
                var reach = FirstReach(tip, Field.RingCentreY - r - radius);
                var row = hits[i] = new bool[taps];
                for (var k = 0; k < taps; k++)
                {
                    var start = k * TapStride;
                    for (var j = reach; j < flightSteps; j++)
                    {
                        var x = xs[start + j];
                        var y = ys[start + j];
                        var top = tip[j];
                        var bottom = top - Field.BladeLength;
                        if (bottom > y + radius)
                            break;
                        var dx = MathF.Max(MathF.Abs(x) - halfBlade, 0);
                        var dy =
                            y < bottom ? bottom - y
                            : y > top ? y - top
                            : 0;
                        if (dx * dx + dy * dy <= radius * radius)
                        {
                            row[k] = true;
                            break;
                        }
                    }
                }
            }
        );

        var tapStep = Step * TapStride;
        var windows = new float[children.Length];
        var waits = new float[children.Length];
        for (var i = 0; i < children.Length; i++)
            (windows[i], waits[i]) = Runs(hits[i], tapStep);

        var maxCombo = 0;
        var fruitIndices = Enumerable.Range(0, children.Length).Where(i => !children[i].IsSlot).ToArray();
        for (var k = 0; k < taps; k++)
            maxCombo = Math.Max(maxCombo, fruitIndices.Count(i => hits[i][k]));
        var whole = !children.Any(c => c.IsSlot || c.IsBoss) && maxCombo == fruitIndices.Length;
        return new RingTiming(ring.Name, windows, waits, maxCombo, whole, horizon);
    }

    /// <summary>Long enough for two passes of the profile and a turn and a half, so every fruit comes round.</summary>
    static float HorizonFor(SpeedProfile profile)
    {
        var perPass = MathF.Abs(RingTurn.TurnPerPass(profile));
        var turnTime = perPass > 1e-4f ? 2 * MathF.PI / perPass * profile.Time : LongestHorizon;
        return Math.Clamp(MathF.Max(2 * profile.Time, 1.5f * turnTime), ShortestHorizon, LongestHorizon);
    }

    static int FirstReach(float[] tip, float height)
    {
        var lo = 0;
        var hi = tip.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (tip[mid] < height)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }

    /// <summary>
    /// The longest run of cutting taps and the longest run without one. A run cut off by the end of the horizon is
    /// not a window (it may go on), unless it is the only one.
    /// </summary>
    static (float Window, float Wait) Runs(bool[] row, float tapStep)
    {
        var runs = new List<(int Start, int Length)>();
        var longestGap = 0;
        var gap = 0;
        for (var k = 0; k < row.Length; k++)
        {
            if (row[k])
            {
                if (k == 0 || !row[k - 1])
                    runs.Add((k, 0));
                runs[^1] = (runs[^1].Start, runs[^1].Length + 1);
                gap = 0;
            }
            else
            {
                gap++;
                longestGap = Math.Max(longestGap, gap);
            }
        }
        if (runs.Count == 0)
            return (0, row.Length * tapStep);
        var counted = runs.Where(r => r.Start + r.Length < row.Length || runs.Count == 1);
        return (counted.Max(r => r.Length) * tapStep, longestGap * tapStep);
    }
}
