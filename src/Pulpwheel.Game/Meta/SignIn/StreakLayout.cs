using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// The seven-day gift: six cards in two rows and the wide seventh below, the claim button, and the notice that
/// the seventh day pays diamonds once every gift weapon is owned.
/// </summary>
public static class StreakLayout
{
    public const float CardStep = 272f;
    public const float RowStep = 262f;
    public const float TopRowY = 330f;
    public const float ClaimY = -480f;

    /// <summary>How far each of the two claim buttons stands off the middle when both show.</summary>
    public const float ButtonGap = 215f;

    public const float ButtonWidth = 400f;

    public static Node Build()
    {
        var menu = new UISIngInMenu();
        var panel = Dialog.Build(UITool.SingInMenuPanel, "streak_title", menu.CloseMenu, height: 1340);
        var cards = new Node("DailyReward").Rect(Anchor.Center, 0, 0);
        for (var day = 1; day <= SignWeek.Days; day++)
        {
            if (day == SignWeek.Days)
            {
                cards.With(StreakCard.Build(day, StreakCard.Width + 2 * CardStep).At(0, TopRowY - 2 * RowStep));
                continue;
            }
            var column = (day - 1) % 3;
            var row = (day - 1) / 3;
            cards.With(StreakCard.Build(day).At((column - 1) * CardStep, TopRowY - row * RowStep));
        }
        var claim = GameButton.Button(
            ButtonRole.Main,
            "btn_claim_x3",
            menu.GetButtonEvent,
            width: ButtonWidth,
            name: "OKButton"
        );
        var video = GameButton
            .Button(
                ButtonRole.Video,
                "btn_watch_video",
                menu.DoubleAwardButtonEvent,
                Art.Sprite(Art.Video),
                ButtonWidth,
                name: "DoubleRewardButton"
            )
            .At(ButtonGap, ClaimY);
        // A long label shrinks to one line rather than wrapping over the button's lip.
        foreach (var label in (Node[])[claim.Child(GameButton.LabelName), video.Child(GameButton.LabelName)])
            label.Get<UiText>().Wrap = false;
        var hint = RiseHint.Build("Day7Hint", "hint_day7_diamonds", out var rise);
        menu.dayHint = rise;
        panel.Child(Dialog.PanelName).With(cards, claim.At(0, ClaimY), video, hint);
        panel.AddComponent(menu);
        return panel;
    }
}
