using System.Collections;
using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Meta.Menus.LevelWon;

// The box of four juices, and leaving the screen.
public sealed partial class UISucceedMenu
{
    /// <summary>The won level's juice drops into its slot from above, and the way on pops in as it lands.</summary>
    public const float JuiceDropDelay = 0.5f;
    public const float JuiceDropTime = 0.6f;
    public const float JuiceDropHeight = 420f;
    public const float NextPopTime = 0.3f;

    /// <summary>How long the plate and the button take to go before the next screen shows.</summary>
    public const float OutroTime = 0.3f;

    public const string NextBreak = "cp-02";

    /// <summary>
    /// The juice of slot <paramref name="slot"/> while slot <paramref name="won"/> is the won level's, or -1. The
    /// list ends with the won level's juice; a list longer than the box holds older juices first, a shorter one
    /// leaves the first slots empty.
    /// </summary>
    public static int JuiceOfSlot(int slot, int won)
    {
        var juices = G.saveManager.playerData.juices;
        var index = juices.Count - (won + 1) + slot;
        if (index < 0 || index >= juices.Count)
            return -1;
        var id = juices[index];
        return G.configManager.juiceConfigs.ContainsKey(id) ? id : -1;
    }

    /// <summary>Slots before <paramref name="n"/> show their juices at rest; slot n's juice drops in.</summary>
    public void ShowJuice(int n)
    {
        for (var i = 0; i < n; i++)
            Fill(i, JuiceOfSlot(i, n), at: Vector2.Zero);
        var juice = Fill(n, JuiceOfSlot(n, n), at: new Vector2(0, JuiceDropHeight));
        var rect = juice.UiRect();
        App.Tweens.Sequence()
            .AppendInterval(JuiceDropDelay)
            .Append(rect.MoveAnchoredTo(Vector2.Zero, JuiceDropTime).SetEase(Ease.OutBounce))
            .AppendCallback(Landed)
            .SetId(this)
            .SetOwner(Node);
        var next = nextButton!;
        next.KillTweens();
        next.LocalScale = Vector2.Zero;
    }

    public void NextButtonEvent()
    {
        if (!nextButton!.Get<UiButton>().Interactable)
            return;
        SetNextClickable(false);
        App.Tweens.Kill(this);
        Fill(SlotOfWonLevel, JuiceOfSlot(SlotOfWonLevel, SlotOfWonLevel), at: Vector2.Zero);
        ScoreImage!.ScaleTo(0f, OutroTime).SetEase(Ease.InBack);
        nextButton.ScaleTo(0f, OutroTime).SetEase(Ease.InBack);
        BgImageEffect!.ScaleTo(0f, OutroTime).SetEase(Ease.InQuad);
        var wheel = isJuiceCount;
        if (wheel)
            G.saveManager.playerData.juices.Clear();
        App.Tweens.Delay(OutroTime, wheel ? ToJuiceWheel : SwitchMainPanel).SetOwner(Node);
        GameEntry.Platform?.CloseAd((int)AdsType.Cross_Icons);
        var stats = G.socialAndStats;
        stats.SetParam(
            "level_name",
            (G.saveManager.playerData.level.GetValue() - 1).ToString(CultureInfo.InvariantCulture)
        );
        stats.SetParam("value", stats.failTimesCache.ToString(CultureInfo.InvariantCulture));
        stats.SetParam("ab_test", stats.Data.abGroup.ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("victory_complete_click");
    }

    /// <summary>On to the achievements reached during the level, or into the next level.</summary>
    public void SwitchMainPanel()
    {
        RestoreScale();
        if (Hub is not { } hub)
            return;
        if (isSwitchNewAchiMenu)
        {
            hub.preSwitchMenuName = UITool.SucceedMenuPanel;
            hub.PanelSwitch(UITool.SucceedMenuPanel, UITool.NewAchimentShowPanel, UIAnEnum.nll);
            return;
        }
        App.Tweens.Delay(0f, () => G.adManager.ShowInterstitialAd(NextBreak));
        hub.PanelSwitch(UITool.SucceedMenuPanel, UITool.GameMenuPanel, UIAnEnum.fade);
    }

    private void ToJuiceWheel()
    {
        RestoreScale();
        Hub?.PanelSwitch(UITool.SucceedMenuPanel, UITool.JuiceLotteryMenuPanel, UIAnEnum.nll);
    }

    // The parts gone in the outro are whole again for the next opening.
    private void RestoreScale()
    {
        foreach (var part in (Node?[])[ScoreImage, nextButton, BgImageEffect])
        {
            part?.KillTweens();
            part?.LocalScale = Vector2.One;
        }
    }

    private void Landed()
    {
        var n = SlotOfWonLevel;
        var filled = imageList[n].Child(LevelWonLayout.FilledName);
        filled.SetActive(imageList[n].Child(LevelWonLayout.JuiceName).ActiveSelf);
        filled.LocalScale = Vector2.Zero;
        filled.ScaleTo(1f, NextPopTime).SetEase(Ease.OutBack);
        G.audioManager.PlaySFX(AUDIO_SFX.JUICES_IN_BOX);
        var next = nextButton!;
        next.ScaleTo(1f, NextPopTime).SetEase(Ease.OutBack).SetOwner(next);
        EndPlayAni();
    }

    /// <summary>
    /// Makes the next button clickable once it has popped in, looking once a frame; a pop cut short ends the wait
    /// as well, so the screen never keeps a button that cannot be pressed.
    /// </summary>
    public void EndPlayAni() => StartRoutine(WhenNextButtonOpened());

    private IEnumerator WhenNextButtonOpened()
    {
        while (App.Tweens.IsTweening(nextButton!))
            yield return null;
        nextButton!.LocalScale = Vector2.One;
        SetNextClickable(true);
    }

    /// <summary>A slot with a juice, its picture placed at <paramref name="at"/>; with no juice, an empty slot.</summary>
    private Node Fill(int slot, int juiceId, Vector2 at)
    {
        var frame = imageList[slot];
        var juice = frame.Child(LevelWonLayout.JuiceName);
        juice.KillTweens();
        App.Tweens.Kill(juice.UiRect());
        if (juiceId < 0)
        {
            Empty(slot);
            return juice;
        }
        juice.Get<UiImage>().Sprite = ResourceHelper.LoadJuiceSprite(juiceId);
        juice.SetActive(true);
        juice.LocalScale = Vector2.One;
        juice.UiRect().AnchoredPosition = at;
        frame.Child(LevelWonLayout.FilledName).SetActive(at == Vector2.Zero);
        return juice;
    }

    private void Empty(int slot)
    {
        imageList[slot].Child(LevelWonLayout.FilledName).SetActive(false);
        imageList[slot].Child(LevelWonLayout.JuiceName).SetActive(false);
    }
}
