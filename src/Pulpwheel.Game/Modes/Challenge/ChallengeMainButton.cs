using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The main menu's Challenge button: from level 8 it enters the mode and counts the season down; before that it
/// is grey and a hint rises over it telling the level that opens it. A pointing hand shows the way once.
/// </summary>
public sealed class ChallengeMainButton : Component
{
    /// <summary>Levels up to this one keep the mode shut.</summary>
    public const int LockedUpTo = 7;

    /// <summary>From this level on the hand points at the button until the mode has been entered once.</summary>
    public const int TutorialFrom = 15;

    public const float TutorialPlaceDelay = 0.3f;
    public const float HintInTime = 0.3f;
    public const float HintStay = 1.5f;
    public const float HintOutTime = 0.2f;

    public static readonly Vector2 NotSufficientFundsHintOriginPos = new(0, -150);

    public UiText timer = null!;
    public UiRect NotSufficientFundsHintObj = null!;
    public UiImage NotSufficientFundsHintImage = null!;
    public UiText NotSufficientFundsHintText = null!;
    public Node tutorial = null!;
    public Node tutorialText = null!;
    public Sprite? btnSpriteNormal;
    public Sprite? btnSpriteGray;
    public UiButton btnMain = null!;
    public double nextUpdate;
    public bool needUpdate;

    private static Global G => Global.Singleton;

    private static bool IsOpen => G.saveManager.playerData.level.GetValue() > LockedUpTo;

    protected override void OnCreated() => btnMain = Node.Get<UiButton>();

    protected override void OnEnabled()
    {
        var face = Node.Get<UiImage>();
        needUpdate = IsOpen;
        nextUpdate = 0;
        face.Sprite = IsOpen ? btnSpriteNormal : btnSpriteGray;
        if (!IsOpen)
            timer.Text = G.langManager.GetTranslation("main_6");
        // The words take the edge of the plate they sit on.
        foreach (var text in (UiText[])[timer, Node.Child("Text").Get<UiText>()])
            text.OutlineColor = IsOpen ? Palette.PinkEdge : Palette.GreyEdge;
        CheckTutorial();
    }

    public void CheckTutorial()
    {
        var data = G.saveManager.playerData;
        var show =
            !G.saveManager.IsFreeWeaponLottery()
            && data.level.GetValue() >= TutorialFrom
            && data.challenge_tutorial != 1;
        tutorial.SetActive(false);
        tutorialText.SetActive(show);
        if (show)
            App.Tweens.Delay(TutorialPlaceDelay, () => tutorial.SetActive(true), realTime: true).SetOwner(Node);
    }

    protected override void Update()
    {
        if (!needUpdate || App.Clock.RealTime < nextUpdate)
            return;
        var (text, next) = ChallengeCountdown.Format(ChallengeCountdown.Left(G.time));
        timer.Text = text;
        nextUpdate = App.Clock.RealTime + next;
    }

    public void OnClickButton()
    {
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        if (!IsOpen)
            NotSufficientFundsHintEvent();
        else if (!G.adManager.CheckNetworkConnection())
            G.ShowNotice(G.langManager.GetTranslation("tip_1"));
        else if (G.modeSwitch?.ChangeMode(GAME_MODE.CHALLENGE) == true)
        {
            G.saveManager.playerData.challenge_tutorial = 1;
            G.saveManager.SaveData();
            tutorial.SetActive(false);
            tutorialText.SetActive(false);
        }
        G.socialAndStats.OnEvent("main_Leaderboard_click");
    }

    /// <summary>The hint rises over the button, stays a moment and sinks away.</summary>
    public void NotSufficientFundsHintEvent()
    {
        var hint = NotSufficientFundsHintObj;
        hint.Node.KillTweens();
        hint.Node.SetActive(true);
        hint.AnchoredPosition = NotSufficientFundsHintOriginPos;
        NotSufficientFundsHintImage.Color = NotSufficientFundsHintImage.Color.WithAlpha(0f);
        NotSufficientFundsHintText.Color = NotSufficientFundsHintText.Color.WithAlpha(0f);
        NotSufficientFundsHintText.Text = G.langManager.GetTranslation("main_6");
        App.Tweens.Sequence()
            .Append(hint.MoveAnchoredTo(Vector2.Zero, HintInTime))
            .Join(NotSufficientFundsHintImage.Fade(1f, HintInTime))
            .Join(NotSufficientFundsHintText.Fade(1f, HintInTime))
            .AppendInterval(HintStay)
            .Append(hint.MoveAnchoredTo(NotSufficientFundsHintOriginPos, HintOutTime))
            .Join(NotSufficientFundsHintImage.Fade(0f, HintOutTime))
            .Join(NotSufficientFundsHintText.Fade(0f, HintOutTime))
            .SetOwner(hint.Node);
    }
}
