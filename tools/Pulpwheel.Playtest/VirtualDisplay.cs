using System.Diagnostics;

namespace Pulpwheel.Playtest;

/// <summary>
/// A virtual X display of its own for driving the real program, with real input through xdotool: the program
/// cannot tell its clicks and keys from a person's.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(10);

    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display's name, such as ":93".</summary>
    public string Name { get; }

    /// <summary>Starts Xvfb on the first free display number from 90 on and waits until it answers.</summary>
    public static VirtualDisplay Start()
    {
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));
        var name = ":" + number;
        var server =
            Process.Start(
                new ProcessStartInfo("Xvfb", [name, "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"])
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            ) ?? throw new PlaytestException("Xvfb did not start.");
        var display = new VirtualDisplay(server, name);
        var clock = Stopwatch.StartNew();
        while (!display.Answers())
        {
            if (clock.Elapsed > ReadyTimeout || server.HasExited)
            {
                display.Dispose();
                throw new PlaytestException($"The virtual display {name} did not come up (is Xvfb installed?).");
            }
            Driver.Pause(TimeSpan.FromMilliseconds(100));
        }
        return display;
    }

    /// <summary>The visible window of that title, once it shows; null when none shows in time.</summary>
    public string? WaitForWindow(string title, TimeSpan timeout)
    {
        var (code, output) = Run(
            "timeout",
            [$"{timeout.TotalSeconds:0}", "xdotool", "search", "--sync", "--onlyvisible", "--name", $"^{title}$"]
        );
        var id = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return code == 0 ? id : null;
    }

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) SizeOf(string window)
    {
        var (_, output) = Run("xdotool", ["getwindowgeometry", "--shell", window]);
        int Value(string key) =>
            int.Parse(
                output.Split('\n').First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..]
            );
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>A left click at a point of the window, as fractions of its size from the top left.</summary>
    public void Click(string window, (int Width, int Height) size, float x, float y) =>
        Run(
            "xdotool",
            ["mousemove", "--window", window, $"{(int)(size.Width * x)}", $"{(int)(size.Height * y)}", "click", "1"]
        );

    public void Press(string window, string key) => Run("xdotool", ["key", "--window", window, key]);

    /// <summary>Runs a tool on this display; returns its exit code and output.</summary>
    public (int Code, string Output) Run(string tool, string[] args)
    {
        var info = new ProcessStartInfo(tool, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = Name;
        using var p = Process.Start(info) ?? throw new PlaytestException($"{tool} did not start.");
        var output = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, output);
    }

    private bool Answers()
    {
        try
        {
            return Run("xdpyinfo", []).Code == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }
        _server.Dispose();
    }
}
