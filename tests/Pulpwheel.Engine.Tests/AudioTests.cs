/*
 * Checks the audio mix by ticking a test app and draining the samples it produced, and WAV
 * decoding on bytes built in memory. The mixing tests play constant-level clips, so one drained
 * sample tells which clips sound and at what gain.
 */
using Pulpwheel.Engine.Audio;

namespace Pulpwheel.Engine.Tests;

public sealed class AudioTests
{
    private static AudioClip Tone(int frames, float level) =>
        new("tone", Enumerable.Repeat(level, frames * AudioSystem.SamplesPerFrame).ToArray());

    [Fact]
    public void One_shots_overlap_follow_the_game_clock_and_stop_with_their_source()
    {
        var app = TestApp.Create();
        var source = app.Spawn("sfx").AddComponent<AudioSource>();
        source.PlayOneShot(Tone(3, 0.25f));
        source.PlayOneShot(Tone(5, 0.25f));
        app.Tick();
        var frame = new float[AudioSystem.SamplesPerFrame * 2];
        // Drain what the first frame mixed (the rest of the buffer is older silence).
        var n = app.Audio.Drain(frame);
        // Both tones sound in the first frame, so its last sample is 0.25 + 0.25 = 0.5.
        Assert.Equal(0.5f, frame[n - 1], 4);
        app.Run(3);
        // Four frames have passed: the 3-frame tone has ended, the 5-frame one still plays.
        Assert.Equal(1, app.Audio.PlayingCount);

        source.Node.SetActive(false);
        Assert.Equal(0, app.Audio.PlayingCount);
    }

    [Fact]
    public void Loud_mixes_are_limited_rather_than_clipped_and_the_listener_volume_scales_all()
    {
        var app = TestApp.Create();
        for (var i = 0; i < 6; i++)
            app.Audio.Play(Tone(2, 0.9f));
        app.Tick();
        var buf = new float[AudioSystem.SamplesPerFrame * 4];
        var n = app.Audio.Drain(buf);
        // Unlimited, the six tones would sum to 6 * 0.9 = 5.4.
        Assert.All(buf[..n], s => Assert.InRange(s, -1f, 1f));

        app.Audio.Volume = 0.5f;
        app.Audio.Play(Tone(2, 0.4f), loop: true);
        // Two more frames outlast the earlier tones, so the last sample holds only the loop: 0.4 *
        // 0.5 = 0.2.
        app.Run(2);
        n = app.Audio.Drain(buf);
        Assert.Equal(0.2f, buf[n - 1], 4);
    }

    [Fact]
    public void A_wav_file_reads_back_as_the_samples_written()
    {
        var pcm = new short[] { 0, 16384, -16384, 32767 };
        using var ms = new MemoryStream();
        using (var w = new BinaryWriter(ms, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            w.Write("RIFF"u8);
            // The RIFF size counts what follows it: 4 bytes of WAVE, 24 of fmt chunk, 8 of data
            // header, then 2 per sample.
            w.Write(36 + pcm.Length * 2);
            w.Write("WAVEfmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)1);
            w.Write(44100);
            w.Write(44100 * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(pcm.Length * 2);
            foreach (var s in pcm)
                w.Write(s);
        }
        var clip = AudioClip.FromWav("t", ms.ToArray());
        // Samples are divided by 32768, so 32767 stays just under 1.
        Assert.Equal([0f, 0.5f, -0.5f, 32767 / 32768f], clip.Samples);
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("bad", "not a wav file"u8));
    }
}
