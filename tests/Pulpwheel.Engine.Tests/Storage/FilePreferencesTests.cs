/*
 * Checks that the preference store survives crashes, damaged files and a full disk, and that
 * values keep their kind on a real disk. Most tests run on an in-memory file system that can stop
 * after a chosen step or run out of room. They write through one FilePreferences, disturb the
 * files, then open another on the same or the surviving files and read back. Disposing a store
 * writes its pending changes, so the end of each using block is itself a step of the test.
 */
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Engine.Tests.Storage;

public sealed class FilePreferencesTests
{
    private const string Folder = "/data";
    private static readonly string Main = PreferenceFile.MainPath(Folder);
    private static readonly string Backup = PreferenceFile.BackupPath(Folder);

    // Long enough that only explicit flushes write, so a test decides where a write stops.
    private static readonly TimeSpan Never = TimeSpan.FromHours(1);

    /// <summary>
    /// Both delays default to an hour, so a test that passes neither sees a write only on Flush or
    /// on disposal.
    /// </summary>
    private static FilePreferences Open(
        IFileSystem fs,
        Log? log = null,
        TimeSpan? writeDelay = null,
        TimeSpan? retry = null
    ) => new(Folder, log ?? new Log(), fs, writeDelay ?? Never, retry ?? Never);

    /// <summary>
    /// The store is disposed as the method returns, which writes both values in one go. The caller
    /// gets a complete main file and no pending changes.
    /// </summary>
    private static FaultyFileSystem WithGoodFile(string coin)
    {
        var fs = new FaultyFileSystem();
        using var prefs = Open(fs);
        prefs.SetString("save", coin);
        prefs.SetInt("music", 1);
        return fs;
    }

    [Theory]
    [InlineData(1)] // temporary file half written
    [InlineData(2)] // temporary file complete, not yet in place
    [InlineData(3)] // old file copied to the backup, rename not done
    [InlineData(4)] // renamed: the write is complete
    public void A_crash_at_any_step_of_a_write_leaves_the_old_or_the_new_state(int crashAfter)
    {
        var fs = WithGoodFile("old");
        // Not in a using block: disposal would try to write again to a file system that has
        // already died.
        var prefs = Open(fs);
        prefs.SetString("save", "new");
        // Two keys change in the same write, so a state mixed from old and new would be noticed.
        prefs.DeleteKey("music");
        // Counted from the steps already spent on setting up the good file, so 1 means the first
        // step of the write under test.
        fs.CrashAfterSteps = fs.Steps + crashAfter;

        Assert.Throws<SimulatedCrashException>(prefs.Flush);

        var log = new Log();
        using var reopened = Open(fs.AfterCrash(), log);
        // Up to step 3 the main file still holds the old contents; step 4 puts the new ones in
        // place, even though the crash is still thrown.
        var expectNew = crashAfter == 4;
        Assert.Equal(expectNew ? "new" : "old", reopened.GetString("save"));
        Assert.Equal(!expectNew, reopened.HasKey("music"));
        // A leftover temporary file from a broken write is not reported as damage.
        Assert.Equal(0, log.ErrorCount);
    }

    /// <summary>
    /// With no main file to replace there is no backup step, so this write takes three steps, not
    /// four.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)] // the temporary file was renamed into place
    public void A_crash_during_the_very_first_write_leaves_no_store_or_the_whole_one(int crashAfter, bool expectNew)
    {
        var fs = new FaultyFileSystem();
        var prefs = Open(fs);
        prefs.SetString("save", "new");
        fs.CrashAfterSteps = crashAfter;

        Assert.Throws<SimulatedCrashException>(prefs.Flush);

        using var reopened = Open(fs.AfterCrash());
        Assert.Equal(expectNew, reopened.HasKey("save"));
    }

