using System.Globalization;
using System.Text.Json;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Desktop.Host.Services;

/// <summary>
/// The remote configuration a desktop delivers: tasks run until 2100 and the football event until the end of the
/// current month, so both are always on, unless the player's settings say otherwise key by key.
/// </summary>
public static class DesktopRemoteConfig
{
    public static readonly DateTimeOffset TasksEnd = new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The entries for now: the defaults, each replaced by the setting of the same key.</summary>
    public static SortedDictionary<string, string> Entries(
        DateTimeOffset utcNow,
        TimeZoneInfo zone,
        IReadOnlyDictionary<string, string> settings
    )
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            [PlatformComponentBase.HalloweenEndTimeKey] = Millis(TasksEnd),
            [PlatformComponentBase.WorldcupEndTimeKey] = Millis(EndOfMonth(utcNow, zone)),
        };
        foreach (var (key, value) in settings)
            entries[key] = value;
        return entries;
    }

    /// <summary>The first local instant of the next month.</summary>
    public static DateTimeOffset EndOfMonth(DateTimeOffset utcNow, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTime(utcNow, zone);
        var next = new DateTime(local.Year, local.Month, 1, 0, 0, 0, DateTimeKind.Unspecified).AddMonths(1);
        return new DateTimeOffset(next, zone.GetUtcOffset(next));
    }

    /// <summary>The message that carries the entries, as the platform writes it.</summary>
    public static string Message(IReadOnlyDictionary<string, string> entries)
    {
        var list = new List<FBCData>();
        foreach (var (key, value) in entries)
        {
            list.Add(
                new FBCData
                {
                    mDataType = key.EndsWith("_long", StringComparison.Ordinal)
                        ? ZephDataType.Long
                        : ZephDataType.String,
                    mKey = key,
                    mValue = value,
                }
            );
        }
        return JsonSerializer.Serialize(new ZephArray<FBCData>(list), ZephModelBase.Options);
    }

    private static string Millis(DateTimeOffset at) =>
        at.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
}
