using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Physics;

/// <summary>
/// A shape on a node that takes part in contacts. It follows its node's world transform, read at every physics
/// step, so a collider on a child of a turning ring turns with it. It rides on the nearest rigid body on its node
/// or above; without one it stands where its node puts it. Contacts are reported only between layers that the
/// world lets meet, and only when at least one of the two is a trigger (solid contact is not simulated).
/// </summary>
public abstract class Collider : Component
{
    private int _layer;

    /// <summary>The collider's layer, 0 to 31; see <see cref="PhysicsWorld.SetLayersMeet"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, PhysicsWorld.LayerCount - 1);
            _layer = value;
        }
    }

    /// <summary>A trigger reports contacts; two colliders that are both solid pass through each other unheard.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the node's own space, in world units before the node's scale.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether the world point lies on or inside the shape as the node stands now.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var shape = WorldShape();
        var dot = ConvexShape.Round(point, 0);
        return Sweep.Gap(shape, dot, out _) <= Sweep.Slop;
    }

    /// <summary>The shape in world space for a node placed by <paramref name="world"/>.</summary>
    internal abstract ConvexShape BuildShape(in Matrix3x2 world);

    internal ConvexShape WorldShape() => BuildShape(Node.WorldMatrix);

    // ---- bookkeeping of the world ----

    /// <summary>Renewed every time the collider joins the world, so that a pair that meets again is new.</summary>
    internal int WorldId;

    internal bool InWorld;

    internal bool Listed;

    // This step's start shape and motion.
    internal ConvexShape StepShape;
    internal Motion StepMotion;
    internal RigidBody? StepBody;
    internal Vector2 SweptMin;
    internal Vector2 SweptMax;

    /// <summary>The nearest body in the world on this node or above it.</summary>
    internal RigidBody? FindBody()
    {
        for (var n = Node; n is not null; n = n.Parent)
        {
            var body = n.GetComponent<RigidBody>();
            if (body is not null && body.InWorld)
                return body;
        }
        return null;
    }

    protected internal sealed override void OnEnabled() => App.Physics.Add(this);

    protected internal sealed override void OnDisabled() => App.Physics.Remove(this);

    /// <summary>The length of the longest axis of a node's linear transform: how much it grows a radius.</summary>
    internal static float MaxScale(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
