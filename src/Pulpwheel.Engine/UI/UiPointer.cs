using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>The pointer as UI handlers see it during one press. One instance is reused for every event.</summary>
public sealed class UiPointer
{
    /// <summary>Where the pointer is now, in world units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press began, in world units.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the previous event of this press, in world units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The pointer in the viewport, (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Viewport { get; internal set; }

    /// <summary>The raycast target that the press landed on, or null.</summary>
    public Node? PressTarget { get; internal set; }

    /// <summary>The pointer moved past the drag threshold during this press, so its release is no click.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The wheel's movement, for scroll handlers; positive away from the user.</summary>
    public float WheelDelta { get; internal set; }

    /// <summary>The pointer in a node's local canvas units.</summary>
    public Vector2 LocalIn(Node node) => node.InverseTransformPoint(Position);
}
