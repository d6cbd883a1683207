using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

// Tweens of tints, fills and any value behind a getter and a setter. A tween of a component belongs to its node.
public sealed partial class Tweens
{
    /// <summary>Fades the tint's alpha to <paramref name="alpha"/>, leaving its hue alone.</summary>
    public Tween Fade(IHasColor target, float alpha, float duration) =>
        new(RentProperty(PropertyKind.ColorAlpha, target, OwnerOf(target), new Vector4(0, 0, 0, alpha), duration));

    /// <summary>Fades a group's opacity to <paramref name="alpha"/>.</summary>
    public Tween Fade(IHasAlpha target, float alpha, float duration) =>
        new(RentProperty(PropertyKind.GroupAlpha, target, OwnerOf(target), new Vector4(alpha, 0, 0, 0), duration));

    public Tween ColorTo(IHasColor target, Color color, float duration) =>
        new(RentProperty(PropertyKind.Color, target, OwnerOf(target), V(color), duration));

    public Tween FillTo(IHasFill target, float amount, float duration) =>
        new(RentProperty(PropertyKind.Fill, target, OwnerOf(target), new Vector4(amount, 0, 0, 0), duration));

    /// <summary>Tweens any float from its value at the start (read through <paramref name="getter"/>).</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(PropertyKind.Float, getter, setter, new Vector4(end, 0, 0, 0), duration);

    /// <summary>Tweens an integer, rounding to the nearest on each write (a counter rolling up).</summary>
    public Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Value(PropertyKind.Int, getter, setter, new Vector4(end, 0, 0, 0), duration);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value(PropertyKind.Vector2, getter, setter, new Vector4(end.X, end.Y, 0, 0), duration);

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value(PropertyKind.ColorValue, getter, setter, V(end), duration);

    private Tween Value(PropertyKind kind, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        var tween = RentProperty(kind, null, null, end, duration);
        tween.Getter = getter;
        tween.Setter = setter;
        return new Tween(tween);
    }

    private static Node? OwnerOf(object target) => (target as Component)?.Node;

    private static Vector4 V(Color c) => new(c.R, c.G, c.B, c.A);
}
