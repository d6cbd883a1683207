using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Desktop.Demo;

/// <summary>Turns its node at a steady rate of game time.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; } = 90f;

    protected override void Update() => Node.LocalRotation += DegreesPerSecond * App.Clock.DeltaTime;
}
