/*
 * Runs the baker several times over one temporary content folder and checks, from the returned
 * summaries and the output files, which parts were made again. The steps within a test build on
 * each other: each bake is judged against the state the one before it left in the output folder.
 * Expected counts therefore hold just in the order written.
 */
using System.Text.RegularExpressions;

namespace Pulpwheel.Bake.Tests;

public sealed class IncrementalTests : IDisposable
{
    private readonly TempContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_second_bake_with_nothing_changed_touches_nothing()
    {
        var first = _content.Bake();
        Assert.True(first.AtlasBaked && first.FontWritten);
        // The output folder starts out empty, so the first run has to make every sound.
        Assert.Equal(first.SoundsTotal, first.SoundsMade);
        var before = Snapshot();

        var second = _content.Bake();

        Assert.True(second.NothingChanged, second.ToString());
        // The snapshot holds write times as well as lengths, so a file rewritten with identical
        // bytes would still be noticed.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Only_what_changed_is_baked_again()
    {
        _content.Bake();
        var coin = Path.Combine(_content.Content, "sounds", "sfx_coin.json");
        // Changes the recipe's content while leaving it valid, so the sound must be made again
        // rather than fail.
        File.WriteAllText(coin, Regex.Replace(File.ReadAllText(coin), "\"loudness\": [-0-9.]+", "\"loudness\": -30"));

        var sound = _content.Bake();
        Assert.Equal((false, 1, false), (sound.AtlasBaked, sound.SoundsMade, sound.FontWritten));

        _content.Write(
            "art/fruit/pear.svg",
            "<svg width='30' height='40'><circle cx='15' cy='20' r='14' fill='#bd3'/></svg>"
        );
        var art = _content.Bake();
        // Zero sounds here also shows that the previous run recorded the edited recipe as done.
        Assert.Equal((true, 0), (art.AtlasBaked, art.SoundsMade));
        Assert.Contains("fruit/pear", new AtlasReader(_content.Out).Sprites.Keys);

        // A removed recipe takes its sound with it; a deleted output is made again.
        File.Delete(coin);
        File.Delete(Path.Combine(_content.Out, "atlas", "page0.png"));
        File.Delete(Path.Combine(_content.Out, "atlas", "atlas.json"));
        var again = _content.Bake();
        Assert.True(again.AtlasBaked);
        Assert.False(File.Exists(Path.Combine(_content.Out, "sounds", "sfx_coin.wav")));
        Assert.True(File.Exists(Path.Combine(_content.Out, "atlas", "page0.png")));
    }

    [Fact]
    public void A_failed_bake_is_retried_on_the_next_run()
    {
        _content.Bake();
        var bad = _content.Write("art/fruit/bad.svg", "<svg");
        Assert.Throws<BakeException>(() => _content.Bake());
        File.Delete(bad);
        // A new valid drawing takes the place of the broken one, so the art differs from the last
        // successful bake and has to be baked.
        _content.Write("art/fruit/good.svg", "<svg width='10' height='10'/>");

        Assert.True(_content.Bake().AtlasBaked);
    }

    [Fact]
    public async Task Concurrent_bakes_of_one_folder_do_not_collide()
    {
        // All three runs share the same content and output folders. WhenAll rethrows if any of
        // them fails, so a collision on a file would fail the test.
        var runs = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(_content.Bake)));

        // One of them did the work; the others waited and found it done.
        Assert.Single(runs, r => r.AtlasBaked);
        Assert.True(_content.Bake().NothingChanged);
    }

    /// <summary>
    /// Keyed by path, so an added or removed file breaks equality as well as a changed one.
    /// </summary>
    private Dictionary<string, (DateTime, long)> Snapshot() =>
        Directory
            .EnumerateFiles(_content.Out, "*", SearchOption.AllDirectories)
            .ToDictionary(f => f, f => (File.GetLastWriteTimeUtc(f), new FileInfo(f).Length));
}
