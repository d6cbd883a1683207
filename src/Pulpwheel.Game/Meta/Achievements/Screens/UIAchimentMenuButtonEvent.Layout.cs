/*
 * Builds the achievement panel and hands it back hidden. Build makes the component first, because
 * the button callbacks capture it, then fills the node fields that the class's other methods draw
 * into, so it has to run before Init. Both tabs come out of Tab looking unselected, and Build sets
 * the opening state itself: All lit with its list showing, My titles with its list hidden.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Tasks.Screens;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

// The panel: two tabs over two lists, All as rows and My titles as a grid of cells.
public sealed partial class UIAchimentMenuButtonEvent
{
    public const float ScreenWidth = 1000f;
    public const float ScreenHeight = 1560f;
    public const float ScreenY = -110f;
    public const float ListHeight = 1160f;

    public static Node Build()
    {
        var menu = new UIAchimentMenuButtonEvent();
        var panel = Dialog.Build(
            UITool.AchimentMenuPanel,
            "ach_title",
            menu.GobackButtonEvent,
            ScreenWidth,
            ScreenHeight
        );
        panel.AddComponent(menu);
        var body = panel.Child(Dialog.PanelName).At(0, ScreenY);
        // The tabs are 400 wide with centres at -210 and 210, which leaves a gap of 20 between
        // them.
        menu.allButton = Tab("AllImage", "ach_tab_all", () => menu.ShowTab(all: true)).At(-210, 560);
        menu.mineButton = Tab("MineImage", "ach_tab_mine", () => menu.ShowTab(all: false)).At(210, 560);
        menu.allScroll = Ui.ScrollView(
                AchievementRow.Width,
                ListHeight,
                false,
                out menu.AllContent,
                "AllAchimentScroll View"
            )
            .At(0, -100);
        menu.AllContent.Stack(18, fit: true);
        menu.mineScroll = Ui.ScrollView(
                AchievementRow.Width,
                ListHeight,
                false,
                out menu.MineContent,
                "MineAchimentScroll View"
            )
            .At(0, -100);
        menu.mineScroll.AddComponent<UIAchievementScrollViewItemAnimation>();
        menu.MineContent.Grid(
            new System.Numerics.Vector2(TitleCell.Width, TitleCell.Height),
            new System.Numerics.Vector2(30, 30),
            3,
            fit: true
        );
        body.With(menu.allButton, menu.mineButton, menu.allScroll, menu.mineScroll.Hidden());
        // Gives the same state as ShowTab(true), which would also play the click sound.
        menu.allButton.Get<UiImage>().Sprite = Art.Sprite(TaskArt.TabOn);
        // OnEnabled uses groups and titles, which stay null until Init, so the panel must not be
        // shown before that.
        return panel.Hidden();
    }

    private static Node Tab(string name, string label, Action onTap)
    {
        var tab = Ui.Button(Art.Sprite(TaskArt.TabOff), onTap, name).Size(400, 120).Tagged(UIPanelSwitch.ButtonTag);
        var text = GameButton.Text(label, 46, Palette.BlueEdge).Stretch(20, 14, 20, 14);
        // Starts hidden under GameButton's own name for the dot; the panel's methods set each
        // tab's news through GameButton.SetNews.
        var dot = Ui.Image(Art.Sprite(Art.NewsDot), 48, 48, GameButton.NewsDotName)
            .Rect(Anchor.TopRight)
            .At(-10, -6)
            .Hidden();
        return tab.With(text, dot);
    }
}
