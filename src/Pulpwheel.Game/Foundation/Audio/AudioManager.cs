using Pulpwheel.Engine;
using Pulpwheel.Engine.Audio;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>
/// Plays the game's sound effects by id, at the volume "audio_list" gives them, and the haptic pulse of a cut.
/// One-shots share one agent; a sound that must be paused or looped gets a pooled agent of its own. Sound off
/// silences the whole listener, so sounds still start and simply are not heard.
/// </summary>
public sealed class AudioManager
{
    private const string Table = "audio_list";

    private readonly Dictionary<int, AudioConfigItem> configs = [];
    private readonly Dictionary<int, AudioSource> loop_audios = [];
    private readonly GameApp _app;
    private readonly SaveManager _save;
    private readonly IHaptics _haptics;
    private AudioSource? BaseAgent;

    public AudioManager(GameApp app, AudioJson table, SaveManager save, IHaptics haptics)
    {
        _app = app;
        _save = save;
        _haptics = haptics;
        InitAudios(table);
    }

    public void InitAudios(AudioJson table)
    {
        for (var i = 0; i < table.id.Length; i++)
        {
            var item = new AudioConfigItem(table.id[i], table.file[i], table.volume[i]);
            if (!configs.TryAdd(item.id, item))
                throw ConfigException.ForCell(Table, $"id[{i}]", $"the sound id {item.id} appears twice");
        }
        ApplyMute();
    }

    public AudioSource? PlaySFX(AUDIO_SFX name, bool newAgent = false, bool loop = false) =>
        PlaySFX((int)name, newAgent, loop);

    /// <summary>
    /// Plays a sound. A one-shot returns nothing; with its own agent the caller gets the source, and stops it and
    /// returns its object to the sound pool when done.
    /// </summary>
    public AudioSource? PlaySFX(int name, bool newAgent = false, bool loop = false)
    {
        if (!configs.TryGetValue(name, out var item))
            return null;
        var clip = ResourceHelper.LoadAudio(item.file);
        if (!newAgent && !loop)
        {
            if (BaseAgent is not { IsDestroyed: false } || BaseAgent.Node.IsDestroyed)
                BaseAgent = NewAgent();
            BaseAgent.PlayOneShot(clip, item.volume);
            return null;
        }
        var source = NewAgent();
        source.Clip = clip;
        source.Volume = item.volume;
        source.Loop = loop;
        source.Play();
        if (loop)
            loop_audios.TryAdd(name, source);
        return source;
    }

    public void ToggleMute()
    {
        _save.playerData.mute = 1 - _save.playerData.mute;
        _save.SaveData();
        ApplyMute();
    }

    public bool IsMute() => _save.playerData.mute == 1;

    public void ToggleVibrate()
    {
        _save.playerData.vibrate = 1 - _save.playerData.vibrate;
        _save.SaveData();
    }

    public bool IsVibrate() => _save.playerData.vibrate == 1;

    public void Vibrate(VIBRATE_TYPE type)
    {
        if (type == VIBRATE_TYPE.FRUIT_CUT && IsVibrate())
            _haptics.LightImpact();
    }

    public void PauseLoopAudio(int name)
    {
        if (loop_audios.TryGetValue(name, out var source))
            source.Pause();
    }

    public void ResumeLoopAudio(int name)
    {
        if (loop_audios.TryGetValue(name, out var source))
            source.UnPause();
    }

    private void ApplyMute() => _app.Audio.Volume = 1 - _save.playerData.mute;

    private AudioSource NewAgent()
    {
        var node =
            PrefabPoolManager.Singleton.SpawnObject(AudioAgentTemplate.Name, PREFAB_TYPE.AUDIO)
            ?? throw new InvalidOperationException(
                $"No sound agent: the template '{AudioAgentTemplate.Name}' is missing."
            );
        // A fresh agent (none parked) belongs to no scene yet, and a source out of a scene cannot play.
        if (node.Scene is null)
            node.SetParent(PrefabPool.GetPoolRoot(false));
        return node.Get<AudioSource>();
    }
}
