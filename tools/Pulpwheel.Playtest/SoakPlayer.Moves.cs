using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Playtest;

// The player's moves. Each runs at least one frame, so the clock always moves on.
internal sealed partial class SoakPlayer
{
    /// <summary>Frames between two taps of a double tap: well inside one fade or one pop-in.</summary>
    private const int DoubleTapFrames = 3;

    /// <summary>A throw aimed through the autoplayer's eye, or a wait of a frame until one would cut.</summary>
    private void Throw()
    {
        if (Global.Singleton.gameManager is not { } gm)
        {
            Frames(1);
            return;
        }
        var ring = gm.pieceManager.index < gm.pieceManager.pieces.Count ? gm.pieceManager.GetCurrentPiece() : null;
        if (ring is not null && ring == _lostRing)
        {
            // The eye lost this ring while the thumb was busy elsewhere: throw blind now and then until the next.
            if (_random.Value < 1f / 90)
                Tap(Autoplayer.FieldPoint);
            else
                Frames(1);
            return;
        }
        _aim.Watch(gm, _game.Save.level.GetValue());
        bool thrown;
        try
        {
            thrown = _aim.TryThrow(gm, miss: _random.Value < 0.02f, out _);
        }
        catch (PlaytestException e) when (ring is not null && e.Message.Contains(LostCourse, StringComparison.Ordinal))
        {
            // The eye follows a ring frame by frame from its first turn, and fidgets, breaks and jumps of the
            // clock take it away for longer than it can search; it starts afresh on the next ring.
            _lostRing = ring;
            _aim = new Aim(_game);
            thrown = false;
        }
        if (thrown)
            _frames++;
        else
            Frames(1);
    }

    /// <summary>The share of openings of the window on which videos can be had.</summary>
    private const float VideosAvailableShare = 0.75f;

    /// <summary>What the eye says when it has lost a ring; any other failure, a logged error first, ends the soak.</summary>
    private const string LostCourse = "has left the course of its copy";

    /// <summary>Frames between unaimed throws of a keen player, on average: now and then one misses.</summary>
    private const float UnaimedEveryFrames = 500;

    /// <summary>A field played through: aimed throws, an unaimed one now and then, and waits between.</summary>
    private void PlayKeenly()
    {
        if (!Playing())
            Frames(1);
        else if (_random.Value < 1f / UnaimedEveryFrames)
            Tap(Autoplayer.FieldPoint);
        else
            Throw();
    }

    /// <summary>The share of taps on a button that go to one not tapped before on its screen, while one is left.</summary>
    private const float CuriousShare = 0.4f;

    /// <summary>What a restless thumb does on a screen: mostly a button, sometimes anything else.</summary>
    private void Fidget(string screen)
    {
        var roll = _random.Value;
        var buttons = SoakScreens.Tappable(_game, screen);
        if (roll < 0.55f && buttons.Count > 0)
            Tap(Pick(screen, buttons));
        else if (roll < 0.65f && buttons.Count > 0)
        {
            var at = Pick(screen, buttons);
            Tap(at);
            Frames(DoubleTapFrames);
            Tap(at);
        }
        else if (roll < 0.72f)
            Tap(new Vector2(_random.Value, _random.Value));
        else if (roll < 0.77f)
            Drag();
        else if (roll < 0.81f)
        {
            _game.Key(Key.Back);
            _frames++;
        }
        else
            Frames(_random.Range(1, 50));
        // Between moves the thumb rests a little, often less than a fade lasts.
        Frames(_random.Range(1, 20));
    }

    /// <summary>
    /// A button to tap: now and then one this screen has not had tapped yet, so that a button deep in a long list
    /// of others (a privacy link among the settings, a chest among the tasks) is found in one soak too.
    /// </summary>
    private Vector2 Pick(string screen, List<(Node Button, Vector2 At)> buttons)
    {
        var untried = buttons.Where(b => !_tried.Contains(screen + "|" + b.Button.PathName)).ToList();
        var from = untried.Count > 0 && _random.Value < CuriousShare ? untried : buttons;
        var (button, at) = from[_random.Range(0, from.Count)];
        _tried.Add(screen + "|" + button.PathName);
        return at;
    }

    /// <summary>The rewarded break: sat out (the video pays) or closed early (it fails), now and then tapped at.</summary>
    private void Break()
    {
        var roll = _random.Value;
        if (roll < 0.3f && SoakScreens.Tappable(_game, Autoplayer.BreakScreen) is [var close, ..])
            Tap(close.At);
        else if (roll < 0.4f)
            Tap(new Vector2(_random.Value, _random.Value));
        else
            Frames(30);
    }

    private void Tap(Vector2 at)
    {
        _game.TapAt(at);
        _frames++;
    }

    private void Drag()
    {
        var from = new Vector2(_random.Value, _random.Value);
        var to = Vector2.Clamp(
            from + new Vector2(_random.Range(-0.4f, 0.4f), _random.Range(-0.4f, 0.4f)),
            Vector2.Zero,
            Vector2.One
        );
        var frames = _random.Range(2, 20);
        _game.Drag(from, to, frames);
        _frames += frames + 2;
    }

    private void Frames(int count)
    {
        _game.Frames(count);
        _frames += count;
    }

    /// <summary>Now and then, away from the thumb: the window loses focus, the clock jumps, or the window is closed.</summary>
    private void Habit()
    {
        var roll = _random.Value;
        if (roll < 0.35f)
        {
            _options.Print($"{Minutes:0.0} min: focus lost on '{_screen}'");
            var app = _game.App;
            app.SetFocus(false);
            app.SetPaused(true);
            _game.Advance(TimeSpan.FromSeconds(_random.Range(5f, 600f)));
            app.SetPaused(false);
            app.SetFocus(true);
            Frames(2);
        }
        else if (roll < 0.7f)
        {
            var hours = _random.Value < 0.5f ? _random.Range(1f, 6f) : _random.Range(20f, 50f);
            _options.Print($"{Minutes:0.0} min: the clock jumps {hours:0.0} h on '{_screen}'");
            _game.Advance(TimeSpan.FromHours(hours));
            Frames(2);
        }
        else
        {
            // Now and then the game comes back on a device that has no video to offer: every request fails.
            var videos = _random.Value < VideosAvailableShare;
            _options.Print(
                $"{Minutes:0.0} min: the window is closed on '{_screen}' and opened again"
                    + (videos ? "" : ", without videos")
            );
            JudgeGrowth();
            _game.RestartWith(s => s with { VideoAvailable = videos });
            _restarts++;
            OnBoot();
        }
    }
}
