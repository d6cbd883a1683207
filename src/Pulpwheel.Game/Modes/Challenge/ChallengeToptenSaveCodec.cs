using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The JSON text of the stored list: {"group":…,"players":[…],"lastupdate":…} in that order. Reading is strict:
/// a missing member, a wrong type or a row that is not a rival's makes the whole list unreadable, since a list
/// patched up from half its rows would rank the player against rivals that never existed.
/// </summary>
public static class ChallengeToptenSaveCodec
{
    // The range of Unix seconds that a calendar date can carry.
    private const long EarliestSeconds = -62135596800;
    private const long LatestSeconds = 253402300799;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(ChallengeToptenSaveModel model)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteNumber("group", model.group);
            w.WriteStartArray("players");
            foreach (var row in model.players)
                w.WriteStringValue(row);
            w.WriteEndArray();
            w.WriteNumber("lastupdate", model.lastupdate);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Throws <see cref="JsonException"/> or <see cref="FormatException"/> for a list this game did not write.</summary>
    public static ChallengeToptenSaveModel FromJson(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("The top list is not a JSON object.");
        var model = new ChallengeToptenSaveModel
        {
            group = Member(root, "group", JsonValueKind.Number).GetInt32(),
            lastupdate = Member(root, "lastupdate", JsonValueKind.Number).GetInt64(),
        };
        if (model.lastupdate is < EarliestSeconds or > LatestSeconds)
            throw new FormatException("The top list's last update is not a date.");
        foreach (var row in Member(root, "players", JsonValueKind.Array).EnumerateArray())
        {
            var rowText = row.ValueKind == JsonValueKind.String ? row.GetString() : null;
            if (!ChallengeToptenRowText.TryParse(rowText, out _))
                throw new FormatException($"Row {model.players.Count} of the top list is malformed.");
            model.players.Add(rowText!);
        }
        return model;
    }

    private static JsonElement Member(JsonElement root, string name, JsonValueKind kind) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == kind
            ? value
            : throw new FormatException($"The top list has no {kind} \"{name}\".");
}
