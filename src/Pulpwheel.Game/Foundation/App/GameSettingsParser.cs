/*
 * Turns the bytes of the settings file into a GameSettings value. Load reads the file and hands
 * its bytes to Parse, which builds a JSON document and passes the root to Read; Read sends each
 * member to the helper for its kind. Every refusal of content is built by Fail, so the caller sees
 * one exception type, prefixed with the file name. No state is kept between calls.
 */
using System.Text;
using System.Text.Json;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>
/// Reads settings.json strictly: a member the game does not know, a value of the wrong kind or a repeated
/// member is refused with a message that names it, rather than silently running on defaults.
/// </summary>
public static class GameSettingsParser
{
    public const int TouchSequenceLength = 8;
    public const int KeySequenceCount = 3;
    public const int KeySequenceLength = 4;

    /// <summary>The settings in that file, or the defaults when there is no file.</summary>
    public static GameSettings Load(string path)
    {
        // Declared outside the try so that Parse runs after it: the handlers below cover only the
        // reading.
        byte[] bytes;
        try
        {
            // The two not-found exceptions derive from IOException, so their handlers must stay
            // ahead of the general one, or a missing file would become an error instead of the
            // defaults.
            bytes = File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return GameSettings.Default;
        }
        catch (DirectoryNotFoundException)
        {
            return GameSettings.Default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameSettingsException($"{GameSettings.FileName}: cannot be read ({e.Message}).");
        }
        return Parse(bytes);
    }

    public static GameSettings Parse(ReadOnlySpan<byte> json)
    {
        JsonDocument doc;
        try
        {
            // The document reads from memory it holds on to, which a span cannot provide, hence
            // the array copy.
            doc = JsonDocument.Parse(json.ToArray(), new JsonDocumentOptions { AllowTrailingCommas = false });
        }
        catch (JsonException e)
        {
            throw Fail($"is not valid JSON (line {e.LineNumber + 1}).");
        }
        // Elements are unusable once the document is disposed, so Read must copy out all it needs
        // as strings, numbers and arrays, and never keep a JsonElement.
        using (doc)
            return Read(doc.RootElement);
    }

    private static GameSettings Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw Fail("must hold one JSON object.");
        // Each accepted member replaces one property in a copy, so members absent from the file
        // keep their default values.
        var s = GameSettings.Default;
        // EnumerateObject yields repeated names one by one, so this set is what detects them.
        // Names compare by exact case: "SaveKey" is an unknown member, not a second "saveKey".
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in root.EnumerateObject())
        {
            if (!seen.Add(p.Name))
                throw Fail($"'{p.Name}' is given twice.");
            var v = p.Value;
            s = p.Name switch
            {
                "saveKey" => s with { SaveKey = Key(p.Name, v) },
                "toptenKey" => s with { ToptenKey = Key(p.Name, v) },
                "channel" => s with { Channel = Text(p.Name, v) },
                "packageId" => s with { PackageId = Text(p.Name, v) },
                "online" => s with { Online = Flag(p.Name, v) },
                "videoAvailable" => s with { VideoAvailable = Flag(p.Name, v) },
                "notch" => s with { Notch = Flag(p.Name, v) },
                "remoteConfig" => s with { RemoteConfig = TextMap(p.Name, v) },
                "updateServer" => s with { UpdateServer = OptionalText(p.Name, v) },
                "touchSequence" => s with { TouchSequence = TouchCodes(p.Name, v) },
                "keySequences" => s with { KeySequences = Letters(p.Name, v) },
                _ => throw Fail($"unknown member '{p.Name}'."),
            };
        }
        return s;
    }

    private static string Text(string name, JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.String)
            throw Fail($"'{name}' must be a text.");
        var text = v.GetString()!;
        if (text.Length == 0)
            throw Fail($"'{name}' must not be empty.");
        return text;
    }

    /// <summary>A cipher key: exactly 16 bytes of UTF-8. The message never repeats the key itself.</summary>
    private static string Key(string name, JsonElement v)
    {
        var key = Text(name, v);
        // Counts bytes, not characters: 15 characters of which one is "é" make 16 bytes and pass,
        // while 16 characters including "é" make 17 and are refused.
        if (Encoding.UTF8.GetByteCount(key) != GameSettings.KeyBytes)
            throw Fail($"'{name}' must be {GameSettings.KeyBytes} bytes of UTF-8 text.");
        return key;
    }

    /// <summary>
    /// An explicit null is accepted here, but an empty text is still refused by Text.
    /// </summary>
    private static string? OptionalText(string name, JsonElement v) =>
        v.ValueKind == JsonValueKind.Null ? null : Text(name, v);

    private static bool Flag(string name, JsonElement v) =>
        v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fail($"'{name}' must be true or false."),
        };

    private static Dictionary<string, string> TextMap(string name, JsonElement v)
    {
        if (v.ValueKind != JsonValueKind.Object)
            throw Fail($"'{name}' must be an object of key to text.");
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var e in v.EnumerateObject())
        {
            // Unlike Text, this lets an empty value through; only the kind is checked.
            if (e.Value.ValueKind != JsonValueKind.String)
                throw Fail($"'{name}.{e.Name}' must be a text.");
            if (!map.TryAdd(e.Name, e.Value.GetString()!))
                throw Fail($"'{name}.{e.Name}' is given twice.");
        }
        return map;
    }

    private static int[]? TouchCodes(string name, JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.Null)
            return null;
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != TouchSequenceLength)
            throw Fail($"'{name}' must be a list of {TouchSequenceLength} codes from 1 to 4.");
        var codes = new int[TouchSequenceLength];
        var i = 0;
        foreach (var e in v.EnumerateArray())
        {
            // The kind is tested first because TryGetInt32 throws on anything but a number; it
            // returns false for 2.5 or a value beyond int, so those fail with the same message.
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out var code) || code is < 1 or > 4)
                throw Fail($"'{name}' must be a list of {TouchSequenceLength} codes from 1 to 4.");
            // The length check above keeps the index in bounds and guarantees that every slot is
            // filled.
            codes[i++] = code;
        }
        return codes;
    }

    private static string[]? Letters(string name, JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.Null)
            return null;
        var what = $"'{name}' must be a list of {KeySequenceCount} texts of {KeySequenceLength} letters A to Z.";
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != KeySequenceCount)
            throw Fail(what);
        var seqs = new string[KeySequenceCount];
        var i = 0;
        foreach (var e in v.EnumerateArray())
        {
            // Upper-casing comes before the check, so "abcd" is accepted and stored as "ABCD". An
            // element that is not a string ends in the same failure as a text of the wrong length.
            var text = e.ValueKind == JsonValueKind.String ? e.GetString()!.ToUpperInvariant() : "";
            if (text.Length != KeySequenceLength || !text.All(char.IsAsciiLetterUpper))
                throw Fail(what);
            seqs[i++] = text;
        }
        return seqs;
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so callers write "throw Fail(...)", which
    /// also works as an arm of a switch expression.
    /// </summary>
    private static GameSettingsException Fail(string what) => new($"{GameSettings.FileName}: {what}");
}
