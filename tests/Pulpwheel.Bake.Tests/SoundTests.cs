/*
 * Tests sound baking at three depths. Recipes are rendered to WAV bytes by SoundBake.Make, read
 * back with WavFile.Read and measured against the limits in Mastering. Broken recipes go through
 * the whole bake, to check the error it reports. Pitch and Envelope are called directly with
 * values that can be worked out by hand.
 */
using Pulpwheel.Bake.Sound;

namespace Pulpwheel.Bake.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TempContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Lists the recipes in the project's own folder, so a newly added one gets its own test case.
    /// Member data has to be static, so this cannot use the temporary copy in _content.
    /// </summary>
    public static TheoryData<string> Shipped() =>
        [.. SoundBake.Recipes(Path.Combine(TempContent.RepoContent, "sounds")).Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void Shipped_sounds_start_and_end_silent_sit_at_one_loudness_and_never_clip(string name)
    {
        var bytes = SoundBake.Make(Path.Combine(TempContent.RepoContent, "sounds", name + ".json"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // In a standard WAV header, the sample rate is at byte 24 and the bits per sample are at
        // byte 34.
        Assert.Equal(44100, BitConverter.ToInt32(bytes, 24));
        Assert.Equal((short)16, BitConverter.ToInt16(bytes, 34));
        var s = WavFile.Read(bytes);

        // The longest scores the continue offer's whole seven-second countdown.
        Assert.InRange(s.Length, 44100 / 20, 44100 * 8);
        Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3, $"ends at {s[0]} and {s[^1]}");
        // The fades are gradual: the first and last few samples are still nearly silent.
        Assert.True(s.Take(5).Max(Math.Abs) < 0.01 && s.TakeLast(20).Max(Math.Abs) < 0.01, "a click at an end");
        var peak = s.Max(Math.Abs);
        // The allowance covers rounding to 16 bits, where one step is about 0.00003 of full scale.
        Assert.True(peak <= Mastering.Db(Mastering.PeakCeilingDb) + 1e-4, $"peak {peak}");
        Assert.True(Math.Abs(s.Average()) < 2e-3, "DC left in");
        // Either at the loudness target, or held back by the peak ceiling, never quieter for no reason.
        var rmsDb = 20 * Math.Log10(Mastering.GatedRms(s, 44100));
        // A sound at -18 dB passes whatever its peak, one at -12 dB passes if its peak is above
        // 0.88, and one at -26 dB fails in any case.
        Assert.True(rmsDb > -24 && (rmsDb < -15 || peak > 0.88), $"{rmsDb:0.0} dB, peak {peak:0.000}");
    }

    [Fact]
    public void A_hot_recipe_is_still_held_under_the_ceiling_and_silent_at_its_ends()
    {
        // Full-scale square with heavy drive, a loud DC-prone narrow pulse and a long echo: all the ways to clip.
        var path = _content.Write(
            "sounds/hot.json",
            """
            { "loudness": -6, "layers": [
                { "wave": "square", "pulseWidth": 0.05, "pitch": 55, "length": 0.3, "gain": 24, "drive": 1 },
                { "noise": "white", "gain": 24, "envelope": { "attack": 0, "release": 0 }, "length": 0.2 } ],
              "echo": { "delay": 0.05, "feedback": 0.95, "mix": 1 } }
            """
        );
        // Renders this one recipe without running a bake, so the other recipes in the folder play
        // no part.
        var s = WavFile.Read(SoundBake.Make(path));

        Assert.True(s.Max(Math.Abs) <= Mastering.Db(Mastering.PeakCeilingDb) + 1e-4);
        Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3);
        Assert.True(Math.Abs(s.Average()) < 2e-3, "DC left in");
    }

    [Theory]
    [InlineData("{ \"layers\": [ { \"wave\": \"sine\", \"pitch\": \"C5\" ", "(1): error", "invalid JSON")]
    [InlineData("{ \"layers\": [ { \"wave\": \"sin\", \"pitch\": \"C5\" } ] }", "\"layers[0].wave\"", "must be one of")]
    [InlineData("{ \"layers\": [ { \"wave\": \"saw\", \"pitch\": \"H5\" } ] }", "\"layers[0].pitch\"", "note name")]
    [InlineData(
        "{ \"layers\": [ { \"wave\": \"saw\", \"notes\": [ { \"at\": 0 } ] } ] }",
        "\"layers[0].notes[0].note\"",
        "is missing"
    )]
    [InlineData(
        "{ \"layers\": [ { \"noise\": \"pink\", \"gain\": 60 } ] }",
        "\"layers[0].gain\"",
        "between -60 and 24"
    )]
    [InlineData("{ \"layers\": [ { \"noise\": \"pink\", \"wave\": \"sine\" } ] }", "\"layers[0]\"", "not both")]
    [InlineData(
        "{ \"layers\": [ { \"noise\": \"pink\" } ], \"reverb\": { \"tail\": 1 } }",
        "\"reverb.tail\"",
        "not a known member"
    )]
    [InlineData("{ \"layers\": [] }", "\"layers\"", "at least one")]
    public void A_broken_recipe_fails_naming_its_file_and_member(string json, string where, string what)
    {
        // The broken recipe sits among the copied real ones, so the bake has to pick out the right
        // file in its error.
        var path = _content.Write("sounds/broken.json", json);
        var e = Assert.Throws<BakeException>(() => _content.Bake());
        Assert.Equal(path, e.File);
        // The place is looked for in the build message, because a syntax error is located by its
        // line, as in (1): error, while the other cases are located by member path. The reason is
        // looked for in the bare message.
        Assert.Contains(where, e.ToBuildMessage());
        Assert.Contains(what, e.Message);
    }

    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#4", 369.994)]
    [InlineData("Bb3", 233.082)]
    [InlineData("c8", 4186.009)]
    public void Note_names_give_equal_tempered_pitches(string name, double hz) =>
        Assert.Equal(hz, Pitch.FromName(name)!.Value, 2);

    [Fact]
    public void Envelopes_rise_hold_and_fall_to_silence()
    {
        var adsr = new Envelope(false, Attack: 0.01, Decay: 0.1, Sustain: 0.5, Release: 0.2);
        // Half of the 0.01 attack has passed, so the level is 0.5. The decay ends at 0.11, which
        // leaves 0.25 on the sustain level, and the release runs from 0.3 to 0.5, where the level
        // must be exactly zero.
        Assert.Equal(0.5, adsr.Level(0.005, held: 0.3), 3);
        Assert.Equal(1, adsr.Level(0.01, held: 0.3), 3);
        Assert.Equal(0.5, adsr.Level(0.25, held: 0.3), 3);
        Assert.Equal(0, adsr.Level(0.5, held: 0.3));
        // The length is the held time plus the release: 0.3 + 0.2.
        Assert.Equal(0.5, adsr.Length(0.3), 6);

        var hit = new Envelope(true, Attack: 0.002, Decay: 0.3, Sustain: 0, Release: 0);
        // Exponential: halfway through the decay it is 30 dB down.
        Assert.Equal(Mastering.Db(-30), hit.Level(0.152, held: 0), 4);
        // Attack and decay end at 0.302, so at 0.31 the level must be exactly zero, not a faint
        // exponential tail.
        Assert.Equal(0, hit.Level(0.31, held: 0));
    }
}
