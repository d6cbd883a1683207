using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Game.Foundation.Save;

/// <summary>
/// The player's progress: one record, stored encrypted under the preference "save" and written whole on nearly
/// every change. The preference store puts it on disk within a second. A stored save that cannot be read is kept
/// aside under "save_damaged" before a fresh record takes its place, so no progress is silently destroyed.
/// </summary>
public sealed partial class SaveManager
{
    public const string PreferenceKey = "save";
    public const string DamagedKey = "save_damaged";

    public PlayerData playerData = null!;

    private readonly GameApp _app;
    private readonly GameTime _time;
    private readonly string _key;
    private readonly AnalyticsService _analytics;
    private readonly Func<ConfigManager> _tables;

    public SaveManager(GameApp app, GameTime time, string key, AnalyticsService analytics, Func<ConfigManager> tables)
    {
        _app = app;
        _time = time;
        _key = key;
        _analytics = analytics;
        _tables = tables;
        LoadData();
    }

    private IPreferenceStore Store => _app.Preferences;

    private ConfigManager Tables => _tables();

    /// <summary>
    /// The player's own weapon while another is on loan for a trial; the store keeps this one as the equipped
    /// weapon, so a game closed during the loan comes back with the player's choice rather than the loan.
    /// </summary>
    public int? OwnWeaponDuringLoan { get; set; }

    public void SaveData()
    {
        var stored = PlayerDataCodec.ToStored(playerData);
        if (OwnWeaponDuringLoan is { } own)
            stored.weaponequiped = own;
        Store.SetString(PreferenceKey, RijndaelEncrypt(PlayerDataCodec.ToJson(stored), _key));
    }

    public void LoadData()
    {
        var stored = Store.GetString(PreferenceKey);
        try
        {
            var json = stored.Length > 0 ? RijndaelDecrypt(stored, _key) : "";
            var record = json.Length > 0 ? PlayerDataCodec.FromJson(json) : null;
            if (record is not null)
                FixPlayerData(record);
            playerData = PlayerDataCodec.ToLive(record ?? CreateNewData());
        }
        catch (Exception e)
            when (e is FormatException or CryptographicException or JsonException or InvalidOperationException)
        {
            _app.Log.Error(
                $"The save could not be read ({e.GetType().Name}: {e.Message}); it is kept aside and a new one is started"
            );
            KeepDamaged(stored);
            playerData = PlayerDataCodec.ToLive(CreateNewData());
        }
        CheckPlayDay();
        if (!playerData.weapons.Contains(playerData.weaponequiped.GetValue()))
            playerData.weaponequiped.SetValue(1);
    }

    public PlayerDataJson CreateNewData()
    {
        var fresh = new PlayerDataJson
        {
            level = 1,
            weapons = [1],
            weaponequiped = 1,
            vibrate = 1,
            bank = -1,
            lastplayday = _time.GetTimeDay(),
            playername = "",
            signWeaponConf = "",
        };
        FixPlayerData(fresh);
        return fresh;
    }

    public void FixPlayerData(PlayerDataJson json)
    {
        if (json.level < 1)
            json.level = 1;
        if (json.weapons is null || json.weapons.Count == 0)
            json.weapons = [1];
        if (json.weaponequiped < 1)
            json.weaponequiped = 1;
        json.adweapons ??= [];
        json.juices ??= [];
        json.achievements ??= [];
        json.achievement_finished ??= [];
        json.newEquipWeapons ??= [];
        json.newAchiments ??= [];
        json.weaponLotteryCount ??= [];
        json.challenge_weapons ??= [];
        json.signRecord ??= [];
        json.resignCountRecord ??= [];
        json.coinAnalyse ??= [];
        json.diamondAnalyse ??= [];
        json.coin_getAnalyse ??= [];
        json.diamond_getAnalyse ??= [];
        json.dailyTasks ??= [];
        json.dailyBox ??= [];
        json.permanentTasks ??= [];
        json.permanentBox ??= [];
        json.signWeaponConf ??= "";
    }

    /// <summary>Counts a new local day of play. Stored with the next save.</summary>
    public void CheckPlayDay()
    {
        var today = _time.GetTimeDay();
        if (playerData.lastplayday >= today)
            return;
        if (playerData.lastplayday != 0)
            playerData.playday++;
        playerData.lastplayday = today;
    }

    public void ClearData()
    {
        Store.SetString(PreferenceKey, RijndaelEncrypt(PlayerDataCodec.ToJson(CreateNewData()), _key));
        LoadData();
    }

    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    /// <summary>Throws <see cref="FormatException"/> for text that is not Base64 and a cryptographic error for a wrong length or padding.</summary>
    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    // The first unreadable text is the one most likely to hold real progress: later ones go beside it.
    private void KeepDamaged(string stored)
    {
        var key = DamagedKey;
        for (var n = 2; Store.HasKey(key); n++)
        {
            if (Store.GetString(key) == stored)
                return; // kept at an earlier start that did not get as far as saving
            key = $"{DamagedKey}_{n}";
        }
        Store.SetString(key, stored);
    }
}
