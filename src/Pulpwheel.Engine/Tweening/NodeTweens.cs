using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// Tweens of a node's transform. Each belongs to the node: it is found, paused and killed through the node and dies
/// when the node is destroyed. Start values are read when the tween starts, after its delay.
/// </summary>
public static class NodeTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Make(node, PropertyKind.Position, V(position), duration);

    public static Tween MoveXTo(this Node node, float x, float duration) =>
        Make(node, PropertyKind.PositionX, new Vector4(x, 0, 0, 0), duration);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        Make(node, PropertyKind.PositionY, new Vector4(0, y, 0, 0), duration);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) =>
        Make(node, PropertyKind.LocalPosition, V(position), duration);

    public static Tween MoveLocalXTo(this Node node, float x, float duration) =>
        Make(node, PropertyKind.LocalPositionX, new Vector4(x, 0, 0, 0), duration);

    public static Tween MoveLocalYTo(this Node node, float y, float duration) =>
        Make(node, PropertyKind.LocalPositionY, new Vector4(0, y, 0, 0), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Make(node, PropertyKind.Scale, V(scale), duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        Make(node, PropertyKind.Scale, new Vector4(scale, scale, 0, 0), duration);

    /// <summary>Turns the local rotation to <paramref name="degrees"/>, the short way or literally (see <see cref="RotateMode"/>).</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration, RotateMode mode = RotateMode.Fast)
    {
        var tween = node.App.Tweens.RentProperty(
            PropertyKind.Rotation,
            node,
            node,
            new Vector4(degrees, 0, 0, 0),
            duration
        );
        tween.RotateMode = mode;
        return new Tween(tween);
    }

    /// <summary>Knocks the local position by <paramref name="strength"/> and lets it swing back to rest.</summary>
    public static Tween PunchPosition(
        this Node node,
        Vector2 strength,
        float duration,
        int vibrato = 10,
        float elasticity = 1f
    ) => MakeWobble(node, PropertyKind.PunchPosition, strength, duration, vibrato, elasticity, 0f);

    /// <summary>Pumps the scale by <paramref name="strength"/> and lets it swing back to rest.</summary>
    public static Tween PunchScale(
        this Node node,
        Vector2 strength,
        float duration,
        int vibrato = 10,
        float elasticity = 1f
    ) => MakeWobble(node, PropertyKind.PunchScale, strength, duration, vibrato, elasticity, 0f);

    /// <summary>Jolts the local position about its rest, <paramref name="vibrato"/> times, dying away.</summary>
    public static Tween ShakePosition(
        this Node node,
        Vector2 strength,
        float duration,
        int vibrato = 10,
        float randomness = 90f
    ) => MakeWobble(node, PropertyKind.ShakePosition, strength, duration, vibrato, 0f, randomness);

    public static Tween ShakeScale(
        this Node node,
        Vector2 strength,
        float duration,
        int vibrato = 10,
        float randomness = 90f
    ) => MakeWobble(node, PropertyKind.ShakeScale, strength, duration, vibrato, 0f, randomness);

    /// <summary>
    /// Moves through world <paramref name="points"/> along a smooth curve at an even speed, from wherever the node
    /// is when the tween starts. With <paramref name="lookAlong"/> the node turns so that its +x axis follows the
    /// path, plus <paramref name="lookOffset"/> degrees.
    /// </summary>
    public static Tween MovePath(
        this Node node,
        ReadOnlySpan<Vector2> points,
        float duration,
        bool lookAlong = false,
        float lookOffset = 0f
    ) => Path(node, points, duration, local: false, lookAlong, lookOffset);

    /// <summary>As <see cref="MovePath"/>, through points in the parent's space.</summary>
    public static Tween MoveLocalPath(
        this Node node,
        ReadOnlySpan<Vector2> points,
        float duration,
        bool lookAlong = false,
        float lookOffset = 0f
    ) => Path(node, points, duration, local: true, lookAlong, lookOffset);

    /// <summary>Kills the node's own tweens; with completion, each first jumps to its end.</summary>
    public static int KillTweens(this Node node, bool complete = false) => node.App.Tweens.Kill(node, complete);

    public static int PauseTweens(this Node node) => node.App.Tweens.Pause(node);

    public static int PlayTweens(this Node node) => node.App.Tweens.Play(node);

    public static bool IsTweening(this Node node) => node.App.Tweens.IsTweening(node);

    private static Tween Make(Node node, PropertyKind kind, Vector4 end, float duration) =>
        new(node.App.Tweens.RentProperty(kind, node, node, end, duration));

    private static Tween MakeWobble(
        Node node,
        PropertyKind kind,
        Vector2 strength,
        float duration,
        int vibrato,
        float elasticity,
        float randomness
    )
    {
        var app = node.App;
        var tween = app.Tweens.RentProperty(kind, node, node, V(strength), duration);
        tween.Vibrato = vibrato;
        tween.Elasticity = Math.Clamp(elasticity, 0f, 1f);
        tween.Randomness = Math.Clamp(randomness, 0f, 180f);
        // Only a shake needs chance; a punch leaves the game's random sequence alone.
        if (kind is PropertyKind.ShakePosition or PropertyKind.ShakeScale)
            tween.Seed = (uint)app.Random.Range(0, int.MaxValue);
        return new Tween(tween);
    }

    private static Tween Path(
        Node node,
        ReadOnlySpan<Vector2> points,
        float duration,
        bool local,
        bool lookAlong,
        float lookOffset
    )
    {
        var tween = node.App.Tweens.RentPath(node, points, duration, local);
        tween.LookAlong = lookAlong;
        tween.LookOffset = lookOffset;
        return new Tween(tween);
    }

    private static Vector4 V(Vector2 v) => new(v.X, v.Y, 0, 0);
}
