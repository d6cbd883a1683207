/*
 * Covers the small helpers around the platform layer: tagged logging, node activation, path
 * joining, JSON records, text and dictionary extensions, and the capped log file. Most tests call
 * a helper and compare its result directly. The logging and activation tests need a running
 * TestGame, because they observe log entries and component callbacks, which Counter tallies.
 */
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Sdk;

public sealed class SdkSupportTests
{
    private sealed class Counter : Component
    {
        public int Enables;
        public int Disables;

        protected override void OnEnabled() => Enables++;

        protected override void OnDisabled() => Disables++;
    }

    /// <summary>
    /// Member names match the JSON keys exactly, lower case included, since records are read by
    /// member name.
    /// </summary>
    private sealed class Config : ZephModelBase
    {
        public string? key = null;
        public ZephArray<string> values = new();
    }

    /// <summary>
    /// Despite its name, LogError writes at Info level; only Error produces an Error entry. The
    /// trace goes after the fixed "\n \n" and is simply empty when none is given.
    /// </summary>
    [Fact]
    public void Tagged_lines_keep_their_shape_and_only_Error_is_an_error()
    {
        var game = TestGame.Start();
        var lines = new List<LogEntry>();
        game.App.Log.AddSink(lines.Add);

        ZephDebug.Log("hello");
        ZephDebug.LogError("red but ordinary", "at A");
        ZephDebug.LogWarning("careful");
        ZephDebug.Error("broken");

        Assert.Equal("[Zeph] hello \n \n", lines[0].Message);
        Assert.Equal("[Zeph] red but ordinary \n \nat A", lines[1].Message);
        Assert.Equal([LogLevel.Info, LogLevel.Info, LogLevel.Warning, LogLevel.Error], lines.Select(l => l.Level));
        // Declares the one deliberate error from ZephDebug.Error as expected.
        game.App.Log.ExpectErrors(1);
    }

    /// <summary>
    /// Adding the component to an active node accounts for the single enable. TrySetActive(true)
    /// then changes nothing, the first false disables once, and the second false is ignored, which
    /// gives (1, 1).
    /// </summary>
    [Fact]
    public void TrySetActive_does_no_work_when_the_state_already_holds()
    {
        var game = TestGame.Start();
        var node = game.App.Scenes.Active.Add(new Node("Panel"));
        var counter = node.AddComponent<Counter>();

        node.TrySetActive(true);
        node.TrySetActive(false);
        node.TrySetActive(false);

        Assert.Equal((1, 1), (counter.Enables, counter.Disables));
    }

    /// <summary>
    /// Backslashes become forward slashes and doubled separators at a seam collapse into one, but a
    /// leading slash on the first part is kept, so a rooted path stays rooted.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a/", "/b", "c" }, "a/b/c")]
    [InlineData(new[] { "/a", "b" }, "/a/b")]
    [InlineData(new[] { "a\\b", "c" }, "a/b/c")]
    [InlineData(new[] { "a/", "b/", "/c" }, "a/b/c")]
    public void Paths_join_with_one_separator_at_each_seam(string[] parts, string joined) =>
        Assert.Equal(joined, AssetPathExtension.Combine(parts));

    [Fact]
    public void Platform_records_read_by_member_name_and_an_absent_list_counts_zero()
    {
        Assert.Equal(0, ZephModelBase.Create<ZephArray<int>>("""{"mType": 1}""").Count);

        // The unknown member "other" is ignored. Item counts from zero, so Item(1) is "y".
        var config = ZephModelBase.Create<Config>(
            """{"key": "k", "values": {"mType": 2, "mValue": ["x", "y"]}, "other": 1}"""
        );
        Assert.Equal(("k", 2, 2, "y"), (config.key, config.values.Type, config.values.Count, config.values.Item(1)));
        Assert.Contains("\"mValue\":[\"x\",\"y\"]", config.Serialization());
        // Unreadable text throws to the caller and does not yield an empty record, so callers have
        // to handle the exception.
        Assert.Throws<System.Text.Json.JsonException>(() => ZephModelBase.Create<Config>("not json"));
    }

    [Fact]
    public void Text_helpers()
    {
        Assert.Equal([1, 3], "a,b,c".AllIndexOf(','));
        Assert.Equal("abc", " a \tb\nc ".RemoveWhitespace());
        var counts = new Dictionary<int, int>();
        // The first call creates the entry with 2 and the second adds 3 to it, so a missing key
        // counts as zero.
        counts.AddExt(4, 2);
        counts.AddExt(4, 3);
        Assert.Equal(5, counts[4]);
    }

    [Fact]
    public void The_log_file_stays_in_the_data_folder_and_starts_over_at_its_cap()
    {
        var folder = Directory.CreateTempSubdirectory("log").FullName;
        try
        {
            var log = new Log();
            // The handler is disposed before the files are read, so that everything is written and
            // the file is released.
            using (new MobileLogHandler(folder, log, capBytes: 200))
            {
                // Twelve lines of 25 characters come to at least 300, past the cap of 200. Only
                // one old file is kept, so a later rollover discards the earlier one, and the
                // folder never holds more than two.
                for (var i = 0; i < 12; i++)
                    log.Info($"line {i:D2} of the game's log");
                log.Exception(new InvalidOperationException("boom"), "Update");
            }
            var current = File.ReadAllText(Path.Combine(folder, MobileLogHandler.FileName));
            var old = File.ReadAllText(Path.Combine(folder, MobileLogHandler.OldFileName));
            Assert.InRange(current.Length + old.Length, 200, 400);
            Assert.Contains("Error:Update: InvalidOperationException: boom\nSystem.InvalidOperationException", current);
            Assert.DoesNotContain("line 00", current + old); // the oldest lines went with the rollover
            Assert.Equal(2, Directory.GetFiles(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
