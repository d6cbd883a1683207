/*
 * Holds the counts of one bake and words them as a single line, in a shorter form when nothing was
 * redone.
 */
using System.Globalization;

namespace Pulpwheel.Bake;

/// <summary>What one bake did, for its one line of output and for tests.</summary>
public sealed record BakeSummary(
    bool AtlasBaked,
    int Sprites,
    int Pages,
    int SoundsMade,
    int SoundsTotal,
    bool FontWritten,
    TimeSpan Elapsed
)
{
    public bool NothingChanged => !AtlasBaked && SoundsMade == 0 && !FontWritten;

    public override string ToString()
    {
        // The invariant culture keeps the decimal point the same on every machine.
        var time = Elapsed.TotalSeconds.ToString("0.00", CultureInfo.InvariantCulture);
        if (NothingChanged)
            return $"bake: nothing changed, {SoundsTotal} sounds ({time} s)";
        // Baker leaves Sprites and Pages at zero when it keeps the atlas, so they are printed only
        // after a bake of it.
        var atlas = AtlasBaked ? $"atlas {Sprites} sprites on {Pages} pages" : "atlas kept";
        var font = FontWritten ? ", font written" : "";
        return $"bake: {atlas}, {SoundsMade} of {SoundsTotal} sounds made{font} ({time} s)";
    }
}
