using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.Pools;

/// <summary>
/// How a pooled instance looked when it was made: scale, turn and visibility of every node below it, the tint of
/// every picture and text, the words of every text and the opacity of every group. A returned instance is put
/// back to this, with its tweens stopped, so that a score text or picture handed out again shows nothing of its
/// last use.
/// </summary>
internal sealed class PoolSnapshot : Component
{
    private readonly List<NodeState> _nodes = [];
    private readonly List<(Renderable Part, Color Color)> _colors = [];
    private readonly List<(UiText Text, string Words, string? Key)> _texts = [];
    private readonly List<(AlphaGroup Group, float Alpha)> _groups = [];

    /// <summary>True while the instance waits in its pool, so that a second return is recognised.</summary>
    public bool IsParked { get; set; }

    public static PoolSnapshot Take(Node root)
    {
        var snapshot = new PoolSnapshot();
        snapshot.Record(root, isRoot: true);
        root.AddComponent(snapshot);
        return snapshot;
    }

    /// <summary>Stops everything animating the instance and puts every part back as it was made.</summary>
    public void Restore(GameApp app)
    {
        foreach (var state in _nodes)
        {
            var node = state.Node;
            if (node.IsDestroyed)
                continue;
            app.Tweens.Kill(node);
            foreach (var c in node.Components)
                app.Tweens.Kill(c);
            node.LocalScale = state.Scale;
            node.LocalRotation = state.Rotation;
            if (!state.IsRoot)
                node.SetActive(state.Active);
        }
        foreach (var (part, color) in _colors)
            part.Color = color;
        foreach (var (text, words, key) in _texts)
        {
            if (key is null)
                text.Text = words;
            else
                text.Key = key;
        }
        foreach (var (group, alpha) in _groups)
            group.Alpha = alpha;
    }

    private void Record(Node node, bool isRoot)
    {
        _nodes.Add(new NodeState(node, node.LocalScale, node.LocalRotation, node.ActiveSelf, isRoot));
        foreach (var c in node.Components)
        {
            switch (c)
            {
                case UiText text:
                    _colors.Add((text, text.Color));
                    _texts.Add((text, text.Text, text.Key));
                    break;
                case Renderable part:
                    _colors.Add((part, part.Color));
                    break;
                case AlphaGroup group:
                    _groups.Add((group, group.Alpha));
                    break;
            }
        }
        foreach (var child in node.Children)
            Record(child, isRoot: false);
    }

    private readonly record struct NodeState(Node Node, Vector2 Scale, float Rotation, bool Active, bool IsRoot);
}
