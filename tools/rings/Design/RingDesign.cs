using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// A ring with its place in the difficulty ladder: grade 1 is the gentlest, 8 the hardest of the fixed levels.
/// </summary>
public sealed record RingDesign(RingTemplate Ring, int Grade, RingRole Role)
{
    public string Name => Ring.Name;
}
