using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Gameplay.Bonus;

// The bonus on the in-level screen: the level bar becomes its timer, the big number counts the seconds down, a
// box over the cup counts the fruit in it, and a hand shows where to tap when the player waits.
public partial class BonusLevel
{
    public const string ScreenPath = "Canvas/BasePanel/Panel/" + UITool.GameMenuPanel;
    public const float IntroGrowDelay = 1.5f;
    public const float IntroGrowScale = 1.5f;
    public const float IntroGrowTime = 0.15f;
    public const float IntroFlyTime = 0.3f;
    public const float IntroShrinkScale = 0.3f;
    public const float IntroShrinkTime = 0.15f;
    public const float IntroY = 3.3f;
    public const float TapHintAfter = 0.8f;

    /// <summary>The last seconds, read out in red.</summary>
    public const int HurrySeconds = 3;

    /// <summary>The marker grows to its height over the first share of the time.</summary>
    private const float MarkerGrowShare = 0.95f;
    private const float MarkerGrowRate = 20f;

    public UiText? secondsText;
    public Node? timeUp;
    private Node? _screen;
    private Node? _pauseButton;

    // Read when needed: the level bar may be laid out after the bonus finds it.
    private float BarHalfWidth => progressImg is null ? 0 : progressImg.Node.UiRect().Size.X / 2;

    /// <summary>Finds the in-level screen's parts and adds the bonus's own to it, once.</summary>
    private void BindScreen()
    {
        if (_screen is not null && !_screen.IsDestroyed)
            return;
        _screen = App.Scenes.Find(ScreenPath);
        if (_screen is null)
            return;
        var bar = _screen.Find("UILevel");
        progressImg = bar?.Find(UILevel.SliderName)?.GetComponent<UiSlider>();
        progressText = bar?.Find(UILevel.LevelTextName)?.GetComponent<UiText>();
        gameScore = _screen.Find(UIGameMenu.ScoreTextName)?.GetComponent<UiText>();
        _pauseButton = _screen.Find(GameMenuLayout.PauseButtonName);
        CreateLevelImageAndTip();
        var overlay = BonusLayout.Overlay(this);
        _screen.AddChild(overlay);
        // Under the pause panel, so that a pause covers the bonus as it covers the level.
        if (_screen.Find(UIGameMenu.PauseName) is { } pause)
            overlay.SiblingIndex = pause.SiblingIndex;
    }

    /// <summary>The timer bar over the level bar's track, the marker at its end and the sparkle on the marker.</summary>
    public virtual void CreateLevelImageAndTip()
    {
        if (progressImg is null)
            return;
        var slider = progressImg.Node;
        var bar = Ui.Filled(levelSpriteBonus, FillMethod.Horizontal, 1f, "BonusBar").Stretch().Hidden();
        levelImage = bar.Get<UiImage>();
        var tip = Ui.Image(levelSpriteTip, "BonusTip").At(BarHalfWidth, 0).Hidden();
        lineTip = tip.UiRect();
        var sparkle = BonusLayout.Sparkle().Hidden();
        slider.With(bar, tip, sparkle);
        lineEffect = sparkle;
    }

    private void ResetScreen()
    {
        if (progressText is not null)
            progressText.Text = "";
        if (levelImage is not null)
            levelImage.FillAmount = 1f;
        if (lineTip is not null)
        {
            lineTip.AnchoredPosition = new Vector2(BarHalfWidth, 0);
            lineTip.Node.LocalScale = new Vector2(1, 0);
        }
        // The sparkle comes out with the timer, on the marker.
        lineEffect?.SetActive(false);
        if (coinText is not null)
            coinText.Text = "0";
        coinBg?.SetActive(true);
        ShowLevelParts(false);
        tapAnimation?.SetActive(false);
        timeUp?.SetActive(false);
        ShowSeconds(bonusTime);
    }

    /// <summary>
    /// The score and the pause button belong to the level: the bonus hides them, and every plain level shows them
    /// again, also after a bonus that was quit.
    /// </summary>
    private void ShowLevelParts(bool show)
    {
        _pauseButton?.SetActive(show);
        gameScore?.Node.SetActive(show);
    }

    private void PlayIntro()
    {
        if (enterAnimation is not { } banner)
            return;
        banner.KillTweens();
        banner.SetActive(true);
        banner.Position = new Vector2(0, IntroY);
        banner.LocalScale = Vector2.One;
        BonusLayout.PlayBanner(banner);
        var target = progressImg?.Node.Position ?? new Vector2(0, IntroY);
        App.Tweens.Sequence()
            .AppendInterval(IntroGrowDelay)
            .Append(banner.ScaleTo(IntroGrowScale, IntroGrowTime).SetEase(Ease.InQuad))
            .Append(banner.ScaleTo(IntroShrinkScale, IntroShrinkTime).SetEase(Ease.OutQuad))
            .SetOwner(banner);
        banner.MoveTo(target, IntroFlyTime).SetDelay(IntroGrowDelay).SetEase(Ease.InQuad).SetOwner(banner);
    }

    /// <summary>The intro's banner has flown to the bar: the title and the timer bar come out.</summary>
    protected virtual void ShowTitle()
    {
        if (progressText is not null)
            progressText.Text = Title;
        ShowBar(true);
        secondsText?.Node.SetActive(true);
    }

    protected void ShowBar(bool show)
    {
        levelImage?.Node.SetActive(show);
        lineTip?.Node.SetActive(show);
        if (!show)
            secondsText?.Node.SetActive(false);
    }

    private void ShowTimer()
    {
        var fill = MathF.Max(0, (bonusTime - timer) / bonusTime);
        if (levelImage is not null)
            levelImage.FillAmount = fill;
        if (lineTip is not null)
        {
            lineTip.AnchoredPosition = new Vector2(
                BarHalfWidth - 2 * BarHalfWidth * MathF.Min(1, timer / bonusTime),
                0
            );
            if (fill >= MarkerGrowShare)
                lineTip.Node.LocalScale = new Vector2(1, (1 - fill) * MarkerGrowRate);
            else
                lineTip.Node.LocalScale = Vector2.One;
            if (lineEffect is not null)
            {
                lineEffect.SetActive(true);
                lineEffect.UiRect().AnchoredPosition = lineTip.AnchoredPosition;
            }
        }
        ShowSeconds(bonusTime - timer);
    }

    private void ShowSeconds(float left)
    {
        if (secondsText is null)
            return;
        var whole = Math.Max(0, (int)MathF.Ceiling(left));
        var words = whole.ToString(CultureInfo.InvariantCulture);
        if (secondsText.Text == words)
            return;
        secondsText.Text = words;
        BonusLayout.Tick(secondsText, hurry: whole <= HurrySeconds);
    }

    private void ShowTimeUp()
    {
        if (timeUp is not null)
            BonusLayout.Stamp(timeUp);
    }

    /// <summary>While the player waits, a hand shows where to tap; any tap on the field hides it again.</summary>
    public virtual void UpdateBonusGuide()
    {
        if (tapAnimation is null || Phase is not (BonusPhase.Intro or BonusPhase.Tossing) || mIsGamePause)
            return;
        if (G.gameManager is not { gameStatus: GAME_STATUS.START })
            return;
        if (App.Input.PointerPressed && !App.Ui.TakesPress)
        {
            lastClick = 0;
            tapAnimation.SetActive(false);
        }
        lastClick += App.Clock.DeltaTime;
        if (lastClick >= TapHintAfter && !tapAnimation.ActiveSelf)
            tapAnimation.SetActive(true);
    }
}
