using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Bonus;

namespace Pulpwheel.Game.Gameplay.Juicer;

// In the bonus level the cup fills as one column, by the number of fruit cut and in the colour of the grade they
// earn, and every fruit that lands in it bursts out coins.
public sealed partial class Juicer
{
    /// <summary>The cuts that fill the cup to the brim.</summary>
    public const int BonusFullCuts = 80;

    /// <summary>The column's colour by grade, best first.</summary>
    public Color[] bonusColors = [Color.Hex("#ffd23a"), Color.Hex("#ff9f2e"), Color.Hex("#ff6f91")];

    public SpriteRenderer? juice_bonus;

    private static BonusLevel? Bonus => Global.Singleton.gameManager?.bonusLevel;

    private static bool InBonus => Global.Singleton.gameManager?.IsBonusLevelRunning ?? false;

    private void AddBonusLevelJuice(int type)
    {
        if (Bonus is not { } bonus)
            return;
        if (juice_bonus is null)
        {
            var column = juice_root.AddChild(FieldTemplates.Spawn(FieldTemplates.JuiceLayer, PREFAB_TYPE.EFFECT));
            column.LocalScale = Vector2.One;
            juice_bonus = column.Get<SpriteRenderer>();
            juice_bonus.SortingOrder = 6;
        }
        // A bonus of more cuts than a full cup stays at the brim.
        var height = FullHeight * MathF.Min(1f, bonus.cutCount.GetValue() / (float)BonusFullCuts);
        juice_bonus.Color = bonusColors[Math.Clamp(bonus.GetBonusLevel(), 0, bonusColors.Length - 1)];
        juice_bonus.Size = new Vector2(juice_size.X, height);
        juice_bonus.Node.LocalPosition = juice_start + new Vector2(0, height / 2);
        PlayJuiceEffect(type);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.FRUIT_INTO_CUP);
    }

    private void ClearBonusColumn()
    {
        if (juice_bonus is null)
            return;
        if (!juice_bonus.Node.IsDestroyed)
            FieldTemplates.Despawn(juice_bonus.Node, PREFAB_TYPE.EFFECT);
        juice_bonus = null;
    }

    private void PlayBonusEffect() =>
        CoinBurst.Play(Node.Parent ?? Node, Node.Position + juice_start + new Vector2(0, FullHeight));
}
