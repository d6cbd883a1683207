using System.Numerics;

namespace Pulpwheel.Engine.UI;

/// <summary>Something the pointer can land on. The topmost target under the pointer takes the press.</summary>
public interface IRaycastTarget
{
    bool RaycastTarget { get; }

    bool HitTest(Vector2 world);
}
