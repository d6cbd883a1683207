namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>An empty place on a ring that a boss piece flies to. It turns with the ring and cannot be cut.</summary>
public sealed class SecondFruit : Fruit
{
    public bool used;
}
