using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>Every throw that cuts enough fruit earns a bonus: coins for one kind, points for the other.</summary>
public sealed class SkillComboExtra : SkillBase
{
    public const int BonusCoins = 2;
    public const int BonusScore = 5;

    public int comboCount;

    public SkillComboExtra(int id)
        : base(id) => comboCount = (int)Config.param1;

    public override void OnWeaponEnd(Knife knife)
    {
        // Once per shot: a shot already ended must not pay again.
        if (!knife.shotEnded && Loop is { } loop && loop.GetHit(knife.Shot) >= comboCount)
        {
            if (Id == (int)SKILL_TYPE.CUT6)
            {
                Global.Singleton.saveManager.ChangeCoin(BonusCoins, "unknown");
                Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.COIN);
            }
            else
                loop.AddScore(BonusScore);
            SkillFx.Bonus(knife);
        }
        base.OnWeaponEnd(knife);
    }
}
