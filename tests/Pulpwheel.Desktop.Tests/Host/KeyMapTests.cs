/*
 * Pins the translation of SDL key codes into the game's keys: Escape and the back key both give
 * Back, keypad digits give the same keys as the top row, and an unmapped key such as F13 gives
 * None rather than an exception.
 */
using Pulpwheel.Desktop.Host;
using Pulpwheel.Engine.Input;
using SDL;

namespace Pulpwheel.Desktop.Tests.Host;

public class KeyMapTests
{
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, Key.Back)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_KP_1, Key.D1)]
    [InlineData(SDL_Keycode.SDLK_KP_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_KP_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_LSHIFT, Key.None)]
    [InlineData(SDL_Keycode.SDLK_F13, Key.None)]
    public void Desktop_keys_become_the_game_keys(SDL_Keycode key, Key expected)
    {
        Assert.Equal(expected, KeyMap.From(key));
    }
}
