/*
 * Launches the program on a temporary data folder that must make it refuse, then checks the
 * returned code, the text on the error writer and, for bad settings, that the files are unchanged.
 * xUnit builds a new instance for each test, so the constructor and Dispose give each one its own
 * folder.
 */
using Pulpwheel.Desktop.Cli;
using Pulpwheel.Desktop.Host;

namespace Pulpwheel.Desktop.Tests.Host;

/// <summary>Every refusal happens before the display is touched, so these run anywhere.</summary>
public sealed class LaunchRefusalTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pw-launch-" + Guid.NewGuid().ToString("N"));

    public LaunchRefusalTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private (int Code, string Err) Launch()
    {
        var err = new StringWriter();
        var code = DesktopProgram.Launch(new LaunchOptions { DataDir = _dir }, err);
        return (code, err.ToString());
    }

    [Fact]
    public void A_bad_settings_file_stops_the_start_and_nothing_is_written()
    {
        var settings = Path.Combine(_dir, "settings.json");
        const string bad = """{ "online": "sometimes" }""";
        File.WriteAllText(settings, bad);
        File.WriteAllText(Path.Combine(_dir, "log.txt"), "earlier run\n");

        var (code, err) = Launch();

        Assert.Equal(DesktopProgram.Failed, code);
        // Carriage returns are dropped so that the text also matches where lines end in \r\n.
        Assert.Equal("pulpwheel: settings.json: 'online' must be true or false.\n", err.Replace("\r", ""));
        Assert.Equal(bad, File.ReadAllText(settings));
        Assert.Equal("earlier run\n", File.ReadAllText(Path.Combine(_dir, "log.txt")));
    }

    [Fact]
    public void A_second_copy_says_so_and_fails()
    {
        // Held open during the launch, and closed at the end of the method, before Dispose deletes
        // the folder.
        using var first = DataFolder.Open(_dir);
        var (code, err) = Launch();
        Assert.Equal(DesktopProgram.Failed, code);
        Assert.Contains("already running", err);
        Assert.Single(err.TrimEnd().Split('\n'));
    }
}
