/*
 * Assembles two counter pills into one bar and attaches the UIGoldPanel that keeps their numbers
 * current and aims the reward icons.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>The coin and diamond counters at the top right of the menus, following the saved balances.</summary>
public static class CurrencyBar
{
    public const string Name = "GoldPanel";

    private const float Width = 460f;
    private const float Height = 72f;
    private const float Top = 48f;
    private const float Right = 20f;

    public static Node Build(string name = Name)
    {
        // The pivot is central, so half the pill's width, 105, sets its outer edge on the bar's
        // edge; two pills of 210 in 460 leave a gap of 40.
        var coins = CounterPill
            .Build(CurrencyKind.Coin, out var coinNumber, out var coinIcon)
            .Rect(Anchor.Left)
            .Pivot(0.5f, 0.5f)
            .At(CounterPill.Width / 2, 0);
        var diamonds = CounterPill
            .Build(CurrencyKind.Diamond, out var diamondNumber, out var diamondIcon)
            .Rect(Anchor.Right)
            .Pivot(0.5f, 0.5f)
            .At(-CounterPill.Width / 2, 0);
        var bar = new Node(name).Rect(Anchor.TopRight, Width, Height).At(-Right, -Top);
        bar.AddComponent(
            new UIGoldPanel
            {
                coinInputField = coinNumber,
                diamondInputField = diamondNumber,
                coinObj = coinIcon,
                diamondObj = diamondIcon,
            }
        );
        // Coins must come before diamonds, because UIGoldPanel picks its fly target by child
        // index.
        return bar.With(coins, diamonds);
    }
}
