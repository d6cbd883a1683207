namespace Pulpwheel.Engine.Graphics.Animation;

/// <summary>What a track of a clip drives on its node.</summary>
public enum ClipProperty
{
    PositionX,
    PositionY,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes at once.</summary>
    Scale,

    /// <summary>The alpha of the node's renderable or alpha group.</summary>
    Alpha,

    /// <summary>The node is switched on while the value is above 0.5.</summary>
    Active,
}

/// <summary>How a key eases into the next one.</summary>
public enum KeyBlend
{
    Linear,

    /// <summary>Slow out of the key and slow into the next (zero tangents).</summary>
    Smooth,

    /// <summary>Holds the key's value until the next key.</summary>
    Step,
}

public readonly record struct ClipKey(float Time, float Value, KeyBlend Blend = KeyBlend.Linear);

/// <summary>One property of one node below the animator (path "" is the animator's own node), keyed over time.</summary>
public sealed class ClipTrack(string path, ClipProperty property, params ClipKey[] keys)
{
    public string Path { get; } = path;

    public ClipProperty Property { get; } = property;

    public IReadOnlyList<ClipKey> Keys { get; } = keys;

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 0; i < keys.Count - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time > b.Time)
                continue;
            var span = b.Time - a.Time;
            var t = span <= 0 ? 1f : (time - a.Time) / span;
            t = a.Blend switch
            {
                KeyBlend.Step => 0f,
                KeyBlend.Smooth => t * t * (3 - 2 * t),
                _ => t,
            };
            return a.Value + (b.Value - a.Value) * t;
        }
        return keys[^1].Value;
    }
}

/// <summary>A named animation: tracks over child nodes, the way sprites on child nodes make a skeletal animation.</summary>
public sealed class AnimationClip(string name, bool loop, params ClipTrack[] tracks)
{
    public string Name { get; } = name;

    public bool Loop { get; } = loop;

    public IReadOnlyList<ClipTrack> Tracks { get; } = tracks;

    public float Length { get; } = tracks.Length == 0 ? 0 : tracks.Max(t => t.Keys[^1].Time);
}
