using System.Globalization;
using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// One row of the season top list: a simulated rival, or the player's own row. A rival starts with a handful of
/// weapons and a small score, and at each of its simulated steps closes part of its gap to the score limit,
/// gaining a weapon whenever its score outgrows the weapons it holds.
/// </summary>
public sealed class ChallengeToptenPlayer
{
    public const int MaxWeapons = 5;

    private const int StartScoreMin = 10;
    private const int StartScoreMaxExclusive = 20;
    private const float SpreadMin = 0.5f;
    private const float SpreadMax = 1f;
    private const int WeakPositions = 2;
    private const int OneRarePositions = 4;
    private const int MixedPositions = 6;
    private const int StrongPositions = 8;
    private const int ExtraDraws = 3;

    public string name = "";
    public List<int> weapons = [];
    public FakeInt score = new();

    /// <summary>In 0.5 to 1: how widely this rival's start score and weapon thresholds spread.</summary>
    public float b;

    /// <summary>Set for the strongest rivals, whose start score lies above the plain one.</summary>
    public bool more;

    /// <summary>Set only on the player's own row, which is never stored.</summary>
    public bool me;

    /// <summary>A fresh rival for creation position <paramref name="index"/> (0 to 13): the higher, the stronger.</summary>
    public void CreateNewPlayer(int index, RandomSource random)
    {
        name = "Player" + (index + 1).ToString(CultureInfo.InvariantCulture);
        b = random.Range(SpreadMin, SpreadMax);
        GetStartWeapons(index, random);
        score = new FakeInt(random.Range(StartScoreMin, StartScoreMaxExclusive));
    }

    /// <summary>The start weapons by creation position, shuffled; positions 8 to 13 are the strong rivals.</summary>
    public void GetStartWeapons(int index, RandomSource random)
    {
        weapons = index < StrongPositions ? [1, 5] : [];
        more = index >= StrongPositions;
        switch (index)
        {
            case < WeakPositions:
                break;
            case < OneRarePositions:
                AddWeapon(ChallengeConfig.rareWeapons, random);
                break;
            case < MixedPositions:
                AddWeapon(ChallengeConfig.normalWeapons, random);
                AddWeapon(ChallengeConfig.rareWeapons, random);
                break;
            case < StrongPositions:
                AddWeapon(ChallengeConfig.normalWeapons, random);
                AddWeapons(ChallengeConfig.rareWeapons, 2, random);
                break;
            default:
                AddWeapon(ChallengeConfig.normalWeapons, random);
                AddWeapon(ChallengeConfig.rareWeapons, random);
                AddWeapons(Global.Singleton.configManager.weaponConfigs.Keys, ExtraDraws, random);
                break;
        }
        // A row always names one weapon at least, even when the weapon tables leave every draw empty.
        if (weapons.Count == 0)
            weapons.Add(1);
        SulffeWeapons(random);
    }

    /// <summary>One simulated step: a first score for a row at 0, otherwise part of the way to the limit.</summary>
    public void UpdateScore(RandomSource random)
    {
        if (score.GetValue() == 0)
        {
            GetStartScore(random);
            return;
        }
        var r = random.Range(0f, ChallengeConfig.scorePotential);
        var gap = (int)((ChallengeConfig.scoreLimit - score.GetValue()) / (1 + r));
        score.SetValue(ChallengeConfig.scoreLimit - gap);
        CheckScoreBiggerThanWeapon(random);
    }

    public void GetStartScore(RandomSource random)
    {
        var f = more ? random.Range(1f, 1 + b) : random.Range(1 - b, 1f);
        score.SetValue((int)(weapons.Count * ChallengeConfig.singleWeaponScore * f));
    }

    /// <summary>Gives one more weapon when the score is strictly above what the held weapons account for.</summary>
    public void CheckScoreBiggerThanWeapon(RandomSource random)
    {
        var threshold = (int)((1 + b) * weapons.Count * ChallengeConfig.singleWeaponScore);
        if (score.GetValue() <= threshold)
            return;
        var pool = weapons.Count switch
        {
            2 or 4 => ChallengeConfig.rareWeapons,
            3 => ChallengeConfig.normalWeapons,
            _ => null,
        };
        if (pool is not null)
            AddWeapons(pool, 1, random);
    }

    /// <summary>Shuffles the weapons in place, so the row shows them in no telling order.</summary>
    public void SulffeWeapons(RandomSource random)
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            var j = random.Range(i, weapons.Count);
            (weapons[i], weapons[j]) = (weapons[j], weapons[i]);
        }
    }

    public string CreateJsonStr() => ChallengeToptenRowText.Format(this);

    /// <summary>Reads a stored row. Throws <see cref="FormatException"/> for a row that is not a rival's.</summary>
    public void InitFromStr(string str)
    {
        if (!ChallengeToptenRowText.TryParse(str, out var row))
            throw new FormatException("A stored top list row is malformed.");
        (name, weapons, score, b, more, me) = (row.name, row.weapons, row.score, row.b, row.more, false);
    }

    // A plain pick: each start draw is from a kind the rival does not hold yet, so it cannot repeat a weapon.
    private void AddWeapon(List<int> pool, RandomSource random)
    {
        if (pool.Count > 0 && weapons.Count < MaxWeapons)
            weapons.Add(pool[random.Range(0, pool.Count)]);
    }

    // Each pick is uniform among the pool's weapons the rival does not hold yet, so it ends even when none is left.
    private void AddWeapons(IEnumerable<int> pool, int count, RandomSource random)
    {
        for (var n = 0; n < count && weapons.Count < MaxWeapons; n++)
        {
            var fresh = pool.Where(id => !weapons.Contains(id)).Distinct().ToList();
            if (fresh.Count == 0)
                return;
            weapons.Add(fresh[random.Range(0, fresh.Count)]);
        }
    }
}
