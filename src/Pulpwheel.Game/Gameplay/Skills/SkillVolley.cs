using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>
/// A skill whose charged tap throws several knives as one shot: every knife carries the tap's shot, their cuts add
/// up in one count, and the shot ends once, when the last of them lands or when the board is cleared under them.
/// </summary>
public abstract class SkillVolley : SkillBase
{
    /// <summary>A spare knife of a volley starts to bob after a random wait of up to this long.</summary>
    public const float IdleDelayMax = 0.2f;

    public List<Knife> KnifeList = [];

    // A fired volley whose shot has not ended yet.
    private bool _shotOpen;

    protected SkillVolley(int id)
        : base(id) { }

    /// <summary>The n-th knife of the volley: the listed one, or a fresh one from the weapon's pool.</summary>
    protected Knife TakeVolleyKnife(int n)
    {
        if (n < KnifeList.Count)
            return KnifeList[n];
        var knife = Supply!.SpawnKnife();
        KnifeList.Add(knife);
        var life = knife.Life;
        var wait = knife.App.Random.Range(0f, IdleDelayMax);
        knife
            .App.Tweens.Delay(
                wait,
                () =>
                {
                    if (knife.IsAlive(life) && knife.ready)
                        KnifeIdleAnimation.PlayIdleAnimation(knife);
                }
            )
            .SetOwner(knife.Node);
        return knife;
    }

    /// <summary>Marks the listed knives as fired together.</summary>
    protected void OpenShot() => _shotOpen = KnifeList.Count > 0;

    public override void OnWeaponEnd(Knife knife)
    {
        var listed = KnifeList.Remove(knife);
        if (listed && KnifeList.Count > 0)
            return;
        if (listed)
            _shotOpen = false;
        knife.EndShot();
    }

    public override void OnCreateRevert()
    {
        if (_shotOpen && KnifeList.Find(k => !k.ready && !k.removed) is { } flying)
            flying.EndShot();
        _shotOpen = false;
        foreach (var knife in KnifeList)
            knife.Disappear();
        KnifeList.Clear();
    }

    public override void OnUnquiped()
    {
        OnCreateRevert();
        base.OnUnquiped();
    }
}
