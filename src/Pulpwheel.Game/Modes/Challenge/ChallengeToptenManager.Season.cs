using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Modes.Challenge;

// The season's course: a new list of rivals, the hourly catch-up, and the close of a season that has ended.
public sealed partial class ChallengeToptenManager
{
    private const int GroupPerHourMin = 100;
    private const int GroupPerHourMaxExclusive = 200;
    private const int SecondsPerHour = 3600;

    public void CheckSave()
    {
        var json = toptenSave.json;
        if (json is null || toptenSave.CheckIsExpired())
        {
            if (json is { players.Count: > 0 })
            {
                LoadData();
                CheckLastResult();
            }
        }
        else if (json.players.Count > 0)
        {
            LoadData();
            CheckNeedAddScore();
            CreateMe();
            return;
        }
        CreateNewData();
        SaveTopten();
        CreateMe();
    }

    /// <summary>The rivals of the stored list, in stored order.</summary>
    public void LoadData()
    {
        players.Clear();
        foreach (var row in toptenSave.json?.players ?? [])
        {
            var rival = new ChallengeToptenPlayer();
            rival.InitFromStr(row);
            players.Add(rival);
        }
    }

    /// <summary>A new season whose rivals look as if they had played every hour since it began.</summary>
    public void CreateNewData()
    {
        var time = Global.Singleton.time;
        var hours = ChallengeSeason.HoursSinceStart(time.UtcNow, time.Zone);
        toptenSave.json = new ChallengeToptenSaveModel
        {
            group = Random.Range(hours * GroupPerHourMin, hours * GroupPerHourMaxExclusive),
            lastupdate = time.GetTimeStamp(inSeconds: true),
        };
        CreatePlayers();
        for (var h = 0; h < hours; h++)
            AddScoreForOneHour();
    }

    public void CreatePlayers()
    {
        var json = toptenSave.json!;
        players.Clear();
        json.players = [];
        var names = ChallengeConfig.names.names;
        var nameIndex = CreateNameIndex();
        for (var i = 0; i < RivalCount; i++)
        {
            var rival = new ChallengeToptenPlayer();
            rival.CreateNewPlayer(i, Random);
            // A names table shorter than the list leaves the last rivals with their numbered names.
            if (i < nameIndex.Count)
                rival.name = names[nameIndex[i]];
            players.Add(rival);
            json.players.Add(rival.CreateJsonStr());
        }
    }

    /// <summary>Up to 14 distinct indices into the names table, uniform, in drawing order.</summary>
    public List<int> CreateNameIndex()
    {
        // Drawing from the indices not yet taken gives the same odds as drawing again on a repeat, and it ends.
        var left = Enumerable.Range(0, ChallengeConfig.names.names.Length).ToList();
        var drawn = new List<int>();
        while (drawn.Count < RivalCount && left.Count > 0)
        {
            var k = Random.Range(0, left.Count);
            drawn.Add(left[k]);
            left.RemoveAt(k);
        }
        return drawn;
    }

    /// <summary>Catches an open season up by the whole hours since the last catch-up; the rest of an hour is dropped.</summary>
    public void CheckNeedAddScore()
    {
        var json = toptenSave.json!;
        var now = Global.Singleton.time.GetTimeStamp(inSeconds: true);
        var hours = ChallengeConfig.testMode ? 1 : (now - json.lastupdate) / SecondsPerHour;
        if (hours <= 0)
            return;
        for (var h = 0L; h < hours; h++)
            AddScoreForOneHour();
        json.lastupdate = now;
        SaveTopten();
    }

    /// <summary>One simulated hour: one to five distinct rivals take a step.</summary>
    public void AddScoreForOneHour()
    {
        RandomScoreList = [.. Enumerable.Range(0, players.Count).Where(i => !players[i].me)];
        var n = Random.Range(ChallengeConfig.scoreUpdateMinPlayer, ChallengeConfig.scoreUpdateMaxPlayer + 1);
        for (var i = 0; i < n && RandomScoreList.Count > 0; i++)
        {
            var k = Random.Range(0, RandomScoreList.Count);
            var rival = players[RandomScoreList[k]];
            rival.UpdateScore(Random);
            rival.SulffeWeapons(Random);
            RandomScoreList.RemoveAt(k);
        }
    }

    /// <summary>
    /// Closes the season of the stored list: the rivals play its last hours (a started hour counts), the final
    /// ranking goes to the result, and the player's best and weapon set are cleared for the next season.
    /// </summary>
    public void CheckLastResult()
    {
        var time = Global.Singleton.time;
        var json = toptenSave.json!;
        var last = DateTimeOffset.FromUnixTimeSeconds(json.lastupdate);
        for (var h = ChallengeSeason.HoursLeft(last, time.Zone); h > 0; h--)
            AddScoreForOneHour();
        CreateMe();
        SortPlayers();
        lastResult = new ChallengeSeasonResult(json.group, [.. players], GetMyIndex());
        // The result holds its own copy of the player's row, so the save is cleared before the listeners hear of
        // the close: what they show from the save is already the new season's.
        var data = Save.playerData;
        data.challenge_highscore.SetValue(0);
        data.challenge_weapons.Clear();
        SeasonClosed?.Invoke(lastResult);
        // Written at once: a best left in the save would carry into the new season after a restart.
        Save.SaveData();
    }

    /// <summary>Stores the rivals in list order; the player's row is never stored.</summary>
    public void SaveTopten()
    {
        toptenSave.json!.players = [.. players.Where(p => !p.me).Select(p => p.CreateJsonStr())];
        toptenSave.SaveData();
    }
}
