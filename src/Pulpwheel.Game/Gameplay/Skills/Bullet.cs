using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Skills.Effects;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>
/// A hit object of a weapon that stays in hand: a bullet, a bolt, a beam. A fruit it touches is cut as if by the
/// weapon itself, in the weapon's shot.
/// </summary>
public sealed class Bullet : Component, ITriggerListener
{
    public Knife? knife;
    public Action<Collider>? hitCallback;
    public GameManager? gameManager;

    /// <summary>A burst of light marks each fruit it strikes.</summary>
    public bool burstOnHit;

    protected override void OnCreated() => gameManager = Global.Singleton.gameManager;

    public void OnTriggerEnter(Collider other)
    {
        hitCallback?.Invoke(other);
        if (burstOnHit && other.Node.GetComponent<FruitPart>() is not null)
            SkillFx.ImpactAt(other.Node.Position);
    }
}
