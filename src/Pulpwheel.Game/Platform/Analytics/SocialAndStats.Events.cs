/*
 * Turns bus messages and calls from the level loop into analytics events. Each method fills the
 * shared parameter bag and then sends, and sending empties the bag, so two events in a row must
 * each set their own parameters. Level timing runs on game time from the start fields, while
 * misses and passed rings build up in Data, which these methods change without calling Save.
 */
using System.Globalization;

namespace Pulpwheel.Game.Platform.Analytics;

// Listeners on the event bus for the whole run, and the statistics of each level.
public sealed partial class SocialAndStats
{
    private void OnCoinChanged(object? payload)
    {
        var text = (string)payload!;
        // Parses what follows the first comma: "120,-50" gives -50, which goes out as a purchase.
        // Text without a comma is parsed whole, since IndexOf gives -1, and a change of zero also
        // counts as a purchase.
        var change = int.Parse(text[(text.IndexOf(',', StringComparison.Ordinal) + 1)..], CultureInfo.InvariantCulture);
        if (change <= 0)
            analyticsService.OnPurchase(Text(change));
        else
            analyticsService.OnReward(Text(change));
        _save().SetCoinAnalyse();
    }

    private void OnAchievementUnlock(object? id)
    {
        SetParam("value", Text((int)id!));
        OnEvent("AchievementUnlock");
    }

    private void OnAchievementUse(object? id)
    {
        SetParam("id", Text((int)id!));
        OnEvent("AchievementUse");
    }

    // The payload is not used: the equipped weapon is read back from the save.
    private void OnChangeWeapon(object? _)
    {
        SetParam("value", Text(_save().GetWeaponEquiped()));
        OnEvent("WeaponChange");
    }

    private void OnOpenWeaponPanel(object? _)
    {
        var save = _save();
        // Only an open count of zero reports, so the count is raised after sending to silence
        // later openings.
        if (save.playerData.total_open_weaponpanel != 0)
            return;
        SetParam("level_name", save.playerData.level.GetString());
        OnEvent("new_game_weapon");
        save.AddOpenWeaponPanelCount();
    }

    private float GameTime => (float)_app.Clock.Time;

    private ILevelProgress Level =>
        levelProgress ?? throw new InvalidOperationException("Level statistics need the level loop's progress.");

    private string LevelName => _save().playerData.level.GetString();

    public void OnLevelStart(bool isContinue)
    {
        if (Level.IsChallengeMode || Level.IsBonusLevelRunning)
            return;
        LevelStartTime = GameTime;
        if (isContinue)
            return; // a continue only starts a new segment of the same level
        LevelTotalTime = 0;
        SetParam("level_name", LevelName);
        SetParam("ab_test", Text(Data.abGroup));
        OnEvent("level_start");
    }

    public void OnKnifeMiss(bool isChallenge)
    {
        if (isChallenge || Level.IsBonusLevelRunning)
            return;
        var stage = Level.CurrentRingIndex;
        GrowDeaths(stage);
        Data.SubLevelDead![stage]++;
        // Banks the segment that ends with this miss. Played from 10 to 25 and continued from 40
        // to 50, a level totals 25 seconds, without the wait between.
        LevelTotalTime += GameTime - LevelStartTime;
        SetParam("level_name", LevelName);
        SetParam("level_stage", Text(stage));
        OnEvent("miss_show");
        OnSubLevelEnd(false, stage);
    }

    public void OnSubLevelStart() => SubLevelStartTime = GameTime;

    public void OnSubLevelEnd(bool success, int sublevel)
    {
        if (success)
        {
            // With PassSubLevel at 2, a pass of ring 1 is dropped, while ring 2 is reported and
            // moves it to 3. Failures skip this check.
            if (sublevel < Data.PassSubLevel)
                return; // each ring's pass is reported once per level
            Data.PassSubLevel = sublevel + 1;
        }
        GrowDeaths(sublevel);
        SetParam("level_name", LevelName);
        SetParam("level_stage", Text(sublevel));
        // Passed as text, because the bool overload would rename the key to "success_bool".
        SetParam("success", success ? "True" : "False");
        SetParam("value", Text(Data.SubLevelDead![sublevel]));
        SetParam("zeph_time", Text((int)Math.Ceiling(GameTime - SubLevelStartTime)));
        SetParam("ab_test", Text(Data.abGroup));
        OnEvent("level_phase");
    }

    public void OnLevelEnd(bool success, bool addTime)
    {
        if (Level.IsChallengeMode || Level.IsBonusLevelRunning)
            return;
        failTimesCache = Data.SubLevelDead!.Sum();
        // After a miss the segment is already banked, so addTime must be false unless a continue
        // has restarted it.
        if (addTime)
            LevelTotalTime += GameTime - LevelStartTime;
        SetParam("level_name", LevelName);
        SetParam("zeph_time", Text((int)Math.Ceiling(LevelTotalTime)));
        SetParam("success", success ? "True" : "False");
        SetParam("value", Text(failTimesCache));
        SetParam("ab_test", Text(Data.abGroup));
        OnEvent("level_end");
    }

    /// <summary>Reported by nothing in this game; kept as the level loop's call points.</summary>
    public void OnEnterGame() { }

    public void OnShot() { }

    public void OnBonusLevelFinish(int score) { }

    /// <summary>
    /// Pads with zeros so that the index can be read: one entry and index 3 give four entries.
    /// </summary>
    private void GrowDeaths(int index)
    {
        while (Data.SubLevelDead!.Count <= index)
            Data.SubLevelDead.Add(0);
    }
}
