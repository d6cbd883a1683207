using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>Turns its object clockwise, a little each frame: the glow behind a prize.</summary>
public sealed class EffRotate : Component
{
    /// <summary>Degrees a frame; 120 degrees a second at 60 frames.</summary>
    public const float DegreesPerFrame = -2f;

    protected override void Update() => Node.LocalRotation += DegreesPerFrame;
}
