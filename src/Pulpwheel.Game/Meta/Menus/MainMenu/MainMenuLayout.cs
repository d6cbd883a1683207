using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Menus.RateUs;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

/// <summary>
/// The main menu as it stands: the logo on top, round buttons down both sides, the equipped weapon in the middle
/// over "Tap to play", and the Weapons and Challenge buttons on the counter.
/// </summary>
public static partial class MainMenuLayout
{
    private const float SideX = 400f;
    private const float RowTop = 300f;
    private const float RowStep = 225f;
    private const float WeaponSize = 520f;

    // The counter's buttons keep to the bottom edge, so a tall screen grows the menu rather than a bare strip under them.
    private const float CounterButtonY = 160f;
    private const float CounterButtonX = 255f;
    private const float CounterButtonWidth = 440f;
    private const float CountdownSize = 36f;
    private const string CounterSprite = "scene_counter";
    private const float CounterHeight = 330f;
    private const float WornTitleY = 330f;

    public static Node Build()
    {
        var menu = new UIMainMenuButtonEvent();
        var logo = Ui.Image(Art.Sprite("scene_logo"), 740, 500, "logo").At(0, 620);
        logo.Get<UiImage>().PreserveAspect = true;
        var start = GameButton.Text("main_tap_to_play", 84, Palette.Ink).Size(600, 120).At(0, -480);
        var weapon = Ui.Image(null, WeaponSize, WeaponSize, "WeaponImage").At(0, -100);
        weapon.Get<UiImage>().PreserveAspect = true;

        var left = Column(
            -SideX,
            SideButton.Build(
                "SignButton",
                "main_sign_in",
                Icons.Calendar,
                menu.SignButtonClickEvent,
                ButtonRole.Navigation,
                out _
            ),
            SideButton.Build(
                "PresentButton",
                "main_gift",
                Icons.Gift,
                menu.PresentButtonClickEvent,
                ButtonRole.Special,
                out _
            ),
            SideButton.Build(
                "DailyLottery2",
                "main_free_spin",
                Icons.Wheel,
                menu.FreeLotteryButtonEvent,
                ButtonRole.Main,
                out var spin
            ),
            SideButton.Build("TryButton", "btn_try", Icons.Knife, menu.TryButtonClickEvent, ButtonRole.Video, out _)
        );
        var right = Column(
            SideX,
            SideButton.Build(
                "AchievementButton",
                "main_medals",
                Icons.Medal,
                menu.AchievementButtonClickEvent,
                ButtonRole.Navigation,
                out var medals
            ),
            SideButton.Build(
                "DailyTaskButton",
                "main_tasks",
                Icons.Tasks,
                menu.DailyTaskClickEvent,
                ButtonRole.Navigation,
                out _
            ),
            SideButton.Build(
                "PermanentTaskButton",
                "main_goals",
                Icons.Goals,
                menu.PermanentTaskClickEvent,
                ButtonRole.Navigation,
                out _
            ),
            SideButton.Build("VideoGoldButton", "", Art.Coin, menu.OnAdGold, ButtonRole.Video, out var video)
        );
        var countdown = Ui.Text("00:00:00", CountdownSize, Color.White, Palette.Ink, 7, "Text")
            .Rect(Anchor.Bottom, 220, 56)
            .At(0, 0);
        var spinItem = left.Child("DailyLottery2Item").With(countdown);
        var (coins, marks) = VideoCoins(video);

        var weapons = GameButton
            .Button(
                ButtonRole.Main,
                "main_weapons",
                menu.WeaponButtonClickEvent,
                Art.Sprite(Icons.Knife),
                CounterButtonWidth,
                name: "WeaponButton"
            )
            .Rect(Anchor.Bottom)
            .Pivot(0.5f, 0.5f)
            .At(-CounterButtonX, CounterButtonY);
        var challenge = GameButton
            .Button(
                ButtonRole.Special,
                "main_challenge",
                null,
                Art.Sprite(Icons.Trophy),
                CounterButtonWidth,
                name: "ChallengeButton"
            )
            .Rect(Anchor.Bottom)
            .Pivot(0.5f, 0.5f)
            .At(CounterButtonX, CounterButtonY);
        var juiceTip = JuiceTip(out var juiceText);
        var rateUs = RateUsLayout.Build(out var rate).Hidden();

        var panel = Ui.Panel(UITool.MainMenuPanel)
            .With(
                Counter(),
                new Node("Panel").Stretch().With(logo, start, TitleBadge.Worn().At(0, WornTitleY)),
                weapon,
                left,
                right,
                juiceTip,
                new Node("ClickButtonPlane")
                    .Stretch()
                    .With(weapons, Modes.Football.Screens.FIFAWCButton.Build().At(SideX + 20, 700)),
                challenge,
                // Opposite the football button, where the platform may lay its promotion icon.
                new Node(UIMainMenuButtonEvent.AdIconName)
                    .Rect(Anchor.Center, 0, 0)
                    .At(-SideX - 20, 700),
                rateUs
            );
        menu.logoAnimation = logo;
        menu.startText = start.Get<UiText>();
        menu.breatingAc = new Curve(new Keyframe(0, 0), new Keyframe(0.5f, 0.6f), new Keyframe(1, 1));
        menu.freeLotteryCDText = countdown.Get<UiText>();
        menu.freeLotteryLabel = spinItem.Child(SideButton.LabelName);
        menu.freeLotteryDotImage = spin.Child(GameButton.NewsDotName);
        menu.WeaponDotObj = weapons.Child(GameButton.NewsDotName);
        menu.AchiNewObj = medals.Child(GameButton.NewsDotName);
        menu.VideoGoldText = coins;
        menu.VideoGoldButtonMark = marks;
        menu.tryButton = left.Child("TryButtonItem");
        menu.dailyTaskButton = right.Child("DailyTaskButtonItem");
        menu.juiceTipNum = juiceText;
        menu.weaponImage = weapon.Get<UiImage>();
        menu.rateUs = rate;
        panel.AddComponent(menu);
        return panel;
    }

    /// <summary>
    /// The wooden counter of the playing field along the bottom edge, which the two big buttons stand on: the menu
    /// opens onto the same counter the weapon is thrown from. Its top keeps the field counter's height above the
    /// middle of the screen, and a taller screen lengthens it downwards, as the field does.
    /// </summary>
    private static Node Counter()
    {
        var counter = Ui.Image(Art.Sprite(CounterSprite), 1080, CounterHeight, "Counter");
        var rect = counter.UiRect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0.5f);
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = new Vector2(0, CounterHeight - CanvasScaler.DefaultReference.Y / 2);
        counter.AddComponent<LevelWithField>();
        return counter;
    }

    /// <summary>A column of side buttons from the top row down; a hidden button leaves no gap.</summary>
    private static Node Column(float x, params Node[] items)
    {
        var column = new Node(x < 0 ? "LeftButtons" : "RightButtons")
            .Rect(Anchor.Center, SideButton.Width, RowStep * items.Length)
            .At(x, RowTop + SideButton.Height / 2 - RowStep * items.Length / 2);
        column.Stack(RowStep - SideButton.Height).ChildAlignment = Align.Top;
        return column.With(items);
    }
}
