using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

// The daily spin's button: its free mark, or the time left to the next free spin, counting down while the menu is up.
public sealed partial class UIMainMenuButtonEvent
{
    private void RunCountdown()
    {
        Hub.DailyFreeLotteryCD -= App.Clock.DeltaTime;
        if (isDailyFreeLottery)
            return;
        if (Hub.DailyFreeLotteryCD <= 0f)
        {
            // The spin came free while the menu was up: say so at once rather than at the next showing.
            UpdateDialyLottery();
            freeLotteryDotImage?.SetActive(isDailyFreeLottery);
        }
        else if ((int)Hub.DailyFreeLotteryCD != _shownSecond && freeLotteryCDText is not null)
            ShowDialyTime(freeLotteryCDText);
    }

    public void UpdateDialyLottery()
    {
        Hub.TI.CheckDailyFreeLottery();
        isDailyFreeLottery = Hub.TI.isDailyFreeLottery;
        TimeRemaining();
        if (freeLotteryCDText is not null && !isDailyFreeLottery)
            ShowDialyTime(freeLotteryCDText);
    }

    public void TimeRemaining()
    {
        if (isDailyFreeLottery)
        {
            (hour, minute, secound) = (0, 0, 0);
            freeLotteryCDText?.Node.SetActive(false);
            freeLotteryLabel?.SetActive(true);
            return;
        }
        freeLotteryDotImage?.SetActive(false);
        freeLotteryCDText?.Node.SetActive(true);
        freeLotteryLabel?.SetActive(false);
        var x = Hub.DailyFreeLotteryCD;
        hour = (int)(x / 3600);
        var rest = (int)(x % 3600);
        minute = rest / 60;
        secound = rest % 60;
    }

    public void ShowDialyTime(UiText text)
    {
        TimeRemaining();
        _shownSecond = (int)Hub.DailyFreeLotteryCD;
        text.Text = $"{hour:D2}:{minute:D2}:{secound:D2}";
    }
}
