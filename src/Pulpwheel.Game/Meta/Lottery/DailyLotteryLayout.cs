/*
 * Builds the daily wheel's panel and hands it back hidden. The wheel component is made first so
 * that the buttons can call it, WheelLayout then assembles the shared screen around them, and the
 * wheel gets its widget references before it is attached, since Opened and Update work on them.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>The daily wheel's screen: the shared wheel with a countdown on its spin button, spin-now and back.</summary>
public static class DailyLotteryLayout
{
    public const string SpinName = "SpinButton";
    public const string CountdownName = "CountdownButton";
    public const string SpinNowName = "VideoSpinButton";
    public const string BackName = "BackButton";

    public static Node Build()
    {
        var wheel = new DailyLottery();
        var spin = GameButton.Button(ButtonRole.Main, "btn_spin", wheel.SpinButtonEvent, width: 520, name: SpinName);
        // RefreshSpinButton switches the parent of the countdown text, so the text must stay a
        // direct child of this node for its caption to hide with it.
        var countdown = new Node(CountdownName)
            .Stretch()
            .With(
                GameButton.Text("wheel_free_in", 40, Palette.GreyEdge, "FreeIn").Stretch(30, 86, 30, 16),
                Ui.Text("00:00:00", 60, Color.White, Palette.GreyEdge, 12, "CountdownText").Stretch(30, 22, 30, 74)
            );
        spin.With(countdown);
        // Hidden at first; RefreshSpinButton shows it while no free spin is due, none has been
        // taken and the buttons are not locked.
        var spinNow = GameButton
            .Button(
                ButtonRole.Video,
                "wheel_spin_now",
                wheel.OnClickVideoSpinNow,
                Art.Sprite(Art.Video),
                width: 460,
                height: 150,
                name: SpinNowName
            )
            .At(0, WheelLayout.SecondButtonY)
            .Hidden();
        var back = GameButton.Round(ButtonRole.Navigation, Art.Sprite("ui_icon_back"), wheel.BackButtonEvent, BackName);
        // The centred pivot makes the offset place the button's middle, 90 in from the left and
        // 100 down.
        back.Rect(Anchor.TopLeft).Pivot(0.5f, 0.5f).At(90, -100);
        var panel = WheelLayout.Build(wheel, "wheel_daily_title", spin, spinNow, back);
        wheel.btnSpinText = countdown.Child("CountdownText").Get<UiText>();
        wheel.btnSpinTextNormal = spin.Child(GameButton.LabelName);
        wheel.btnVideoSpin = spinNow;
        wheel.btnBack = back.Get<UiButton>();
        panel.AddComponent(wheel);
        return panel.Hidden();
    }
}
