using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tests.Physics;

/// <summary>Small builders for the scenes these tests need.</summary>
internal static class Bodies
{
    public const int Weapon = 1;
    public const int Fruit = 2;

    public static GameApp World()
    {
        var app = TestApp.Create();
        app.Physics.SetLayersMeet(Weapon, Fruit);
        return app;
    }

    /// <summary>A weightless dynamic body with a thin blade along its y axis.</summary>
    public static RigidBody Blade(this GameApp app, float x, float y, float width = 0.04f, float length = 0.6f)
    {
        var node = app.Spawn("blade");
        node.Position = new(x, y);
        node.AddComponent(new BoxCollider { Size = new(width, length), Layer = Weapon });
        return node.AddComponent(new RigidBody { GravityScale = 0 });
    }

    /// <summary>A fruit-like trigger circle without a body, optionally hung under <paramref name="parent"/>.</summary>
    public static Node Circle(this GameApp app, string name, float x, float y, float radius, Node? parent = null)
    {
        var node = new Node(name);
        if (parent is null)
            app.Scenes.Active.Add(node);
        else
            parent.AddChild(node);
        node.LocalPosition = new(x, y);
        node.AddComponent(
            new CircleCollider
            {
                Radius = radius,
                Layer = Fruit,
                IsTrigger = true,
            }
        );
        return node;
    }
}
