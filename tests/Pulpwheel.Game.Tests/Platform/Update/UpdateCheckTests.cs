/*
 * Runs the level-file update check end to end: real HTTP requests to a loopback server, real files
 * in a temporary folder. A test seeds the folder with Store, sets the server's answers with
 * ServeList or Serve, lets Check run the component to its end, then compares the disk and the
 * requests the server saw. The remaining tests call the path, address, digest and template rules
 * directly, or run the first-run copy from in-memory content. xUnit builds a new instance for each
 * case, so server, folder and game start fresh.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Platform.Update;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Update;

/// <summary>The level-file update check against a real server on the loopback.</summary>
public sealed class UpdateCheckTests : IDisposable
{
    /// <summary>
    /// The same text stands in Levels and in the paths of ServeList and Asked, so a change here has
    /// to be made there too.
    /// </summary>
    private const string Version = "1.0.0";
    private const string Levels = "/fruit/1.0.0/android/levels/";
    private readonly LoopbackServer _server = new();
    private readonly string _data = Directory.CreateTempSubdirectory("levels-").FullName;
    private readonly TestGame _game = TestGame.Start();

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    /// <summary>
    /// MD5 over the UTF-8 bytes, written out by the game's own DigestText, so that served digests
    /// have the form the check computes. That form is pinned separately by the digest test below.
    /// </summary>
    private static string Digest(string text) => AbUtils.DigestText(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Builds the list as JSON by joining text, with no escaping: a quote or backslash in a file
    /// name would break it. The content goes in only as its digest, so a test can list one content
    /// and serve or store another.
    /// </summary>
    private static string List(params (string File, string Content)[] items) =>
        """{"version":"1","items":["""
        + string.Join(',', items.Select(i => $$"""{"file":"{{i.File}}","md5":"{{Digest(i.Content)}}"}"""))
        + "]}";

    private string Level(string file) => Path.Combine(_data, "levels", file);

    /// <summary>
    /// The parent folder is made first because WriteAllText does not create folders. It writes
    /// UTF-8 without a byte order mark, so the stored bytes have the same digest as Digest gives
    /// for the text.
    /// </summary>
    private void Store(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_data, file))!);
        File.WriteAllText(Path.Combine(_data, file), text);
    }

    /// <summary>
    /// Publishes a list with the digest that belongs to it. Whether the check then downloads the
    /// list depends on what is stored: an equal digest makes it skip the download.
    /// </summary>
    private void ServeList(string list)
    {
        _server.Serve("/fruit/1.0.0/android_version.txt", list);
        _server.Serve("/fruit/1.0.0/hash_android_version.txt", Digest(list));
    }

    /// <summary>
    /// Starts the component and ticks the game until its Busy count falls to zero. The settings go
    /// in before InitVars and GetFileList, which work from them. The loop counts on Busy being
    /// raised by the time GetFileList returns, or it would end at once.
    /// </summary>
    private async Task<AbHotFix> Check(string? server = null, LevelFetcher? fetcher = null)
    {
        var check = _game.App.Scenes.Active.Add(new Node("AbHotFix")).AddComponent<AbHotFix>();
        check.PersistentDataPath = _data;
        check.versionFileServerUrl = server ?? _server.Base + "fruit/";
        check.AppVersion = Version;
        if (fetcher is not null)
            check.Fetcher = fetcher;
        check.InitVars();
        check.GetFileList();
        var clock = Stopwatch.StartNew();
        while (check.Busy > 0 && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            // Progress needs both halves: the tick moves the game on, and the short delay gives
            // the server and the downloads time to answer.
            _game.App.Tick();
            await Task.Delay(2);
        }
        // Tells a finished check from one that ran into the ten-second limit.
        Assert.Equal(0, check.Busy);
        return check;
    }

    /// <summary>
    /// Shortens the request paths for comparison: "/fruit/1.0.0/android/levels/b.json" becomes
    /// "android/levels/b.json". The order of arrival is kept.
    /// </summary>
    private string[] Asked() =>
        [.. _server.Requests.Select(r => r.Replace("/fruit/1.0.0/", "", StringComparison.Ordinal))];

    [Fact]
    public async Task A_newer_list_is_fetched_and_each_missing_or_differing_file_replaced_while_matching_ones_are_left()
    {
        // The stored list differs from the served one, so the digests differ and the new list is
        // downloaded. On disk a.json matches it, b.json has other content and deep/c.json is
        // missing, so just the last two are to be fetched.
        Store("android_version.txt", List(("a.json", "[1]")));
        Store("levels/a.json", "[1]");
        Store("levels/b.json", "[old]");
        var list = List(("a.json", "[1]"), ("b.json", "[2]"), ("deep/c.json", "[3]"));
        ServeList(list);
        _server.Serve(Levels + "b.json", "[2]");
        _server.Serve(Levels + "deep/c.json", "[3]");

        var check = await Check();

        Assert.True(check.abChecked);
        // The list first, by digest; then the level files, fetched side by side.
        Assert.Equal(["hash_android_version.txt", "android_version.txt"], Asked()[..2]);
        // Sorted first, since the order in which parallel requests arrive is not fixed.
        Assert.Equal(["android/levels/b.json", "android/levels/deep/c.json"], Asked()[2..].Order());
        Assert.Equal(list, File.ReadAllText(Path.Combine(_data, "android_version.txt")));
        Assert.Equal(
            ["[1]", "[2]", "[3]"],
            new[] { "a.json", "b.json", "deep/c.json" }.Select(f => File.ReadAllText(Level(f)))
        );
        Assert.Empty(Directory.EnumerateFiles(_data, "*.part", SearchOption.AllDirectories));

        // Once per component: a second start asks nothing.
        var before = _server.Requests.Count;
        check.GetFileList();
        Assert.Equal(before, _server.Requests.Count);
    }

    [Fact]
    public async Task Equal_list_digests_skip_the_list_download_and_a_wrong_download_keeps_the_old_file()
    {
        var list = List(("b.json", "[2]"));
        // The stored list equals the served one, yet its files are still compared with it: b.json
        // holds "[old]" where the list has the digest of "[2]", so it is requested.
        Store("android_version.txt", list);
        Store("levels/b.json", "[old]");
        ServeList(list);
        // The download succeeds, but its digest is not the listed one, so it must not replace the
        // file on disk.
        _server.Serve(Levels + "b.json", "[tampered]");

        await Check();

        Assert.Equal(["hash_android_version.txt", "android/levels/b.json"], Asked());
        Assert.Equal("[old]", File.ReadAllText(Level("b.json")));
        Assert.Empty(Directory.EnumerateFiles(_data, "*.part", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task A_list_that_does_not_parse_leaves_the_stored_one_which_is_still_checked()
    {
        var stored = List(("a.json", "[1]"));
        Store("android_version.txt", stored);
        // A digest text has at least one character for each of its 16 bytes, so "0" cannot equal
        // the stored list's. That forces the list download, which then brings HTML in place of
        // JSON. The stored list stays in force, and a.json, missing on disk, is fetched by it.
        _server.Serve("/fruit/1.0.0/hash_android_version.txt", "0");
        _server.Serve("/fruit/1.0.0/android_version.txt", "<html>maintenance</html>");
        _server.Serve(Levels + "a.json", "[1]");

        await Check();

        Assert.Equal(stored, File.ReadAllText(Path.Combine(_data, "android_version.txt")));
        Assert.Equal("[1]", File.ReadAllText(Level("a.json")));
    }

    [Fact]
    public async Task A_listed_name_that_could_leave_the_level_folder_is_refused_and_never_fetched()
    {
        // From the levels folder, "../escape.json" would land in the data folder itself, and
        // "ok/../../../x.json" one folder above that. The good a.json comes last, to show that
        // refused names do not stop the rest of the list.
        var list = List(("../escape.json", "[x]"), ("ok/../../../x.json", "[x]"), ("a.json", "[1]"));
        Store("android_version.txt", "old");
        ServeList(list);
        _server.Serve("/fruit/1.0.0/escape.json", "[x]");
        _server.Serve(Levels + "a.json", "[1]");

        await Check();

        Assert.DoesNotContain(
            Asked(),
            r => r.Contains("escape", StringComparison.Ordinal) || r.EndsWith("x.json", StringComparison.Ordinal)
        );
        Assert.False(File.Exists(Path.Combine(_data, "escape.json")));
        Assert.Equal("[1]", File.ReadAllText(Level("a.json")));
    }

    /// <summary>
    /// A null result from SafeLevelPath means refused. "deep/../../a.json" goes one folder down and
    /// two up, so it ends outside. "./a.json" would resolve inside the folder and is refused all
    /// the same: the form of the name counts, not only where it leads. A backslash or a drive
    /// prefix is refused too, whatever system the test runs on.
    /// </summary>
    [Theory]
    [InlineData("a.json", true)]
    [InlineData("deep/a.json", true)]
    [InlineData("../a.json", false)]
    [InlineData("deep/../../a.json", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("a\\..\\..\\b.json", false)]
    [InlineData("c:a.json", false)]
    [InlineData("./a.json", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_names_inside_the_level_folder_are_followed(string? file, bool followed) =>
        Assert.Equal(followed, AbUtils.SafeLevelPath("/data/levels", file) is not null);

    [Theory]
    [InlineData("https://levels.example.com/fruit/", true)]
    [InlineData("http://127.0.0.1:8080/fruit/", true)]
    [InlineData("http://localhost/fruit/", true)]
    [InlineData("http://levels.example.com/fruit/", false)]
    [InlineData("ftp://levels.example.com/fruit/", false)]
    [InlineData("file:///srv/fruit/", false)]
    public void Only_https_servers_are_asked_and_plain_http_on_the_loopback(string address, bool allowed) =>
        Assert.Equal(allowed, AbUtils.IsAllowedServer(new Uri(address)));

    [Fact]
    public async Task A_server_that_is_not_https_is_never_asked()
    {
        Store("android_version.txt", "old");
        var check = await Check(server: "http://levels.example.com/fruit/");
        // A refused server still completes the check: the flag is set, and the stored list stays
        // as it was.
        Assert.True(check.abChecked);
        Assert.Empty(_server.Requests);
        Assert.Equal("old", File.ReadAllText(Path.Combine(_data, "android_version.txt")));
    }

    /// <summary>
    /// One fetcher with a limit of 400 ms and 2048 bytes meets answers that break one limit each.
    /// Failures come back as a result with Ok false, not as an exception.
    /// </summary>
    [Fact]
    public async Task An_answer_too_large_or_too_slow_is_cut_off_as_a_failed_fetch()
    {
        _server.Serve("/small", "0123456789");
        _server.Serve("/large", new byte[4096]);
        _server.Serve(
            "/endless",
            async r =>
            {
                // A chunked answer announces no length, so the limit can only be kept by counting
                // bytes as they arrive. The full body would be 1000 × 1024 = 1,024,000 bytes.
                r.SendChunked = true;
                var chunk = new byte[1024];
                for (var i = 0; i < 1000; i++)
                    await r.OutputStream.WriteAsync(chunk);
            }
        );
        _server.Serve(
            "/slow",
            async r =>
            {
                r.SendChunked = true;
                await r.OutputStream.WriteAsync(new byte[8]);
                // The flush sends the headers and the first eight bytes, so the client is already
                // reading the body when time runs out. The time limit therefore has to cover the
                // body as well as the wait for headers.
                await r.OutputStream.FlushAsync();
                await Task.Delay(3000);
            }
        );
        using var fetcher = new LevelFetcher(TimeSpan.FromMilliseconds(400), maxBytes: 2048);

        Assert.Equal(10, (await fetcher.FetchAsync(new Uri(_server.Base + "small"))).Bytes!.Length);
        Assert.False((await fetcher.FetchAsync(new Uri(_server.Base + "large"))).Ok);
        Assert.False((await fetcher.FetchAsync(new Uri(_server.Base + "endless"))).Ok);
        var clock = Stopwatch.StartNew();
        var slow = await fetcher.FetchAsync(new Uri(_server.Base + "slow"));
        Assert.False(slow.Ok);
        Assert.Contains("timed out", slow.Error, StringComparison.Ordinal);
        // Two seconds lie between the 400 ms limit and the 3000 ms the server holds the answer, so
        // passing means that the client gave up by itself.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2));
        Assert.False((await fetcher.FetchAsync(new Uri(_server.Base + "missing"))).Ok);
    }

    /// <summary>
    /// The flag becomes 1 when both listed files are shipped. One missing file leaves it at 0, and
    /// so does an empty list.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a.json", "b.json" }, new[] { "a.json", "b.json" }, 1)]
    [InlineData(new[] { "a.json", "b.json" }, new[] { "a.json" }, 0)]
    [InlineData(new string[0], new string[0], 0)]
    public void The_first_run_copy_is_marked_done_only_when_every_listed_file_was_copied(
        string[] listed,
        string[] shipped,
        long copiedFlag
    )
    {
        var content = (MemoryContent)_game.App.Content;
        content.Add("android_version.txt", List([.. listed.Select(f => (f, "[" + f + "]"))]));
        foreach (var f in shipped)
            content.Add("android/levels/" + f, "[" + f + "]");
        var check = _game.App.Scenes.Active.Add(new Node("AbHotFix")).AddComponent<AbHotFix>();
        check.PersistentDataPath = _data;
        check.InitVars();

        // True means that a first-run copy is due, and the call also starts it. The ticks below
        // carry it through; the content is in memory, so no waiting on a network is needed.
        Assert.True(check.CheckFirstRun());
        for (var i = 0; i < 10; i++)
            _game.App.Tick();

        Assert.Equal(copiedFlag, _game.Prefs.GetInt(AbHotFix.CopiedKey));
        // Files that were shipped are copied even if another listed one was missing.
        foreach (var f in shipped)
            Assert.Equal("[" + f + "]", File.ReadAllText(Level(f)));
        // With the flag set, the next call reports nothing to do; without it, the copy is due
        // again.
        Assert.Equal(copiedFlag == 1, !check.CheckFirstRun());
    }

    /// <summary>
    /// Bytes below 16 print as one hex digit. The MD5 of "abc" begins 90 01 50, which becomes
    /// "90150", so the text has 31 characters where usual hex has 32. Digests in a list must be
    /// written the same way, or matching files would look different.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd98f0b24e980998ecf8427e")]
    [InlineData("abc", "90150983cd24fb0d6963f7d28e17f72")]
    public void The_digest_text_drops_the_leading_zero_of_each_byte(string text, string digest)
    {
        File.WriteAllText(Path.Combine(_data, "f"), text);
        Assert.Equal(digest, AbUtils.GetFileHash(Path.Combine(_data, "f")));
        // A missing file gives an empty text instead of an exception, so it never equals a listed
        // digest.
        Assert.Equal("", AbUtils.GetFileHash(Path.Combine(_data, "missing")));
    }

    /// <summary>
    /// Both refused ring files outside the folder hold valid JSON and do exist:
    /// "levels/../ring_3.json" is stored directly in the data folder. Their refusal therefore comes
    /// from the path alone.
    /// </summary>
    [Theory]
    [InlineData("levels/ring_1.json", """{"fruit":[1,2]}""", true)]
    [InlineData("levels/ring_2.json", "{broken", false)]
    [InlineData("levels/../ring_3.json", """{"fruit":[]}""", false)]
    [InlineData("ring_4.json", """{"fruit":[]}""", false)]
    [InlineData("levels/absent.json", null, false)]
    public void A_stored_ring_template_is_used_only_from_the_level_folder_and_when_it_reads_as_json(
        string path,
        string? stored,
        bool used
    )
    {
        if (stored is not null)
            Store(path, stored);
        // A template that is used comes back as the stored text, unchanged; a refused, broken or
        // absent one comes back as null.
        Assert.Equal(used ? stored : null, LevelFileStore.TryRead(_data, path));
    }
}
