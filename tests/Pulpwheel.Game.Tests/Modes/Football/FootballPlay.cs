using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Modes.Football;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Football;

/// <summary>
/// The real game, headless, with the football event on: enter it through the main menu's guide, play a run with
/// taps on the waiting weapon, and line the ring's fruit up on the weapon's path so a throw cuts what a test needs.
/// </summary>
public sealed class FootballPlay : IDisposable
{
    public static readonly long EventEnd = Playthrough.DefaultNow.AddDays(10).ToUnixTimeMilliseconds();

    /// <summary>Long enough for a screen switch: cover, swap, uncover.</summary>
    public const float Switch = 1.2f;

    private FootballPlay(Playthrough game) => Game = game;

    public Playthrough Game { get; }

    public GameApp App => Game.App;

    public FIFAGameManager Loop => (FIFAGameManager)Global.Singleton.gameManager!;

    public FIFAPieceManager Rings => (FIFAPieceManager)Loop.pieceManager;

    public Piece Ring => Rings.GetCurrentPiece();

    public PlayerData Save => Game.Save;

    public static FootballPlay Start(Action<PlayerData>? save = null, long end = 0, Vector2? screen = null) =>
        new(
            Playthrough.Start(
                save,
                new Playthrough.Options
                {
                    Settings = FootballShots.EndsAt(end == 0 ? EventEnd : end)(new GameSettings()),
                    Screen = screen ?? new Vector2(1080, 1920),
                }
            )
        );

    /// <summary>Through the guide that the main menu opens the first time.</summary>
    public FootballPlay Enter()
    {
        Game.Wait(UIMainMenuButtonEvent.SettleDelay + 0.1f);
        Game.Tap(WorldCupGuidePanel.GoName);
        return Wait(Switch);
    }

    /// <summary>Play on the event's home, and the run under way.</summary>
    public FootballPlay Play()
    {
        Game.Tap(FIFAUIHome.PlayName);
        return Wait(FIFAUIManager.FadeTime + FIFAUIManager.StartAfterFade + 0.7f);
    }

    public FootballPlay Wait(double seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    public FootballPlay Tap(string name)
    {
        Game.Tap(name);
        return this;
    }

    public FootballPlay TapWeapon()
    {
        Game.TapWeapon();
        return this;
    }

    /// <summary>Stops the ring; its first <paramref name="onLine"/> uncut fruit go on the weapon's path, the rest aside.</summary>
    public FootballPlay LineUp(int onLine)
    {
        RingLineUp.LineUp(Ring, onLine);
        return this;
    }

    /// <summary>Throws until the ring is cut whole, one fruit a throw, and waits for the next ring.</summary>
    public FootballPlay ClearRing()
    {
        for (var i = 0; i < 80 && Ring.GetFruitRemainCount() > 0; i++)
            LineUp(1).TapWeapon().Wait(0.5);
        Assert.Equal(0, Ring.GetFruitRemainCount());
        return Wait(FIFAGameManager.RingChangeDelay + 0.3);
    }

    /// <summary>The clock runs out now.</summary>
    public FootballPlay TimeUp()
    {
        Loop.mGameTime = 0.05f;
        return Wait(0.1);
    }

    /// <summary>Refuses the continue offer once its refusal can be tapped, and waits for the result.</summary>
    public FootballPlay Refuse()
    {
        Wait(UIContinueGameAnimation.LockTime + 0.6);
        Tap(UIContinueGameAnimation.RefusalName);
        return Wait(Switch);
    }

    /// <summary>The events of one kind from now on.</summary>
    public List<object?> Listen(EVENT_TYPE type)
    {
        var seen = new List<object?>();
        EventManager.StartListening(type, seen.Add);
        return seen;
    }

    public bool Shown(string panel) => UIPanelSwitch.instan!.IsShown(panel);

    public GAME_MODE Mode => Global.Singleton.modeSwitch!.nowMode;

    public void Dispose() => Game.Dispose();
}
