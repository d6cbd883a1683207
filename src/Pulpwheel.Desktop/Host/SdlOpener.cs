using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Game.Meta.Menus.RateUs;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Host;

/// <summary>Hands an address to the system's own opener (the browser, the store program).</summary>
public sealed class SdlOpener(Log log) : ISystemOpener
{
    public void Open(string address)
    {
        // Nothing waits on the answer: a system without a program for the address only leaves a line in the log.
        if (!SDL_OpenURL(address))
            log.Info($"The system could not open {address}: {SDL_GetError()}");
    }
}
