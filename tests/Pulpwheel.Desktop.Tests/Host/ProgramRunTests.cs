using Pulpwheel.Desktop.Cli;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Tests.Host;

/// <summary>The whole program on SDL's dummy display: start, a few frames, a quit request, a clean exit.</summary>
[Collection(SdlCollection.Name)]
public sealed unsafe class ProgramRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pw-run-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        if (Directory.Exists(_dir))
            Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Runs_until_asked_to_quit_then_exits_cleanly_and_frees_the_folder()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        var log = Path.Combine(_dir, "log.txt");
        var err = new StringWriter();
        var code = -1;
        var run = new Thread(() =>
            code = DesktopProgram.Launch(new LaunchOptions { DataDir = _dir, Shape = new ScreenShape(900, 1600) }, err)
        );
        run.Start();

        // Let it draw for a moment once it is up, then ask it to quit as closing the window would.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("Ready in")) && waited.Elapsed.TotalSeconds < 20)
            Assert.False(run.Join(50), $"stopped early: {err}");
        run.Join(300);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);

        Assert.True(run.Join(TimeSpan.FromSeconds(10)), "did not quit");
        Assert.Equal(0, code);
        var text = File.ReadAllText(log);
        Assert.Contains("dummy video, software renderer", text);
        Assert.Contains("seed ", text);
        Assert.True(
            text.IndexOf("Quitting.", StringComparison.Ordinal) < text.IndexOf("Stopped.", StringComparison.Ordinal)
        );
        Assert.DoesNotContain("ERROR", text);
        Assert.Equal("", err.ToString());
        Desktop.Host.DataFolder.Open(_dir).Dispose(); // the lock went with the program
    }
}
