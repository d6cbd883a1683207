using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// Tint, opacity and fill tweens made straight on a component (<c>image.Fade(1f, 2f)</c>); they belong to its node.
/// For a target that is not a component, use the same methods of <see cref="Tweens"/>.
/// </summary>
public static class ComponentTweens
{
    public static Tween Fade(this IHasColor target, float alpha, float duration) =>
        AppOf(target).Tweens.Fade(target, alpha, duration);

    public static Tween Fade(this IHasAlpha target, float alpha, float duration) =>
        AppOf(target).Tweens.Fade(target, alpha, duration);

    public static Tween ColorTo(this IHasColor target, Color color, float duration) =>
        AppOf(target).Tweens.ColorTo(target, color, duration);

    public static Tween FillTo(this IHasFill target, float amount, float duration) =>
        AppOf(target).Tweens.FillTo(target, amount, duration);

    private static GameApp AppOf(object target) =>
        target is Component c
            ? c.App
            : throw new InvalidOperationException(
                $"{target.GetType().Name} is no component; tween it through app.Tweens instead."
            );
}
