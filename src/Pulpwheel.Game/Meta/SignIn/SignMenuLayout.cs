/*
 * Builds the weekly calendar's node tree and ties it to a single UISignMenu. The menu object is
 * created first, because the close, sign, equip and back buttons take their handlers from it, and
 * it joins the panel as a component only once the tree is built. The hint and the weapon reveal
 * are handed to it on the way.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// The weekly calendar: seven day cards (the seventh twice as wide), the sign button with its sign and
/// make-up faces, the notice that nothing can be claimed, and the display of a won weapon over everything.
/// </summary>
public static class SignMenuLayout
{
    public const float CardStep = 212f;
    public const float FirstRowY = 210f;
    public const float SecondRowY = -62f;
    public const float ButtonY = -390f;

    public static Node Build()
    {
        var menu = new UISignMenu();
        var panel = Dialog.Build(UITool.SignMenuPanel, "sign_title", menu.CloseButtonEvent, height: 1180);
        var cards = new Node("RewardItems").Rect(Anchor.Center, 0, 0);
        for (var day = 1; day <= SignWeek.Days; day++)
        {
            // The last card also fills the empty eighth place: 196 + 212 = 408 wide.
            var last = day == SignWeek.Days;
            var card = SignCard.Build(day, last ? SignCard.Width + CardStep : SignCard.Width);
            var column = day <= 4 ? day - 1 : day - 5;
            // Columns 0 to 3 centre on zero, so day 1 sits at -318 and day 4 at 318. Day 7, in
            // column 2, moves half a step from 106 to 212, midway between the last two columns.
            var x = (column - 1.5f) * CardStep + (last ? CardStep / 2 : 0);
            cards.With(card.At(x, day <= 4 ? FirstRowY : SecondRowY));
        }
        var sign = GameButton.Button(ButtonRole.Main, "sign_button", () => menu.SignInButton(false), name: "SignBtn");
        // After this rename, a lookup by LabelName no longer finds the sign face.
        sign.Child(GameButton.LabelName).Name = "sign";
        sign.With(
            GameButton
                .Text("sign_make_up", GameButton.LabelSize, Palette.GreenEdge, "resign")
                .Stretch(GameButton.IconSize + 40, 20, 30, 14)
                .Hidden(),
            Ui.Image(Art.Sprite(Art.Video), GameButton.IconSize, GameButton.IconSize, "ad")
                .Rect(Anchor.Left)
                .At(40, 6)
                .Hidden()
        );
        var hint = RiseHint.Build("NotSufficientFundsHint", "hint_nothing_to_sign", out var rise);
        var display = SignWeaponDisplay.Build(menu);
        var coinGlow = Ui.Image(Art.Sprite(SignCard.Glow), 300, 300, "getcoinlight_1s").Hidden();
        menu.hint = rise;
        panel.Child(Dialog.PanelName).With(cards, coinGlow, sign.At(0, ButtonY), hint.At(0, 0));
        // Added after the dialog's own panel, so the weapon display lies over it.
        panel.With(display).AddComponent(menu);
        return panel;
    }
}
