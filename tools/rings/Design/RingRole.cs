namespace Pulpwheel.Rings.Design;

/// <summary>What a ring is for when the level lists are laid out.</summary>
public enum RingRole
{
    /// <summary>Ordinary fruit.</summary>
    Plain,

    /// <summary>Carries boss fruit and the slots their pieces fly to.</summary>
    Boss,

    /// <summary>Carries coin targets.</summary>
    Coin,
}
