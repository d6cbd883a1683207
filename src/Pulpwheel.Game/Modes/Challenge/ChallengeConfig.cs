using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The tuning of the Challenge mode: how the simulated rivals of the season top list grow, the prizes by rank,
/// and the weapon pools by kind that the rivals and the mode draw from.
/// </summary>
public static class ChallengeConfig
{
    private const int NormalKind = 1;
    private const int RareKind = 2;
    private const int LegendKind = 3;
    private const int SignKind = 8;

    /// <summary>The weapons the weakest rivals start with; the normal pool leaves them out, so a draw adds something new.</summary>
    private static readonly int[] StarterWeapons = [1, 5];

    // Rank bands: the top three each have their own prize, then two groups of six.
    private const int FirstCoinRank = 3;
    private const int LastSilverRank = 8;
    private const int LastPaidRank = 14;

    /// <summary>When set, each catch-up simulates exactly one hour, so a tester sees the list move at once.</summary>
    public static bool testMode { get; set; }

    /// <summary>Score per weapon, for a rival's start score and the scores at which it gains a weapon.</summary>
    public const int singleWeaponScore = 10;

    public const int scoreUpdateMinPlayer = 1;
    public const int scoreUpdateMaxPlayer = 5;

    /// <summary>The score that rivals approach and never pass, so a good player can always beat them.</summary>
    public const int scoreLimit = 500;

    /// <summary>The largest share of the gap to <see cref="scoreLimit"/> that a rival closes in one step.</summary>
    public const float scorePotential = 0.05f;

    /// <summary>The longest name the player may give himself on his row, in characters as they are seen.</summary>
    public const int maxNameLength = 16;

    /// <summary>Prize amount per rank band.</summary>
    public static readonly IReadOnlyList<int> prize = [80, 30, 20, 200, 100];

    /// <summary>Prize currency per rank band: true for diamonds, false for coins.</summary>
    public static readonly IReadOnlyList<bool> diamond = [true, true, true, false, false];

    public static readonly List<int> normalWeapons = [];
    public static readonly List<int> rareWeapons = [];
    public static readonly List<int> legendWeapons = [];
    public static readonly List<int> signWeapons = [];
    public static readonly List<int> otherWeapons = [];

    /// <summary>Rival nicknames from the "names" table.</summary>
    public static NameJson names { get; private set; } = new();

    private static object? s_weaponsSource;

    /// <summary>
    /// Sorts the weapon table into the pools by kind. Done once per weapon table: a second game in the same
    /// process has tables of its own and sorts them afresh.
    /// </summary>
    public static void InitWeapons()
    {
        var tables = Global.Singleton.configManager;
        if (ReferenceEquals(s_weaponsSource, tables) && normalWeapons.Count > 0)
            return;
        s_weaponsSource = tables;
        InitWeapons(tables.weaponConfigs.Values);
    }

    /// <summary>Sorts the given weapons into the pools by kind, replacing what the pools held.</summary>
    public static void InitWeapons(IEnumerable<WeaponConfig> weapons)
    {
        List<int>[] pools = [normalWeapons, rareWeapons, legendWeapons, signWeapons, otherWeapons];
        foreach (var pool in pools)
            pool.Clear();
        foreach (var weapon in weapons)
        {
            var pool = weapon.type switch
            {
                NormalKind when StarterWeapons.Contains(weapon.id) => null,
                NormalKind => normalWeapons,
                RareKind => rareWeapons,
                LegendKind => legendWeapons,
                SignKind => signWeapons,
                _ => otherWeapons,
            };
            pool?.Add(weapon.id);
        }
    }

    public static void LoadNames() =>
        names = ConfigTableReader.ReadColumns<NameJson>("names", ResourceHelper.LoadConfigString("names"));

    /// <summary>The prize for a 0-based rank in the final list; 0 for a rank outside the paid bands.</summary>
    public static int GetPrize(int index) => Band(index) is { } band ? prize[band] : 0;

    /// <summary>Whether the prize for a rank is paid in diamonds; coins otherwise.</summary>
    public static bool GetPrizeType(int index) => Band(index) is { } band && diamond[band];

    private static int? Band(int index) =>
        index switch
        {
            < 0 => null,
            < FirstCoinRank => index,
            <= LastSilverRank => 3,
            <= LastPaidRank => 4,
            _ => null,
        };
}
