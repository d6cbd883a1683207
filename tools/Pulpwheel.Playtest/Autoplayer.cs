using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Playtest;

/// <summary>
/// Plays the normal game from a fresh save as a player would, through the pointer alone: it reads the field and
/// the screens to decide, and acts only by taps. Rings are aimed at through <see cref="ThrowProbe"/>; screens
/// between levels are recognised by their panels and answered by their buttons. On some levels, chosen by the
/// seed, it misses on purpose to go through the continue offers.
/// </summary>
internal sealed partial class Autoplayer
{
    /// <summary>A field point clear of every button: a tap there throws, or starts a level from the main menu.</summary>
    public static readonly Vector2 FieldPoint = new(0.5f, 0.35f);

    /// <summary>Game seconds a level may take, misses and replays included, before the run is called stuck.</summary>
    public const float StuckSeconds = 90f;

    /// <summary>Game seconds a screen is left to settle (its slide-in, its buttons' pop-in) before it is answered.</summary>
    public const float SettleSeconds = 0.6f;

    private readonly Playthrough _game;
    private readonly AutoplayOptions _options;
    private readonly LevelWindows _windows;
    private readonly Aim _aim;
    private string _screen = "";
    private int _screenFrames;
    private int _quietFrames;
    private int _lastLevel;

    private Autoplayer(Playthrough game, AutoplayOptions options)
    {
        _game = game;
        _options = options;
        _windows = new LevelWindows(game, options.Print);
        _aim = new Aim(game);
    }

    /// <summary>Plays from a fresh save through the last level asked for; what it saw and measured is in the result.</summary>
    public static AutoplayResult Play(AutoplayOptions options)
    {
        using var game = Playthrough.Start(options: new Playthrough.Options { Seed = options.Seed });
        options.SetUp?.Invoke(game);
        var player = new Autoplayer(game, options);
        player.Run(options.ToLevel);
        options.End?.Invoke(game);
        return new AutoplayResult(
            player._windows.Levels,
            player._aim.Throws,
            player._aim.UnplannedMisses,
            player._aim.PlannedMisses,
            [.. player._screensSeen],
            (float)(game.Clock.GetUtcNow() - Playthrough.DefaultNow).TotalSeconds
        );
    }

    private int Level => _game.Save.level.GetValue();

    private void Run(int toLevel)
    {
        _lastLevel = Level;
        while (Level <= toLevel)
        {
            Act();
            if (Level != _lastLevel)
            {
                _lastLevel = Level;
                _quietFrames = 0;
            }
            if (++_quietFrames > StuckSeconds * 60)
                throw new PlaytestException(
                    $"Stuck on level {Level}: not won after {StuckSeconds} s of play, last on '{_screen}'"
                        + FieldState()
                );
        }
    }

    /// <summary>One decision: a tap or a frame of waiting.</summary>
    private void Act()
    {
        var screen = TopScreen();
        if (screen != _screen)
        {
            _screen = screen;
            _screenFrames = 0;
            if (screen.Length > 0)
                _screensSeen.Add(screen);
        }
        _screenFrames++;
        var acted = screen switch
        {
            UITool.GameMenuPanel => PlayField(),
            BreakScreen => false,
            "" => false,
            _ => AnswerScreen(screen),
        };
        if (!acted)
            Step();
    }

    private bool PlayField()
    {
        var gm = Global.Singleton.gameManager;
        if (gm is null)
            return false;
        _aim.Watch(gm, Level);
        _windows.Observe(gm, _aim);
        if (gm.gameStatus != GAME_STATUS.START)
            return false;
        if (gm.bonusLevel?.IsBonus() == true)
            return _aim.TryBonusThrow(gm);
        var thrown = _aim.TryThrow(gm, MissHere(gm), out var missSettled);
        if (missSettled)
            _missed.Add(Level);
        return thrown;
    }

    /// <summary>
    /// Misses on purpose once on some levels, chosen by the seed, when one fruit is left on the level's last ring:
    /// the whirling blade reaches far, and only an emptied ring leaves gaps to miss through.
    /// </summary>
    private bool MissHere(GameManager gm)
    {
        var pieces = gm.pieceManager;
        if (_missed.Contains(Level) || pieces.index != pieces.pieces.Count - 1)
            return false;
        if (pieces.GetCurrentPiece().GetFruitRemainCount() != 1)
            return false;
        var pick = (uint)(Level * 2654435761u) ^ (uint)_options.Seed * 40503u;
        return pick % _options.MissEvery == 0;
    }

    private void Step() => _game.Frames(1);

    private static string FieldState()
    {
        if (Global.Singleton.gameManager is not { } gm)
            return ".";
        var pieces = gm.pieceManager;
        var ring = pieces.index < pieces.pieces.Count ? pieces.GetCurrentPiece() : null;
        var left = ring?.fruits.Count(f => !f.isRemoved) ?? 0;
        return $" (play {gm.gameStatus}, ring {pieces.index + 1} of {pieces.pieces.Count} {ring?.Node.Name}, "
            + $"{left} fruit left, weapon {(gm.knifeManager.currentKnife is { ready: true } ? "ready" : "not ready")}).";
    }
}
