using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Pools;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Bonus;

// The fruit thrown in from off the screen's sides, in three arcs: a high lob, a middle throw and a steep one.
public partial class BonusLevel
{
    public const float SideX = 6f;
    public const float EnterY = 2f;
    public const float FalloutY = -12f;
    public const float FruitMass = 1.5f;
    public const float FruitGravityScale = 4f;

    /// <summary>The fruit kinds tossed in: the plain ones, apple to strawberry.</summary>
    public const int TossedKinds = 11;
    public const int Throws = 3;

    public void CreateFruitNew()
    {
        var random = App.Random;
        var left = random.Range(0, 100) < 50;
        var kind = random.Range(0, TossedKinds);
        var index = random.Range(0, Throws);
        var name = "fruit_" + G.configManager.fruitConfigs[kind].name;
        var node = FieldTemplates.Spawn(name, PREFAB_TYPE.FRUIT);
        fruitRoot.AddChild(node);
        node.LocalScale = Vector2.One;
        node.Position = new Vector2(left ? -SideX : SideX, EnterY);
        var fruit = node.Get<FruitPart>();
        fruit.ResetFruit();
        // A tossed fruit belongs to no ring, whatever it was before it went back to the stock.
        fruit.piece = null;
        var body = node.AddComponent(new RigidBody { Mass = FruitMass, GravityScale = FruitGravityScale });
        FireFruit(body, left, index);
        fruits.Add(node);
    }

    /// <summary>Puts the fruit at its arc's start and throws it toward the other side.</summary>
    public void FireFruit(RigidBody body, bool left, int index)
    {
        var random = App.Random;
        var (y, across, up) = index switch
        {
            0 => (7f, random.Range(15f, 25f), 16f),
            1 => (2f, random.Range(12, 16), 19f),
            _ => (-2f, random.Range(10, 15), (float)random.Range(30, 50)),
        };
        body.Position = new Vector2(left ? -SideX : SideX, y);
        body.AddImpulse(new Vector2(left ? across : -across, up));
    }

    /// <summary>A tossed fruit leaves the physics and goes back to the stock.</summary>
    protected static void Recycle(Node fruit)
    {
        fruit.GetComponent<RigidBody>()?.Destroy();
        FieldTemplates.Despawn(fruit, PREFAB_TYPE.FRUIT);
    }
}
