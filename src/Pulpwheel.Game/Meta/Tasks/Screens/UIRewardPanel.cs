using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>
/// The coins and diamonds of a claimed task or an opened chest. The claim and its payment are one step, taken
/// once: by the button, or, when the player leaves the panel or closes the game first, on the way out.
/// </summary>
public sealed partial class UIRewardPanel : Component
{
    /// <summary>How long the icons fly before the panel gives way to the task screen.</summary>
    public const float LeaveDelay = 2f;

    // The counter bar's pills, coins first.
    private const int CoinSlot = 0;
    private const int DiamondSlot = 1;

    /// <summary>The video that doubles a reward, and the break asked for as the panel goes.</summary>
    public const string DoubleVideo = "sp-15";
    public const string LeaveBreak = "cp-06";

    public readonly List<RewardItem> mItemNode = [];
    public List<RewardDataItem> mData = [];
    public Node claimButton = null!;
    public Node doubleButton = null!;

    private Func<int, bool>? _pay;
    private TaskMenu? _from;

    /// <summary>Shows the rewards; <paramref name="pay"/> claims and pays them, at a multiplier, once.</summary>
    public void SetData(List<RewardDataItem> mList, Func<int, bool> pay, TaskMenu from)
    {
        mData = mList;
        _pay = pay;
        _from = from;
        for (var i = 0; i < mItemNode.Count; i++)
        {
            var shown = i < mList.Count && mList[i].mCount > 0;
            mItemNode[i].SetVisible(shown);
            if (shown)
                mItemNode[i].SetData(mList[i]);
        }
        SetButtons(true);
        Global.Singleton.analyticsService.OnEvent("quest_rewaeds_show");
    }

    public void NoBtn() => GetUpReward(null);

    /// <summary>Twice the reward after a video; a video that fails or is cut short still pays it once.</summary>
    public void GetUpDoubleReward()
    {
        if (_pay is null)
            return;
        SetButtons(false); // one answer to wait for: no second tap meanwhile
        Global.Singleton.adManager.ShowRewardedAd(DoubleVideo, OnAdSeccess, GetUpReward);
    }

    public void OnAdSeccess(object? _)
    {
        if (!Take(2))
            return;
        ShowEffect();
        Global.Singleton.analyticsService.OnEvent("quest_rewaeds_double");
    }

    public void GetUpReward(object? _)
    {
        if (!Take(1))
            return;
        ShowEffect();
        Global.Singleton.analyticsService.OnEvent("quest_rewaeds_onthank");
    }

    private void SetButtons(bool usable)
    {
        claimButton.Get<UiButton>().Interactable = usable;
        doubleButton.Get<UiButton>().Interactable = usable;
    }

    /// <summary>The icons fly to the counters, and the task screen shows again a moment later.</summary>
    public void ShowEffect()
    {
        if (UIPanelSwitch.instan?.goldObj?.GetComponent<UIGoldPanel>() is { } gold)
        {
            for (var i = 0; i < mData.Count && i < mItemNode.Count; i++)
            {
                var from = mItemNode[i].mShowWeaponImage.Node.Position;
                if (i == CoinSlot)
                    gold.CoinProdution(mData[i].mCount, from);
                else if (i == DiamondSlot)
                    gold.DiamondProdution(mData[i].mCount, from);
            }
        }
        App.Tweens.Delay(LeaveDelay, () => UIPanelSwitch.instan?.CloseMenu(UITool.RewardPanel)).SetOwner(Node);
    }

    protected override void OnDisabled()
    {
        Take(1);
        App.Tweens.Delay(0f, static () => Global.Singleton.adManager.ShowInterstitialAd(LeaveBreak));
    }

    protected override void OnQuit() => Take(1);

    private bool Take(int multiplier)
    {
        if (_pay is not { } pay)
            return false;
        _pay = null;
        SetButtons(false);
        var paid = pay(multiplier);
        _from?.AfterReward();
        if (paid)
            Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        return paid;
    }
}
