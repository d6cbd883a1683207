using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Modes.ModeSwitch;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

/// <summary>
/// The real game, headless, entered into the Challenge through the main menu's button. Throws go through the
/// pointer at the waiting weapon; the ring can be lined up so that a throw cuts or misses as a test needs.
/// </summary>
public sealed class ChallengePlay : IDisposable
{
    /// <summary>A mode switch from the tap to the moment its screens take input.</summary>
    public const float SwitchWait = 1f;

    private ChallengePlay(Playthrough game) => Game = game;

    public Playthrough Game { get; }

    public PlayerData Save => Game.Save;

    public ChallengeUIManager Ui => ChallengeUIManager.Instance!;

    public ChallengeGameManager Loop => (ChallengeGameManager)Global.Singleton.gameManager!;

    public GameModeSwitch Switch => Global.Singleton.modeSwitch!;

    /// <summary>A player on <paramref name="level"/> owning <paramref name="weapons"/>, on the main menu.</summary>
    public static ChallengePlay Start(
        int level = 10,
        int[]? weapons = null,
        Action<PlayerData>? save = null,
        Playthrough.Options? options = null
    )
    {
        var game = Playthrough.Start(
            s =>
            {
                s.level.SetValue(level);
                foreach (var w in weapons ?? [])
                {
                    if (!s.weapons.Contains(w))
                        s.weapons.Add(w);
                }
                save?.Invoke(s);
            },
            options
        );
        game.Wait(0.3);
        return new ChallengePlay(game);
    }

    /// <summary>Taps the main menu's Challenge button and waits for the home.</summary>
    public ChallengePlay Enter()
    {
        Game.Tap("ChallengeButton").Wait(SwitchWait);
        return this;
    }

    public ChallengePlay Wait(double seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    public ChallengePlay Tap(string name)
    {
        Game.Tap(name);
        return this;
    }

    /// <summary>Goes from the home through the weapon set into play: the first weapon's banner, then its ring.</summary>
    public ChallengePlay StartRun()
    {
        Tap("StartButton").Wait(1.2);
        Tap("GoButton");
        // The weapons go into their icons, the fade, the start, the first banner, then the ring comes.
        return Wait(0.8 + 1.0 + ChallengeGameManager.BannerTime + 0.6);
    }

    /// <summary>A throw that cuts <paramref name="cuts"/> fruit (none: a miss), and the wait for it to land.</summary>
    public ChallengePlay Throw(int cuts)
    {
        // A miss takes the ring off the field for the throw, so that no charged skill finds a fruit either.
        var rings = Loop.pieceManager.pieceRoot;
        if (cuts == 0)
            rings.SetActive(false);
        else
            LineUp(cuts);
        Game.TapWeapon();
        Wait(1.0);
        rings.SetActive(true);
        return this;
    }

    /// <summary>Cuts every fruit of the ring in play with one throw and waits for the next ring.</summary>
    public ChallengePlay ClearRing()
    {
        var left = Loop.pieceManager.GetCurrentPiece().fruits.Count(f => !f.isRemoved);
        return Throw(left).Wait(GameManager.ClearDelay + GameManager.NextRingDelay + 0.2);
    }

    /// <summary>A miss that costs a life, and the wait for the next weapon's banner and its start.</summary>
    public ChallengePlay LoseLife() =>
        Throw(0).Wait(ChallengeGameManager.NextWeaponDelay + ChallengeGameManager.BannerTime + 0.3);

    /// <summary>Stops the ring and puts <paramref name="onLine"/> uncut fruit on the weapon's path, the rest aside.</summary>
    public void LineUp(int onLine) => RingLineUp.LineUp(Loop.pieceManager.GetCurrentPiece(), onLine);

    public void Dispose() => Game.Dispose();
}
