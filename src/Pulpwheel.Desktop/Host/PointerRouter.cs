using System.Numerics;
using Pulpwheel.Engine.Input;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// The mouse as the finger. A press counts only on the game screen, not on the bars; once pressed, the finger
/// is followed everywhere and held to the screen's edge, so a drag that leaves the screen still ends.
/// </summary>
public sealed class PointerRouter
{
    public bool Held { get; private set; }

    public Letterbox Box { get; set; }

    public bool TryDown(Vector2 pixel, out InputEvent e)
    {
        e = default;
        if (Held || !Box.Contains(pixel))
            return false;
        Held = true;
        e = InputEvent.Down(Box.ToViewport(pixel));
        return true;
    }

    /// <summary>Moves are passed on while the finger is down, or while the mouse hovers over the screen.</summary>
    public bool TryMove(Vector2 pixel, out InputEvent e)
    {
        e = default;
        if (!Held && !Box.Contains(pixel))
            return false;
        e = InputEvent.Move(Clamp(Box.ToViewport(pixel)));
        return true;
    }

    public bool TryUp(Vector2 pixel, out InputEvent e)
    {
        e = default;
        if (!Held)
            return false;
        Held = false;
        e = InputEvent.Up(Clamp(Box.ToViewport(pixel)));
        return true;
    }

    /// <summary>Forgets a press, as when the window loses focus mid-drag (the game releases it too).</summary>
    public void Cancel() => Held = false;

    private static Vector2 Clamp(Vector2 v) => Vector2.Clamp(v, Vector2.Zero, Vector2.One);
}
