namespace Pulpwheel.Rings.Model;

/// <summary>A ring template as the game loads it from content/rings/&lt;name&gt;.json.</summary>
public sealed record RingTemplate(string Name, SpeedProfile[] Animations, float Line1angle, RingChild[] Children)
{
    /// <summary>
    /// The profile the game turns the ring by: the only one, or the second when there are two or more.
    /// </summary>
    public SpeedProfile? PlayedProfile =>
        Animations.Length switch
        {
            0 => null,
            1 => Animations[0],
            _ => Animations[1],
        };

    public IEnumerable<RingChild> Fruit => Children.Where(c => !c.IsSlot);

    public IEnumerable<RingChild> Slots => Children.Where(c => c.IsSlot);
}
