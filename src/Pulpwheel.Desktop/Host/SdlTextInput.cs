using Pulpwheel.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Host;

/// <summary>SDL's text input for the window: off until the game's text field asks, so keys stay keys.</summary>
public sealed unsafe class SdlTextInput(SDL_Window* window) : ITextInput
{
    public bool IsActive { get; private set; }

    public void Start()
    {
        if (IsActive)
            return;
        IsActive = SDL_StartTextInput(window);
    }

    public void Stop()
    {
        if (!IsActive)
            return;
        SDL_StopTextInput(window);
        IsActive = false;
    }
}
