using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Playtest;

/// <summary>
/// A restless player: it throws well when a ring turns, and otherwise taps whatever button is in view, taps twice,
/// taps nowhere, drags, presses back, taps through fades, sits out or cuts short the videos, loses focus, comes
/// back hours later and closes the window. The first half is played from a fresh save, the second from an
/// advanced one. After each move the record is checked; at quiet moments the game's size is sampled.
/// </summary>
internal sealed partial class SoakPlayer
{
    /// <summary>Game seconds a screen other than the main menu may stay on top, answered, before it has no way out.</summary>
    public const double NoWayOutSeconds = 150;

    /// <summary>Game seconds among the other screens, the main menu and the fields not shown, before the player is stuck.</summary>
    public const double AwayFromMenuSeconds = 15 * 60;

    /// <summary>Game seconds between quiet samples of the game's size.</summary>
    public const double SampleEverySeconds = 45;

    /// <summary>The share of visits to a field that are played through rather than fidgeted away.</summary>
    public const float KeenShare = 0.6f;

    /// <summary>Game seconds a keen visit lasts at most before the thumb grows restless again.</summary>
    public const double KeenSecondsAtMost = 240;

    private readonly SoakOptions _options;
    private readonly RandomSource _random;
    private readonly HashSet<string> _reached = new(StringComparer.Ordinal);
    private readonly SortedSet<string> _reachable = new(StringComparer.Ordinal);
    private readonly SoakRecordWatch _record = new();

    // The buttons tapped so far, by screen and path, over the whole soak.
    private readonly HashSet<string> _tried = new(StringComparer.Ordinal);
    private Playthrough _game;
    private SoakGrowth _growth = new();
    private Aim _aim;
    private string _screen = "";
    private double _screenSince;
    private double _menuSince;
    private double _lastSample;
    private double _nextHabit;
    private bool _keen;
    private double _keenUntil;
    private double _playingSince;
    private Pulpwheel.Game.Gameplay.Pieces.Piece? _lostRing;
    private int _actions;
    private int _restarts;
    private int _samples;
    private int _livesJudged;

    private SoakPlayer(SoakOptions options, Playthrough game)
    {
        _options = options;
        _random = new RandomSource(options.Seed * 7919 + 17);
        _game = game;
        _aim = new Aim(game);
    }

    /// <summary>Plays the soak; a failure ends it early and is named in the result.</summary>
    public static SoakResult Play(SoakOptions options)
    {
        var fresh = Playthrough.Start(options: SoakSaves.Options(options.Seed, advanced: false));
        var player = new SoakPlayer(options, fresh);
        string? failure = null;
        try
        {
            player.Leg(options.Minutes / 2, "fresh");
            player.NewGame(SoakSaves.Advanced);
            player.Leg(options.Minutes, "advanced");
            player.CloseWindow();
        }
        catch (PlaytestException e)
        {
            failure = $"at {player.Minutes:0.00} min on '{player._screen}': {e.Message}";
        }
        finally
        {
            player._game.Dispose();
        }
        return new SoakResult(
            [.. player._reached.Order(StringComparer.Ordinal)],
            [.. player._reachable.Where(s => !player._reached.Contains(s))],
            player.Minutes,
            player._actions,
            player._restarts,
            player._samples,
            player._livesJudged,
            failure
        );
    }

    /// <summary>Game minutes played so far, by the frames run (jumps of the clock not counted).</summary>
    private double Minutes => _frames / 60.0 / 60.0;

    private double Seconds => _frames / 60.0;

    private long _frames;

    private void Leg(double untilMinutes, string name)
    {
        _options.Print($"{Minutes:0.0} min: from a {name} save");
        OnBoot();
        while (Minutes < untilMinutes)
        {
            Act();
            _actions++;
            _record.Check(_game.Save, Lent(), OnLoan());
        }
        JudgeGrowth();
    }

    /// <summary>A new app is up: its panels are what can be reached, and its size is sampled afresh.</summary>
    private void OnBoot()
    {
        _aim = new Aim(_game);
        _record.Reset(_game.Save);
        foreach (var screen in SoakScreens.Reachable())
            _reachable.Add(screen);
        _screenSince = Seconds;
        _playingSince = Seconds;
        _menuSince = Seconds;
        _lastSample = Seconds;
        _nextHabit = Seconds + HabitGap();
    }

    private void NewGame(Action<PlayerData> save)
    {
        JudgeGrowth();
        _game.CloseWindow();
        _game.Dispose();
        _game = Playthrough.Start(save, SoakSaves.Options(_options.Seed + 1, advanced: true));
        _restarts++;
    }

    private void CloseWindow() => _game.CloseWindow();

