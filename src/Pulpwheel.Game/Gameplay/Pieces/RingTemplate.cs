using System.Numerics;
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
            content.Read(Folder + name + ".json") ?? throw new InvalidDataException($"No ring template '{name}'.");
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        var animations = root.GetProperty("animations").EnumerateArray().Select(ReadProfile).ToArray();
        var children = root.GetProperty("children").EnumerateArray().Select(ReadChild).ToArray();
        var line = root.TryGetProperty("line1angle", out var l) ? l.GetSingle() : 0f;
        return new RingTemplate(name, animations, line, children);
    }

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
