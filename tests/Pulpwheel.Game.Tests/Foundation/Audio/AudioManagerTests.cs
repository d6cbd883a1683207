/*
 * Drives the audio manager over a bare test game whose content is given two short generated tones.
 * Start adds the sounds, runs Global.Init with a haptics counter in place of a device, and hands
 * back the manager. The tests then read the playing count, the volume, the agent pool, the counter
 * and the saved player data.
 */
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Tests.Foundation.UI;

namespace Pulpwheel.Game.Tests.Foundation.Audio;

public sealed class AudioManagerTests
{
    private sealed class CountedHaptics : IHaptics
    {
        public int Pulses { get; private set; }

        public void LightImpact() => Pulses++;
    }

    /// <summary>The fixture's two sounds, "cut" (id 1) and "throw" (id 2), as a tenth of a second of tone each.</summary>
    private static (TestGame Game, AudioManager Audio, CountedHaptics Haptics) Start()
    {
        var game = TestGame.Bare();
        var content = (MemoryContent)game.App.Content;
        content.Add("sounds/cut.wav", Wav.Tone(0.1f));
        content.Add("sounds/throw.wav", Wav.Tone(0.1f));
        var haptics = new CountedHaptics();
        // Init comes last so that both sound files are in the content before the audio manager is
        // used.
        game.Global.Init(game.App, new(), game.Analytics, haptics);
        return (game, game.Global.audioManager, haptics);
    }

    [Fact]
    public void One_shots_overlap_on_one_shared_agent_and_unknown_ids_play_nothing()
    {
        var (game, audio, _) = Start();
        // A plain one-shot returns null even when it plays, so it is the playing count, 2 after
        // three calls, that tells played from unknown.
        Assert.Null(audio.PlaySFX(1));
        Assert.Null(audio.PlaySFX(2));
        Assert.Null(audio.PlaySFX(AUDIO_SFX.LOGO)); // not in the table
        Assert.Equal(2, game.App.Audio.PlayingCount);
        var agents = PrefabPoolManager.Singleton.GetPoolByType(PREFAB_TYPE.AUDIO)!["AudioAgent"];
        Assert.Empty(agents.GetQuere()); // the one agent made is in use, not parked
        game.App.RunSeconds(0.2f);
        Assert.Equal(0, game.App.Audio.PlayingCount);
    }

    [Fact]
    public void A_looped_sound_on_its_own_agent_pauses_and_resumes_by_id()
    {
        var (game, audio, _) = Start();
        var source = audio.PlaySFX(2, newAgent: true, loop: true)!;
        Assert.Equal(0.8f, source.Volume);
        // Half a second is five lengths of the 0.1 second tone, so a source still playing must
        // have looped.
        game.App.RunSeconds(0.5f);
        Assert.True(source.IsPlaying);

        audio.PauseLoopAudio(2);
        var paused = game.App.Audio.PlayingCount;
        audio.ResumeLoopAudio(2);
        Assert.Equal(1, paused); // held, not stopped
        source.Stop();
        PrefabPoolManager.Singleton.DespawnObject(source.Node, PREFAB_TYPE.AUDIO);
        Assert.Equal(0, game.App.Audio.PlayingCount);
    }

    [Fact]
    public void Sound_and_vibration_switches_save_and_act_at_once()
    {
        var (game, audio, haptics) = Start();
        audio.ToggleMute();
        Assert.True(audio.IsMute());
        Assert.Equal(0f, game.App.Audio.Volume);
        Assert.Equal(1, game.Global.saveManager.playerData.mute);
        audio.ToggleMute();
        Assert.Equal(1f, game.App.Audio.Volume);

        // The starting state is not assumed. If vibration is on, only the first call pulses; if it
        // is off, only the call after the switch does, so the total is 1 either way.
        var vibrating = audio.IsVibrate();
        audio.Vibrate(VIBRATE_TYPE.FRUIT_CUT);
        Assert.Equal(vibrating ? 1 : 0, haptics.Pulses);
        audio.ToggleVibrate();
        audio.Vibrate(VIBRATE_TYPE.FRUIT_CUT);
        Assert.Equal(1, haptics.Pulses); // exactly one pulse from the state that vibrates

        // Another game on the same prefs reads back what the switches saved; the two mute toggles
        // cancel out, hence full volume.
        var saved = TestGame.Start(prefs: game.Prefs);
        Assert.Equal(audio.IsVibrate(), saved.Global.audioManager.IsVibrate());
        Assert.Equal(1f, saved.App.Audio.Volume);
    }
}
