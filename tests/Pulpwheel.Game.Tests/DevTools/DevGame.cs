using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Game.DevTools;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.DevTools;

/// <summary>Games with and without developer mode, and the touches and keys the tools listen to.</summary>
internal static class DevGame
{
    /// <summary>A viewport point inside each quarter of the screen, by code, and one on the vertical axis (0).</summary>
    public static readonly Vector2[] Quarter =
    [
        new(0.5f, 0.7f),
        new(0.3f, 0.7f),
        new(0.7f, 0.7f),
        new(0.7f, 0.3f),
        new(0.3f, 0.3f),
    ];

    public static Playthrough Start(bool dev, Action<PlayerData>? save = null) =>
        Playthrough.Start(save, new Playthrough.Options { Settings = new GameSettings { DeveloperTools = dev } });

    /// <summary>Presses in the quarter of <paramref name="code"/>, holds for <paramref name="frames"/> and lets go.</summary>
    public static Playthrough Touch(this Playthrough game, int code, int frames = 1)
    {
        game.App.Input.Enqueue(InputEvent.Down(Quarter[code]));
        game.Frames(frames);
        game.App.Input.Enqueue(InputEvent.Up(Quarter[code]));
        return game.Frames(1);
    }

    public static Playthrough Touches(this Playthrough game, IEnumerable<int> codes, int frames = 1)
    {
        foreach (var code in codes)
            game.Touch(code, frames);
        return game;
    }

    public static Playthrough Word(this Playthrough game, string letters)
    {
        foreach (var letter in letters)
            game.Key(Key.A + (letter - 'A'));
        return game;
    }

    /// <summary>Locks play (key 4), so that touches on the menu start no level and throw nothing.</summary>
    public static Playthrough LockPlay(this Playthrough game) => game.Key(Key.D4);

    public static int OwnedWeapons => Global.Singleton.saveManager.playerData.weapons.Count;

    public static int[] Sequence => CheatToolkit.DefaultSequence;
}
