using System.Collections;
using System.Globalization;
using System.Text.Json;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>
/// Asks a world-clock service for the time, for a check against the device clock. The service's address is a
/// setting with no default: without one nothing is asked. Nothing in the game starts the check.
/// </summary>
public static class UtcTimeCheck
{
    public const string Field = "currentDateTime";
    public const string Format = "yyyy-MM-dd-HH:mm";

    // Services that also give seconds and fractions are read to the minute's pattern and beyond.
    private static readonly string[] Formats = [Format, Format + ":ss", Format + ":ss.FFFFFFF"];

    /// <summary>The answer is a small JSON object; anything bigger is not it.</summary>
    public const long MaxAnswerBytes = 16 * 1024;

    public static IEnumerator Run(Global global, Uri? address, Action? callback, LevelFetcher? fetcher = null)
    {
        if (address is null || !AbUtils.IsAllowedServer(address))
        {
            global.app.Log.Warning("No time check: no https address for the world clock is set.");
            yield break;
        }
        var own = fetcher is null;
        fetcher ??= new LevelFetcher(maxBytes: MaxAnswerBytes);
        try
        {
            var fetch = fetcher.FetchAsync(address);
            yield return Wait.Until(() => fetch.IsCompleted);
            if (!fetch.Result.Ok)
            {
                global.utcTime = global.GetTimeStamp(global.time.LocalNow);
                yield return null;
                yield break;
            }
            if (Read(fetch.Result.Bytes!) is { } date)
            {
                global.utcTime = global.GetTimeStamp(date);
                callback?.Invoke();
            }
        }
        finally
        {
            if (own)
                fetcher.Dispose();
        }
    }

    /// <summary>The answer's date, or null when it carries none that reads.</summary>
    public static DateTime? Read(byte[] answer)
    {
        try
        {
            using var doc = JsonDocument.Parse(answer);
            if (!doc.RootElement.TryGetProperty(Field, out var field) || field.ValueKind != JsonValueKind.String)
                return null;
            var text = field
                .GetString()!
                .Replace("T", "-", StringComparison.Ordinal)
                .Replace("Z", "", StringComparison.Ordinal);
            return DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)
                ? d
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
