using System.Numerics;

namespace Pulpwheel.Engine.UI;

/// <summary>An element whose size comes from its content; a layout group gives it that much room.</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}
