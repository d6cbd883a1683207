using Pulpwheel.Game.Meta.Tasks;

namespace Pulpwheel.Game.Tests.Meta.Tasks;

/// <summary>A level loop reduced to what the counters read when a throw ends.</summary>
public sealed class FakeLevel : ILevelThrows
{
    public Dictionary<int, int> Hits { get; } = [];

    public int RingFruit { get; set; } = 8;

    public bool NoRingLeft { get; set; }

    public int GetHit(int shot) => Hits.GetValueOrDefault(shot);

    public bool FinishRound() => NoRingLeft;

    public int GetFruitCount() => RingFruit;
}
