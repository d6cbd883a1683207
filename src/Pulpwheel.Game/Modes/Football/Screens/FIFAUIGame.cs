using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The screen over a football run: the clock as a draining bar and whole seconds, the score, the quit button, the
/// count-down of the football on the ring, and the crazy level's timer bar. A quit ends the run without a result.
/// </summary>
public sealed class FIFAUIGame : FIFAUIBase
{
    public const string PanelName = "FIFAGamePanel";
    public const string QuitName = "FIFAQuitButton";

    /// <summary>The hub's background without a picture: the pitch itself shows.</summary>
    public const int PitchBackground = UIGameMenu.FieldBackground;

    public UiImage? TimeBar;
    public UiText? ScoreText;
    public UiText? TimeText;
    public UiText? ItemTimeText;

    // The crazy level's parts: its timer bar with its label, its banner and the tap hint.
    public Node? CrazyLevel;
    public UiImage? CrazyBar;
    public UiText? CrazyText;
    public Node? CrazyBanner;
    public Node? TapHint;

    private readonly Action<object?> _onScore;

    public FIFAUIGame() => _onScore = OnLevelScoreChange;

    protected override void OnEnabled()
    {
        FIFAUIManager.Dress(counters: false, PitchBackground);
        EventManager.StartListening(EVENT_TYPE.OnLevelScoreChange, _onScore);
        OnLevelScoreChange(G.gameManager?.GetScore() ?? 0);
    }

    protected override void OnDisabled() => EventManager.StopListening(EVENT_TYPE.OnLevelScoreChange, _onScore);

    public void UpdateGameTime(float time)
    {
        if (TimeText is not null)
            TimeText.Text = MathF.Max(0, time).ToString("N0", CultureInfo.InvariantCulture);
    }

    public void UpdateTimeBar(float fillAmount)
    {
        if (TimeBar is not null)
            TimeBar.FillAmount = Math.Clamp(fillAmount, 0f, 1f);
    }

    public void OnLevelScoreChange(object? value)
    {
        if (ScoreText is not null && value is int score)
            ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Quit: back to the event's home at once; the run's score is not added.</summary>
    public void OnClickCancel()
    {
        if (G.gameManager is not { gameStatus: GAME_STATUS.START } loop)
            return;
        Click();
        Node.SetActive(false);
        ItemTimeText?.Node.SetActive(false);
        FIFAUIManager.Dress(counters: true, FIFAUIHome.HomeBackground);
        loop.SetGameStatus(GAME_STATUS.FAIL);
        loop.knifeManager.ClearKnifies();
        loop.skill.HideBoard();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, null);
    }
}
