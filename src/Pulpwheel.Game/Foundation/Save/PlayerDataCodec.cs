/*
 * Turns the player record into JSON text and back, in two stages each way. Saving goes from
 * PlayerData through ToStored to PlayerDataJson and then through ToJson to text; loading goes
 * through FromJson, then a repair of missing members, then ToLive. Reflection drives all four
 * steps from two cached field arrays, so a new member needs no code here if its type is already
 * handled. The text is matched by member name, while the two record classes are matched by field
 * position.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Foundation.Save;

/// <summary>
/// The JSON text of the stored record and the change between the stored and the in-memory form. Members are
/// written in the record's order; reading matches them by name, ignores strangers and leaves missing ones
/// unset for <see cref="SaveManager.FixPlayerData"/>.
/// </summary>
public static class PlayerDataCodec
{
    /// <summary>
    /// Index i here and in MemoryFields must stand for the same member. If two fields of the same
    /// type trade places in one class only, no exception is raised and their values are exchanged.
    /// </summary>
    private static readonly FieldInfo[] StoredFields = FieldsOf(typeof(PlayerDataJson));
    private static readonly FieldInfo[] MemoryFields = FieldsOf(typeof(PlayerData));
    /// <summary>
    /// The relaxed encoder writes non-ASCII letters and signs such as &amp; or + as they are, so
    /// the text suits a file but not direct embedding in HTML.
    /// </summary>
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(PlayerDataJson data)
    {
        using var buffer = new MemoryStream();
        // The writer holds back output until it is flushed; leaving this block disposes it, which
        // must happen before the buffer is read.
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            foreach (var field in StoredFields)
            {
                w.WritePropertyName(field.Name);
                switch (field.GetValue(data))
                {
                    case int n:
                        w.WriteNumberValue(n);
                        break;
                    case long n:
                        w.WriteNumberValue(n);
                        break;
                    case string s:
                        w.WriteStringValue(s);
                        break;
                    case List<int> list:
                        w.WriteStartArray();
                        foreach (var n in list)
                            w.WriteNumberValue(n);
                        w.WriteEndArray();
                        break;
                    case List<string> list:
                        w.WriteStartArray();
                        foreach (var s in list)
                            w.WriteStringValue(s);
                        w.WriteEndArray();
                        break;
                    // Null strings and null lists end here, and FromJson treats the resulting null
                    // like a missing member. A field of a type without a case above would also be
                    // written as null, so a new type needs a case here and a branch in Read.
                    default:
                        w.WriteNullValue();
                        break;
                }
            }
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>The stored record in the text, or null for the JSON literal null. Throws on anything malformed.</summary>
    public static PlayerDataJson? FromJson(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("The save is not a JSON object.");
        var data = new PlayerDataJson();
        foreach (var field in StoredFields)
        {
            // A missing member or an explicit null keeps the default of the new record: 0 for
            // numbers, null for strings and lists. Names are compared with case.
            if (root.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(data, Read(field, value));
        }
        return data;
    }

    /// <summary>The stored form of a live record: counters as values, lists shared, maps as "key,value" texts.</summary>
    public static PlayerDataJson ToStored(PlayerData live)
    {
        var stored = new PlayerDataJson();
        for (var i = 0; i < MemoryFields.Length; i++)
        {
            var value = MemoryFields[i].GetValue(live);
            // Values that match no conversion pass through unchanged, so a List<int> is the same
            // object in both records. Write the stored form out before changing the live one, or
            // the later change shows up in it. A map entry 105 with count 2 becomes "105,2".
            StoredFields[i]
                .SetValue(
                    stored,
                    value switch
                    {
                        FakeInt f => f.GetValue(),
                        Dictionary<int, int> map => map.Select(p => Invariant($"{p.Key},{p.Value}")).ToList(),
                        List<FakeInt> list => list.Select(f => f.GetValue()).ToList(),
                        _ => value,
                    }
                );
        }
        return stored;
    }

    /// <summary>The live record of a repaired stored one. Throws when a map entry is not two integers or repeats a key.</summary>
    public static PlayerData ToLive(PlayerDataJson stored)
    {
        var live = new PlayerData();
        for (var i = 0; i < MemoryFields.Length; i++)
        {
            var target = MemoryFields[i];
            var value = StoredFields[i].GetValue(stored);
            // Needs a repaired record: a null list behind a map or a masked list throws here,
            // while a null plain list would slip through into the live record.
            if (target.FieldType == typeof(FakeInt))
                value = new FakeInt((int)value!);
            else if (target.FieldType == typeof(Dictionary<int, int>))
                value = ParseMap(target.Name, (List<string>)value!);
            else if (target.FieldType == typeof(List<FakeInt>))
                value = ((List<int>)value!).Select(n => new FakeInt(n)).ToList();
            target.SetValue(live, value);
        }
        return live;
    }

    /// <summary>
    /// Equal indexes in StoredNames and MemoryNames name the two fields that ToStored and ToLive
    /// copy to each other.
    /// </summary>
    internal static IReadOnlyList<string> StoredNames => [.. StoredFields.Select(f => f.Name)];

    internal static IReadOnlyList<string> MemoryNames => [.. MemoryFields.Select(f => f.Name)];

    /// <summary>
    /// The field's declared type, not the JSON value, picks the reader, so a value of the wrong
    /// kind throws. Types not tested before the last line are read as a list of strings.
    /// </summary>
    private static object Read(FieldInfo field, JsonElement value)
    {
        var t = field.FieldType;
        if (t == typeof(int))
            return value.GetInt32();
        // A long may also be stored with a fraction or exponent: 1500.7 fails TryGetInt64, is read
        // as a double and is cut to 1500. Plain int members get no such leniency and throw.
        if (t == typeof(long))
            return value.TryGetInt64(out var whole) ? whole : (long)Math.Truncate(value.GetDouble());
        if (t == typeof(string))
            return value.GetString()!;
        if (t == typeof(List<int>))
            return value.EnumerateArray().Select(e => e.GetInt32()).ToList();
        return value.EnumerateArray().Select(e => e.GetString()!).ToList();
    }

    private static Dictionary<int, int> ParseMap(string name, List<string> entries)
    {
        var map = new Dictionary<int, int>();
        foreach (var entry in entries)
        {
            var parts = entry.Split(',');
            // The number style admits a sign but no spaces: "3,-1" gives key 3 and count -1, while
            // "3, 1", "3" and "3,1,2" are rejected, as is a number beyond the int range.
            if (
                parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key)
                || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count)
            )
                throw new FormatException($"Save member '{name}' holds '{entry}', not two integers joined by a comma.");
            if (!map.TryAdd(key, count))
                throw new FormatException($"Save member '{name}' holds the key {key} twice.");
        }
        return map;
    }

    /// <summary>
    /// Keeps the minus sign independent of the device's culture, as ParseMap reads with the
    /// invariant one.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reflection promises no order for GetFields; sorting by metadata token gives the order of
    /// declaration on which the pairing by index and the order of the written text depend.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];
}
