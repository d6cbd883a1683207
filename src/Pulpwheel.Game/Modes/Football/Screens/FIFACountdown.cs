using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>The time left in the event, written once a second while its screen shows; it stops at the end.</summary>
public sealed class FIFACountdown
{
    private readonly UiText? _text;
    private TimerHandle _timer;

    public FIFACountdown(UiText? text) => _text = text;

    public static bool EventOn() => TimeUtils.CurrentTimeMillis() < Global.Singleton.saveManager.GetWorldCupEndTime();

    /// <summary>The seconds left, as the countdowns show them: days from a whole day on.</summary>
    public static string Format(long seconds) =>
        seconds > 86399
            ? TimeString.GetDayAndHourAndMinAndSec((int)seconds, "D")
            : TimeString.GetHourAndMinAndSec((int)seconds);

    public void Start(Pulpwheel.Engine.Scenes.Component owner)
    {
        Stop();
        _timer = owner.App.Timers.Add(1f, CheckTime, loop: true, realTime: true, owner: owner.Node);
        CheckTime();
    }

    public void Stop() => _timer.Cancel();

    public void CheckTime()
    {
        var now = TimeUtils.CurrentTimeMillis();
        var end = Global.Singleton.saveManager.GetWorldCupEndTime();
        if (now >= end)
        {
            Stop();
            return;
        }
        if (_text is not null)
            _text.Text = Format((end - now) / 1000);
    }
}
