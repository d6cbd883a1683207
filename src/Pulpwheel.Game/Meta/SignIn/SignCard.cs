using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// One day of the weekly calendar: the day's number, the reward's picture and amount, and the marks the
/// calendar switches: a sparkle behind a weapon, the claimed tick and shade, the missed ribbon, the gold frame.
/// </summary>
public static class SignCard
{
    public const float Width = 196f;
    public const float Height = 250f;
    public const float IconSize = 112f;

    /// <summary>A weapon's large picture on a card, taller than a coin so that the blade reads.</summary>
    public const float WeaponWidth = 159f * 0.72f;
    public const float WeaponHeight = 220f * 0.72f;

    public const string Card = "ui_card_unlocked";
    public const string Frame = "ui_card_selected";
    public const string Glow = "fx_glow";
    public const string Check = "ui_mark_check";

    public static Node Build(int weekday, float width = Width)
    {
        var day = Ui.Text(SignTexts.Day(weekday), 36, Color.White, Palette.GreenEdge, 7, "DayText")
            .Rect(Anchor.Top, width - 20, 52)
            .At(0, -14);
        var glow = Ui.Image(Art.Sprite(Glow), width + 40, Height, "eff").At(0, 4).Hidden();
        var icon = Ui.Image(Art.Sprite(Art.Coin), IconSize, IconSize, "Image").At(0, 6);
        icon.Get<UiImage>().PreserveAspect = true;
        var amount = Ui.Text("", 44, Color.White, Palette.GreenEdge, 9).Rect(Anchor.Bottom, width - 20, 60).At(0, 16);
        amount.Get<UiText>().BestFit = true;
        var mask = Ui.Image(Art.Sprite(Card), width, Height, "mask").Tint(Palette.Plate.WithAlpha(0.45f)).Hidden();
        var signed = Ui.Image(Art.Sprite(Check), 120, 120, "signed").At(0, 0).Hidden();
        var missed = Ui.Image(Art.Sprite(Art.RibbonPill), width - 8, 62, "resignMsg")
            .Rect(Anchor.Bottom)
            .At(0, 14)
            .With(GameButton.Text("sign_missed", 34, Palette.PinkEdge).Stretch(14, 6, 14, 2))
            .Hidden();
        var select = Ui.Image(Art.Sprite(Frame), width + 24, Height + 24, "select").Hidden();
        return Ui.Image(Art.Sprite(Card), width, Height, "Day" + weekday)
            .With(glow, icon, day, amount, mask, signed, missed, select);
    }
}
