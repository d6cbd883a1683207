/*
 * Turns a parsed ring template into a live node. Create makes one child for each template entry, a
 * slot or a fruit looked up in the fruit table, then adds the Piece that carries the turning
 * profiles. A fruit id the table lacks throws, so no partly filled ring is returned.
 */
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Gameplay.Fruit;

namespace Pulpwheel.Game.Gameplay.Pieces;

/// <summary>Makes a ring's node from its template: a <see cref="Piece"/> with its fruit and slots in child order.</summary>
public static class RingFactory
{
    public static Node Create(GameApp app, RingTemplate template, IReadOnlyDictionary<int, FruitConfig> fruitTable)
    {
        var node = new Node(template.Name);
        foreach (var child in template.Children)
        {
            Node made;
            if (child.IsSlot)
                made = FruitFactory.CreateSlot();
            else if (fruitTable.TryGetValue(child.Type, out var config))
                made = FruitFactory.Create(app, config);
            else
                throw new InvalidDataException(
                    $"Ring '{template.Name}' holds fruit {child.Type}, which is not in the fruit table."
                );
            made.LocalPosition = child.Position;
            node.AddChild(made);
        }
        // Gather is called only after the loop, when the fruit and slots already hang under the
        // node.
        node.AddComponent(new Piece { animations = template.Animations, line1angle = template.Line1Angle }).Gather();
        return node;
    }
}
