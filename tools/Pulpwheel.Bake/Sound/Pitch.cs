using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pulpwheel.Bake.Sound;

/// <summary>Pitches as recipes write them: a frequency in Hz (880) or a note name ("A5", "F#4", "Bb3").</summary>
internal static partial class Pitch
{
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The frequency in Hz, or null when the text is not a note name.</summary>
    public static double? FromName(string name)
    {
        var m = NoteName().Match(name);
        if (!m.Success)
            return null;
        var semitone = Semitones[char.ToUpperInvariant(m.Groups[1].Value[0]) - 'A'];
        semitone += m.Groups[2].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        var midi =
            12 * (int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture) + 1) + semitone;
        return 440.0 * Math.Pow(2, (midi - 69) / 12.0);
    }

    /// <summary>Reads a pitch member; null when the element is neither a positive number nor a note name.</summary>
    public static double? Read(JsonElement e) =>
        e.ValueKind switch
        {
            JsonValueKind.Number when e.GetDouble() is > 0 and < 22050 => e.GetDouble(),
            JsonValueKind.String => FromName(e.GetString()!),
            _ => null,
        };

    [GeneratedRegex("^([A-Ga-g])([#b]?)(-?[0-9])$")]
    private static partial Regex NoteName();
}
