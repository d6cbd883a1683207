/*
 * Takes the program from parsed options to an exit code, in two layers. Launch opens the data
 * folder and loads the settings, then calls Run inside the scopes that release the folder's lock
 * and shut SDL down. Run builds the window, log, audio, app and renderer, starts the scenes and
 * blocks in DesktopHost.Run until the game ends. A StartupException from either layer, or a
 * failure reason left by the app, goes through Refuse as one line on the error stream and exit
 * code 1.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Pulpwheel.Desktop.Audio;
using Pulpwheel.Desktop.Cli;
using Pulpwheel.Desktop.Host;
using Pulpwheel.Desktop.Host.Services;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Desktop.Text;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop;

/// <summary>
/// The program from parsed options to exit code. Everything that can refuse to start (data folder, settings,
/// display) is checked before the first write, so a refusal leaves the player's files as they were.
/// </summary>
public static unsafe class DesktopProgram
{
    public const int Failed = 1;
    public const string ContentFolder = "content";

    public static int Launch(LaunchOptions options, TextWriter stderr)
    {
        // Started before the folder and settings are touched, so the "Ready in" time logged by Run
        // covers them too.
        var started = Stopwatch.StartNew();
        DataFolder folder;
        GameSettings settings;
        try
        {
            folder = DataFolder.Open(options.DataDir ?? DataFolder.DefaultPath());
        }
        catch (StartupException e)
        {
            return Refuse(stderr, e.Message);
        }
        // Encloses the rest of the launch, so the folder's lock is held until Run has released its
        // files and SDL is shut down.
        using (folder)
        {
            try
            {
                settings = GameSettingsParser.Load(folder.SettingsPath);
            }
            catch (GameSettingsException e)
            {
                return Refuse(stderr, e.Message);
            }
            try
            {
                return Run(options, folder, settings, stderr, started);
            }
            catch (StartupException e)
            {
                return Refuse(stderr, e.Message);
            }
            finally
            {
                // Run's using locals are already disposed here, so the window, renderer and audio
                // stream are gone before SDL itself. It also covers a Run that threw halfway.
                SDL_Quit();
            }
        }
    }

    /// <summary>The content shipped beside the program.</summary>
    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, ContentFolder);

    /// <summary>
    /// The using locals are released in reverse order, so their order matters: the renderer goes
    /// before its window, and the preferences go before the log file they may still write to.
    /// </summary>
    private static int Run(
        LaunchOptions options,
        DataFolder folder,
        GameSettings settings,
        TextWriter stderr,
        Stopwatch started
    )
    {
        // The game answers SIGINT and SIGTERM itself, in order; SDL's own handlers would race it.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(DesktopWindow.Title, null, settings.PackageId);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display to open the window on: {SDL_GetError()}");

        // Video alone was initialised above, and its failure stops the start. Sound is initialised
        // by SdlAudioOutput.Open, which falls back to silence instead.
        using var signals = new QuitSignals();
        using var logFile = new RotatingFile(folder.LogPath);
        using var window = DesktopWindow.Open(options.Shape);
        // A drawn seed lies from 0 to int.MaxValue - 1. It is logged below, so the same run can be
        // asked for again with --seed.
        var seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        var content = new FolderContent(ContentRoot);
        var capture = new FrameCapture();
        var audio = SdlAudioOutput.Open(out var audioReport);
        // An output that is not disposable gives null here, which using skips.
        using var audioDevice = audio as IDisposable;
        // Made before the app so that the preference store, which starts first, writes to the same log.
        var log = new Log();
        new LogWriter(logFile, stderr, TimeProvider.System).Attach(log);
        log.Info($"Pulpwheel starting: seed {seed}, screen {options.Shape}, data folder {folder.Root}.");
        // Adds to the loaded settings what the host knows at run time. Code below must use this
        // copy, which is the one logged and passed to the scenes and platform.
        settings = settings with
        {
            SystemLanguage = SystemLocale.PreferredLanguage(),
            Opener = new SdlOpener(log),
            DataPath = folder.Root,
            DeveloperTools = options.Dev,
        };
        log.Info(settings.ToString());
        using var preferences = new FilePreferences(folder.Root, log);
        var app = new GameApp(
            new AppOptions
            {
                Clock = TimeProvider.System,
#pragma warning disable RS0030 // the host is where the player's time zone is read, once, and handed in
                TimeZone = TimeZoneInfo.Local,
#pragma warning restore RS0030
                Seed = seed,
                Content = content,
                Log = log,
                Preferences = preferences,
                ScreenSize = window.Box.Size,
                AudioOutput = audio,
                ScreenCapture = capture,
            }
        );
        // The report text is the same string either way; the type of the output decides whether it
        // is news or a warning.
        if (audio is SdlAudioOutput)
            app.Log.Info(audioReport);
        else
            app.Log.Warning(audioReport);

        // The text field switches the window's text input on while it has the focus.
        app.Ui.TextInput = new SdlTextInput(window.Handle);
        using var renderer = SdlRenderer.ForWindow(window.Handle, app.Log);
        renderer.ArtScreen = CanvasScaler.DefaultReference;
        renderer.LoadAtlas(app.Graphics.Sprites, content, app.Log);
        window.SetIcon(app.Graphics.Sprites, content);
        using var glyphs = new SkiaGlyphSource(content, app.Log);
        app.Graphics.Glyphs = glyphs;
        using var analytics = new AnalyticsFile(folder.AnalyticsPath);
        // Comes after the atlas, glyph source and text input are in place, so the first scene can
        // already use them.
        GameScenes.Start(app, settings, new DesktopPlatform(app, settings, analytics));
        app.Log.Info(
            $"Ready in {started.ElapsedMilliseconds} ms: {SDL_GetCurrentVideoDriver()} video, {renderer.Name} "
                + $"renderer, {window.PixelWidth}x{window.PixelHeight} pixels, {app.Graphics.Sprites.Count} sprites, "
                + $"font {glyphs.MainFamily}."
        );

        // Without --dev the last argument is null, and the host then skips its frame timing.
        var host = new DesktopHost(
            app,
            window,
            renderer,
            glyphs,
            capture,
            signals,
            options.Dev ? new FrameStats() : null
        );
        // Must be added before Run, which calls the list during its own shutdown, after app.Quit,
        // and returns only afterwards.
        host.FlushOnQuit.Add(preferences.Flush);
        host.Run();
        // The loop ends the same way for a failed game as for a normal quit, so the reason is what
        // tells them apart: with one, the exit code is 1 and "Stopped." is not logged.
        if (app.FailureReason is { } reason)
            return Refuse(stderr, reason);
        app.Log.Info("Stopped.");
        return 0;
    }

    private static int Refuse(TextWriter stderr, string message)
    {
        stderr.WriteLine($"pulpwheel: {message}");
        return Failed;
    }
}
