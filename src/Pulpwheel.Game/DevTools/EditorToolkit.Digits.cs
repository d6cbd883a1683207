using Pulpwheel.Engine.Input;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Platform.Update;

namespace Pulpwheel.Game.DevTools;

// The digit keys and the actions of the words.
public sealed partial class EditorToolkit
{
    /// <summary>The level that key 6 jumps to: deep in the loop section of the level list.</summary>
    public const int JumpLevel = 106;

    public const int AchievementCount = 50000;
    public const int ChallengeScore = 200;
    public const int LastPooledFruit = 16;
    public const int PooledEffects = 5;

    /// <summary>A catch-up stamp so old that the next look at the season top list finds its season over.</summary>
    public static readonly DateTime EndedSeason = new(2018, 12, 25, 14, 24, 34);

    /// <summary>The special weapons that key 8 gives.</summary>
    public static readonly int[] SpecialWeapons = [112, 113, 114];

    private static Global G => Global.Singleton;

    private void Digits()
    {
        var input = App.Input;
        if (input.WasKeyPressed(Key.D2))
            G.langManager.ChangeLang("cn");
        if (input.WasKeyPressed(Key.D3))
            G.langManager.ChangeLang("en");
        if (input.WasKeyPressed(Key.D4))
            EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
        if (input.WasKeyPressed(Key.D5))
            EventManager.TriggerEvent(EVENT_TYPE.OnGameResume, null);
        if (input.WasKeyPressed(Key.D6))
        {
            G.saveManager.playerData.level.SetValue(JumpLevel);
            G.saveManager.SaveData();
        }
        if (input.WasKeyPressed(Key.D7))
            FillAchievements();
        if (input.WasKeyPressed(Key.D8))
        {
            foreach (var id in SpecialWeapons)
                G.saveManager.SetWeaponUnlock(id, DevGrants.EditorSource);
        }
        if (input.WasKeyPressed(Key.D9))
            EndSeason();
        if (input.WasKeyPressed(Key.D0))
            PoolEffects();
    }

    private void FreshSave()
    {
        App.Log.Info("知道了知道了");
        G.saveManager.ClearData();
        App.Preferences.SetInt(AbHotFix.CopiedKey, 0);
        App.Preferences.SetString(ChallengeToptenSave.PreferenceKey, "");
    }

    private static void EveryWeapon()
    {
        foreach (var id in G.configManager.weaponConfigs.Keys.ToArray())
            G.saveManager.SetWeaponUnlock(id, DevGrants.DebugSource);
    }

    /// <summary>Keys 0 to n - 1 of the achievement map, for its n entries, get a count that passes every tier.</summary>
    private static void FillAchievements()
    {
        var map = G.saveManager.playerData.achievements;
        var count = map.Count;
        for (var id = 0; id < count; id++)
            map[id] = AchievementCount;
    }

    private static void EndSeason()
    {
        var list = new ChallengeToptenSave(null);
        if (list.json is not null)
        {
            list.json.lastupdate = Global.GetTimeStampOfDate(EndedSeason);
            list.SaveData();
        }
        G.saveManager.playerData.challenge_highscore.SetValue(ChallengeScore);
    }

    private static void PoolEffects()
    {
        var pools = PrefabPoolManager.Singleton;
        foreach (var fruit in G.configManager.fruitConfigs.Values)
        {
            if (fruit.id <= LastPooledFruit)
                pools.InitPool(fruit.effect, PREFAB_TYPE.EFFECT, PooledEffects);
        }
    }
}
