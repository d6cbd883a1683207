using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>The charge spreads knives into a fan, each turned out along its line; the charged tap throws them all.</summary>
public sealed class SkillFan : SkillVolley
{
    /// <summary>Each knife of the fan turns out by this much per place from the middle.</summary>
    public const float TurnPerPlace = -10f;

    public SkillFan(int id)
        : base(id) => KnifeCount = (int)Config.param1;

    /// <summary>Half the fan's opening, in radians, and the distance between the knives at the thrower.</summary>
    public (float HalfAngle, float Spacing) Shape =>
        KnifeCount switch
        {
            2 => (0.0872665f, 0.4f),
            3 => (0.3839724f, 0.35f),
            4 => (0.3839724f, 0.45f),
            _ => (0.0872665f, 1f),
        };

    public override void OnCharge(Knife currentKnife)
    {
        var (half, spacing) = Shape;
        var step = MathF.Tan(half) * (originPosEnd.Y - originPosStart.Y) * 2 / (KnifeCount - 1);
        KnifeList.Add(currentKnife);
        for (var n = 0; n < KnifeCount; n++)
        {
            var knife = TakeVolleyKnife(n);
            var c = (1 - KnifeCount) * 0.5f + n;
            knife.endPos = new Vector2(step * c, knife.originPosEnd.Y);
            knife.Node.Position = new Vector2(spacing * c, knife.startPos.Y);
            knife.Node.LocalRotation = c * TurnPerPlace;
        }
        currentKnife.App.Log.Info("OnCharge");
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        foreach (var k in KnifeList)
            k.Go(0);
        OpenShot();
        Global.Singleton.audioManager.PlaySFX(SkillSounds.Fan);
    }
}
