using System.Numerics;

namespace Pulpwheel.Engine.UI;

/// <summary>Hides the pointer from the children of its node outside its area, as drawing is clipped there.</summary>
public interface IRaycastClip
{
    bool ContainsWorld(Vector2 world);
}
