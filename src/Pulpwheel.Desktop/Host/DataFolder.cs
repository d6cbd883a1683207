namespace Pulpwheel.Desktop.Host;

/// <summary>
/// The player's data folder: the save, settings, logs and downloaded levels. It is locked while the game runs,
/// so that two copies never write the same save.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string AppFolderName = "Pulpwheel";
    public const string LockFileName = ".lock";

    private readonly FileStream _lock;

    private DataFolder(string root, FileStream lockFile)
    {
        Root = root;
        _lock = lockFile;
    }

    public string Root { get; }

    public string SettingsPath => Path.Combine(Root, "settings.json");

    public string AnalyticsPath => Path.Combine(Root, "analytics.jsonl");

    public string LogPath => Path.Combine(Root, "log.txt");

    public string LevelsPath => Path.Combine(Root, "levels");

    /// <summary>
    /// The system's convention: the XDG data home on Linux, Application Support on macOS, the roaming
    /// application data on Windows; each with the game's own folder inside.
    /// </summary>
    public static string DefaultPath(Func<string, string?> env, string home, SystemKind system) =>
        system switch
        {
            SystemKind.Windows => Path.Combine(
                env("APPDATA") is { Length: > 0 } appData ? appData : Path.Combine(home, "AppData", "Roaming"),
                AppFolderName
            ),
            SystemKind.MacOs => Path.Combine(home, "Library", "Application Support", AppFolderName),
            _ => Path.Combine(
                env("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
                    ? xdg
                    : Path.Combine(home, ".local", "share"),
                AppFolderName
            ),
        };

    public static string DefaultPath() =>
        DefaultPath(
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            OperatingSystem.IsWindows() ? SystemKind.Windows
                : OperatingSystem.IsMacOS() ? SystemKind.MacOs
                : SystemKind.Unix
        );

    /// <summary>Creates the folder when needed and takes its lock; fails with a line the user can act on.</summary>
    public static DataFolder Open(string path)
    {
        var root = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(root);
            Directory.CreateDirectory(Path.Combine(root, "levels"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {root} cannot be used: {e.Message}");
        }

        var lockPath = Path.Combine(root, LockFileName);
        try
        {
            // Held open and unshared for the whole run; the system drops it if the game dies.
            var stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(root, stream);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StartupException($"The data folder {root} cannot be used: {e.Message}");
        }
        catch (IOException)
        {
            throw new StartupException($"Pulpwheel is already running with the data folder {root}.");
        }
    }

    public void Dispose() => _lock.Dispose();
}
