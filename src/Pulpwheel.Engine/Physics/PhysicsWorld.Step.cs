using System.Numerics;
using Pulpwheel.Engine.Mathx;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // A force that brings the velocity within this share of one step's change of zero has stopped the body:
    // rounding would otherwise leave a braked body creeping on, or turning back, by a hair.
    private const float RestShare = 1e-3f;

    private readonly List<Contact> _contacts = [];
    private readonly List<ITriggerListener> _listeners = [];
    private HashSet<long> _touching = [];
    private HashSet<long> _stillTouching = [];
    private int _sequence;

    private readonly record struct Contact(float Time, int Sequence, Collider A, int IdA, Collider B, int IdB);

    /// <summary>Moves the bodies by <paramref name="dt"/> seconds and reports the touches that began.</summary>
    public void Step(float dt)
    {
        if (_stepping)
            throw new InvalidOperationException("The physics world cannot step inside its own contact callbacks.");
        if (dt <= 0)
            return;
        Compact();
        _stepping = true;
        _sequence = 0;
        try
        {
            PrepareBodies();
            PrepareColliders(dt);
            FindContacts(dt);
            MoveBodies(dt);
            (_touching, _stillTouching) = (_stillTouching, _touching);
            _stillTouching.Clear();
            SortContacts();
            Report();
        }
        finally
        {
            _contacts.Clear();
            _stepping = false;
            Compact();
        }
    }

    private void PrepareBodies()
    {
        foreach (var b in _bodies)
        {
            if (!b.InWorld || b.IsKinematic)
                continue;
            b.StepPivot = b.Node.Position;
            b.StepAcceleration = b.TakeAcceleration(Gravity);
        }
    }

    private void PrepareColliders(float dt)
    {
        foreach (var c in _colliders)
        {
            if (!c.InWorld)
                continue;
            var shape = c.WorldShape();
            var body = c.FindBody();
            var motion = default(Motion);
            if (body is not null && !body.IsKinematic)
            {
                motion = new Motion
                {
                    Moves = true,
                    Pivot = body.StepPivot,
                    Velocity = body.Velocity,
                    Acceleration = body.StepAcceleration,
                    Spin = body.AngularVelocity * MathUtil.Deg2Rad,
                    Reach = shape.Reach(body.StepPivot),
                };
            }
            c.StepShape = shape;
            c.StepMotion = motion;
            c.StepBody = body;
            SweptBounds(c, dt);
        }
    }

    // A box around everything the shape covers during the step.
    private static void SweptBounds(Collider c, float dt)
    {
        ref readonly var m = ref c.StepMotion;
        c.StepShape.Bounds(out var min, out var max);
        if (!m.Moves)
        {
            c.SweptMin = min;
            c.SweptMax = max;
            return;
        }
        if (m.Spin != 0)
        {
            // Turning sweeps a disc round the pivot's path.
            min = Vector2.Min(min, m.Pivot - new Vector2(m.Reach));
            max = Vector2.Max(max, m.Pivot + new Vector2(m.Reach));
        }
        var shift = m.Shift(dt);
        // A path under constant acceleration bows off its chord by at most |a|·dt²/8.
        var bow = Vector2.Abs(m.Acceleration) * (dt * dt / 8f);
        c.SweptMin = Vector2.Min(min, min + shift) - bow;
        c.SweptMax = Vector2.Max(max, max + shift) + bow;
    }

    private void FindContacts(float dt)
    {
        var count = _colliders.Count;
        for (var i = 0; i < count; i++)
        {
            var a = _colliders[i];
            if (!a.InWorld)
                continue;
            for (var j = i + 1; j < count; j++)
            {
                var b = _colliders[j];
                if (!b.InWorld || !Meet(a, b))
                    continue;
                var key = PairKey(a.WorldId, b.WorldId);
                var reported = _touching.Contains(key);
                if (
                    !reported
                    && Sweep.TimeOfImpact(a.StepShape, a.StepMotion, b.StepShape, b.StepMotion, dt, out var toi)
                )
                {
                    _contacts.Add(new Contact(toi, _sequence++, a, a.WorldId, b, b.WorldId));
                    reported = true;
                }
                // Only a touch that has been told counts as going on: one that the sweep let slip by a hair at
                // the end of this step is told on the next, rather than never.
                if (reported && Sweep.Touching(a.StepMotion.At(a.StepShape, dt), b.StepMotion.At(b.StepShape, dt)))
                    _stillTouching.Add(key);
            }
        }
    }

    private bool Meet(Collider a, Collider b) =>
        LayersMeet(a.Layer, b.Layer)
        && (a.IsTrigger || b.IsTrigger)
        && (a.StepBody is null || a.StepBody != b.StepBody)
        && a.SweptMin.X <= b.SweptMax.X
        && b.SweptMin.X <= a.SweptMax.X
        && a.SweptMin.Y <= b.SweptMax.Y
        && b.SweptMin.Y <= a.SweptMax.Y;

    private static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void MoveBodies(float dt)
    {
        foreach (var b in _bodies)
        {
            if (!b.InWorld || b.IsKinematic)
                continue;
            var v = b.Velocity;
            var a = b.StepAcceleration;
            var end = v + a * dt;
            var change = a.Length() * dt;
            if (change > 0 && end.Length() <= RestShare * change)
                end = Vector2.Zero;
            var shift = v * dt + a * (0.5f * dt * dt);
            if (shift != Vector2.Zero)
                b.Node.Position = b.StepPivot + shift;
            if (b.AngularVelocity != 0)
                b.Node.Rotation += b.AngularVelocity * dt;
            b.Velocity = end;
        }
    }

    // Insertion sort by time, then by the order found: the lists are short and this allocates nothing.
    private void SortContacts()
    {
        for (var i = 1; i < _contacts.Count; i++)
        {
            var item = _contacts[i];
            var j = i - 1;
            while (j >= 0 && Before(item, _contacts[j]))
            {
                _contacts[j + 1] = _contacts[j];
                j--;
            }
            _contacts[j + 1] = item;
        }
    }

    private static bool Before(in Contact x, in Contact y) =>
        x.Time < y.Time || (x.Time == y.Time && x.Sequence < y.Sequence);

    private void Report()
    {
        // A callback may switch off or destroy nodes; a contact whose collider has left since is not reported.
        for (var i = 0; i < _contacts.Count; i++)
        {
            var c = _contacts[i];
            if (!c.A.InWorld || c.A.WorldId != c.IdA || !c.B.InWorld || c.B.WorldId != c.IdB)
                continue;
            Tell(c.A.Node, c.B);
            Tell(c.B.Node, c.A);
        }
    }

    private void Tell(Node node, Collider other)
    {
        _listeners.Clear();
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener l && components[i].IsActiveAndEnabled)
                _listeners.Add(l);
        }
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            var component = (Component)listener;
            if (!component.IsActiveAndEnabled)
                continue;
            try
            {
                listener.OnTriggerEnter(other);
            }
            catch (Exception e)
            {
                _app.Log.Exception(e, $"{component.GetType().Name}.OnTriggerEnter on '{node.PathName}'");
            }
        }
    }
}
