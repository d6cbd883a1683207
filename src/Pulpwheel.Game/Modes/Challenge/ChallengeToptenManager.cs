using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The season top list of the Challenge home: 14 simulated rivals and the player's row, ranked by score. Each
/// opening of the home and each end of a run brings the rivals up to date, closes a season that has ended (with
/// its result and prize) and starts the next. The list's views listen to <see cref="Refreshed"/>,
/// <see cref="Defeated"/> and <see cref="SeasonClosed"/>.
/// </summary>
public sealed partial class ChallengeToptenManager : Component
{
    public const int RivalCount = 14;

    private const string GeneratedNamePrefix = "player";
    private const int GeneratedNumberMin = 101;
    private const int GeneratedNumberMaxExclusive = 99999;

    public List<ChallengeToptenPlayer> players = [];
    public ChallengeToptenSave toptenSave = null!;
    public ChallengeToptenPlayer me = new() { me = true };

    /// <summary>The rival positions not yet drawn in the simulated hour.</summary>
    public List<int> RandomScoreList = [];

    /// <summary>The list was brought up to date and sorted on an opening of the home.</summary>
    public event Action? Refreshed;

    /// <summary>The list was brought up to date and re-sorted with the best of the run that just ended.</summary>
    public event Action? Defeated;

    /// <summary>A season ended: its final ranking, shown before the new season's list.</summary>
    public event Action<ChallengeSeasonResult>? SeasonClosed;

    /// <summary>The last season closed since the list was made; the result panel claims its prize.</summary>
    public ChallengeSeasonResult? lastResult;

    private static RandomSource Random => Global.Singleton.app.Random;

    private static SaveManager Save => Global.Singleton.saveManager;

    protected override void OnCreated()
    {
        RandomScoreList = [];
        ChallengeConfig.InitWeapons();
        ChallengeConfig.LoadNames();
        toptenSave = new ChallengeToptenSave(this);
    }

    protected override void OnEnabled() => RefreshTopten();

    public void RefreshTopten()
    {
        CheckSave();
        SortPlayers();
        Refreshed?.Invoke();
    }

    public void OnDefeated()
    {
        CheckSave();
        SortPlayers();
        Defeated?.Invoke();
    }

    /// <summary>
    /// The end of a run: a new best is kept and written at once, so a run that beat it is never lost to a
    /// closed app, and the list is re-ranked with it.
    /// </summary>
    public void FinishRun(int score)
    {
        var data = Save.playerData;
        data.challenge_highscore.SetMax(score);
        data.challenge_weapon_clear = 1; // the next weapon panel draws a new set
        Save.SaveData();
        OnDefeated();
    }

    /// <summary>The player's 0-based place in the sorted list.</summary>
    public int GetMyIndex() => players.IndexOf(me);

    /// <summary>Highest score first. Equal scores may come out in either order.</summary>
    public void SortPlayers() => players.Sort((x, y) => y.score.GetValue().CompareTo(x.score.GetValue()));

    /// <summary>
    /// The player renames himself on his row. The name is kept as plain text of bounded length; a name with
    /// nothing left to show keeps the old one. Returns the name in use, for the row to show.
    /// </summary>
    public string RenameMe(string text)
    {
        var name = ChallengePlayerName.Clean(text);
        if (name.Length == 0)
            return me.name;
        me.name = name;
        Save.playerData.playername = name;
        Save.SaveData();
        return name;
    }

    /// <summary>The player's row from the save: his best of the season and his weapon set.</summary>
    public void CreateMe()
    {
        var data = Save.playerData;
        if (string.IsNullOrEmpty(ChallengePlayerName.Clean(data.playername)))
            data.playername =
                GeneratedNamePrefix
                + Random.Range(GeneratedNumberMin, GeneratedNumberMaxExclusive).ToString(CultureInfo.InvariantCulture);
        me = new ChallengeToptenPlayer
        {
            me = true,
            name = ChallengePlayerName.Clean(data.playername),
            score = new FakeInt(data.challenge_highscore.GetValue()),
            weapons = [.. data.challenge_weapons.Select(w => w.GetValue())],
        };
        players.Add(me);
    }
}
