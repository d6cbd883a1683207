namespace Pulpwheel.Engine.Tweening;

/// <summary>What a <see cref="PropertyTween"/> reads and writes.</summary>
internal enum PropertyKind
{
    /// <summary>Nothing: a delayed call, or a sequence's inserted callback.</summary>
    None,
    Position,
    PositionX,
    PositionY,
    LocalPosition,
    LocalPositionX,
    LocalPositionY,
    Scale,
    Rotation,
    Color,
    ColorAlpha,
    GroupAlpha,
    Fill,
    Float,
    Int,
    Vector2,
    ColorValue,
    PunchPosition,
    PunchScale,
    ShakePosition,
    ShakeScale,
}
