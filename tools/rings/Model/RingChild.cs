using System.Text.Json.Serialization;

namespace Pulpwheel.Rings.Model;

/// <summary>
/// A child of a ring: a fruit of a given type, or an empty slot that a boss piece flies to. The position is local to
/// the ring centre, in world units, y up.
/// </summary>
public sealed record RingChild(
    string Kind,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Type,
    float X,
    float Y
)
{
    public const string FruitKind = "fruit";
    public const string SlotKind = "slot";

    public bool IsSlot => Kind == SlotKind;

    public bool IsBoss => Type is >= FruitTypes.BossFirst and <= FruitTypes.BossLast;

    public float Distance => MathF.Sqrt(X * X + Y * Y);

    public static RingChild Fruit(int type, float x, float y) => new(FruitKind, type, x, y);

    public static RingChild Slot(float x, float y) => new(SlotKind, null, x, y);
}
