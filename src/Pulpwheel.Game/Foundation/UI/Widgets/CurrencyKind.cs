namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>The two currencies of the counter bar.</summary>
public enum CurrencyKind
{
    Coin,
    Diamond,
}
