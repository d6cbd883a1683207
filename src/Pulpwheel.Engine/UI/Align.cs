namespace Pulpwheel.Engine.UI;

/// <summary>Where content sits in its box, the nine ways: text in its rectangle, children in a layout group.</summary>
public enum Align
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
}
