using Pulpwheel.Engine.Audio;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Pools;

namespace Pulpwheel.Game.Foundation.Audio;

/// <summary>The sound agent: an empty object with one audio source, pooled as kind <see cref="PREFAB_TYPE.AUDIO"/>.</summary>
public static class AudioAgentTemplate
{
    public const string Name = "AudioAgent";

    public static void Register(Templates templates) =>
        templates.Register(
            PrefabPoolManager.FolderOf(PREFAB_TYPE.AUDIO) + Name,
            static () =>
            {
                var node = new Node(Name);
                node.AddComponent<AudioSource>();
                return node;
            }
        );
}
