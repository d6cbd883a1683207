using System.Numerics;
using System.Text;
using System.Text.Json;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>A ring as the ring files describe it: its turning profiles and its fruit and slots in child order.</summary>
public sealed record RingTemplate(string Name, PieceProperty[] Animations, float Line1Angle, RingChild[] Children)
{
    public const string Folder = "rings/";

    /// <summary>The shipped ring of that name; a missing or broken file is an error of the build.</summary>
    public static RingTemplate Load(IContentSource content, string name)
    {
        var bytes =
            (IsPlainName(name) ? content.Read(Folder + name + ".json") : null)
            ?? throw new InvalidDataException($"No ring template '{name}'.");
        return Parse(name, Encoding.UTF8.GetString(bytes));
    }

    /// <summary>
    /// A ring from the text of a ring file. Text that is not JSON, or JSON that is not a ring (a member missing or of
    /// the wrong kind), throws <see cref="InvalidDataException"/>.
    /// </summary>
    public static RingTemplate Parse(string name, string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var animations = root.GetProperty("animations").EnumerateArray().Select(ReadProfile).ToArray();
            var children = root.GetProperty("children").EnumerateArray().Select(ReadChild).ToArray();
            var line = root.TryGetProperty("line1angle", out var l) ? l.GetSingle() : 0f;
            return new RingTemplate(name, animations, line, children);
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or FormatException
                        or IndexOutOfRangeException
            )
        {
            throw new InvalidDataException($"Ring '{name}' does not read as a ring: {e.Message}", e);
        }
    }

    /// <summary>
    /// Ring names are plain words (letters, digits, '_' and '-'): a name that could lead to another folder never
    /// names a ring.
    /// </summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    private static PieceProperty ReadProfile(JsonElement e) =>
        new()
        {
            minSpeed = e.GetProperty("minSpeed").GetSingle(),
            maxSpeed = e.GetProperty("maxSpeed").GetSingle(),
            time = e.GetProperty("time").GetSingle(),
            isDistanceMode = e.TryGetProperty("isDistanceMode", out var d) && d.GetBoolean(),
            curve = new Curve([
                .. e.GetProperty("curve")
                    .EnumerateArray()
                    .Select(k => new Keyframe(k[0].GetSingle(), k[1].GetSingle(), k[2].GetSingle(), k[3].GetSingle())),
            ]),
        };

    private static RingChild ReadChild(JsonElement e)
    {
        var slot = e.GetProperty("kind").GetString() == "slot";
        var type = !slot && e.TryGetProperty("type", out var t) ? t.GetInt32() : -1;
        return new RingChild(slot, type, new Vector2(e.GetProperty("x").GetSingle(), e.GetProperty("y").GetSingle()));
    }
}
