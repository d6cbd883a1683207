/*
 * Builds a strip holding the gear button and an empty level text, whose component goes back to the
 * caller to fill; gear presses are passed on to the main menu's own handler.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

/// <summary>The settings gear and the level at the top left of the menus.</summary>
public static class LevelBar
{
    public const string Name = "LevelSetting";
    public const string LevelName = "LevelText";

    private const float Top = 48f;
    private const float Left = 24f;
    private const float Height = 72f;

    public static Node Build(out UiText level)
    {
        var gear = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(Icons.Gear), OpenSettings, "SettingButton")
            .Rect(Anchor.Left)
            .At(0, 0);
        var text = Ui.Text("", 48, Color.White, Palette.Ink, 9, LevelName)
            .Rect(Anchor.Left, 320, 70)
            .At(GameButton.RoundSize + 24, 0);
        level = text.Get<UiText>();
        level.Alignment = Align.Left;
        level.Wrap = false;
        level.BestFit = true;
        // Y grows upwards, so the positive Top is negated to sit 48 units below the top edge.
        return new Node(Name).Rect(Anchor.TopLeft, 480, Height).At(Left, -Top).With(gear, text);
    }

    /// <summary>
    /// Looked up at each press, so the bar can be built before the menu registers itself; until
    /// then a press does nothing.
    /// </summary>
    private static void OpenSettings() => UIPanelSwitch.instan?.Mbe?.SettingButtonClickEvent();
}
