using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>One day of the seven-day gift: the day's number or "Today", the reward and its amount, the tick.</summary>
public static class StreakCard
{
    public const float Width = 250f;
    public const float Height = 240f;
    public const float KindSize = 118f;
    public const float TodayWidth = 230f;

    /// <summary>The seventh card's weapon stands taller than a coin so that the blade reads.</summary>
    public const float WeaponSize = 170f;

    /// <summary>The card of a day still ahead or already behind, and the bright card of today.</summary>
    public const string Plain = "ui_card_locked";
    public const string Today = "ui_card_unlocked";

    public static Node Build(int day, float width = Width)
    {
        var dayText = Ui.Text(SignTexts.Day(day), 38, Color.White, Palette.GreenEdge, 7, "DayText")
            .Rect(Anchor.Top, width - 20, 54)
            .At(0, -14);
        var today = Ui.Image(Art.Sprite(Art.RibbonPill), TodayWidth, 64, "TodayText")
            .Rect(Anchor.Top)
            .At(0, -10)
            .With(GameButton.Text("sign_today", 36, Palette.PinkEdge).Stretch(14, 6, 14, 2))
            .Hidden();
        var last = day == SignWeek.Days;
        var size = last ? WeaponSize : KindSize;
        var kind = Ui.Image(Art.Sprite(Art.Coin), size, size, "AwardKindImage").At(0, last ? -10 : 0);
        kind.Get<UiImage>().PreserveAspect = true;
        var value = Ui.Text("", 46, Color.White, Palette.GreenEdge, 9, "AwardValueText")
            .Rect(Anchor.Bottom, width - 20, 60)
            .At(0, 16);
        value.Get<UiText>().BestFit = true;
        var got = Ui.Image(Art.Sprite(SignCard.Check), 120, 120, "isGetImage").At(0, -6).Hidden();
        return Ui.Image(Art.Sprite(Plain), width, Height, "Day" + day).With(kind, value, dayText, today, got);
    }
}
