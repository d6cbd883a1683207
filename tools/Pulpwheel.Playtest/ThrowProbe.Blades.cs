using System.Collections;
using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Playtest;

// The blades: one thrown from every height of the bob on every frame, each flown as the game flies its weapon.
internal sealed partial class ThrowProbe
{
    private void Launch()
    {
        _phases.Add(new RingPhase(_ring.currentTime, _ring.fruits.Count > 0 ? _ring.fruits[0].angle : 0));
        var rows = new bool[BobHeights.Length][];
        _hits.Add(rows);
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new bool[Targets * 2];
            var blade = _parked.Count > 0 ? _parked.Pop() : MakeBlade();
            blade.Throw(_setup.Start + new Vector2(0, BobHeights[i]), rows[i]);
        }
    }

    // Blades are made ahead and reused, so that each is already in the frame's updates when it is thrown, as the
    // game's waiting weapon is: it whirls from the frame of the tap on.
    private Blade MakeBlade()
    {
        var node = _knives.AddChild(WeaponFactory.Create(_setup.Game, _setup.Image));
        node.LocalScale = _setup.Scale;
        var blade = node.AddComponent(new Blade(this));
        blade.Park();
        return blade;
    }

    /// <summary>Sets blades going on every frame where the level loop reads a tap: before the physics step.</summary>
    private sealed class Launcher(ThrowProbe probe) : Component
    {
        protected override void FixedUpdate() => probe.Launch();
    }

    /// <summary>One blade: the weapon's flight, and a note of every target it meets on the way.</summary>
    private sealed class Blade(ThrowProbe probe) : Component, ITriggerListener
    {
        /// <summary>Where a blade waits between throws, far from every ring.</summary>
        private static readonly Vector2 Away = new(1000, 1000);

        private bool[]? _row;

        public void Park()
        {
            _row = null;
            var knife = Node.Get<Knife>();
            knife.ready = true;
            knife.rigid.IsKinematic = true;
            knife.rigid.Velocity = Vector2.Zero;
            Node.Position = Away;
            Node.LocalRotation = 0;
        }

        public void Throw(Vector2 from, bool[] row)
        {
            _row = row;
            Node.Position = from;
            // Not ready: the weapon's own code whirls it as it does a thrown one.
            Node.Get<Knife>().ready = false;
            StartRoutine(Flight());
        }

        private IEnumerator Flight()
        {
            var rigid = Node.Get<RigidBody>();
            rigid.IsKinematic = false;
            var d = probe._setup.End - Node.Position;
            var length = d.Length();
            var u = length > 0.00001f ? d / length : Vector2.Zero;
            var speed = 2 * length / probe._setup.FlyTime;
            rigid.Velocity = speed * u;
            var brake = speed / probe._setup.FlyTime;
            while (Vector2.Dot(u, rigid.Velocity) > 0)
            {
                rigid.AddForce(-brake * u * rigid.Mass);
                yield return Wait.FixedStep;
            }
            Park();
            probe._parked.Push(this);
        }

        public void OnTriggerEnter(Collider other)
        {
            if (_row is not null && probe._targetOf.TryGetValue(other, out var target))
                _row[target] = true;
        }
    }
}
