using System.Collections;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Gameplay.Knives;

// The flight: a start speed and a steady braking force chosen so that the weapon stops on its end point after its
// flight time (2L/T at the start, braked by 2L/T² over T: exactly L).
public sealed partial class Knife
{
    private const float GrowTime = 0.02f;
    private const float MinDistance = 0.00001f;

    /// <summary>Throws the weapon towards <see cref="endPos"/> after <paramref name="delay"/> seconds.</summary>
    public void Go(float delay)
    {
        if (!ready)
            return;
        if (trailEff is not null)
        {
            trailEff.Node.SetActive(true);
            trailEff.Clear();
        }
        ready = false;
        shotEnded = false;
        StartRoutine(Flight(delay));
    }

    private IEnumerator Flight(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        KillSequence();
        Node.KillTweens();
        Node.ScaleTo(originScale, GrowTime);
        rigid.IsKinematic = false;
        var d = endPos - Node.Position;
        var length = d.Length();
        var u = length > MinDistance ? d / length : Vector2.Zero;
        var speed = 2 * length / flyTime;
        rigid.Velocity = speed * u;
        var brake = speed / flyTime;
        while (Vector2.Dot(u, rigid.Velocity) > 0)
        {
            rigid.AddForce(-brake * u * rigid.Mass);
            yield return Wait.FixedStep;
        }
        rigid.IsKinematic = true;
        OnReachEndPos();
    }

    private void OnReachEndPos()
    {
        EndShot();
        Supply?.OnKnifeReachEnd(this);
        if (!removed)
            Disappear();
    }
}
