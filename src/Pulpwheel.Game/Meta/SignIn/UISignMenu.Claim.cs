using System.Collections;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.SignIn;

// Claiming a day, and the display of a weapon that a day gave.
public sealed partial class UISignMenu
{
    public const float WeaponFadeTime = 0.4f;
    public const float PopInStart = 0.7f;
    public const float PopInStep = 0.1f;
    public const float PopInTime = 0.2f;
    public const float AfterVideoDelay = 0.1f;
    public const string MakeUpVideo = "sp-13";

    /// <summary>
    /// The sign button. A missed day needs a video first: <paramref name="isWatch"/> is true only when the
    /// video's success comes back here; without it a missed day is not claimed.
    /// </summary>
    public void SignInButton(bool isWatch)
    {
        var day = mSelectDay;
        var key = SignWeek.DayKey(mWeek, day);
        if (Save.IsSigned(key) || day > mWeekday)
        {
            NotSufficientFundsHintEvent();
            return;
        }
        var makeUp = day < mWeekday;
        if (makeUp && !isWatch)
        {
            App.Log.Info("满足补签条件");
            var ads = Global.Singleton.adManager;
            if (ads.CheckAdAvailable())
                ads.ShowRewardedAd(MakeUpVideo, OnFinishAd);
            return;
        }
        var reward = awardDic[day];
        var card = Card(day);
        if (reward.IsWeapon)
        {
            mWeaponId = reward.Quantity;
            ShowNewWeaponMenu(mWeaponId);
        }
        else
            PayOut(card, reward);
        Save.SignRecord(key);
        card.Child("signed").SetActive(true);
        card.Child("mask").SetActive(true);
        card.Child("resignMsg").SetActive(false);
        card.Child("select").SetActive(false);
        ShowSelectImage();
        if (!mCanSign && !reward.IsWeapon)
        {
            signDelay = App
                .Tweens.Delay(
                    AutoCloseDelay,
                    () => Hub.PanelSwitch(UITool.SignMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick)
                )
                .SetOwner(Node);
        }
        var stats = Global.Singleton.socialAndStats;
        stats.SetParam("date", mWeekday);
        stats.SetParam("week", mWeek + 1);
        if (makeUp)
        {
            Save.AddResignCount(mWeek);
            stats.SetParam("value", Save.GetResignCount(mWeek));
            stats.OnEvent("re_sign_click");
        }
        else
            stats.OnEvent("sign_in_click");
    }

    /// <summary>The make-up video came back watched: the missed day is claimed a moment later.</summary>
    public void OnFinishAd(object pram) =>
        App
            .Tweens.Delay(
                AfterVideoDelay,
                () =>
                {
                    App.Log.Info("看了广告");
                    SignInButton(true);
                }
            )
            .SetOwner(Node);

    public void ShowNewWeaponMenu(int weaponId)
    {
        LockWeapon(weaponId);
        var backdrop = showWeaponImage.Child("GetWeaponBG").Get<UiImage>();
        backdrop.Color = SignWeaponDisplay.Dark(0);
        backdrop.Fade(SignWeaponDisplay.BackdropAlpha, WeaponFadeTime).SetEase(Ease.Linear).SetOwner(Node);
        Hub.goldObj?.SetActive(false);
        // The calendar steps aside so that nothing of it stays to be pressed under the weapon.
        Node.Child(Dialog.PanelName).SetActive(false);
        showWeaponImage.SetActive(true);
        var i = 0;
        foreach (var part in SignWeaponDisplay.PopIns(showWeaponImage))
            CommonAnimations.GrowIn(part, PopInTime, PopInStart + PopInStep * i++);
    }

    /// <summary>Fills the display with the weapon and gives it to the player.</summary>
    public void LockWeapon(int weaponId)
    {
        var g = Global.Singleton;
        var weapon = g.configManager.weaponConfigs[weaponId];
        var about = g.configManager.skillConfigs.TryGetValue(weapon.skill, out var skill)
            ? g.langManager.GetTranslation(skill.desc)
            : "";
        reveal.Show(
            ResourceHelper.LoadWeaponSprite(weaponId, 1),
            g.langManager.GetTranslation(weapon.desc),
            about,
            WeaponRarity.Rare,
            g.langManager.GetTranslation(SignPageLabel)
        );
        g.saveManager.SetWeaponUnlock(weaponId, "sign");
    }

    public void EquipWeapon()
    {
        WeaponTrial.Choose(mWeaponId);
        GoBackSign();
    }

    public void GoBackSign()
    {
        showWeaponImage.SetActive(false);
        Node.Child(Dialog.PanelName).SetActive(true);
        Hub.goldObj?.SetActive(true);
        Hub.PanelSwitch(UITool.SignMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick);
    }

    /// <summary>The ribbon under a won weapon says where it came from.</summary>
    private const string SignPageLabel = "main_sign_in";

    private void PayOut(Node card, SignReward reward)
    {
        var image = card.Child("Image");
        rewardObj = image;
        getCoinEffect.Position = image.Position;
        getCoinEffect.SetActive(true);
        StartRoutine(CloseCoinEffect());
        if (reward.Type == SignReward.Coins)
            Save.ChangeCoin(reward.Quantity, "sign");
        else
            Save.ChangeDiamond(reward.Quantity);
        // The copies land on the counter of the balance they were paid into.
        var counter = reward.Type == SignReward.Coins ? 0 : 1;
        var target = Hub.goldObj is { } bar ? bar.Children[counter].Position : image.Position;
        _flying.AddRange(Hub.SignCoinProdution(reward.Quantity, image.Position, target, image, Node));
    }

    public IEnumerator CloseCoinEffect()
    {
        yield return Wait.Seconds(CoinGlowTime);
        getCoinEffect.SetActive(false);
    }
}
