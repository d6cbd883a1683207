using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// A block of a screen laid out for 9:16, as wide as its area: at the area's top while the area is no taller
/// than the block, and in its middle on a taller screen, so that the spare height opens evenly above and below
/// it instead of as one bare band.
/// </summary>
public sealed class CentreInTallArea : Component
{
    public required float Height { get; init; }

    private float? _placedSpare;

    /// <summary>An empty block of <paramref name="height"/>, ready for the children that 9:16 lays out in it.</summary>
    public static Node Build(string name, float height)
    {
        var node = new Node(name);
        var rect = node.UiRect();
        rect.AnchorMin = new(0, 1);
        rect.AnchorMax = new(1, 1);
        rect.Pivot = new(0.5f, 1);
        rect.OffsetMin = new(0, -height);
        rect.OffsetMax = new(0, 0);
        node.AddComponent(new CentreInTallArea { Height = height });
        return node;
    }

    protected override void OnEnabled() => Place();

    // The canvas can change its height after the screen is made (a window of another shape), so it is checked.
    protected override void Update() => Place();

    private void Place()
    {
        if (Node.UiRect().ParentRect is not { } area)
            return;
        var spare = MathF.Max(0, area.Size.Y - Height) / 2;
        if (spare == _placedSpare)
            return;
        _placedSpare = spare;
        var rect = Node.UiRect();
        rect.OffsetMax = new(0, -spare);
        rect.OffsetMin = new(0, -spare - Height);
    }
}
