namespace Pulpwheel.Bake.Sound;

/// <summary>content/sounds/&lt;name&gt;.json -> sounds/&lt;name&gt;.wav (16-bit PCM, 44100 Hz, mono).</summary>
internal static class SoundBake
{
    public const string Folder = "sounds";

    /// <summary>Every recipe by sound name ("coin", or "ui/click" in a subfolder), in a fixed order.</summary>
    public static List<(string Name, string File)> Recipes(string soundsDir)
    {
        if (!Directory.Exists(soundsDir))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(soundsDir, "*.json", SearchOption.AllDirectories)
                .Select(f => (Path.GetRelativePath(soundsDir, f).Replace('\\', '/')[..^".json".Length], f))
                .OrderBy(p => p.Item1, StringComparer.Ordinal),
        ];
    }

    public static string OutputPath(string outDir, string name) => Path.Combine(outDir, Folder, name + ".wav");

    public static byte[] Make(string file)
    {
        var recipe = RecipeParser.Parse(file, File.ReadAllText(file), SeedFor(Path.GetFileNameWithoutExtension(file)));
        var samples = Mastering.Apply(Synth.Render(recipe), recipe.LoudnessDb, Synth.SampleRate);
        return WavFile.Write(samples, Synth.SampleRate);
    }

    /// <summary>A seed from the sound's name (FNV-1a), so noise differs between sounds but never between bakes.</summary>
    private static uint SeedFor(string name)
    {
        var h = 2166136261u;
        foreach (var c in name)
            h = (h ^ c) * 16777619u;
        return h;
    }
}