    /// <summary>The end of an app's life: its samples are judged and counted, and the next life samples afresh.</summary>
    private void JudgeGrowth()
    {
        _samples += _growth.Samples;
        if (_growth.Check())
            _livesJudged++;
        _growth = new SoakGrowth();
    }

    /// <summary>One move of the player, then the watch on the screen in front of it.</summary>
    private void Act()
    {
        var screen = SoakScreens.Top(_game);
        if (screen != _screen)
        {
            _screen = screen;
            _screenSince = Seconds;
            _keen = SoakScreens.IsField(screen) && _random.Value < KeenShare;
            _keenUntil = Seconds + _random.Range(30f, (float)KeenSecondsAtMost);
            if (_options.Trace)
                _options.Print($"{Minutes:0.00} min: {(screen.Length > 0 ? screen : "(no screen)")}");
        }
        if (screen.Length > 0)
            _reached.Add(screen);
        if (SoakScreens.IsField(screen))
            _menuSince = Seconds;
        if (screen == UITool.MainMenuPanel)
        {
            _menuSince = Seconds;
            // When a sample is due the player rests on the menu until it has settled, and the game is measured.
            if (Seconds - _lastSample > SampleEverySeconds)
            {
                if (!Quiet())
                {
                    Frames(1);
                    return;
                }
                _lastSample = Seconds;
                _growth.Sample(_game, Minutes);
            }
        }
        else if (Seconds - _menuSince > AwayFromMenuSeconds)
            throw new PlaytestException(
                $"neither the main menu nor a field has shown for {AwayFromMenuSeconds / 60} min; on top: '{screen}'"
            );
        if (
            screen is not (UITool.MainMenuPanel or "")
            && !SoakScreens.IsField(screen)
            && Seconds - _screenSince > NoWayOutSeconds
        )
            throw new PlaytestException(
                $"'{screen}' has stayed on top for {NoWayOutSeconds} s of taps; buttons: {SoakScreens.Describe(_game, screen)}"
                    + (_game.App.Ui.Enabled ? "" : "; the screens take no input")
            );
        if (Playing())
            _playingSince = Seconds;
        else if (SoakScreens.IsField(screen) && Seconds - Math.Max(_screenSince, _playingSince) > NoWayOutSeconds)
            throw new PlaytestException(
                $"the field on '{screen}' has not been playable for {NoWayOutSeconds} s ({FieldState()}); "
                    + $"buttons: {SoakScreens.Describe(_game, screen)}"
                    + (_game.App.Ui.Enabled ? "" : "; the screens take no input")
            );
        if (Seconds >= _nextHabit)
        {
            _nextHabit = Seconds + HabitGap();
            Habit();
            return;
        }
        if (screen == Autoplayer.BreakScreen)
            Break();
        else if (_keen && Seconds < _keenUntil)
            PlayKeenly();
        else if (Playing() && _random.Value < 0.85f)
            Throw();
        else
            Fidget(screen);
    }

    /// <summary>A ring turns and the weapon waits for a tap: the field is being played.</summary>
    private static string FieldState() =>
        Global.Singleton.gameManager is { } gm
            ? $"{gm.GetType().Name} {(gm.Node.ActiveInHierarchy ? "on" : "off")}, play {gm.gameStatus}, "
                + $"touch {(gm.touchLock ? "locked" : "free")}"
            : "no game loop";

    private static bool Playing() =>
        Global.Singleton.gameManager is { gameStatus: GAME_STATUS.START } gm && gm.Node.ActiveInHierarchy;

    /// <summary>The main menu has settled: no fade, no fly-in, no pop-up under way.</summary>
    private bool Quiet() => Seconds - _screenSince > 2 && _game.App.Ui.Enabled;

    /// <summary>A trial lends the weapon in hand, and so do the Challenge and the football event while they are played.</summary>
    private static bool Lent() =>
        (UIPanelSwitch.instan is { } hub && (hub.isTryOutWeapon || hub.isOpeningTry || hub.tryWeaponId > 0))
        || Global.Singleton.modeSwitch is { nowMode: not GAME_MODE.NORMAL };

    /// <summary>
    /// The weapon lent for a level of the normal game by the level-start offer or the trial continue, or -1. The
    /// defeat screen's trial may lend another on top of it for the replay, and then that one is in hand.
    /// </summary>
    private static int OnLoan() =>
        UIPanelSwitch.instan is { tryWeaponId: > 0, isTryOutWeapon: false } hub
        && Global.Singleton.modeSwitch is null or { nowMode: GAME_MODE.NORMAL }
            ? hub.tryWeaponId
            : -1;

    private double HabitGap() => _random.Range(90f, 420f);
}
