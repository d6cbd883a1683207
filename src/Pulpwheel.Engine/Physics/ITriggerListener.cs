namespace Pulpwheel.Engine.Physics;

/// <summary>
/// A component that hears when a collider on its node first touches another. Each pair is heard once per touch,
/// after the step, in the order the touches happened; both nodes' listeners hear it.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}
