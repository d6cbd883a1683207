using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.SignIn;

// Claiming today's card.
public sealed partial class UISIngInMenu
{
    /// <summary>Every claim pays the card three times over.</summary>
    public const int ClaimMultiple = 3;

    /// <summary>One flying icon for this many coins or diamonds paid.</summary>
    public const int UnitsPerIcon = 10;

    /// <summary>What the seventh day pays once every gift weapon is owned.</summary>
    public const int Day7Diamonds = 20;

    public const string ClaimVideo = "rev2";
    public const int VideoDay7Coins = 100;

    /// <summary>The balance a first video claim leaves in a fresh game.</summary>
    public const int FirstVideoSignInCoins = 350;

    /// <summary>The balance a first claim leaves in a fresh game, which marks the player's first sign-in.</summary>
    public const int FirstSignInCoins = 200;

    /// <summary>The claim button: today's card, once a day.</summary>
    public void GetButtonEvent()
    {
        if (Save.IsSignin())
            return;
        var total = PayToday();
        ShowTodayIdentification(total);
        Save.SetIsSigin(1);
        Save.AddTotalSignin();
        Save.SetLastSinginDate(DateText(0));
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        if (Save.GetTotalSignin() == 1 && Save.GetCoin() == FirstSignInCoins)
            EventManager.TriggerEvent(EVENT_TYPE.OnFirstSignIn, null);
        IFN();
    }

    /// <summary>The video button: the claim comes once the video was watched to its end.</summary>
    public void DoubleAwardButtonEvent()
    {
        if (!Save.IsSignin())
            Global.Singleton.adManager.ShowRewardedAd(ClaimVideo, OnAdFinish);
    }

    /// <summary>The watched video's claim; on the seventh day it adds coins to the weapon.</summary>
    public void OnAdFinish(object pram)
    {
        if (Save.IsSignin())
            return;
        if (PayToday() >= LastCard)
        {
            Save.ChangeCoin(VideoDay7Coins, "unknown");
            Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.COIN);
        }
        Save.AddTotalSignin();
        Save.SetLastSinginDate(DateText(0));
        Save.SetIsSigin(1);
        if (Save.GetTotalSignin() == 1 && Save.GetCoin() == FirstVideoSignInCoins)
            EventManager.TriggerEvent(EVENT_TYPE.OnFirstSignIn, null);
        IFN();
    }

    /// <summary>
    /// Starts the streak again when it broke, then pays today's card, or on the seventh day the gift; returns the
    /// card's index.
    /// </summary>
    private int PayToday()
    {
        if (!IsContinuous())
            Save.SetTotalSignin(0);
        var total = Save.GetTotalSignin();
        if (total < LastCard)
            GetCourse(ClaimMultiple, total);
        else
        {
            Day7Award();
            ShowPreAward(total);
        }
        return total;
    }

    /// <summary>Pays card <paramref name="index"/> <paramref name="multiple"/> times over, with icons flying in.</summary>
    public void GetCourse(int multiple, int index)
    {
        var reward = _rewards[index];
        var amount = multiple * reward.Quantity;
        var from = Card(index).Child("AwardKindImage").Position;
        var counters = Hub.goldObj?.GetComponent<UIGoldPanel>();
        if (reward.Type == SignReward.Coins)
        {
            Save.ChangeCoin(amount, "unknown");
            counters?.CoinProdution1(amount / UnitsPerIcon, from);
        }
        else
        {
            counters?.DiamondProdution1(amount / UnitsPerIcon, from);
            Save.ChangeDiamond(amount);
        }
        ShowPreAward(index);
    }

    /// <summary>The seventh day: the first gift weapon still missing, or diamonds with a word why.</summary>
    public void Day7Award()
    {
        CanUnlockWeapon();
        if (islockList.Count == 0)
            Day7Hint();
        else
            Save.SetWeaponUnlock(islockList[0], "signin");
    }

    public void Day7Hint()
    {
        dayHint.Show();
        Save.ChangeDiamond(Day7Diamonds);
    }
}
