namespace Pulpwheel.Content.Tests;

/// <summary>Fruit, juices and sounds, as the rings, the juicer and the sound player look them up.</summary>
public sealed class GameplayTableTests
{
    // Sound ids the code plays by name; every other id comes from a table.
    private static readonly int[] NamedSounds = [4, 6, .. Enumerable.Range(13, 23)];

    [Fact]
    public void Fruit_cover_every_kind_and_the_coin_with_bosses_splitting_into_a_fruit_of_their_own()
    {
        var fruit = Content.Table("fruit_list");
        var (id, name, boss, pieces) = (
            fruit.Ints("id"),
            fruit.Strings("name"),
            fruit.Ints("isboss"),
            fruit.Strings("bosscreate")
        );
        var (effect, juice) = (fruit.Strings("effect"), fruit.Strings("juice"));

        Assert.Equal(Enumerable.Range(0, 17).Append(18), id);
        // Bosses are the bunches of banana, grape and raspberry; each piece is the single fruit of the bunch.
        var single = new Dictionary<int, int>
        {
            [11] = 14,
            [12] = 15,
            [13] = 16,
        };
        for (var i = 0; i < id.Length; i++)
        {
            Assert.Equal(single.ContainsKey(id[i]) ? 1 : 0, boss[i]);
            Assert.Equal(single.TryGetValue(id[i], out var s) ? "fruit_" + name[s] : "", pieces[i]);
            Assert.Equal("splash_" + name[i], effect[i]);
            Assert.Equal("juice_" + name[i], juice[i]);
        }
        Assert.Equal(id.Length, name.Distinct().Count());
    }

    [Fact]
    public void Juices_hold_ring_glasses_at_least_four_finish_glasses_and_one_bonus_glass_per_grade()
    {
        var ingame = Content.Table("juice_list").Ints("ingame");

        Assert.All(ingame, k => Assert.InRange(k, 0, 2));
        Assert.Contains(1, ingame);
        // A cycle of four won levels draws a finish juice not yet in the box each time.
        Assert.True(ingame.Count(k => k == 0) >= 4);
        Assert.Equal(3, ingame.Count(k => k == 2));
    }

    [Fact]
    public void Every_sound_played_has_a_file_and_a_volume()
    {
        var audio = Content.Table("audio_list");
        var ids = audio.Ints("id");
        var used = NamedSounds
            .Concat(Content.Table("fruit_list").Ints("audio"))
            .Concat(Weapon.All.Select(w => w.Audio))
            .Distinct();

        Assert.Empty(used.Except(ids));
        Assert.DoesNotContain(0, ids); // 0 is silence
        Assert.All(audio.Strings("file"), f => Assert.Matches("^sfx_[a-z0-9_]+$", f));
        Assert.Equal(ids.Length, audio.Strings("file").Distinct().Count());
        Assert.All(audio.Root.GetProperty("volume").EnumerateArray(), v => Assert.InRange(v.GetDouble(), 0.05, 1));
        // Each file is synthesised from its recipe when the game is built.
        Assert.All(
            audio.Strings("file"),
            f => Assert.True(File.Exists(Path.Combine(Content.Root, "sounds", f + ".json")), $"No recipe for {f}.")
        );
    }
}
