using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Gameplay.Feedback;

/// <summary>
/// The place of the praise pictures on an in-level screen: right after its score number, so that a praise reads
/// over the score and the "+n" pop-ups of the field, and under the screen's buttons and every panel that opens
/// over the level (pause, continue, level won).
/// </summary>
public sealed class PraiseLayer : Component
{
    public const string Name = "PraiseLayer";

    public static Node Build()
    {
        var node = Ui.Panel(Name);
        node.AddComponent<PraiseLayer>();
        return node;
    }

    /// <summary>The layer of the in-level screen that shows now, or null when none does.</summary>
    public static Node? Shown(Node anyNode) => anyNode.App.Scenes.FindObjectOfType<PraiseLayer>()?.Node;
}
