namespace Pulpwheel.Game.Tests.Meta.Tasks;

/// <summary>A device clock the player can set to any time, earlier ones included.</summary>
public sealed class DeviceClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
