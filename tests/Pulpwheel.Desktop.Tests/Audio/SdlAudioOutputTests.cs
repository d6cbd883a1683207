using Pulpwheel.Desktop.Audio;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Tests.Audio;

[Collection(SdlCollection.Name)]
public class SdlAudioOutputTests
{
    [Fact]
    public void Queued_samples_are_counted_per_channel_frame()
    {
        // SDL's silent device plays nothing but takes samples like a real one.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            var output = SdlAudioOutput.Open(out var report);
            using var sdl = Assert.IsType<SdlAudioOutput>(output);
            Assert.Contains("44100 Hz", report);
            Assert.Equal((44100, 2), (output.SampleRate, output.Channels));

            var tenth = new float[4410 * 2]; // a tenth of a second, interleaved stereo
            output.Submit(tenth);
            output.Submit([]);
            Assert.InRange(output.QueuedSamples, 1, 4410);
        }
        finally
        {
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }
}
