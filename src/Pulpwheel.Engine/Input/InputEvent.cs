using System.Numerics;

namespace Pulpwheel.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>
/// One event from the host, queued and handled at the start of the next frame. Pointer positions are in the
/// viewport: (0, 0) bottom left to (1, 1) top right of the game's screen, bars excluded.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Key Key = Key.None,
    string? Text = null,
    float Wheel = 0
)
{
    public static InputEvent Down(Vector2 viewport) => new(InputKind.PointerDown, viewport);

    public static InputEvent Move(Vector2 viewport) => new(InputKind.PointerMove, viewport);

    public static InputEvent Up(Vector2 viewport) => new(InputKind.PointerUp, viewport);
}

/// <summary>The keys the game listens to. Back is the device's back key (Escape on a desktop).</summary>
public enum Key
{
    None,
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Space,
    Tab,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}
