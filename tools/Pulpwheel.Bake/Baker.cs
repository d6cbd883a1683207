using System.Diagnostics;
using Pulpwheel.Bake.Art;
using Pulpwheel.Bake.Fonts;
using Pulpwheel.Bake.Sound;

namespace Pulpwheel.Bake;

/// <summary>
/// Turns content/ into what the game loads: the atlas, the sounds and the font. Only what changed since the last
/// bake is redone, and one bake at a time may work on an output folder.
/// </summary>
public static class Baker
{
    private const string LockFile = ".bake.lock";
    private static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LockTimeout = TimeSpan.FromMinutes(5);

    public static BakeSummary Run(string contentDir, string outDir)
    {
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(outDir);
        using var held = AcquireLock(outDir);
        var state = BakeState.Load(outDir);

        var artDir = Path.Combine(contentDir, "art");
        var artHash = BakeState.Hash(artDir, ArtBake.Inputs(artDir));
        var atlasBaked = false;
        var (sprites, pages) = (0, 0);
        if (artHash != state.Art || !File.Exists(Path.Combine(outDir, ArtBake.AtlasFolder, ArtBake.IndexFile)))
        {
            state.Art = "";
            (sprites, pages) = Unwrap(() => ArtBake.Run(artDir, outDir));
            state.Art = artHash;
            atlasBaked = true;
        }

        var (made, total) = BakeSounds(Path.Combine(contentDir, "sounds"), outDir, state);

        var fontWritten = false;
        if (state.Font != BakeState.CurrentVersion || !FontBake.Outputs.All(o => File.Exists(Path.Combine(outDir, o))))
        {
            FontBake.Run(outDir);
            state.Font = BakeState.CurrentVersion;
            fontWritten = true;
        }

        state.Save(outDir);
        return new BakeSummary(atlasBaked, sprites, pages, made, total, fontWritten, clock.Elapsed);
    }

    private static (int Made, int Total) BakeSounds(string soundsDir, string outDir, BakeState state)
    {
        var recipes = SoundBake.Recipes(soundsDir);
        var wanted = new HashSet<string>(StringComparer.Ordinal);
        var todo = new List<(string Name, string File, string Hash)>();
        foreach (var (name, file) in recipes)
        {
            wanted.Add(name);
            var hash = BakeState.Hash(soundsDir, [file]);
            if (state.Sounds.GetValueOrDefault(name) != hash || !File.Exists(SoundBake.OutputPath(outDir, name)))
                todo.Add((name, file, hash));
        }
        try
        {
            Parallel.ForEach(
                todo,
                t => OutputFiles.Write(SoundBake.OutputPath(outDir, t.Name), SoundBake.Make(t.File))
            );
        }
        catch (AggregateException e) when (e.InnerExceptions.OfType<BakeException>().FirstOrDefault() is { } first)
        {
            throw first;
        }
        foreach (var t in todo)
            state.Sounds[t.Name] = t.Hash;

        foreach (var gone in state.Sounds.Keys.Where(k => !wanted.Contains(k)).ToList())
        {
            File.Delete(SoundBake.OutputPath(outDir, gone));
            state.Sounds.Remove(gone);
        }
        return (todo.Count, recipes.Count);
    }

    private static T Unwrap<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (AggregateException e) when (e.InnerExceptions.OfType<BakeException>().FirstOrDefault() is { } first)
        {
            throw first;
        }
    }

    /// <summary>
    /// Two programs in one build may both ask for a bake; the second waits here for the first and then finds
    /// nothing left to do, instead of writing the same files at the same time.
    /// </summary>
    private static FileStream AcquireLock(string outDir)
    {
        var path = Path.Combine(outDir, LockFile);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < LockTimeout)
            {
                // A tool process, not a frame: blocking while the other bake finishes is the point.
                Task.Delay(LockPoll).Wait();
            }
        }
    }
}
