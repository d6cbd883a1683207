using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// Runs a game in the window: events in, fixed steps, one draw per displayed frame. Without focus the game is
/// paused and the loop sleeps in the event queue, so a game in the background costs nothing.
/// </summary>
public sealed unsafe class DesktopHost(
    GameApp app,
    DesktopWindow window,
    SdlRenderer renderer,
    SkiaGlyphSource glyphs,
    FrameCapture capture,
    QuitSignals signals,
    FrameStats? stats
)
{
    private readonly FixedStepper _stepper = new();
    private readonly PointerRouter _pointer = new() { Box = window.Box };
    private readonly DrawList _list = new();
    private readonly ulong _frequency = SDL_GetPerformanceFrequency();
    private ulong _last;
    private bool _focused = true;
    private bool _redraw = true;
    private bool _quit;

    /// <summary>Work that must reach the disk before the process ends (the preference store's flush).</summary>
    public List<Action> FlushOnQuit { get; } = [];

    /// <summary>Runs until the window is closed, a signal arrives or the game quits; then shuts down in order.</summary>
    public void Run()
    {
        app.ScreenSize = window.Box.Size;
        window.Show();
        _last = SDL_GetPerformanceCounter();
        SDL_Event e;
        while (!_quit && !signals.Requested && !app.QuitRequested)
        {
            if (!_focused)
            {
                // Sleeps until something happens: no frames, no ticks, no CPU.
                if (SDL_WaitEvent(&e))
                    Handle(e);
            }
            while (SDL_PollEvent(&e))
                Handle(e);
            if (_quit || signals.Requested)
                break;
            Frame();
        }
        Shutdown();
    }

    private void Frame()
    {
        var now = SDL_GetPerformanceCounter();
        var elapsed = (double)(now - _last) / _frequency;
        _last = now;
        var steps = _focused ? _stepper.Advance(elapsed) : 0;
        if (steps == 0 && !_redraw)
        {
            WaitForNextStep();
            return;
        }
        var start = SDL_GetPerformanceCounter();
        for (var i = 0; i < steps && !app.QuitRequested; i++)
            app.Tick();
        Draw();
        // Checked first: passing the log's method would make a delegate every frame.
        if (capture.HasPending)
            capture.Deliver(renderer, app.Log.Exception);
        renderer.Present();
        // Measured to the hand-over: a GPU renderer does much of its drawing only when presenting.
        stats?.Add(SDL_GetPerformanceCounter() - start, _frequency, app.Log);
        _redraw = false;
    }

    private void Draw()
    {
        glyphs.TrimIfFull();
        app.Graphics.Build(_list, window.Box.Size);
        var background = app.Graphics.MainCamera?.Background ?? SdlRenderer.BarColor;
        renderer.Draw(_list, window.Box, background, glyphs);
    }

    /// <summary>Without vertical sync nothing else paces the loop; input still wakes it at once.</summary>
    private void WaitForNextStep()
    {
        var wait = _stepper.UntilNextStep;
        var ms = (int)(wait * 1000);
        SDL_Event e;
        if (ms >= 1 && SDL_WaitEventTimeout(&e, ms))
            Handle(e);
        else if (ms < 1)
            SDL_DelayPrecise((ulong)(wait * 1e9));
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _quit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.Refresh();
                _pointer.Box = window.Box;
                // A minimised window has no pixels; the game keeps the last real shape.
                if (!window.Box.IsEmpty)
                    app.ScreenSize = window.Box.Size;
                _redraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _redraw = true;
                if (!_focused)
                    Redraw();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                app.Log.Warning("The graphics device was reset; textures are made again.");
                renderer.RecreateTextures();
                _redraw = true;
                break;
            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                renderer.ForgetFrame();
                _redraw = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                if (_pointer.TryDown(window.ToPixels(e.button.x, e.button.y), out var down))
                    app.Input.Enqueue(down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                if (_pointer.TryUp(window.ToPixels(e.button.x, e.button.y), out var up))
                    app.Input.Enqueue(up);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (_pointer.TryMove(window.ToPixels(e.motion.x, e.motion.y), out var move))
                    app.Input.Enqueue(move);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var at = window.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y);
                if (window.Box.Contains(at))
                    app.Input.Enqueue(new InputEvent(InputKind.Wheel, window.Box.ToViewport(at), Wheel: e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                var key = KeyMap.From(e.key.key);
                if (key != Key.None)
                    app.Input.Enqueue(new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = PtrToStringUTF8(e.text.text, false);
                if (!string.IsNullOrEmpty(text))
                    app.Input.Enqueue(new InputEvent(InputKind.Text, Text: text));
                break;
        }
    }

    private void SetFocus(bool focused)
    {
        if (_focused == focused)
            return;
        _focused = focused;
        if (!focused)
            _pointer.Cancel();
        app.SetFocus(focused);
        app.SetPaused(!focused);
        // Time spent away is not played back when the game returns.
        _stepper.Reset();
        _last = SDL_GetPerformanceCounter();
        _redraw = true;
        app.Log.Info(focused ? "Focus back: resumed." : "Focus lost: paused.");
    }

    /// <summary>Shows the last state again (the window was uncovered while the game is paused).</summary>
    private void Redraw()
    {
        Draw();
        renderer.Present();
        _redraw = false;
    }

    private void Shutdown()
    {
        app.Log.Info("Quitting.");
        app.Quit();
        foreach (var flush in FlushOnQuit)
            app.Guard(flush, "Flushing on quit");
    }
}
