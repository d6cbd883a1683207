using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>One sector's picture on the disc: the coloured slice, its divider and its prize ("RewardItem").</summary>
internal sealed class SectorView(Node sector, Node divider, Node item)
{
    /// <summary>How far from the disc's centre a prize sits.</summary>
    public const float ItemRadius = 250f;

    public Node Sector { get; } = sector;

    public UiImage Slice { get; } = sector.Get<UiImage>();

    public Node Divider { get; } = divider;

    /// <summary>The prize: icon and amount, upright along the slice's middle.</summary>
    public Node Node { get; } = item;

    public UiImage Icon { get; } = item.Child("Icon").Get<UiImage>();

    public UiText Amount { get; } = item.Child("Text").Get<UiText>();

    /// <summary>Where a prize stands inside a slice of <paramref name="sweep"/> degrees, and how it is turned.</summary>
    public static (Vector2 At, float Turn) ItemPlace(float sweep)
    {
        var half = sweep / 2 * MathF.PI / 180f;
        return (new Vector2(MathF.Sin(half), MathF.Cos(half)) * ItemRadius, -sweep / 2);
    }
}
