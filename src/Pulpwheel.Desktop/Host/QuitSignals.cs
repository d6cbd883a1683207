using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Host;

/// <summary>
/// SIGINT and SIGTERM as a request to quit: the signal only wakes the main loop, which then shuts the game
/// down in order (the game hears it, storage is flushed) instead of the process dying mid-write.
/// </summary>
public sealed unsafe class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _requested;

    public QuitSignals()
    {
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM])
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGTERM; closing the window still quits in order.
            }
        }
    }

    public bool Requested => _requested;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
        // Wakes the loop when it is waiting for events (the window has no focus).
        var e = new SDL_Event();
        e.type = (uint)SDL_EventType.SDL_EVENT_QUIT;
        SDL_PushEvent(&e);
    }

    public void Dispose()
    {
        foreach (var r in _registrations)
            r.Dispose();
        _registrations.Clear();
    }
}
