using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The stored text of a rival's row: name|weapon ids joined by ","|score|b|1 or 0 for <c>more</c>, as in
/// Alpha|1,5,12|87|0.73|0. The spread <c>b</c> is written in the device's number format and read back with either
/// decimal mark, so a list stored before the player changed his region still reads.
/// </summary>
public static class ChallengeToptenRowText
{
    private const char Separator = '|';
    private const char WeaponSeparator = ',';
    private const int Parts = 5;
    private const float SpreadMin = 0.5f;
    private const float SpreadMax = 1f;

    public static string Format(ChallengeToptenPlayer player)
    {
        var ids = string.Join(WeaponSeparator, player.weapons.Select(id => id.ToString(CultureInfo.InvariantCulture)));
        // Table names never hold the separator; stripping it keeps one odd name from spoiling the whole list.
        var name = player.name.Replace(Separator.ToString(), "", StringComparison.Ordinal);
        return string.Join(
            Separator,
            name,
            ids,
            player.score.GetValue().ToString(CultureInfo.InvariantCulture),
            player.b.ToString(CultureInfo.CurrentCulture),
            player.more ? "1" : "0"
        );
    }

    /// <summary>Reads a rival's row; false for anything this game could not have written.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out ChallengeToptenPlayer? player)
    {
        player = null;
        var parts = text?.Split(Separator);
        if (parts is not { Length: Parts } || parts[0].Length == 0)
            return false;
        var weapons = new List<int>();
        foreach (var piece in parts[1].Split(WeaponSeparator))
        {
            if (!TryParseCount(piece, out var id))
                return false;
            weapons.Add(id);
        }
        if (weapons.Count > ChallengeToptenPlayer.MaxWeapons)
            return false;
        if (!TryParseCount(parts[2], out var score) || score > ChallengeConfig.scoreLimit)
            return false;
        if (!TryParseSpread(parts[3], out var b) || parts[4] is not ("0" or "1"))
            return false;
        player = new ChallengeToptenPlayer
        {
            name = parts[0],
            weapons = weapons,
            score = new FakeInt(score),
            b = b,
            more = parts[4] == "1",
        };
        return true;
    }

    private static bool TryParseCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    // The device's own format first (it may use a mark other than a point or a comma), then either common mark.
    private static bool TryParseSpread(string text, out float b)
    {
        var read =
            float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.CurrentCulture, out b)
            || float.TryParse(
                text.Replace(',', '.'),
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out b
            );
        return read && b is >= SpreadMin and <= SpreadMax;
    }
}
