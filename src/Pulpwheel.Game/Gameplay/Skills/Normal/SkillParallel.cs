using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;

namespace Pulpwheel.Game.Gameplay.Skills.Normal;

/// <summary>The charge stands knives side by side, centred on the thrower; the charged tap throws them together.</summary>
public sealed class SkillParallel : SkillVolley
{
    public SkillParallel(int id)
        : base(id) => KnifeCount = (int)Config.param1;

    /// <summary>Distance between neighbours: 1 for two knives, closer for more, never under half a unit.</summary>
    public float Spacing => 1 - MathF.Min((KnifeCount - 2) * 0.1f, 0.5f);

    public override void OnCharge(Knife currentKnife)
    {
        KnifeList.Add(currentKnife);
        for (var n = 0; n < KnifeCount; n++)
        {
            var knife = TakeVolleyKnife(n);
            var x = Spacing * ((1 - KnifeCount) * 0.5f + n);
            knife.Node.Position = new Vector2(x, knife.startPos.Y);
            knife.endPos = new Vector2(x, knife.originPosEnd.Y);
        }
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        foreach (var k in KnifeList)
            k.Go(0);
        OpenShot();
        Global.Singleton.audioManager.PlaySFX(SkillSounds.Fan);
    }
}
