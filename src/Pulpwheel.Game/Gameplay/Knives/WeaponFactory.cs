using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Gameplay.Knives;

/// <summary>Builds a thrown weapon: its picture, its blade's hit shape, its body and its trail.</summary>
public static class WeaponFactory
{
    /// <summary>The layer of every weapon; fruit meet it.</summary>
    public const int Layer = 1;

    public const string SpriteFolder = "Knifies/";

    // The pictures hang from the grip; the blade runs up the node's y axis. The hit shape covers the whole weapon
    // and a little more, so a blade that grazes a fruit's edge cuts it.
    private const float BladeRadius = 0.22f;
    private const float BladeLength = 2.8f;
    private static readonly Vector2 BladeCentre = new(0, 0.75f);

    private const string TrailSprite = "fx_trail_strip";
    private const float TrailWidth = 0.5f;
    private const float TrailDuration = 0.2f;
    private static readonly Color TrailColor = new(1f, 1f, 1f, 0.9f);

    public static Node Create(GameApp app, string image)
    {
        var sprites = app.Graphics.Sprites;
        var node = new Node(image);
        // The trail is drawn first, under the blade.
        // The trail hangs from the grip, the centre of the weapon's whirl, so it stays one clean streak.
        var trail = node.AddChild(new Node("knifiesTrail"));
        trail.AddComponent(
            new TrailRenderer
            {
                Sprite = sprites.TryGet(TrailSprite),
                StartWidth = TrailWidth,
                Duration = TrailDuration,
                Color = TrailColor,
                SortingOrder = 4,
            }
        );
        trail.SetActive(false);
        node.AddComponent(new SpriteRenderer { Sprite = sprites.TryGet(SpriteFolder + image), SortingOrder = 5 });
        node.AddComponent(new RigidBody { GravityScale = 0, IsKinematic = true });
        node.AddComponent(
            new CapsuleCollider
            {
                Radius = BladeRadius,
                Height = BladeLength,
                Offset = BladeCentre,
                IsTrigger = true,
                Layer = Layer,
            }
        );
        node.AddComponent<Knife>();
        return node;
    }
}
