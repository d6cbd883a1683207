/*
 * Builds the content in memory, then brings the folder into line with it. Files maps relative
 * paths to JSON text, and Write puts that map on disk. A ring's name becomes its file name, which
 * is the name the lists must use.
 */
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Design;

/// <summary>The files the catalogue and the plans make, by path under the content folder.</summary>
public static class ContentWriter
{
    public static IReadOnlyDictionary<string, string> Files()
    {
        var catalogue = RingCatalogue.All;
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var design in catalogue)
            files[$"rings/{design.Name}.json"] = RingJson.Write(design.Ring);
        files[$"config/{ContentChecker.LevelList}.json"] = TableJson.Write(LevelPlan.Build(catalogue));
        files[$"config/{ContentChecker.ChallengeList}.json"] = TableJson.Write(ModePlans.Challenge(catalogue));
        files[$"config/{ContentChecker.FootballList}.json"] = TableJson.Write(ModePlans.Football(catalogue));
        return files;
    }

    /// <summary>Writes every file and removes ring files the catalogue no longer has.</summary>
    public static int Write(string contentDir)
    {
        // Built before the disk is touched, so a failure while planning leaves the folder as it
        // was.
        var files = Files();
        var ringDir = Path.Combine(contentDir, "rings");
        Directory.CreateDirectory(ringDir);
        Directory.CreateDirectory(Path.Combine(contentDir, "config"));
        // Only the rings folder is cleared; other tables in config stay. The forward slash matches
        // the keys made in Files, whatever the platform's separator.
        foreach (var stale in Directory.EnumerateFiles(ringDir, "*.json"))
            if (!files.ContainsKey("rings/" + Path.GetFileName(stale)))
                File.Delete(stale);
        foreach (var (path, text) in files)
            File.WriteAllText(Path.Combine(contentDir, path), text);
        return files.Count;
    }
}
