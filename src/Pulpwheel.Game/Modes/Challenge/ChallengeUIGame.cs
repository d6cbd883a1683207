using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The run panel over the arena: one life icon per weapon of the set, the score, the rank just above the player
/// with its score to beat, and the quit button.
/// </summary>
public sealed class ChallengeUIGame : Component
{
    public const string NowName = "now";
    public const string AliveName = "alive";

    // The rank texts: "{0}st", "{0}nd", "{0}rd", "{0}th" in English.
    public const string RankFirst = "clg_rank_st";
    public const string RankSecond = "clg_rank_nd";
    public const string RankThird = "clg_rank_rd";
    public const string RankOther = "clg_rank_th";
    public const float IconStep = 70f;
    public const float LifeBgPerIcon = 64f;
    public const float LifeBgPadding = 100f;
    public const float LifeBgHeight = 87f;

    /// <summary>The icon template, itself the first icon.</summary>
    public Node objLife = null!;
    public UiText scoreText = null!;
    public UiRect lifeBg = null!;
    public Node scoreObj = null!;
    public UiText nextNo = null!;
    public UiText nextScore = null!;
    public readonly List<Node> objLifes = [];

    private readonly Action<object?> _onLifeChange;
    private readonly Action<object?> _onScoreChange;

    public ChallengeUIGame()
    {
        _onLifeChange = OnGameLifeChange;
        _onScoreChange = OnLevelScoreChange;
    }

    private static Global G => Global.Singleton;

    private static int SetCount => G.saveManager.playerData.challenge_weapons.Count;

    protected override void OnEnabled()
    {
        EventManager.StartListening(EVENT_TYPE.OnGameLifeChange, _onLifeChange);
        EventManager.StartListening(EVENT_TYPE.OnLevelScoreChange, _onScoreChange);
        // The arena is the world behind this panel: the hub's background steps aside.
        UIPanelSwitch.instan?.SetBg(UIGameMenu.FieldBackground);
        RefreshNext(G.saveManager.playerData.challenge_highscore.GetValue());
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening(EVENT_TYPE.OnGameLifeChange, _onLifeChange);
        EventManager.StopListening(EVENT_TYPE.OnLevelScoreChange, _onScoreChange);
    }

    /// <summary>Names the rank just above the player's with <paramref name="score"/>, and its score to beat.</summary>
    public void RefreshNext(int score)
    {
        var list = ChallengeUIManager.Instance?.toptenManager;
        if (list is null || list.players.Count == 0)
            return;
        list.me.score.SetValue(score);
        list.SortPlayers();
        var (rank, toBeat) = NextRank(
            list.players.Select(p => p.score.GetValue()).ToList(),
            list.GetMyIndex(),
            G.langManager.GetTranslation
        );
        nextNo.Text = rank;
        nextScore.Text = toBeat.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The rank above position <paramref name="a"/>, as "1st", "2nd", ... read through <paramref name="translate"/>,
    /// and that row's score.
    /// </summary>
    public static (string Rank, int Score) NextRank(
        IReadOnlyList<int> sortedScores,
        int a,
        Func<string, string> translate
    )
    {
        var p = Math.Max(a, 1);
        var key = a switch
        {
            0 or 1 => RankFirst,
            2 => RankSecond,
            3 => RankThird,
            _ => RankOther,
        };
        var rank = string.Format(CultureInfo.InvariantCulture, translate(key), p);
        return (rank, sortedScores[p - 1]);
    }

    /// <summary>One icon per weapon of the set, centred; icons made once are kept for later runs.</summary>
    public void InitLife()
    {
        if (objLifes.Count == 0)
            objLifes.Add(objLife);
        var parent = objLife.Parent!;
        while (objLifes.Count < SetCount)
        {
            var copy = ChallengeRunLayout.LifeIcon();
            parent.AddChild(copy);
            copy.LocalScale = Vector2.One;
            objLifes.Add(copy);
        }
        var n = objLifes.Count;
        for (var i = 0; i < n; i++)
        {
            var icon = objLifes[i];
            icon.SetActive(i < SetCount);
            icon.UiRect().AnchoredPosition = new Vector2((i - (n - 1) / 2f) * IconStep, 0);
            icon.Child(NowName).SetActive(false);
            icon.Child(AliveName).SetActive(false);
        }
        lifeBg.SizeDelta = new Vector2(SetCount * LifeBgPerIcon + LifeBgPadding, LifeBgHeight);
    }

    /// <summary>With L lives left, the icon of the weapon in play shows "now"; it and those after it are alive.</summary>
    public void OnGameLifeChange(object? payload)
    {
        if (payload is not int left)
            return;
        var n = SetCount;
        for (var i = 0; i < objLifes.Count; i++)
        {
            objLifes[i].Child(NowName).SetActive(i == n - left);
            objLifes[i].Child(AliveName).SetActive(i >= n - left);
        }
    }

    public void OnLevelScoreChange(object? payload)
    {
        if (payload is int score)
            scoreText.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Quits the run, only while it is in play; the run is scored as it stands.</summary>
    public void OnClickCancel()
    {
        if (G.gameManager is not { } loop || loop.gameStatus != GAME_STATUS.START)
            return;
        loop.ClearGameBoard();
        Node.SetActive(false);
        ChallengeUIManager.Instance?.goldPanel?.SetActive(true);
        loop.SetGameStatus(GAME_STATUS.FAIL);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, null);
    }
}
