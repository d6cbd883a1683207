using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Bonus;
using Pulpwheel.Game.Gameplay.Feedback;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The run panel: the quit button at the top left, the clock in a pill at the top with its bar below it, the big
/// score over the ring, and, hidden until needed, the crazy level's bar, its banner, the tap hint and the miss
/// feedback with the mask that drains while throwing is locked.
/// </summary>
public static class FIFAGameLayout
{
    public const string HomeIcon = "ui_icon_home";
    public const string ClockIcon = "ui_icon_clock";
    public const string BarTrack = "ui_bar_track";
    public const string BarFill = "ui_bar_fill_green";
    public const string CrazyFill = "ui_bar_fill";

    private const float ScoreSize = 190f;
    private const float ScoreY = 330f;
    private const float BarWidth = 560f;
    private const float BarHeight = 36f;
    private const float MaskSize = 300f;

    // The waiting weapon turns about its hilt, 560 units below the middle, and reaches about 250 above it: the mask
    // sits on the middle of the blade, not on the hilt.
    private const float MaskY = -450f;
    private static readonly Color ItemLabel = Color.Hex("#ffe14a");
    private static readonly Color MissFlash = new(1f, 0.15f, 0.1f, 0.35f);

    public static Node Build()
    {
        var game = new FIFAUIGame();
        var quit = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(HomeIcon), game.OnClickCancel, FIFAUIGame.QuitName)
            .Rect(Anchor.TopLeft)
            .At(40 + GameButton.RoundSize / 2, -48 - GameButton.RoundSize / 2);
        var clock = Ui.Image(Art.Sprite(Art.CounterPill), 300, 110, "Clock")
            .Rect(Anchor.Top)
            .At(0, -105)
            .With(
                Ui.Image(Art.Sprite(ClockIcon), 84, 84, "Icon").Rect(Anchor.Left).At(52, 4),
                Ui.Text("90", 64, Color.White, Palette.Ink, 10, "TimeText").Size(180, 90).At(36, 2)
            );
        var track = Ui.Image(Art.Sprite(BarTrack), BarWidth, BarHeight, "TimeTrack").Rect(Anchor.Top).At(0, -200);
        var fill = Ui.Filled(Art.Sprite(BarFill), FillMethod.Horizontal, 1f, "TimeBar").Stretch(4, 4, 4, 4);
        track.With(fill);
        var score = Ui.Text("0", ScoreSize, Color.White, Palette.Ink, 16, "ScoreText")
            .Size(900, ScoreSize * 1.2f)
            .At(0, ScoreY);
        var itemTime = Ui.Text("5", 58, ItemLabel, Palette.Ink, 10, "ItemTimeText").Size(140, 80).Hidden();

        var crazyText = Ui.Text("", 52, Color.White, Palette.PinkEdge, 10, "LevelText").Size(BarWidth, 70).At(0, 34);
        var crazyTrack = Ui.Image(Art.Sprite(BarTrack), BarWidth, BarHeight, "Track").At(0, -24);
        var crazyFill = Ui.Filled(Art.Sprite(CrazyFill), FillMethod.Horizontal, 1f, "Fill").Stretch(4, 4, 4, 4);
        crazyTrack.With(crazyFill);
        var crazy = new Node("UILevel")
            .Rect(Anchor.Top, BarWidth, 130)
            .At(0, -300)
            .With(crazyText, crazyTrack)
            .Hidden();
        var banner = BonusLayout.Banner(FIFABonus.CrazyKey, "CrazyBanner");
        var hint = Ui.Image(Art.Sprite("ui_hand_pointer"), 150, 150, "TapHint").At(0, -360).Hidden();

        var (feedback, ui) = MissFeedback();
        var panel = Ui.Panel(FIFAUIGame.PanelName)
            .With(feedback, track, clock, score, PraiseLayer.Build(), crazy, banner, hint, itemTime, quit);
        game.TimeBar = fill.Get<UiImage>();
        game.TimeText = clock.Child("TimeText").Get<UiText>();
        game.ScoreText = score.Get<UiText>();
        game.ItemTimeText = itemTime.Get<UiText>();
        game.CrazyLevel = crazy;
        game.CrazyBar = crazyFill.Get<UiImage>();
        game.CrazyText = crazyText.Get<UiText>();
        game.CrazyBanner = banner;
        game.TapHint = hint;
        panel.AddComponent(ui);
        panel.AddComponent(game);
        return panel.Hidden();
    }

    // The red flash and the stamp of a miss, and over the waiting weapon the mask that drains while it is locked.
    private static (Node Root, GameUI Ui) MissFeedback()
    {
        var root = Ui.Panel("GameUI");
        var flash = root.AddChild(new Node("imageDead").Stretch());
        flash.AddComponent(new UiImage { Sprite = null, Color = MissFlash });
        flash.SetActive(false);
        var miss = root.AddChild(GameButton.Text("Missed", 110, Color.Hex("#5a0a05"), "imageMiss").Size(700, 160));
        miss.Get<UiText>().Color = Color.Hex("#ff4a3a");
        miss.SetActive(false);
        var mask = root.AddChild(
            Ui.Filled(Art.Sprite("football_cooldown"), FillMethod.Radial360, 1f, "CDMask")
                .Size(MaskSize, MaskSize)
                .At(0, MaskY)
                .Tint(Color.Black.WithAlpha(0.45f))
        );
        mask.SetActive(false);
        var ui = new GameUI
        {
            imageDead = flash.Get<UiImage>(),
            imageMiss = miss.Get<UiText>(),
            CDMask = mask.Get<UiImage>(),
        };
        return (root, ui);
    }
}
