namespace Pulpwheel.Game.Foundation.Data;

/// <summary>One playable level: its rings in playing order.</summary>
public sealed class LevelConfig
{
    /// <summary>The level number, from 1.</summary>
    public int id;

    /// <summary>Names of the ring templates, in playing order.</summary>
    public List<string> pieces = [];

    public int juice;

    /// <summary>The level list row of the level's last ring (levels of the fixed part only).</summary>
    public int pieceindex;

    /// <summary>1 in the normal game; the modes' lists put their row's repeat value here.</summary>
    public int type;

    /// <summary>The level holds the bonus level.</summary>
    public bool bonus;
}
