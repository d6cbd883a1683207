/*
 * Builds the juice wheel's panel and hands it back hidden, with a centred row of framed glasses
 * added to the shared wheel. The frames and the flight node are passed to WheelLayout and also
 * stored on the wheel component before it is attached.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>The juice wheel's screen: the shared wheel with the four juice frames below it.</summary>
public static class JuiceLotteryLayout
{
    public const string SpinName = "SpinButton";
    public const string FramesName = "FruitFramePanel";
    public const float FrameWidth = 210f;
    public const float FrameHeight = 250f;
    public const float FrameGap = 30f;
    public const float FramesY = -830f;

    public static Node Build()
    {
        var wheel = new UIJuiceLotteryMenu();
        var spin = GameButton.Button(ButtonRole.Main, "btn_spin", wheel.SpinButtonEvent, width: 520, name: SpinName);
        var frames = new Node(FramesName).Stretch();
        var list = new Node[UIJuiceLotteryMenu.Glasses];
        for (var i = 0; i < list.Length; i++)
        {
            // Has no sprite yet; one set later keeps its proportions within 150 by 190.
            var glass = Ui.Image(null, 150, 190, "Juice");
            glass.Get<UiImage>().PreserveAspect = true;
            // Centres the row on zero: four frames step by 240, giving -360, -120, 120 and 360.
            // Dividing by 2f keeps the middle at 1.5; whole-number division would shift the row by
            // 120.
            var x = (i - (list.Length - 1) / 2f) * (FrameWidth + FrameGap);
            list[i] = Ui.Image(Art.Sprite(Art.Inset), FrameWidth, FrameHeight, "Frame").At(x, FramesY).With(glass);
            list[i].Get<UiImage>().Kind = ImageKind.Sliced;
            frames.With(list[i]);
        }
        var flight = new Node("JuiceFlight").Stretch();
        var panel = WheelLayout.Build(wheel, "wheel_juice_title", spin, frames, flight);
        wheel.imageList = list;
        wheel.emptyObj = flight;
        panel.AddComponent(wheel);
        return panel.Hidden();
    }
}
