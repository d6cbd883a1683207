using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.PigBank;

// The pop-up, the tip of a level and the counters it hides meanwhile.
public sealed partial class UIPigBank
{
    private static UIPanelSwitch? Hub => UIPanelSwitch.instan;

    private static UIGoldPanel? Counters => Hub?.goldObj?.GetComponent<UIGoldPanel>();

    /// <summary>Opens the pop-up; the main menu's piggy button calls it, with or without the pressed button.</summary>
    public void OnClickMainBtn(Node? pressed = null)
    {
        if (!enable)
            return;
        ShowMainPanel();
        mainPanel.SetActive(true);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    public void ShowMainPanel()
    {
        RefreshBtns();
        bankText.Text = Save.playerData.bank.GetString();
        for (var i = 0; i < mainPanelAnimations.Length; i++)
        {
            var piece = mainPanelAnimations[i];
            piece.KillTweens();
            piece.LocalScale = Vector2.Zero;
            piece.ScaleTo(1f, PopInTime).SetEase(Ease.OutBack).SetDelay(i * PopInStep);
        }
    }

    public void OnClickMainClose()
    {
        mainPanel.SetActive(false);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    public void OnClickCollect()
    {
        CollectBank();
        mainPanel.SetActive(false);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    /// <summary>Empties the bank into the diamond balance; an empty bank changes nothing.</summary>
    public void CollectBank()
    {
        var amount = Bank;
        if (amount <= 0)
            return;
        Save.playerData.bank.SetValue(0);
        Save.ChangeDiamond(amount);
        Counters?.DiamondProdution(amount, bankText.Node.Position);
        defeatBankText.Text = Save.playerData.bank.GetString();
    }

    public void OnStartGame(object? _)
    {
        if (BankType == TipBankType)
            ScaleCounters(0f);
    }

    public void OnExitToMenu(object? _)
    {
        if (BankType == TipBankType)
            ScaleCounters(1f);
    }

    /// <summary>A glass was awarded: the diamonds fly from it and the tip drops in with the new amount.</summary>
    public void OnCreateLevelReward(object? glass)
    {
        var from = glass is Node node ? node.Position : Vector2.Zero;
        if (BankType != TipBankType)
        {
            Counters?.CoinProdution(CoinsPerGlassShown, from);
            return;
        }
        tipInGameText.Text = Save.playerData.bank.GetString();
        Counters?.DiamondProdution(DiamondsPerGlass, from);
        var tip = tipInGame.Node;
        tip.KillTweens();
        App.Tweens.Kill(tipInGame);
        tipInGame.AnchoredPosition = new Vector2(PigBankLayout.TipX, PigBankLayout.TipRestY);
        tip.SetActive(true);
        var shown = new Vector2(PigBankLayout.TipX, PigBankLayout.TipRestY - TipTravel);
        App.Tweens.Sequence()
            .Append(tipInGame.MoveAnchoredTo(shown, TipSlideTime).SetEase(Ease.OutQuad))
            .AppendInterval(TipStayTime)
            .Append(
                tipInGame
                    .MoveAnchoredTo(new Vector2(PigBankLayout.TipX, PigBankLayout.TipRestY), TipSlideTime)
                    .SetEase(Ease.OutQuad)
            )
            .AppendCallback(() => tip.SetActive(false))
            .OnUpdate(SnapTip)
            .SetId(tip)
            .SetOwner(Node);
    }

    /// <summary>The end of a level, won or lost.</summary>
    public void HideInGameTip(object? _)
    {
        tipInGame.Node.KillTweens();
        tipInGame.Node.SetActive(false);
        defeatBankText.Text = Save.playerData.bank.GetString();
        if (BankType == TipBankType)
            ScaleCounters(1f);
    }

    // The tip moves in whole units so that its outline never shimmers on the way.
    private void SnapTip()
    {
        var at = tipInGame.AnchoredPosition;
        tipInGame.AnchoredPosition = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
    }

    /// <summary>Coins the other presentation flies in from a glass.</summary>
    private const int CoinsPerGlassShown = 5;

    private static void ScaleCounters(float scale)
    {
        if (Hub?.goldObj is not { } bar)
            return;
        foreach (var counter in bar.Children)
            counter.LocalScale = new Vector2(scale, scale);
    }
}
