using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The end of a run: the run's score, then the event's bar filling by it, one reward tier at a time, with each
/// reward weapon won presented on the way. The score and the rewards were already kept when the run ended; this
/// screen only shows them, so leaving it or closing the game at any moment loses nothing and adds nothing twice.
/// Its leaving buttons wait until the bar is done.
/// </summary>
public sealed partial class FIFAUIResult : FIFAUIBase
{
    public const string PanelName = "FIFAResultPanel";
    public const string EventHomeName = "FIFAResultBack";
    public const string HomeName = "FIFAResultHome";
    public const string RestartName = "FIFARestartButton";
    public const string WeaponName = "FIFAResultWeapon";
    public const float BoardClearDelay = 0.1f;
    public const float SlideDelay = 0.1f;
    public const float SlideTime = 0.5f;
    public const float EffectTime = 0.4f;
    public const float SlideFrom = 1200f;
    public const string RestartPlacement = "cp-07";

    public Node? BgImageEffect;
    public Node? PanelImage;
    public Node? AchimentImage;
    public UiText? ValueText;
    public UiText? MaxText;
    public UiImage? Bar;
    public UiText? ScoreValueText;
    public FIFAWeaponGetView? WeaponGetView;
    public bool mIsPlayAnim;
    public float mAnimTime = 0.5f;

    private int _runShown = -1;
    private ScorePass? _current;
    private int _presenting;
    private Vector2? _trophyRest;
    private Vector2? _plateRest;

    private readonly Queue<ScorePass> _passes = [];
    private TimerHandle mAnimTimer;

    protected override void OnEnabled()
    {
        FIFAUIManager.Dress(counters: true, FIFAUIHome.HomeBackground);
        // Back from the shop: the show goes on where it was left.
        if (Football is { } loop && loop.RunId == _runShown)
        {
            Resume();
            return;
        }
        _runShown = Football?.RunId ?? -1;
        mIsPlayAnim = false;
        _current = null;
        _presenting = 0;
        EventManager.TriggerEvent(EVENT_TYPE.OnGamePause, null);
        App.Tweens.Delay(
                BoardClearDelay,
                () => EventManager.TriggerEvent(EVENT_TYPE.OnGameEndCheckBonus, null),
                realTime: true
            )
            .SetOwner(Node);
        _passes.Clear();
        foreach (var pass in Football?.TakeScorePasses() ?? [])
            _passes.Enqueue(pass);
        ReloadUI();
        if (_passes.TryPeek(out var first))
            ShowBar(first.Old, first.Max);
        SucceedImageAni();
        G.audioManager.PlaySFX(AUDIO_SFX.WIN);
    }

    protected override void OnDisabled()
    {
        mAnimTimer.Cancel();
        WeaponGetView?.Node.SetActive(false);
    }

    private void Resume()
    {
        if (_presenting != 0)
            Present(_presenting);
        else if (_current is { } pass)
            PlayScoreAnim(pass);
        else
            CheckPlayAnim();
    }

    public void ReloadUI()
    {
        FIFAProgress.Show(ValueText, MaxText, Bar);
        if (ScoreValueText is not null)
            ScoreValueText.Text =
                G.langManager.GetTranslation("fifa_result_score")
                + (G.gameManager?.GetScore() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The trophy and the plate slide in from both sides; then the glow opens and the bar starts.</summary>
    public void SucceedImageAni()
    {
        mIsPlayAnim = true;
        BgImageEffect?.SetActive(false);
        if (AchimentImage is null || PanelImage is null)
        {
            CheckPlayAnim();
            return;
        }
        AchimentImage.KillTweens();
        PanelImage.KillTweens();
        var trophy = _trophyRest ??= AchimentImage.UiRect().AnchoredPosition;
        var plate = _plateRest ??= PanelImage.UiRect().AnchoredPosition;
        AchimentImage.UiRect().AnchoredPosition = trophy with { X = trophy.X - SlideFrom };
        PanelImage.UiRect().AnchoredPosition = plate with { X = plate.X + SlideFrom };
        AchimentImage
            .UiRect()
            .MoveAnchoredTo(trophy, SlideTime)
            .SetEase(Ease.OutBack)
            .SetDelay(SlideDelay)
            .SetOwner(AchimentImage);
        PanelImage
            .UiRect()
            .MoveAnchoredTo(plate, SlideTime)
            .SetEase(Ease.OutBack)
            .SetDelay(SlideDelay)
            .OnComplete(OpenGlow)
            .SetOwner(PanelImage);
    }

    private void OpenGlow()
    {
        if (BgImageEffect is not { } glow)
        {
            CheckPlayAnim();
            return;
        }
        glow.SetActive(true);
        glow.LocalScale = Vector2.Zero;
        glow.ScaleTo(1f, EffectTime).SetEase(Ease.OutBack).OnComplete(CheckPlayAnim).SetOwner(glow);
    }
}
