using System.Numerics;
using Pulpwheel.Engine.Audio;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine;

/// <summary>What the host hands the engine at start. Nothing in the engine or game reaches past these.</summary>
public sealed record AppOptions
{
    public required TimeProvider Clock { get; init; }

    public required TimeZoneInfo TimeZone { get; init; }

    public int Seed { get; init; }

    public required IContentSource Content { get; init; }

    /// <summary>
    /// The log, when the host makes it before the app so that services built first (the preference store on
    /// disk) write to the same log; a new one otherwise.
    /// </summary>
    public Log? Log { get; init; }

    /// <summary>The persistent key-value store; in memory unless the host hands in the one on disk.</summary>
    public IPreferenceStore Preferences { get; init; } = new MemoryPreferences();

    /// <summary>The game screen's shape in pixels (portrait, bars excluded).</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Where sound goes; silent when the host has no device.</summary>
    public IAudioOutput AudioOutput { get; init; } = SilentAudioOutput.Instance;

    /// <summary>The host's screen capture, for screenshots; null where there is none.</summary>
    public IScreenCapture? ScreenCapture { get; init; }
}

/// <summary>
/// One running game: its scenes, clock, input and services. The host calls <see cref="Tick"/> once per fixed
/// step of 1/60 s, then draws. One frame runs in this order: queued input, UI pointer handling, physics step and
/// contacts, component updates, routines, timers and tweens, after-frame calls, deferred destruction, UI layout.
/// </summary>
public sealed class GameApp
{
    public GameApp(AppOptions options)
    {
        Options = options;
        Log = options.Log ?? new Log();
        Random = new RandomSource(options.Seed);
        Clock = new FrameClock();
        Input = new InputState();
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Timers = new Timers(this);
        Tweens = new Tweens(this);
        Components = new ComponentRegistry(this);
        Templates = new Templates();
        ScreenSize = options.ScreenSize;
        Graphics = new GraphicsSystem(this);
        Ui = new UiSystem(this);
        Input.PointerHandler = Ui;
        Audio = new AudioSystem(this);
        Physics = new PhysicsWorld(this);
    }

    public AppOptions Options { get; }

    public Log Log { get; }

    public FrameClock Clock { get; }

    public TimeProvider TimeProvider => Options.Clock;

    public TimeZoneInfo TimeZone => Options.TimeZone;

    public RandomSource Random { get; }

    public InputState Input { get; }

    public SceneManager Scenes { get; }

    public RoutineRunner Routines { get; }

    public Timers Timers { get; }

    public Tweens Tweens { get; }

    public Templates Templates { get; }

    public IContentSource Content => Options.Content;

    public IPreferenceStore Preferences => Options.Preferences;

    public GraphicsSystem Graphics { get; }

    /// <summary>The UI's event system and layout pass.</summary>
    public UiSystem Ui { get; }

    public AudioSystem Audio { get; }

    public PhysicsWorld Physics { get; }

    internal ComponentRegistry Components { get; }

    /// <summary>The game screen's size in pixels; the host updates it when the window changes shape.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Why the game could not go on, when it stopped itself; the host reports it and exits with failure.</summary>
    public string? FailureReason { get; private set; }

    /// <summary>Raised when a node is torn down, so that tweens, timers and bodies owned by it die with it.</summary>
    public event Action<Node>? NodeDestroyed;

    /// <summary>Runs one fixed step of the game.</summary>
    public void Tick()
    {
        Clock.Advance();
        Input.BeginFrame();
        Scenes.StepLoading();
        Components.RunStarts();
        if (!Clock.Frozen)
        {
            Routines.RunPhase(typeof(Wait.FixedStepWait));
            Components.RunFixedUpdates();
            Physics.Step(Clock.DeltaTime);
        }
        Components.RunUpdates();
        Routines.RunFrame();
        Timers.Run();
        Tweens.Run();
        Components.RunAfterFrames();
        Routines.RunPhase(typeof(Wait.EndOfFrameWait));
        Scenes.RunDeferredDestruction();
        Ui.LayoutNow();
        Audio.MixFrame();
    }

    /// <summary>Tells every component that the focus changed. Without focus the host stops ticking.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
        {
            Input.ReleaseAll();
            Ui.CancelPointer();
        }
        Components.Broadcast(c => c.OnFocusChanged(focused), "OnFocusChanged");
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Components.Broadcast(c => c.OnPauseChanged(paused), "OnPauseChanged");
    }

    /// <summary>Asks the game to quit in good order: components hear it, then the host stops.</summary>
    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Components.Broadcast(static c => c.OnQuit(), "OnQuit");
    }

    /// <summary>Stops the game because it cannot go on (a broken shipped table): logged, then quit.</summary>
    public void Fail(string reason)
    {
        FailureReason ??= reason;
        Log.Error(reason);
        Quit();
    }

    /// <summary>Calls a component's callback; an exception is logged with its stack and the frame goes on.</summary>
    internal void Invoke(Component c, Action<Component> call, string what)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name}.{what} on '{c.Node?.PathName}'");
        }
    }

    /// <summary>Runs a callback of any kind the same way: an exception is logged and the caller goes on.</summary>
    public void Guard(Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Exception(e, what);
        }
    }

    internal void NotifyNodeDestroyed(Node node) => NodeDestroyed?.Invoke(node);
}