    [Theory]
    [InlineData("{\"save\": \"ne")] // torn mid-write by the disk
    [InlineData("")]
    [InlineData("\u0001\u0002garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"save\": true}")]
    [InlineData("{\"save\": 1.5}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_state_is_used(string damaged)
    {
        var fs = WithGoodFile("v1");
        using (var second = Open(fs))
            second.SetString("save", "v2");
        fs.Put(Main, damaged);

        var log = new Log();
        using (var prefs = Open(fs, log))
        {
            Assert.Equal("v1", prefs.GetString("save"));
            Assert.Equal(1, prefs.GetInt("music"));
            Assert.Equal(1, log.ErrorCount);
            // The damaged text is kept unchanged under a new name.
            Assert.Equal(damaged, fs.Text(Main + ".damaged-1"));
        }

        // The recovered state is written back as the main file; the good backup is not touched.
        Assert.Contains("v1", fs.Text(Main));
        Assert.Contains("v1", fs.Text(Backup));
        using var again = Open(fs);
        Assert.Equal("v1", again.GetString("save"));
    }

    [Fact]
    public void Damage_twice_keeps_every_damaged_file_and_both_bad_starts_empty()
    {
        var fs = WithGoodFile("v1");
        using (var second = Open(fs))
            second.SetString("save", "v2");
        fs.Put(Main, "first damage");
        fs.Put(Backup, "backup damage");

        var log = new Log();
        using (var prefs = Open(fs, log))
        {
            Assert.False(prefs.HasKey("save"));
            prefs.SetString("save", "v3");
        }
        // One error for the main file and one for the backup.
        Assert.Equal(2, log.ErrorCount);
        Assert.Equal("first damage", fs.Text(Main + ".damaged-1"));
        Assert.Equal("backup damage", fs.Text(Backup + ".damaged-1"));

        fs.Put(Main, "second damage");
        // Opening alone is enough to set the damaged file aside. The name ending in 1 is taken, so
        // the number goes up and the earlier file is kept.
        using (Open(fs)) { }
        Assert.Equal("first damage", fs.Text(Main + ".damaged-1"));
        Assert.Equal("second damage", fs.Text(Main + ".damaged-2"));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_reports_once_and_retries_until_it_succeeds()
    {
        var fs = WithGoodFile("old");
        var log = new Log();
        using var prefs = Open(fs, log, writeDelay: TimeSpan.Zero, retry: TimeSpan.FromMilliseconds(20));
        // The old main file already takes up more than this, so the temporary file cannot be
        // written and the main file is never reached.
        fs.FreeBytes = 10;

        prefs.SetString("save", "new");
        prefs.Flush();
        // Repeated failures, here and from the background retries, count as one run and add no
        // second error.
        prefs.Flush();

        Assert.True(prefs.IsWriteFailing);
        Assert.Contains("old", fs.Text(Main));
        Assert.Equal(1, log.ErrorCount);
        Assert.True(prefs.TakeWriteFailureNotice());
        // Taking the notice uses it up, so a caller can show it once per run of failures.
        Assert.False(prefs.TakeWriteFailureNotice());

        fs.FreeBytes = null;
        // No call triggers this write: the retry timer does it, hence the polling with a time
        // limit.
        Assert.True(SpinWait.SpinUntil(() => fs.Text(Main)!.Contains("new"), TimeSpan.FromSeconds(2)));
        // Waited for separately, because the new text can be visible on the disk a moment before
        // the failing state is cleared.
        Assert.True(SpinWait.SpinUntil(() => !prefs.IsWriteFailing, TimeSpan.FromSeconds(1)));
        Assert.False(prefs.TakeWriteFailureNotice());
        Assert.DoesNotContain(PreferenceFile.TempPath(Folder), fs.Paths());

        // A new run of failures is reported again.
        fs.FreeBytes = 10;
        prefs.SetString("save", "newer");
        prefs.Flush();
        Assert.True(prefs.TakeWriteFailureNotice());
        Assert.Equal(2, log.ErrorCount);
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_without_a_flush()
    {
        var fs = new FaultyFileSystem();
        // Uses the constructor's own delays, since they are what is being tested here.
        using var prefs = new FilePreferences(Folder, new Log(), fs);
        prefs.SetInt("level", 7);
        Assert.True(SpinWait.SpinUntil(() => fs.Text(Main)?.Contains("7") == true, TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void On_disk_the_values_keep_their_kind_and_the_previous_file_is_the_backup()
    {
        var folder = Directory.CreateTempSubdirectory("prefs").FullName;
        try
        {
            using (var prefs = new FilePreferences(folder, new Log()))
            {
                // Quotes test the escaping and the ü the encoding. The largest long would lose its
                // last digits if it passed through a double.
                prefs.SetString("name", "Kiwi \"1\" ü");
                prefs.SetInt("big", long.MaxValue);
                prefs.SetString("digits", "12");
            }
            using (var prefs = new FilePreferences(folder, new Log()))
            {
                Assert.Equal("Kiwi \"1\" ü", prefs.GetString("name"));
                Assert.Equal(long.MaxValue, prefs.GetInt("big"));
                // Reading with the wrong kind gives the default: the text 12 is not parsed into a
                // number, nor is a number turned into text.
                Assert.Equal(0, prefs.GetInt("digits"));
                Assert.Equal("fallback", prefs.GetString("big", "fallback"));
                prefs.SetInt("big", 1);
            }
            // The second write turned the previous file into the backup, which therefore still
            // holds the large value.
            Assert.Contains(long.MaxValue.ToString(), File.ReadAllText(PreferenceFile.BackupPath(folder)));
            // The exact list also shows that no temporary file is left behind. It is sorted
            // because GetFiles promises no order.
            Assert.Equal(
                ["preferences.json", "preferences.json.bak"],
                Directory.GetFiles(folder).Select(Path.GetFileName).Order()
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
