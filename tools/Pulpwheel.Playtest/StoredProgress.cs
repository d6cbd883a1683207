using System.Text.Json;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Playtest;

/// <summary>
/// The player's progress as a data folder holds it: the level, the coins earned in total (which only grow) and
/// the weapons owned, read from the encrypted save in <c>preferences.json</c> as the game itself would read it.
/// </summary>
public readonly record struct StoredProgress(int Level, int CoinsEarned, int Coins, int Weapons)
{
    /// <summary>A folder the game has not written yet holds a fresh record.</summary>
    public static readonly StoredProgress Fresh = new(1, 0, 0, 1);

    /// <summary>True when nothing of <paramref name="other"/> is missing here.</summary>
    public bool Covers(StoredProgress other) =>
        Level >= other.Level && CoinsEarned >= other.CoinsEarned && Weapons >= other.Weapons;

    public static StoredProgress Max(StoredProgress a, StoredProgress b) =>
        new(
            Math.Max(a.Level, b.Level),
            Math.Max(a.CoinsEarned, b.CoinsEarned),
            a.CoinsEarned >= b.CoinsEarned ? a.Coins : b.Coins,
            Math.Max(a.Weapons, b.Weapons)
        );

    /// <summary>
    /// Reads the folder's save. Returns false with the reason when the file or the save in it does not parse; a
    /// folder without a file, or a file without a save, holds <see cref="Fresh"/>.
    /// </summary>
    public static bool TryRead(string folder, string saveKey, out StoredProgress progress, out string problem)
    {
        progress = Fresh;
        problem = "";
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(PreferenceFile.MainPath(folder));
        }
        catch (FileNotFoundException)
        {
            return true;
        }
        if (PreferenceFile.Parse(bytes) is not { } values)
        {
            problem = $"{PreferenceFile.FileName} is not a JSON object of texts and integers";
            return false;
        }
        if (!values.TryGetValue(SaveManager.PreferenceKey, out var stored) || !stored.IsText)
            return true;
        try
        {
            using var save = JsonDocument.Parse(SaveManager.RijndaelDecrypt(stored.Text!, saveKey));
            var root = save.RootElement;
            progress = new StoredProgress(
                root.GetProperty("level").GetInt32(),
                root.GetProperty("coin_get").GetInt32(),
                root.GetProperty("coin").GetInt32(),
                root.GetProperty("weapons").GetArrayLength()
            );
            return true;
        }
        catch (Exception e)
            when (e is FormatException or JsonException or KeyNotFoundException or InvalidOperationException
                || e is System.Security.Cryptography.CryptographicException
            )
        {
            problem = $"the save does not parse ({e.GetType().Name}: {e.Message})";
            return false;
        }
    }

    /// <summary>The save key of a data folder without settings.json.</summary>
    public static string DefaultKey => GameSettings.DefaultSaveKey;

    public override string ToString() =>
        $"level {Level}, {CoinsEarned} coins earned ({Coins} held), {Weapons} weapon{(Weapons == 1 ? "" : "s")}";
}
