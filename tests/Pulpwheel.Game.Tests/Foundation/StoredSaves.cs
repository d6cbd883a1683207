using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Tests.Foundation;

/// <summary>Stored saves for tests: a fresh record with a few members changed, and the stored text back.</summary>
public static class StoredSaves
{
    public static MemoryPreferences With(Action<PlayerDataJson> change)
    {
        var prefs = new MemoryPreferences();
        TestGame.Start(prefs: prefs);
        var stored = PlayerDataCodec.ToStored(Global.Singleton.saveManager.playerData);
        change(stored);
        prefs.SetString(
            "save",
            SaveManager.RijndaelEncrypt(PlayerDataCodec.ToJson(stored), GameSettings.DefaultSaveKey)
        );
        return prefs;
    }

    public static string Stored(MemoryPreferences prefs) =>
        SaveManager.RijndaelDecrypt(prefs.GetString("save"), GameSettings.DefaultSaveKey);
}
