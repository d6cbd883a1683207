using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;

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

    protected override void OnCreated() => gameManager = Global.Singleton.gameManager;

    public void OnTriggerEnter(Collider other) => hitCallback?.Invoke(other);
}
