using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>The charged tap throws a quick row of knives, one after another, along the same line.</summary>
public sealed class SkillInRow : SkillVolley
{
    /// <summary>Seconds between the knives of the row.</summary>
    public const float RowGap = 0.06f;

    public SkillInRow(int id)
        : base(id) => KnifeCount = (int)Config.param1;

    public override void OnWeaponNormalGo(Knife knife)
    {
        base.OnWeaponNormalGo(knife);
        next_knife_delay = 0;
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        KnifeList.Add(knife);
        knife.endPos = knife.originPosEnd;
        knife.Go(0);
        for (var n = 0; n < KnifeCount; n++)
        {
            var next = TakeVolleyKnife(n);
            next.endPos = next.originPosEnd;
            next.Go(n * RowGap);
        }
        OpenShot();
        Global.Singleton.audioManager.PlaySFX(SkillSounds.Stream);
        next_knife_delay = KnifeCount * RowGap;
    }
}
