using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Design;

/// <summary>
/// Lays out the level list: five hand-made opening levels, then levels whose grade, ring count, bosses and coins
/// rise with the level number, a bonus level every fifth level, and four hard loop levels for after the last one.
/// </summary>
public static class LevelPlan
{
    public const int FixedLevels = 105;
    public const int BonusEvery = 5;
    public const int FirstBossLevel = 8;
    const int HardestGrade = 8;
    const int BossEvery = 4;
    const int FirstCoinLevel = 9;

    /// <summary>The first boss ring is gentle enough for a level of grade 2.</summary>
    const int GentlestBossGrade = 3;
    const int CoinEvery = 6;
    const int FirstChoiceLevel = 20;

    /// <summary>Levels that also carry a ring of the harder variant, which this game skips.</summary>
    static readonly int[] HarderVariantLevels = [24, 48, 72, 96];

    static readonly string[][] Opening =
    [
        ["ring_circle_12_slow", "ring_wheel_13_slow"],
        ["ring_circle_10_slow", "ring_bar_5_slow"],
        ["ring_circle_8", "ring_spokes_3x2"],
        ["ring_cross_9", "ring_circle_6", "ring_coin_circle_8"],
        ["ring_circle_5_small", "ring_double_8_4", "ring_bar_6"],
    ];

    static readonly string[][] LoopLevels =
    [
        ["ring_circle_10_reverse,ring_spiral_10_pulse", "ring_spokes_6x3", "ring_boss_twin", "ring_star_7_fast"],
        [
            "ring_cluster_5x2,ring_arc_8_wide",
            "ring_double_10_5_surge",
            "ring_coin_spiral_9",
            "ring_spokes_8x2",
            "ring_boss_trio",
        ],
        [
            "ring_twin_bar_8_pulse",
            "ring_spiral_12_reverse,ring_circle_5_reverse",
            "ring_cluster_3x4_surge",
            "ring_boss_banana_spokes",
        ],
        [
            "ring_double_14_7",
            "ring_star_7_fast,ring_spokes_5x3",
            "ring_circle_4_surge",
            "ring_boss_raspberry,ring_boss_grape_bar",
        ],
    ];

    /// <summary>The loop level that opens with the bonus level.</summary>
    const int LoopBonusLevel = 1;

    public static int GradeOf(int level) =>
        level switch
        {
            <= 3 => 1,
            <= 8 => 2,
            <= 18 => 3,
            <= 30 => 4,
            <= 45 => 5,
            <= 62 => 6,
            <= 82 => 7,
            _ => 8,
        };

    /// <summary>Two rings at first, then three or so, then four or so; a small wobble keeps it uneven.</summary>
    public static int RingCountOf(int level)
    {
        int[] wobble = [0, 1, 0, -1, 1];
        if (level <= 8)
            return level % 3 == 0 ? 3 : 2;
        var count = (level <= 30 ? 3 : 4) + wobble[level % wobble.Length];
        return Math.Clamp(count, level <= 30 ? 2 : 3, level <= 60 ? 4 : 5);
    }

    public static LevelTable Build(IReadOnlyList<RingDesign> catalogue)
    {
        var rows = new List<(string Pieces, int Code)>();
        var plain = new RingPicker(catalogue.Where(d => d.Role == RingRole.Plain));
        var bosses = new RingPicker(catalogue.Where(d => d.Role == RingRole.Boss));
        var coins = new RingPicker(catalogue.Where(d => d.Role == RingRole.Coin));

        for (var level = 1; level <= FixedLevels; level++)
        {
            if (level % BonusEvery == 0)
                rows.Add(("", LevelCodes.Bonus));
            var rings = level <= Opening.Length ? Opening[level - 1] : Plan(level, plain, bosses, coins);
            for (var j = 0; j < rings.Length; j++)
            {
                var last = j == rings.Length - 1;
                if (last && HarderVariantLevels.Contains(level))
                    rows.Add((plain.Next(Math.Min(HardestGrade, GradeOf(level) + 1), []).Name, LevelCodes.Harder));
                rows.Add((rings[j], last ? LevelCodes.LastRing : LevelCodes.Ring));
            }
        }

        for (var i = 0; i < LoopLevels.Length; i++)
        {
            if (i == LoopBonusLevel)
                rows.Add(("", LevelCodes.Loop + LevelCodes.Bonus));
            var rings = LoopLevels[i];
            for (var j = 0; j < rings.Length; j++)
                rows.Add((rings[j], LevelCodes.Loop + (j == rings.Length - 1 ? LevelCodes.LastRing : LevelCodes.Ring)));
        }

        return new LevelTable(
            Enumerable.Range(1, rows.Count).ToArray(),
            rows.Select(r => r.Pieces).ToArray(),
            rows.Select(r => r.Code).ToArray()
        );
    }

    static string[] Plan(int level, RingPicker plain, RingPicker bosses, RingPicker coins)
    {
        var grade = GradeOf(level);
        var count = RingCountOf(level);
        var taken = new List<string>();
        var rings = new string[count];
        for (var j = 0; j < count; j++)
        {
            // Open on a breather a grade lower, end on the level's own grade.
            var g = Math.Max(1, j == 0 && count > 2 ? grade - 1 : grade);
            var last = j == count - 1;
            var pick =
                last && level >= FirstBossLevel && level % BossEvery == 0
                    ? bosses.Next(Math.Max(grade, GentlestBossGrade), taken)
                : j == 1 && level >= FirstCoinLevel && level % CoinEvery == 3 ? coins.Next(grade, taken)
                : plain.Next(g, taken);
            taken.Add(pick.Name);
            rings[j] = pick.Name;
            if (level >= FirstChoiceLevel && pick.Role == RingRole.Plain && (level * 3 + j) % 7 == 0)
            {
                var other = plain.Next(g, taken);
                taken.Add(other.Name);
                rings[j] = pick.Name + "," + other.Name;
            }
        }
        return rings;
    }
}
