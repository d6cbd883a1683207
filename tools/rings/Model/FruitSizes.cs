using System.Text.Json;

namespace Pulpwheel.Rings.Model;

/// <summary>
/// How large each fruit stands on the field: a fruit is drawn at the scale the fruit table gives it, so a watermelon
/// is wider than a strawberry. Boss bunches keep their own size; a slot is as wide as the widest boss piece.
/// </summary>
public sealed class FruitSizes
{
    readonly Dictionary<int, float> scales;

    FruitSizes(Dictionary<int, float> scales) => this.scales = scales;

    /// <summary>Every fruit at scale 1, for when there is no fruit table.</summary>
    public static FruitSizes Nominal { get; } = new([]);

    /// <summary>The scales of the fruit table ("fruit_list": columns `id` and `scale`).</summary>
    public static FruitSizes FromTable(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var ids = doc.RootElement.GetProperty("id").EnumerateArray().Select(e => e.GetInt32()).ToArray();
        var scales = doc.RootElement.GetProperty("scale").EnumerateArray().Select(e => e.GetSingle()).ToArray();
        return new(ids.Zip(scales).ToDictionary(p => p.First, p => p.Second));
    }

    public float ScaleOf(int type) => scales.GetValueOrDefault(type, 1f);

    public float Radius(RingChild child) =>
        child.IsSlot ? FruitTypes.BossPieces.Max(p => FruitTypes.FruitRadius * ScaleOf(p))
        : child.IsBoss ? FruitTypes.BossRadius
        : FruitTypes.FruitRadius * ScaleOf(child.Type ?? FruitTypes.Apple);
}
