using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pulpwheel.Rings.Model;

/// <summary>
/// Reads and writes ring templates. Writing is by hand so that a file reads like the ring: one line per profile and
/// per child, numbers without noise, so diffs of a ring stay small.
/// </summary>
public static class RingJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public static RingTemplate Read(string text) =>
        JsonSerializer.Deserialize<RingTemplate>(text, Options)
        ?? throw new InvalidDataException("a ring file holds null");

    public static string Write(RingTemplate ring)
    {
        var b = new StringBuilder();
        b.Append("{\n");
        b.Append("  \"name\": \"").Append(ring.Name).Append("\",\n");
        b.Append("  \"animations\": [\n");
        for (var i = 0; i < ring.Animations.Length; i++)
        {
            var p = ring.Animations[i];
            b.Append("    { \"minSpeed\": ").Append(Num(p.MinSpeed));
            b.Append(", \"maxSpeed\": ").Append(Num(p.MaxSpeed));
            b.Append(", \"time\": ").Append(Num(p.Time));
            b.Append(", \"isDistanceMode\": ").Append(p.IsDistanceMode ? "true" : "false");
            b.Append(", \"curve\": [");
            b.AppendJoin(", ", p.Curve.Select(k => "[" + string.Join(", ", k.Select(Num)) + "]"));
            b.Append("] }").Append(i < ring.Animations.Length - 1 ? ",\n" : "\n");
        }
        b.Append("  ],\n");
        b.Append("  \"line1angle\": ").Append(Num(ring.Line1angle)).Append(",\n");
        b.Append("  \"children\": [\n");
        for (var i = 0; i < ring.Children.Length; i++)
        {
            var c = ring.Children[i];
            b.Append("    { \"kind\": \"").Append(c.Kind).Append('"');
            if (c.Type is { } type)
                b.Append(", \"type\": ").Append(type.ToString(CultureInfo.InvariantCulture));
            b.Append(", \"x\": ").Append(Num(c.X)).Append(", \"y\": ").Append(Num(c.Y)).Append(" }");
            b.Append(i < ring.Children.Length - 1 ? ",\n" : "\n");
        }
        b.Append("  ]\n}\n");
        return b.ToString();
    }

    /// <summary>Three decimals are a hundredth of a fruit's width: finer only adds noise.</summary>
    public static string Num(float v)
    {
        var rounded = MathF.Round(v, 3);
        return (rounded == 0 ? 0f : rounded).ToString("0.###", CultureInfo.InvariantCulture);
    }
}
