/*
 * Builds the in-level screen as a node tree and wires it to one UIGameMenu. Build creates that
 * component first, so the buttons can take its methods as handlers while the tree is being made,
 * and adds it to the panel last. LevelBar makes the bar with its own UILevel, and PausePanel makes
 * the hidden pause panel and fills the menu's plate and try-out fields. Nodes carry the name
 * constants of UIGameMenu and UILevel because those components look them up by name.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Feedback;

namespace Pulpwheel.Game.Gameplay.Screen;

/// <summary>
/// The in-level screen: the pause button at the top left, the level bar at the top, the big score over the ring
/// and, hidden until paused, the pause panel sliding up from below.
/// </summary>
public static class GameMenuLayout
{
    public const string PauseButtonName = "GoBackButton";
    public const string ResumeButtonName = "ResumeButton";
    public const string QuitButtonName = "QuitButton";
    public const string TryRowName = "WeaponTry";
    public const string PauseIcon = "ui_icon_pause";
    public const string BarTrack = "ui_bar_track";
    public const string BarFill = "ui_bar_fill";

    private const float ScoreSize = 190f;
    private const float ScoreY = 330f;
    private const float BarWidth = 460f;
    private const float BarHeight = 34f;
    private const float PauseWidth = 820f;
    private const float TryIconSize = 120f;
    private const float ButtonWidth = 340f;
    private const float ButtonHeight = 150f;

    public static Node Build()
    {
        var menu = new UIGameMenu();
        var pause = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(PauseIcon), menu.GoBackBtnEvent, PauseButtonName)
            .Rect(Anchor.TopLeft)
            .At(40 + GameButton.RoundSize / 2, -48 - GameButton.RoundSize / 2);
        var score = Ui.Text("0", ScoreSize, Color.White, Palette.Ink, 16, UIGameMenu.ScoreTextName)
            .Size(900, ScoreSize * 1.2f)
            .At(0, ScoreY);
        var panel = Ui.Panel(UITool.GameMenuPanel)
            .With(LevelBar(), score, PraiseLayer.Build(), pause, Skills.SkillReadyBadge.Build(), PausePanel(menu));
        // UIGameMenu.OnCreated looks up the score text and the pause panel among the children, so
        // they are attached before the component.
        panel.AddComponent(menu);
        return panel;
    }

    private static Node LevelBar()
    {
        var text = Ui.Text("", 48, Color.White, Palette.Ink, 9, UILevel.LevelTextName).Size(BarWidth, 64).At(0, 30);
        var slider = Ui.Slider(Art.Sprite(BarTrack), Art.Sprite(BarFill), null, BarWidth, BarHeight, null)
            .Named(UILevel.SliderName)
            .At(0, -24);
        // The bar only displays: UILevel sets its value from progress events, and the player
        // cannot drag it.
        slider.Get<UiSlider>().Interactable = false;
        slider.Get<UiImage>().RaycastTarget = false;
        // The slider's knob has no picture: the bar only fills.
        slider.Child("Handle").SetActive(false);
        var bar = new Node("UILevel").Rect(Anchor.Top, BarWidth, 130).At(0, -100).With(text, slider);
        bar.AddComponent<UILevel>();
        return bar;
    }

    private static Node PausePanel(UIGameMenu menu)
    {
        var title = GameButton
            .Text("pause_title", 64, Palette.Ink, "Title")
            .Size(600, 80)
            .Rect(Anchor.Top)
            .At(0, -UIGameMenu.PauseTitleBand / 2);
        // Starts without a picture; UIGameMenu.CheckWeaponTry sets the equipped weapon's sprite
        // when a try-out is running.
        var tryIcon = Ui.Image(null, TryIconSize, TryIconSize, "WeaponIcon").At(130, 0);
        tryIcon.Get<UiImage>().PreserveAspect = true;
        var tryRow = new Node(TryRowName)
            .Rect(Anchor.Top, 600, TryIconSize)
            .At(0, -UIGameMenu.PauseTitleBand - 55)
            .With(GameButton.Text("pause_trying", 44, Palette.Ink).Size(360, 60).At(-90, 0), tryIcon);
        var resume = GameButton.Button(ButtonRole.Main, "btn_resume", menu.ResumeBtnEvent, name: ResumeButtonName);
        var quit = GameButton.Button(ButtonRole.Navigation, "btn_quit", menu.QuitBtnEvent, name: QuitButtonName);
        // The buttons hang from the plate's bottom edge, so they move down with it when the try-out row shows.
        var buttons = new Node("Buttons")
            .Rect(Anchor.Bottom, PauseWidth, ButtonHeight)
            .At(0, 60 + ButtonHeight / 2)
            .With(
                resume.Size(ButtonWidth, ButtonHeight).At(-ButtonWidth / 2 - 20, 0),
                quit.Size(ButtonWidth, ButtonHeight).At(ButtonWidth / 2 + 20, 0)
            );
        // Starts at the plain height, 150 + 372 = 522; CheckWeaponTry sets it again at each pause,
        // to 150 + 450 = 600 while a weapon is tried out.
        var plate = Ui.Image(
                Art.Sprite(Art.Dialog),
                PauseWidth,
                UIGameMenu.PauseTitleBand + UIGameMenu.PauseHeight,
                "Plate"
            )
            .Blocking()
            .With(title, tryRow, buttons);
        var contents = new Node(UIGameMenu.PauseContentsName).Rect(Anchor.Center, PauseWidth, 500).With(plate);
        // Marks where the platform's icon ad goes: UIGameMenu.OnCreated reads its position. It
        // sits beside the contents, not inside them, so the slide does not move it.
        var icons = new Node(UIGameMenu.AdIconsName).Rect(Anchor.Center, 10, 10).At(0, -520);
        // These three are handed over directly, as OnCreated does not look them up; CheckWeaponTry
        // skips those that are null.
        menu.pauseBG = plate.Get<UiImage>();
        menu.pauseWeaponTry = tryRow;
        menu.puaseWeaponTryIcon = tryIcon.Get<UiImage>();
        return Ui.Panel(UIGameMenu.PauseName).With(Ui.Backdrop(Palette.Backdrop), contents, icons).Hidden();
    }
}
