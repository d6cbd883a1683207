namespace Pulpwheel.Game.Meta.Achievements;

/// <summary>What the achievement counters read of a fruit that was cut; the fruit itself provides it.</summary>
public interface ICutFruit
{
    /// <summary>The fruit kind, as in the <c>fruit</c> column of "achievement_list".</summary>
    int FruitType { get; }
}
