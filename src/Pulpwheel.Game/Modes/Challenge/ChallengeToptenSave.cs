using System.Security.Cryptography;
using System.Text.Json;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The season top list in the preference store, under "topten": Base64 text of the AES-128 encryption of its
/// JSON, under a key of its own. A stored list that cannot be read is logged and forgotten, so a fresh season
/// takes its place; the rivals are simulated, so nothing of the player's is lost with it.
/// </summary>
public sealed class ChallengeToptenSave
{
    public const string PreferenceKey = "topten";

    /// <summary>The loaded or current list; null when nothing usable is stored.</summary>
    public ChallengeToptenSaveModel? json;

    /// <summary>Null when the developer tools use the store directly.</summary>
    public readonly ChallengeToptenManager? toptenManager;

    public ChallengeToptenSave(ChallengeToptenManager? manager)
    {
        toptenManager = manager;
        LoadData();
    }

    /// <summary>The list's own cipher key, distinct from the player save's.</summary>
    public static string key => Global.Singleton.settings.ToptenKey;

    public void LoadData()
    {
        json = null;
        var stored = Global.Singleton.app.Preferences.GetString(PreferenceKey);
        if (stored.Length == 0)
            return;
        try
        {
            json = ChallengeToptenSaveCodec.FromJson(SaveManager.RijndaelDecrypt(stored, key));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException)
        {
            Global.Singleton.app.Log.Warning(
                $"The season top list could not be read ({e.GetType().Name}: {e.Message}); a new season starts"
            );
        }
    }

    public void SaveData()
    {
        if (json is not null)
            Global.Singleton.app.Preferences.SetString(
                PreferenceKey,
                SaveManager.RijndaelEncrypt(ChallengeToptenSaveCodec.ToJson(json), key)
            );
    }

    /// <summary>Whether the season of the last catch-up has ended by now.</summary>
    public bool CheckIsExpired()
    {
        if (json is null)
            return true;
        var time = Global.Singleton.time;
        var last = DateTimeOffset.FromUnixTimeSeconds(json.lastupdate);
        return time.UtcNow > ChallengeSeason.EndInstant(last, time.Zone).UtcDateTime;
    }
}
