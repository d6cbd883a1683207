using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tests.Physics;

/// <summary>Records, in order, the nodes its node touched; optionally acts on each touch.</summary>
internal sealed class Touches : Component, ITriggerListener
{
    public List<string> Names { get; } = [];

    public int Count { get; private set; }

    public bool KeepNames { get; set; } = true;

    public Action<Collider>? OnTouch { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        Count++;
        if (KeepNames)
            Names.Add(other.Node.Name);
        OnTouch?.Invoke(other);
    }
}
