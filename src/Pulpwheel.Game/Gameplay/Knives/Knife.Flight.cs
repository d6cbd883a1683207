using System.Collections;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Skills;

namespace Pulpwheel.Game.Gameplay.Knives;

// The flight: a start speed and a steady braking force chosen so that the weapon stops on its end point after its
// flight time (2L/T at the start, braked by 2L/T² over T: exactly L).
public sealed partial class Knife
{
    private const float GrowTime = 0.02f;
    private const float MinDistance = 0.00001f;
    private const float ShortKick = 0.08f;
    private const float LongKick = 0.14f;
    private const float KickTime = 0.15f;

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
        if (skill is not null)
            Shot = skill.Shot;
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

    /// <summary>The flight or the shot is over: the skill decides whether the shot ends; a thrown weapon goes.</summary>
    public void OnReachEndPos()
    {
        var owner = skill ?? Global.Singleton.gameManager?.skill.skill;
        if (owner is null)
            EndShot();
        else
            owner.OnWeaponEnd(this);
        Supply?.OnKnifeReachEnd(this);
        if (!removed && (owner?.CostKnife ?? true))
            Disappear();
    }

    /// <summary>The kick of a weapon that fires: a short punch of its size.</summary>
    public void PlayShootAnimation(string name)
    {
        var kick = name == SkillAnimations.Long ? LongKick : ShortKick;
        Node.PunchScale(new Vector2(kick, -kick), KickTime);
    }
}
