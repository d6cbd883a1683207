using System.Numerics;
using Pulpwheel.Engine.Mathx;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tweening;

/// <summary>
/// A move along a Catmull-Rom curve from the node's position through the given points, at an even speed: the
/// curve is measured in <see cref="Resolution"/> steps per segment, and progress is mapped to distance along it.
/// </summary>
internal sealed class PathTween : TweenCore
{
    /// <summary>Measuring steps per segment; ten keep the speed even on the game's tightest curves.</summary>
    internal const int Resolution = 10;

    internal bool InLocalSpace;
    internal bool LookAlong;
    internal float LookOffset;

    // The waypoints as given, then the curve's points with the start in front; both reused by the next path.
    private Vector2[] _waypoints = new Vector2[8];
    private int _waypointCount;
    private Vector2[] _points = new Vector2[9];
    private int _count;
    private float[] _lengths = new float[8 * Resolution + 1];

    internal void SetWaypoints(ReadOnlySpan<Vector2> points)
    {
        if (_waypoints.Length < points.Length)
            _waypoints = new Vector2[points.Length];
        points.CopyTo(_waypoints);
        _waypointCount = points.Length;
    }

    private Node Node => (Node)Target!;

    protected override void Capture()
    {
        var start = InLocalSpace ? Node.LocalPosition : Node.Position;
        var skip = _waypointCount > 0 && _waypoints[0] == start ? 1 : 0;
        _count = 1 + _waypointCount - skip;
        if (_points.Length < _count)
            _points = new Vector2[_count];
        _points[0] = start;
        Array.Copy(_waypoints, skip, _points, 1, _waypointCount - skip);

        var samples = Math.Max(1, _count - 1) * Resolution + 1;
        if (_lengths.Length < samples)
            _lengths = new float[samples];
        _lengths[0] = 0f;
        var last = start;
        for (var i = 1; i < samples; i++)
        {
            var p = At((float)i / Resolution);
            _lengths[i] = _lengths[i - 1] + Vector2.Distance(last, p);
            last = p;
        }
    }

    protected override void Render(int cycle, float local, bool fire)
    {
        var p = Progress(cycle, local);
        var s = ParamAtDistance(p * _lengths[Math.Max(1, _count - 1) * Resolution]);
        var position = At(s);
        if (LoopType == LoopType.Incremental)
            position += (_points[_count - 1] - _points[0]) * cycle;
        if (InLocalSpace)
            Node.LocalPosition = position;
        else
            Node.Position = position;
        if (LookAlong)
        {
            var dir = Tangent(s);
            if (dir.LengthSquared() > 1e-12f)
                Node.Rotation = MathUtil.Angle(dir) + LookOffset;
        }
    }

    // The curve parameter (segment index plus fraction) at a distance from the start.
    private float ParamAtDistance(float distance)
    {
        var last = Math.Max(1, _count - 1) * Resolution;
        if (distance <= 0f)
            return 0f;
        if (distance >= _lengths[last])
            return _count - 1;
        int lo = 0,
            hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_lengths[mid] <= distance)
                lo = mid;
            else
                hi = mid;
        }
        var span = _lengths[hi] - _lengths[lo];
        var frac = span > 0f ? (distance - _lengths[lo]) / span : 0f;
        return (lo + frac) / Resolution;
    }

    private Vector2 At(float s)
    {
        if (s >= _count - 1)
            return _points[_count - 1];
        Segment(s, out var p0, out var p1, out var p2, out var p3, out var u);
        return 0.5f
            * (
                2f * p1
                + (p2 - p0) * u
                + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (u * u)
                + (3f * p1 - p0 - 3f * p2 + p3) * (u * u * u)
            );
    }

    private Vector2 Tangent(float s)
    {
        Segment(s, out var p0, out var p1, out var p2, out var p3, out var u);
        return 0.5f
            * ((p2 - p0) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * u + 3f * (3f * p1 - p0 - 3f * p2 + p3) * (u * u));
    }

    // The four control points around segment floor(s); the ends are mirrored so the curve leaves them straight.
    private void Segment(float s, out Vector2 p0, out Vector2 p1, out Vector2 p2, out Vector2 p3, out float u)
    {
        if (_count == 1)
        {
            p0 = p1 = p2 = p3 = _points[0];
            u = 0f;
            return;
        }
        var i = Math.Clamp((int)s, 0, _count - 2);
        u = s - i;
        p1 = _points[i];
        p2 = _points[i + 1];
        p0 = i > 0 ? _points[i - 1] : 2f * p1 - p2;
        p3 = i + 2 < _count ? _points[i + 2] : 2f * p2 - p1;
    }

    internal override void Reset()
    {
        base.Reset();
        InLocalSpace = LookAlong = false;
        LookOffset = 0f;
        _waypointCount = _count = 0;
    }
}
