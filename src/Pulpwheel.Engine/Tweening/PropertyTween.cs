/*
 * Moves one property of a target from its value at the start to a set end, or wobbles it about
 * that value. Capture must come before Render: it stores the start and the distance to go, and
 * Render turns the base class's progress into a value worked out afresh from that start, so
 * rounding does not pile up from frame to frame. Kind picks the branch in Read and in Write, and
 * with it the type that Target, Getter or Setter is cast to. Reset empties the instance for its
 * next use.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Mathx;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// A tween of one property from the value it has when the tween starts to an end value. Every kind of value is
/// held in a <see cref="Vector4"/> and written through a switch, so playing one allocates nothing.
/// </summary>
internal sealed class PropertyTween : TweenCore
{
    internal PropertyKind Kind;
    /// <summary>
    /// Laid out as Write expects for the Kind: a lone Y sits in Y, a colour's alpha in W, and
    /// single numbers in X.
    /// </summary>
    internal Vector4 End;
    internal RotateMode RotateMode;

    /// <summary>The getter and setter of a value tween (a Func and an Action of the value's type).</summary>
    internal Delegate? Getter;
    /// <summary>
    /// Cast to the exact delegate type that Kind implies; a mismatch throws InvalidCastException
    /// when the value is written.
    /// </summary>
    internal Delegate? Setter;

    // Punch and shake: the strength is in End; these shape the wobble.
    internal int Vibrato;
    internal float Elasticity;
    internal float Randomness;
    /// <summary>
    /// Stays fixed while the tween plays, so every frame samples the same shake.
    /// </summary>
    internal uint Seed;

    private Vector4 _from;
    private Vector4 _change;

    protected override void Capture()
    {
        // For value tweens this calls the getter, so the getter runs at capture and not on each
        // frame.
        _from = Read();
        _change = End - _from;
        // From 350 to 10 the plain change is -340; wrapped it is 20, so the node turns forward and
        // ends at 370, the same heading as 10.
        if (Kind == PropertyKind.Rotation && RotateMode == RotateMode.Fast)
            _change.X = MathUtil.WrapDegrees(_change.X);
    }

    protected override void Render(int cycle, float local, bool fire)
    {
        // A delayed call has no property to write.
        if (Kind == PropertyKind.None)
            return;
        var p = Progress(cycle, local);
        switch (Kind)
        {
            case PropertyKind.PunchPosition or PropertyKind.PunchScale:
                // Adds an offset to the captured rest value; End is a strength here, so _change
                // plays no part, nor does the incremental shift below.
                Write(_from + new Vector4(Wobble.Punch(new Vector2(End.X, End.Y), p, Vibrato, Elasticity), 0, 0));
                return;
            case PropertyKind.ShakePosition or PropertyKind.ShakeScale:
                Write(_from + new Vector4(Wobble.Shake(new Vector2(End.X, End.Y), p, Vibrato, Randomness, Seed), 0, 0));
                return;
        }
        // Whole cycles add whole changes: from 0 to 10, halfway through cycle 2, p is 2.5 and the
        // value 25.
        if (LoopType == LoopType.Incremental)
            p += cycle;
        Write(_from + _change * p);
    }

    /// <summary>
    /// Single-axis and alpha kinds still read the whole vector; the spare components are dropped by
    /// Write.
    /// </summary>
    private Vector4 Read() =>
        Kind switch
        {
            PropertyKind.Position or PropertyKind.PositionX or PropertyKind.PositionY => V(Node.Position),
            PropertyKind.LocalPosition
            or PropertyKind.LocalPositionX
            or PropertyKind.LocalPositionY
            or PropertyKind.PunchPosition
            or PropertyKind.ShakePosition => V(Node.LocalPosition),
            PropertyKind.Scale or PropertyKind.PunchScale or PropertyKind.ShakeScale => V(Node.LocalScale),
            PropertyKind.Rotation => new Vector4(Node.LocalRotation, 0, 0, 0),
            PropertyKind.Color or PropertyKind.ColorAlpha => V(((IHasColor)Target!).Color),
            PropertyKind.GroupAlpha => new Vector4(((IHasAlpha)Target!).Alpha, 0, 0, 0),
            PropertyKind.Fill => new Vector4(((IHasFill)Target!).FillAmount, 0, 0, 0),
            PropertyKind.Float => new Vector4(((Func<float>)Getter!)(), 0, 0, 0),
            PropertyKind.Int => new Vector4(((Func<int>)Getter!)(), 0, 0, 0),
            PropertyKind.Vector2 => V(((Func<Vector2>)Getter!)()),
            PropertyKind.ColorValue => V(((Func<Color>)Getter!)()),
            _ => default,
        };

    private void Write(Vector4 v)
    {
        switch (Kind)
        {
            case PropertyKind.Position:
                Node.Position = new Vector2(v.X, v.Y);
                break;
            case PropertyKind.PositionX:
                // Takes Y from the node as it is now, so another tween may move Y at the same
                // time.
                Node.Position = Node.Position with { X = v.X };
                break;
            case PropertyKind.PositionY:
                Node.Position = Node.Position with { Y = v.Y };
                break;
            case PropertyKind.LocalPosition or PropertyKind.PunchPosition or PropertyKind.ShakePosition:
                Node.LocalPosition = new Vector2(v.X, v.Y);
                break;
            case PropertyKind.LocalPositionX:
                Node.LocalPosition = Node.LocalPosition with { X = v.X };
                break;
            case PropertyKind.LocalPositionY:
                Node.LocalPosition = Node.LocalPosition with { Y = v.Y };
                break;
            case PropertyKind.Scale or PropertyKind.PunchScale or PropertyKind.ShakeScale:
                Node.LocalScale = new Vector2(v.X, v.Y);
                break;
            case PropertyKind.Rotation:
                Node.LocalRotation = v.X;
                break;
            case PropertyKind.Color:
                ((IHasColor)Target!).Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case PropertyKind.ColorAlpha:
                var target = (IHasColor)Target!;
                // Keeps the current red, green and blue, so a fade can run beside other changes to
                // the tint.
                target.Color = target.Color with { A = v.W };
                break;
            case PropertyKind.GroupAlpha:
                ((IHasAlpha)Target!).Alpha = v.X;
                break;
            case PropertyKind.Fill:
                ((IHasFill)Target!).FillAmount = v.X;
                break;
            case PropertyKind.Float:
                ((Action<float>)Setter!)(v.X);
                break;
            // Rounds to the nearest integer, with halves going to the even one: 2.5 gives 2 and
            // 3.5 gives 4.
            case PropertyKind.Int:
                ((Action<int>)Setter!)((int)MathF.Round(v.X));
                break;
            case PropertyKind.Vector2:
                ((Action<Vector2>)Setter!)(new Vector2(v.X, v.Y));
                break;
            case PropertyKind.ColorValue:
                ((Action<Color>)Setter!)(new Color(v.X, v.Y, v.Z, v.W));
                break;
        }
    }

    /// <summary>
    /// Valid only for the transform, punch and shake kinds; other targets need not be nodes.
    /// </summary>
    private Node Node => (Node)Target!;

    private static Vector4 V(Vector2 v) => new(v.X, v.Y, 0, 0);

    private static Vector4 V(Color c) => new(c.R, c.G, c.B, c.A);

    internal override void Reset()
    {
        base.Reset();
        Kind = PropertyKind.None;
        End = default;
        RotateMode = RotateMode.Fast;
        // Dropping the delegates also lets go of whatever they captured while this instance waits
        // for reuse.
        Getter = Setter = null;
        Vibrato = 0;
        Elasticity = Randomness = 0f;
        Seed = 0;
        _from = _change = default;
    }
}
