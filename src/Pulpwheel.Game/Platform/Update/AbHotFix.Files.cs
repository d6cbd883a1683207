/*
 * Fills the data folder with level files on the first run and later refreshes single files.
 * FirstCopy stores the shipped list, copies its files one by one and hands over to GetFileList,
 * whose server comparison ends in Verify. Verify checks the stored list's files by digest and
 * starts a Download for each one missing or different. Both read versionFilePersistentDataPath, so
 * InitVars must come first. A file that fails is logged and the others go on.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Platform.Update;

// The first-run copy from the shipped content and the check of each level file.
public sealed partial class AbHotFix
{
    private IEnumerator FirstCopy()
    {
        App.Log.Info("Start first copy! " + Seconds(Since()));
        var shipped = App.Content.Read(AbUtils.VersionFileName);
        var list = shipped is null ? null : AbUtils.ParseList(Encoding.UTF8.GetString(shipped));
        if (
            list is null
            || !Guarded(() => AbUtils.ReplaceFile(versionFilePersistentDataPath, shipped), "List not copied")
        )
        {
            App.Log.Warning("No shipped level list to copy.");
            yield break;
        }
        // With nothing listed the copy counts as not done, and the next start tries again.
        if (list.items!.Count == 0)
            yield break;
        var copied = 0;
        foreach (var item in list.items)
        {
            if (CopyShipped(item))
                copied++;
            yield return null; // one file a frame keeps the frame short
        }
        App.Log.Info(copied.ToString(CultureInfo.InvariantCulture) + " Files Copy finished! " + Seconds(Since()));
        // The flag needs every file: 11 copied of 12 leaves it unset, and the next first-run check
        // repeats the whole copy. The comparison below starts either way.
        if (copied == list.items.Count)
            App.Preferences.SetInt(CopiedKey, 1);
        GetFileList();
    }

    private bool CopyShipped(ABItem item)
    {
        var path = AbUtils.SafeLevelPath(LevelsPath, item.file);
        if (path is null)
        {
            App.Log.Warning("Refused level file name: " + item.file);
            return false;
        }
        // A non-null path also proves that item.file is neither null nor empty.
        var bytes = App.Content.Read(AbUtils.StreamingLevelFolder + item.file);
        if (bytes is null)
        {
            App.Log.Warning("Shipped level file missing: " + item.file);
            return false;
        }
        return Guarded(() => AbUtils.ReplaceFile(path, bytes), "Level file not copied");
    }

    private IEnumerator Verify()
    {
        string text;
        try
        {
            text = File.ReadAllText(versionFilePersistentDataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            yield break; // no list stored: nothing to check
        }
        var list = AbUtils.ParseList(text);
        if (list is null)
            yield break;
        // All fetches are started before any is waited for, so they overlap, and Verify ends only
        // after the last.
        var downloads = new List<Routine>();
        foreach (var item in list.items!)
        {
            var path = AbUtils.SafeLevelPath(LevelsPath, item.file);
            if (path is null)
            {
                App.Log.Warning("Refused level file name: " + item.file);
                continue;
            }
            var exists = File.Exists(path);
            // An unreadable file also gives "", so existence is tested separately.
            var local = exists ? AbUtils.GetFileHash(path, App.Log.Warning) : "";
            if (exists && local == item.md5)
                continue;
            App.Log.Info(
                exists
                    ? "File " + item.file + " md5 " + local + " miss match server side " + item.md5
                    : "File not exsits! " + item.file
            );
            downloads.Add(StartRoutine(Counted(Download(item, path))));
        }
        foreach (var d in downloads)
            yield return d;
    }

    private IEnumerator Download(ABItem item, string path)
    {
        // For version 1.2.0 and file "a b.json" this adds "1.2.0/android/levels/a%20b.json" to the
        // base address.
        var address = new Uri(
            versionFileServerUrl + AbUtils.BuildServerLevelFileFolder(AppVersion) + EscapePath(item.file!)
        );
        var fetch = Fetcher.FetchAsync(address);
        yield return Wait.Until(() => fetch.IsCompleted);
        // The wait above has seen the task complete, so reading Result does not block the frame.
        var result = fetch.Result;
        if (!result.Ok)
        {
            App.Log.Warning("Level file not fetched: " + result.Error);
            yield break;
        }
        // The digest must be in the list's own form, without leading zeros: byte 0x0A is written
        // "a", not "0a".
        var got = AbUtils.DigestText(System.Security.Cryptography.MD5.HashData(result.Bytes!));
        if (got != item.md5)
        {
            // The old file, if any, stays: a wrong or damaged download never replaces it.
            App.Log.Warning("Level file " + item.file + " fetched with digest " + got + ", not " + item.md5);
            yield break;
        }
        Guarded(() => AbUtils.ReplaceFile(path, result.Bytes!), "Level file not stored");
        App.Log.Info("Verify again :" + AbUtils.GetFileHash(path, App.Log.Warning) + " server side " + item.md5);
    }

    /// <summary>
    /// Escapes each part separately so that the slashes between folders survive: "a/b#1.json"
    /// becomes "a/b%231.json".
    /// </summary>
    private static string EscapePath(string file) => string.Join('/', file.Split('/').Select(Uri.EscapeDataString));
}
