using System.Collections;
using System.Globalization;
using System.Text;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Platform.Update;

/// <summary>
/// Keeps the level files in the data folder current. On the first run it copies the shipped list and files; after
/// that it compares the list with the update server's by digest, fetches a newer list, and fetches each level
/// file that is missing or differs. Nothing is trusted before it is checked: a list replaces the stored one
/// only when it reads as a list, a level file only once its digest matches, and a name that could lead out of
/// "levels/" is refused. Fetches run off the frame; their results are taken up on the main thread. Nothing in
/// the game starts the check by itself.
/// </summary>
public sealed partial class AbHotFix : Component
{
    public const string CopiedKey = "abcopyed";

    /// <summary>The update server's base address, ending in "fruit/"; none means no comparison.</summary>
    public string? versionFileServerUrl { get; set; }

    /// <summary>The data folder, which holds the list and "levels/".</summary>
    public string PersistentDataPath { get; set; } = "";

    /// <summary>The app's version text, the server's folder for this build.</summary>
    public string AppVersion { get; set; } = DefaultAppVersion();

    private LevelFetcher? _fetcher;

    /// <summary>Bounds every fetch in time and size.</summary>
    public LevelFetcher Fetcher
    {
        get => _fetcher ??= new LevelFetcher();
        set => _fetcher = value;
    }

    public string versionFilePersistentDataPath { get; private set; } = "";
    public string versionFileServer { get; private set; } = "";
    public string versionFileHashServer { get; private set; } = "";

    /// <summary>The comparison with the server has been started on this component.</summary>
    public bool abChecked { get; private set; }

    /// <summary>Pieces of work still running: copies, fetches, verifications.</summary>
    public int Busy { get; private set; }

    public string LevelsPath => Path.Combine(PersistentDataPath, AbUtils.LevelFolder);

    protected override void OnCreated() => EventManager.StartListening(EVENT_TYPE.OnCheckAbHotfix, OnCheckAbHotfix);

    protected override void OnDestroyed()
    {
        EventManager.StopListening(EVENT_TYPE.OnCheckAbHotfix, OnCheckAbHotfix);
        _fetcher?.Dispose();
    }

    public void OnCheckAbHotfix(object? _) => GetFileList();

    public void CheckHotFix()
    {
        if (!HasDataFolder())
            return;
        InitVars();
        if (!CheckFirstRun())
            GetFileList();
    }

    public void InitVars()
    {
        versionFilePersistentDataPath = Path.Combine(PersistentDataPath, AbUtils.VersionFileName);
        var server = versionFileServerUrl ?? "";
        versionFileServer = server + AbUtils.BuildServerVersionFileName(AppVersion);
        versionFileHashServer = server + AbUtils.BuildServerVersionHashFileName(AppVersion);
    }

    /// <summary>Starts the first-run copy and answers true, unless it has already been done.</summary>
    public bool CheckFirstRun()
    {
        if (App.Preferences.GetInt(CopiedKey) == 1)
            return false;
        Run(FirstCopy());
        return true;
    }

    /// <summary>Starts the comparison with the server, once per component.</summary>
    public void GetFileList()
    {
        if (abChecked || !HasDataFolder())
            return;
        abChecked = true;
        // The event may come before anyone filled the paths.
        if (versionFilePersistentDataPath.Length == 0)
            InitVars();
        if (Server() is null)
            return;
        Run(CompareWithServer());
    }

    /// <summary>Checks every listed level file and fetches those that are missing or differ.</summary>
    public void VerifyFileList() => Run(Verify());

    private IEnumerator CompareWithServer()
    {
        if (File.Exists(versionFilePersistentDataPath))
        {
            var hash = Fetcher.FetchAsync(new Uri(versionFileHashServer));
            yield return Wait.Until(() => hash.IsCompleted);
            if (!hash.Result.Ok)
            {
                App.Log.Warning("Level list digest not fetched: " + hash.Result.Error);
                yield break;
            }
            var server = Encoding.UTF8.GetString(hash.Result.Bytes!).Trim();
            var local = AbUtils.GetFileHash(versionFilePersistentDataPath, App.Log.Warning);
            App.Log.Info("file hash:" + local + " server hash:" + server);
            if (local == server)
            {
                yield return Verify();
                yield break;
            }
        }
        var list = Fetcher.FetchAsync(new Uri(versionFileServer));
        yield return Wait.Until(() => list.IsCompleted);
        StoreList(list.Result);
        yield return Verify();
    }

    private void StoreList(FetchResult fetched)
    {
        if (!fetched.Ok)
        {
            App.Log.Warning("Level list not fetched: " + fetched.Error);
            return;
        }
        if (AbUtils.ParseList(Encoding.UTF8.GetString(fetched.Bytes!)) is null)
        {
            App.Log.Warning("The server's level list is not a list; the stored one stays.");
            return;
        }
        Guarded(() => AbUtils.ReplaceFile(versionFilePersistentDataPath, fetched.Bytes), "Level list not stored");
    }

    private Uri? Server()
    {
        if (
            !Uri.TryCreate(versionFileServerUrl, UriKind.Absolute, out var address) || !AbUtils.IsAllowedServer(address)
        )
        {
            App.Log.Warning("No level update: the update server must be an https address.");
            return null;
        }
        return address;
    }

    // Without a data folder there is nowhere to keep level files, and a relative path would land anywhere.
    private bool HasDataFolder()
    {
        if (PersistentDataPath.Length > 0)
            return true;
        App.Log.Warning("No level update: the game keeps no data folder.");
        return false;
    }

    private void Run(IEnumerator work) => StartRoutine(Counted(work));

    private IEnumerator Counted(IEnumerator work)
    {
        Busy++;
        try
        {
            yield return work;
        }
        finally
        {
            Busy--;
        }
    }

    private bool Guarded(Action write, string what)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            App.Log.Warning(what + ": " + e.Message);
            return false;
        }
    }

    private double Since() => App.Clock.RealTime;

    private static string Seconds(double s) => s.ToString("0.###", CultureInfo.InvariantCulture);

    private static string DefaultAppVersion()
    {
        var v = typeof(AbHotFix).Assembly.GetName().Version ?? new Version(1, 0, 0);
        return $"{v.Major}.{v.Minor}.{Math.Max(0, v.Build)}";
    }
}
