using System.Diagnostics;

namespace Pulpwheel.Playtest;

/// <summary>Starting and stopping the real program from the tools that drive it in a virtual display.</summary>
public static class Driver
{
    public const string WindowTitle = "Pulpwheel";
    public const string ProgramFile = "pulpwheel.dll";

    /// <summary>The phone-sized window the drivers play in.</summary>
    public const string Size = "540x960";

    /// <summary>The repository this tool runs from, or null when it runs from a copy of its own.</summary>
    public static string? RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pulpwheel.slnx")))
                return dir.FullName;
        }
        return null;
    }

    /// <summary>
    /// Publishes the game from this repository into <paramref name="folder"/> as players get it, with its code
    /// compiled ahead for this system (the shared .NET on the machine stands in for the one a self-contained
    /// build carries), and returns the program.
    /// </summary>
    public static string Publish(string folder)
    {
        var root =
            RepositoryRoot() ?? throw new PlaytestException("Publishing needs the repository: give --program instead.");
        var info = new ProcessStartInfo(
            "dotnet",
            [
                "publish",
                Path.Combine(root, "src", "Pulpwheel.Desktop"),
                "-c",
                "Release",
                "-r",
                System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier,
                "--self-contained",
                "false",
                "-o",
                folder,
                "-nologo",
                "-v",
                "q",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var p = Process.Start(info) ?? throw new PlaytestException("dotnet publish did not start.");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new PlaytestException($"dotnet publish failed: {output.Result}{errors}");
        return Path.Combine(folder, ProgramFile);
    }

    /// <summary>
    /// The built program: the one given, else the Release build in the repository this tool runs from, else the
    /// copy built beside this tool.
    /// </summary>
    public static string Locate(string? given)
    {
        if (given is not null)
            return File.Exists(given)
                ? Path.GetFullPath(given)
                : throw new PlaytestException($"No program at {given}.");
        if (RepositoryRoot() is { } root)
        {
            var built = Path.Combine(root, "src", "Pulpwheel.Desktop", "bin", "Release", "net10.0", ProgramFile);
            if (File.Exists(built))
                return built;
        }
        var beside = Path.Combine(AppContext.BaseDirectory, ProgramFile);
        return File.Exists(beside)
            ? beside
            : throw new PlaytestException("The program is not built: run 'dotnet build -c Release' first.");
    }

    /// <summary>Starts the program on a display with its output going to files in <paramref name="logDir"/>.</summary>
    public static Process Start(string program, VirtualDisplay display, string logDir, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet", [program, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = display.Name;
        var p = Process.Start(info) ?? throw new PlaytestException("The program did not start.");
        var stderr = Path.Combine(logDir, "stderr.txt");
        p.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
                File.AppendAllText(stderr, e.Data + "\n");
        };
        p.OutputDataReceived += static (_, _) => { };
        p.BeginErrorReadLine();
        p.BeginOutputReadLine();
        return p;
    }

    /// <summary>Asks the program to quit in good order, as a session ending does.</summary>
    public static int Terminate(Process program, TimeSpan timeout)
    {
        using (
            var kill = Process.Start(
                "kill",
                ["-TERM", program.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]
            )
        )
            kill?.WaitForExit();
        if (!program.WaitForExit(timeout))
        {
            program.Kill();
            throw new PlaytestException("The program did not quit after SIGTERM.");
        }
        return program.ExitCode;
    }

    /// <summary>The drivers wait on a real program in real time; no frame of the game's own waits here.</summary>
    public static void Pause(TimeSpan time) => Thread.Sleep(time);
}
