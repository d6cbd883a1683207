using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// Puts the Challenge into the game scene: its field in the world, its screens in the panel hub under the normal
/// game's panels (so the shop opened from the Challenge home draws over it), both off until the mode is entered,
/// and the main menu's Challenge button wired to enter it.
/// </summary>
public static class ChallengeScene
{
    public static void Build(Scene scene, GameModeSwitch modeSwitch)
    {
        var hub = scene.Find(PanelHub.CanvasName + "/" + PanelHub.HubName);
        var canvas = scene.Find(PanelHub.CanvasName);
        if (hub is null || canvas is null)
            return;
        var field = ChallengeField.Build(scene.App, canvas);
        field.SetActive(false);
        scene.Add(field);
        var screens = ChallengeScreens.Build(out var manager);
        screens.SetActive(false);
        hub.AddChild(screens);
        // Just over the hub's background, under the normal game's panels and the counters.
        screens.SiblingIndex = 1;
        field.Child("ChallengeGameManager").Get<ChallengeGameManager>().startAnimation = manager.banners;
        modeSwitch.Register(GAME_MODE.CHALLENGE, [field, screens], () => manager.fadeTween);
        if (hub.FindDeep("ChallengeButton") is { } button)
            WireMainButton(button);
    }

    /// <summary>The main menu's button gets its countdown, the hint of a shut mode and the pointing hand.</summary>
    private static void WireMainButton(Node button)
    {
        button.Child(GameButton.LabelName).Stretch(GameButton.IconSize + 40, 62, 30, 8);
        var timer = Ui.Text("", 38, Color.White, Palette.PinkEdge, 7, "Timer").Rect(Anchor.Bottom, 250, 50).At(58, 18);
        var hint = Ui.Image(Art.Sprite(Art.RibbonPill), 440, 96, "LockHint")
            .With(Ui.Text("", 40, Color.White, Palette.PinkEdge, 7, "Text").Stretch(30, 8, 30, 0));
        var holder = new Node("LockHintHolder").Rect(Anchor.Top, 440, 96).At(0, 110).With(hint.Hidden());
        var hand = Ui.Image(Art.Sprite("ui_hand_pointer"), 120, 120, "Hand").Rect(Anchor.Top).At(120, 40);
        var words = GameButton
            .Text("clg_try", 40, Palette.PinkEdge, "TutorialText")
            .Rect(Anchor.Top, 400, 60)
            .At(0, 120);
        button.With(timer, holder, hand.Hidden(), words.Hidden());
        var sprite = button.Get<UiImage>().Sprite;
        var face = button.AddComponent(
            new ChallengeMainButton
            {
                timer = timer.Get<UiText>(),
                NotSufficientFundsHintObj = hint.UiRect(),
                NotSufficientFundsHintImage = hint.Get<UiImage>(),
                NotSufficientFundsHintText = hint.Child("Text").Get<UiText>(),
                tutorial = hand,
                tutorialText = words,
                btnSpriteNormal = sprite,
                btnSpriteGray = Art.Sprite(Art.ButtonGrey),
            }
        );
        button.Get<UiButton>().OnClick = face.OnClickButton;
    }
}
