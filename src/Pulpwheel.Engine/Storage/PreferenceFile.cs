using System.Text.Json;
using Pulpwheel.Engine.Diagnostics;

namespace Pulpwheel.Engine.Storage;

/// <summary>
/// The on-disk form of the preference store, <c>preferences.json</c>: one JSON object of key to text or integer,
/// beside its last good copy <c>preferences.json.bak</c>. Loading recovers from a file torn by a crash or a
/// damaged disk, and never destroys what it cannot read.
/// </summary>
public static class PreferenceFile
{
    public const string FileName = "preferences.json";

    public static string MainPath(string folder) => Path.Combine(folder, FileName);

    public static string BackupPath(string folder) => MainPath(folder) + ".bak";

    public static string TempPath(string folder) => MainPath(folder) + ".tmp";

    /// <summary>The values in the file, or null when it is not a JSON object of texts and integers.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = PreferenceValue.Of(member.Value.GetString()!);
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt64(out var n))
                    values[member.Name] = PreferenceValue.Of(n);
                else
                    return null;
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static byte[] Serialize(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (value.IsText)
                    writer.WriteString(key, value.Text);
                else
                    writer.WriteNumber(key, value.Number);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads the store from <paramref name="folder"/>. A main file that cannot be read is renamed to
    /// <c>preferences.json.damaged-N</c> and the last good copy is used instead; <paramref name="recovered"/>
    /// tells the caller that the main file should be written again.
    /// </summary>
    public static Dictionary<string, PreferenceValue> Load(IFileSystem fs, string folder, Log log, out bool recovered)
    {
        recovered = false;
        var main = MainPath(folder);
        var mainBytes = fs.ReadAllBytes(main);
        if (mainBytes is not null && Parse(mainBytes) is { } values)
            return values;

        if (mainBytes is not null)
        {
            var aside = SetAside(fs, main);
            log.Error(
                $"Preferences file was damaged; kept it as {Path.GetFileName(aside)} and used the last good copy"
            );
        }

        var backup = BackupPath(folder);
        var backupBytes = fs.ReadAllBytes(backup);
        if (backupBytes is not null)
        {
            if (Parse(backupBytes) is { } kept)
            {
                recovered = true;
                return kept;
            }
            var aside = SetAside(fs, backup);
            log.Error($"Preferences backup was damaged too; kept it as {Path.GetFileName(aside)} and started afresh");
        }
        return new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
    }

    private static string SetAside(IFileSystem fs, string path)
    {
        var n = 1;
        while (fs.Exists($"{path}.damaged-{n}"))
            n++;
        var aside = $"{path}.damaged-{n}";
        fs.Move(path, aside);
        return aside;
    }
}
