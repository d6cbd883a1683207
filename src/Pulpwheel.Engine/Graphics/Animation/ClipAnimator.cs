/*
 * Drives position, rotation, scale, alpha and active state of nodes from keyframe clips registered
 * by name. Play picks a clip and resolves each track's path to a node; Update then advances the
 * time, and Apply writes every track's value at that time. A clip that reaches its end either
 * wraps or stops and runs its finish action.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Graphics.Animation;

/// <summary>Plays named keyframe clips on a node's children. One clip plays at a time.</summary>
public sealed class ClipAnimator : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    /// <summary>
    /// Runs parallel to the playing clip's Tracks by index; null marks a path that was not found,
    /// which keeps later entries aligned.
    /// </summary>
    private readonly List<Node?> _targets = [];
    private AnimationClip? _playing;
    private float _time;
    private Action? _finished;

    public float Speed { get; set; } = 1f;

    public bool IsPlaying => _playing is not null;

    public string? Current => _playing?.Name;

    public float Time => _time;

    public ClipAnimator Add(AnimationClip clip)
    {
        // A clip of the same name is replaced, but one already playing runs on from the old
        // object.
        _clips[clip.Name] = clip;
        return this;
    }

    public bool Has(string name) => _clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning; <paramref name="finished"/> runs when a clip that does not loop ends.</summary>
    public void Play(string name, Action? finished = null)
    {
        if (!_clips.TryGetValue(name, out var clip))
            throw new KeyNotFoundException($"'{Node.PathName}' has no clip '{name}'.");
        _playing = clip;
        _finished = finished;
        _time = 0;
        _targets.Clear();
        // Paths are looked up only here, so nodes added or renamed during playback are not picked
        // up until the next Play.
        foreach (var track in clip.Tracks)
            _targets.Add(track.Path.Length == 0 ? Node : Node.Find(track.Path));
        // Shows the first pose at once instead of waiting for the next Update.
        Apply();
    }

    /// <summary>Stops where it is.</summary>
    public void Stop()
    {
        // Time and the nodes keep their last values; only the clip and its finish action are
        // dropped.
        _playing = null;
        _finished = null;
    }

    /// <summary>Jumps to the clip's end and applies it, without calling its finish action.</summary>
    public void Sample(string name, float time)
    {
        // Goes through Play to resolve the targets, so it ends any clip in progress and drops that
        // clip's finish action. The given time is neither wrapped nor clamped; tracks hold their
        // first or last key outside their range.
        Play(name);
        _time = time;
        Apply();
        Stop();
    }

    protected internal override void Update()
    {
        if (_playing is null)
            return;
        _time += App.Clock.DeltaTime * Speed;
        if (_time >= _playing.Length)
        {
            // A looping clip of length 0 takes the ending branch, since a remainder by zero would
            // turn the time into NaN.
            if (_playing.Loop && _playing.Length > 0)
            {
                // Keeps the overshoot so loops stay even: length 1 at time 1.02 resumes at 0.02.
                _time %= _playing.Length;
            }
            else
            {
                _time = _playing.Length;
                Apply();
                // Taken before Stop clears it, and run after Stop so that it can start another
                // clip that stays playing.
                var done = _finished;
                Stop();
                done?.Invoke();
                return;
            }
        }
        Apply();
    }

    /// <summary>
    /// Needs a playing clip with _targets filled for it.
    /// </summary>
    private void Apply()
    {
        var clip = _playing!;
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var node = _targets[i];
            if (node is null || node.IsDestroyed)
                continue;
            var track = clip.Tracks[i];
            var v = track.Evaluate(_time);
            switch (track.Property)
            {
                case ClipProperty.PositionX:
                    node.LocalPosition = node.LocalPosition with { X = v };
                    break;
                case ClipProperty.PositionY:
                    node.LocalPosition = node.LocalPosition with { Y = v };
                    break;
                case ClipProperty.Rotation:
                    node.LocalRotation = v;
                    break;
                case ClipProperty.ScaleX:
                    node.LocalScale = node.LocalScale with { X = v };
                    break;
                case ClipProperty.ScaleY:
                    node.LocalScale = node.LocalScale with { Y = v };
                    break;
                case ClipProperty.Scale:
                    node.LocalScale = new Vector2(v);
                    break;
                case ClipProperty.Alpha:
                    SetAlpha(node, v);
                    break;
                case ClipProperty.Active:
                    node.SetActive(v > 0.5f);
                    break;
            }
        }
    }

    private static void SetAlpha(Node node, float alpha)
    {
        // An IHasAlpha component wins over a tint; a node with neither is left alone.
        if (node.GetComponent<IHasAlpha>() is { } group)
            group.Alpha = alpha;
        else if (node.GetComponent<IHasColor>() is { } tinted)
            tinted.Color = tinted.Color.WithAlpha(alpha);
    }
}
