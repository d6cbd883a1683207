using System.Text.Json;
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Check;

/// <summary>
/// Checks the rings and the three ring lists together: each ring on its own, every name in the lists against the
/// ring files, and how much timing slack each level leaves the starting knife.
/// </summary>
public static class ContentChecker
{
    /// <summary>The first levels must forgive a clumsy tap.</summary>
    public const float FirstLevelsWindow = 0.25f;
    public const int FirstLevels = 5;

    /// <summary>No fruit anywhere asks for a tighter tap than this.</summary>
    public const float AnyWindow = 0.1f;

    /// <summary>No fruit keeps the player waiting longer than this for a chance to cut it.</summary>
    public const float LongestWait = 12f;

    /// <summary>The most pieces a boss splits into when the game's table does not say.</summary>
    public const int DefaultBossSplitMax = 4;

    public const string LevelList = "level_list";
    public const string ChallengeList = "challenge_list";
    public const string FootballList = "fifa_level_list";

    public static ContentReport Check(string contentDir)
    {
        var issues = new List<string>();
        var rings = LoadRings(Path.Combine(contentDir, "rings"), issues);
        var config = Path.Combine(contentDir, "config");
        var bossSplitMax = BossSplitMax(config);
        var sizes = Sizes(config);

        var timings = new Dictionary<string, RingTiming>();
        // The game loads a ring by its file name, so that is the name the lists must use.
        foreach (var (stem, ring) in rings.OrderBy(r => r.Key, StringComparer.Ordinal))
        {
            var ringIssues = RingChecker.Check(ring, bossSplitMax, sizes).ToList();
            issues.AddRange(ringIssues);
            if (ring.PlayedProfile is null)
                continue;
            var timing = TimingAnalysis.Analyse(ring, sizes);
            timings[stem] = timing;
            if (timing.NarrowestWindow < AnyWindow)
                issues.Add(
                    $"{ring.Name}: child {timing.NarrowestChild} gives a window of {Ms(timing.NarrowestWindow)} ms"
                );
            if (timing.LongestWait > LongestWait)
                issues.Add($"{ring.Name}: a fruit can wait {timing.LongestWait:0.0} s before a throw reaches it");
        }

        var levels = new List<LevelTiming>();
        if (ReadTable(config, LevelList, TableJson.ReadLevels, issues) is { } levelTable)
            levels = ListChecker.CheckLevels(levelTable, timings, issues);
        foreach (var list in new[] { ChallengeList, FootballList })
            if (ReadTable(config, list, TableJson.ReadMode, issues) is { } modeTable)
                ListChecker.CheckModeList(list, modeTable, timings, issues);
        return new ContentReport(issues, timings, levels);
    }

    static Dictionary<string, RingTemplate> LoadRings(string dir, List<string> issues)
    {
        var rings = new Dictionary<string, RingTemplate>(StringComparer.Ordinal);
        if (!Directory.Exists(dir))
        {
            issues.Add("no rings folder");
            return rings;
        }
        foreach (var file in Directory.EnumerateFiles(dir, "*.json"))
        {
            var stem = Path.GetFileNameWithoutExtension(file);
            try
            {
                var ring = RingJson.Read(File.ReadAllText(file));
                if (ring.Name != stem)
                    issues.Add($"{stem}.json: names itself \"{ring.Name}\"");
                rings[stem] = ring;
            }
            catch (Exception e) when (e is JsonException or InvalidDataException)
            {
                issues.Add($"{stem}.json: {e.Message}");
            }
        }
        return rings;
    }

    static T? ReadTable<T>(string config, string name, Func<string, T> read, List<string> issues)
        where T : class
    {
        var path = Path.Combine(config, name + ".json");
        if (!File.Exists(path))
        {
            issues.Add($"no {name} table");
            return null;
        }
        try
        {
            return read(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            issues.Add($"{name}: {e.Message}");
            return null;
        }
    }

    /// <summary>The fruit sizes of the game's fruit table when it is there.</summary>
    public static FruitSizes Sizes(string config)
    {
        var path = Path.Combine(config, "fruit_list.json");
        return File.Exists(path) ? FruitSizes.FromTable(File.ReadAllText(path)) : FruitSizes.Nominal;
    }

    /// <summary>The boss split limit of the game's own table when it is there.</summary>
    static int BossSplitMax(string config)
    {
        var path = Path.Combine(config, "game_config.json");
        if (!File.Exists(path))
            return DefaultBossSplitMax;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return
            doc.RootElement.TryGetProperty("boss_split_max", out var cell)
            && cell.TryGetProperty("value", out var value)
            && value.TryGetInt32(out var max)
            ? max
            : DefaultBossSplitMax;
    }

    public static int Ms(float seconds) => (int)MathF.Round(seconds * 1000);
}
