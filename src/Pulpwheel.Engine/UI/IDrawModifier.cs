using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Changes how everything below its node looks without touching their transforms or colours (a pressed
/// button shrinks and darkens with its label and icon), so tweens on those stay in charge.
/// </summary>
internal interface IDrawModifier
{
    /// <summary>Called once a frame as the draw list meets the modifier, before it modifies what is below it.</summary>
    void Prepare();

    void Modify(ref Matrix3x2 world, ref Color tint);
}
