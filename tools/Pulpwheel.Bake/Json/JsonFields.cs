using System.Globalization;
using System.Text.Json;

namespace Pulpwheel.Bake.Json;

/// <summary>
/// Reads one JSON object strictly: every member read is checked for type, and <see cref="Finish"/> refuses any
/// member nobody asked for, so that a typo in a content file fails loudly instead of being ignored. Faults name
/// the file and the member's path ("layers[2].filter.cutoff").
/// </summary>
internal sealed class JsonFields
{
    private readonly JsonElement _element;
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);

    public JsonFields(string file, string path, JsonElement element)
    {
        File = file;
        Path = path;
        if (element.ValueKind != JsonValueKind.Object)
            throw new BakeException(file, $"{Describe(path)} must be an object.");
        _element = element;
    }

    public string File { get; }

    public string Path { get; }

    /// <summary>Parses a whole file, turning a syntax error into a fault with its line.</summary>
    public static JsonFields Parse(string file, string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(
                text,
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
            );
            return new JsonFields(file, "", doc.RootElement.Clone());
        }
        catch (JsonException e)
        {
            throw new BakeException(file, "invalid JSON: " + FirstSentence(e.Message), (e.LineNumber ?? 0) + 1);
        }
    }

    public bool Has(string name) => _element.TryGetProperty(name, out _);

    public IEnumerable<string> Names => _element.EnumerateObject().Select(p => p.Name);

    public double Number(string name, double fallback) => TryGet(name, out var v) ? AsNumber(name, v) : fallback;

    public double Number(string name) => AsNumber(name, Required(name));

    /// <summary>A number checked against a range, which catches most slips (a gain of 60 instead of -6).</summary>
    public double Number(string name, double fallback, double min, double max)
    {
        var v = Number(name, fallback);
        if (v < min || v > max)
            throw Fault(name, $"must be between {Fmt(min)} and {Fmt(max)}, not {Fmt(v)}.");
        return v;
    }

    public string? String(string name) => TryGet(name, out var v) ? AsString(name, v) : null;

    public string String(string name, string fallback) => String(name) ?? fallback;

    public bool Bool(string name, bool fallback)
    {
        if (!TryGet(name, out var v))
            return fallback;
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fault(name, "must be true or false."),
        };
    }

    /// <summary>One of a fixed set of words; anything else fails and lists the words.</summary>
    public string Choice(string name, string fallback, params string[] choices)
    {
        var v = String(name, fallback);
        if (!choices.Contains(v, StringComparer.Ordinal))
            throw Fault(name, $"must be one of {string.Join(", ", choices)}, not \"{v}\".");
        return v;
    }

    public JsonFields? Object(string name) => TryGet(name, out var v) ? new JsonFields(File, Join(name), v) : null;

    public JsonElement? Raw(string name) => TryGet(name, out var v) ? v : null;

    public IReadOnlyList<JsonElement> Array(string name)
    {
        if (!TryGet(name, out var v))
            return [];
        if (v.ValueKind != JsonValueKind.Array)
            throw Fault(name, "must be an array.");
        return [.. v.EnumerateArray()];
    }

    public IReadOnlyList<JsonFields> Objects(string name) =>
        [.. Array(name).Select((e, i) => new JsonFields(File, $"{Join(name)}[{i}]", e))];

    /// <summary>Fails on the first member that was never read.</summary>
    public void Finish()
    {
        foreach (var p in _element.EnumerateObject())
        {
            if (!_seen.Contains(p.Name))
                throw Fault(p.Name, "is not a known member.");
        }
    }

    public BakeException Fault(string name, string message) => new(File, $"{Describe(Join(name))} {message}");

    public string Join(string name) => Path.Length == 0 ? name : $"{Path}.{name}";

    private bool TryGet(string name, out JsonElement value)
    {
        _seen.Add(name);
        return _element.TryGetProperty(name, out value) && value.ValueKind != JsonValueKind.Null;
    }

    private JsonElement Required(string name) => TryGet(name, out var v) ? v : throw Fault(name, "is missing.");

    private double AsNumber(string name, JsonElement v) =>
        v.ValueKind == JsonValueKind.Number ? v.GetDouble() : throw Fault(name, "must be a number.");

    private string AsString(string name, JsonElement v) =>
        v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Fault(name, "must be a string.");

    private static string Describe(string path) => path.Length == 0 ? "the file" : $"\"{path}\"";

    private static string Fmt(double v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut < 0 ? message : message[..cut];
    }
}
