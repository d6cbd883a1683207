using System.Numerics;

namespace Pulpwheel.Engine.Input;

/// <summary>Something that takes pointer events before the game reads the input state (the UI).</summary>
public interface IPointerHandler
{
    void Handle(in InputEvent e);
}

/// <summary>
/// The pointer and keys as the current frame sees them. Events queue between frames; the frame takes them in
/// order, so a press and release inside one frame is still one press and one click.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly List<string> _text = [];
    private readonly object _gate = new();

    /// <summary>The UI, which sees each pointer event first.</summary>
    public IPointerHandler? PointerHandler { get; set; }

    /// <summary>Where the pointer is, in the viewport (0..1).</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>A press began this frame (even if it also ended this frame).</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Text typed this frame, in order.</summary>
    public IReadOnlyList<string> TypedText => _text;

    /// <summary>While locked, the game ignores taps; the UI still works.</summary>
    public bool Locked { get; set; }

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public bool WasKeyPressed(Key key) => _pressed.Contains(key);

    /// <summary>Queues an event from the host; safe from any thread.</summary>
    public void Enqueue(in InputEvent e)
    {
        lock (_gate)
            _queue.Enqueue(e);
    }

    internal void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        WheelDelta = 0;
        _pressed.Clear();
        _text.Clear();
        while (true)
        {
            InputEvent e;
            lock (_gate)
            {
                if (!_queue.TryDequeue(out e))
                    break;
            }
            Apply(e);
            PointerHandler?.Handle(e);
        }
    }

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                PointerPosition = e.Position;
                PointerHeld = true;
                PointerPressed = true;
                break;
            case InputKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputKind.PointerUp:
                PointerPosition = e.Position;
                PointerHeld = false;
                PointerReleased = true;
                break;
            case InputKind.Wheel:
                WheelDelta += e.Wheel;
                break;
            case InputKind.KeyDown:
                if (_held.Add(e.Key))
                    _pressed.Add(e.Key);
                break;
            case InputKind.KeyUp:
                _held.Remove(e.Key);
                break;
            case InputKind.Text:
                if (!string.IsNullOrEmpty(e.Text))
                    _text.Add(e.Text);
                break;
        }
    }

    /// <summary>Forgets held keys and the held pointer, for instance when the window loses focus.</summary>
    public void ReleaseAll()
    {
        _held.Clear();
        PointerHeld = false;
    }
}
