using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>The nodes of a wheel's screen that its controller moves, as the layout made them.</summary>
internal sealed class WheelParts
{
    public const float QuarterFill = 0.25f;
    public const float ThirdFill = 0.3333f;
    public const float CurrencyIconSize = 150f;
    public const float WeaponIconSize = 250f;

    public required Node Dial { get; init; }

    /// <summary>The turning disc ("DialImage").</summary>
    public required Node Disc { get; init; }

    public required Node Spin { get; init; }

    public required Node SpinAgain { get; init; }

    public required Node NoThanks { get; init; }

    public required Node CoinLight { get; init; }

    public required WheelPane Pane { get; init; }

    /// <summary>The four sectors by picture name.</summary>
    public required IReadOnlyDictionary<string, SectorView> ByName { get; init; }

    /// <summary>The sectors of the opening by troop.</summary>
    public Dictionary<int, SectorView> Items { get; } = [];

    /// <summary>The opening's four quarters: each troop's row, amount and icon on its sector.</summary>
    public void LayQuarters(WheelDraw draw, WeaponConfig? weapon)
    {
        Items.Clear();
        Dial.LocalScale = Vector2.One;
        Disc.LocalRotation = 0;
        var (at, turn) = SectorView.ItemPlace(WheelDraw.QuarterSweep);
        foreach (var s in draw.Sectors)
        {
            var view = ByName[s.Name];
            Items[s.Troop] = view;
            view.Sector.SetActive(true);
            view.Sector.LocalScale = Vector2.One;
            view.Sector.LocalRotation = s.Angle;
            view.Slice.FillAmount = QuarterFill;
            view.Divider.SetActive(true);
            view.Divider.LocalRotation = s.Angle;
            view.Node.UiRect().AnchoredPosition = at;
            view.Node.LocalRotation = turn;
            view.Amount.Text = s.IsWeapon
                ? ""
                : s.Row.Quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
            view.Icon.Sprite = IconOf(s, weapon);
            // A weapon is long and thin: it takes the whole slice, where a coin leaves room for its amount.
            var size = s.IsWeapon ? WeaponIconSize : CurrencyIconSize;
            view.Icon.Node.UiRect().SizeDelta = new Vector2(size, size);
            view.Icon.Color =
                s.IsWeapon && weapon is null ? Palette.Subtitle.WithAlpha(0.5f) : Engine.Graphics.Color.White;
        }
    }

    public void ShowCoinLight(Vector2 world)
    {
        CoinLight.Position = world;
        CoinLight.SetActive(true);
    }

    public void HideCoinLight() => CoinLight.SetActive(false);

    private static Engine.Graphics.Sprite? IconOf(WheelSector s, WeaponConfig? weapon) =>
        s.Row.Type switch
        {
            WheelRow.Coins => Art.Sprite(Art.Coin),
            WheelRow.Diamonds => Art.Sprite(Art.Gem),
            _ when weapon is not null => ResourceHelper.LoadWeaponSprite(weapon.id, 1),
            _ => Art.Sprite(WheelLayout.GiftIcon),
        };
}
