namespace Pulpwheel.Engine.UI;

/// <summary>
/// Anchor presets for <see cref="UiRect"/>. The nine points pin a fixed-size rectangle to a point of its parent;
/// the stretch presets make it follow the parent's width, height or both.
/// </summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Fills the parent.</summary>
    Stretch,

    /// <summary>Full width along the top edge.</summary>
    StretchTop,

    /// <summary>Full width across the middle.</summary>
    StretchMiddle,

    /// <summary>Full width along the bottom edge.</summary>
    StretchBottom,

    /// <summary>Full height down the left edge.</summary>
    StretchLeft,

    /// <summary>Full height down the centre.</summary>
    StretchCenter,

    /// <summary>Full height down the right edge.</summary>
    StretchRight,
}
