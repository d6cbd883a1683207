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
    public const float TopRowY = 290f;
    public const float ClaimY = -440f;

    public static Node Build()
    {
        var menu = new UISIngInMenu();
        var panel = Dialog.Build(UITool.SingInMenuPanel, "streak_title", menu.CloseMenu, height: 1220);
        var cards = new Node("DailyReward").Rect(Anchor.Center, 0, 0);
        for (var day = 1; day <= SignWeek.Days; day++)
        {
            if (day == SignWeek.Days)
            {
                cards.With(StreakCard.Build(day, StreakCard.Width + 2 * CardStep).At(0, TopRowY - 2 * CardStep));
                continue;
            }
            var column = (day - 1) % 3;
            var row = (day - 1) / 3;
            cards.With(StreakCard.Build(day).At((column - 1) * CardStep, TopRowY - row * CardStep));
        }
        var claim = GameButton.Button(ButtonRole.Main, "btn_claim_x3", menu.GetButtonEvent, name: "OKButton");
        var hint = RiseHint.Build("Day7Hint", "hint_day7_diamonds", out var rise);
        menu.dayHint = rise;
        panel.Child(Dialog.PanelName).With(cards, claim.At(0, ClaimY), hint);
        panel.AddComponent(menu);
        return panel;
    }
}
