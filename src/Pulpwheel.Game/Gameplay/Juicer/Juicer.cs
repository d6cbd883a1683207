/*
 * Fills the cup with coloured layers as fruit arrive, and keeps it breathing and squashing.
 * InitPiece sets the layer height and has to run before a ring's first fruit, or the layers keep
 * the last ring's height. ExpectFruit counts halves as they set off; OnFruitIn counts them in and
 * adds a layer, or passes them to the bonus column. The pour waits on that count, then calls
 * ClearJuices to empty the cup.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Fruit;

namespace Pulpwheel.Game.Gameplay.Juicer;

/// <summary>
/// The juice cup on the counter: every cut fruit adds a layer of its juice, so the cup is full when the ring is
/// empty; a cleared ring turns the cup into a glass of juice that hops out and pays.
/// </summary>
public sealed partial class Juicer : Component
{
    public const float FullHeight = 1.77f;
    private const float BreathTime = 1f;
    private static readonly Vector2 BreathScale = new(1.03f, 0.98f);
    private const float BreathSink = 0.0326f;
    private const float SquashTime = 0.06f;
    private const float SquashBackTime = 0.15f;
    private static readonly Vector2 SquashScale = new(1.15f, 0.949f);
    private const float SquashSink = 0.084f;
    private const float SplashLife = 1f;

    public Curve juiceMoveCurve = Curve.Linear();
    public Curve juiceRotateCurve = Curve.Linear();
    public Node juice_root = null!;
    public int currentJuice;
    public List<int> ingame_list = [];
    public List<int> finish_list = [];
    public List<int> bonus_list = [];
    public float height_fix = 1.02f;
    public List<Node> juices = [];
    public Vector2 juice_start = new(0.1f, -0.35f);
    /// <summary>
    /// X is the width of a layer; Y is its height, which InitPiece replaces for each ring.
    /// </summary>
    public Vector2 juice_size = new(1.7f, 0.1f);
    /// <summary>
    /// The resting place, read once at creation. Breathing and squash both return to it, so moving
    /// the node alone does not last.
    /// </summary>
    public Vector2 juicer_pos;

    // Halves on their way to the cup: the glass is not poured before they are in, or they would land in the next
    // ring's empty cup.
    private int _halvesComing;

    public int GetJuiceID() => currentJuice;

    protected override void OnCreated()
    {
        juicer_pos = Node.Position;
        foreach (var (id, juice) in Global.Singleton.configManager.juiceConfigs)
        {
            // A juice with any other number joins no list, so it is not drawn at random.
            var list = juice.ingame switch
            {
                1 => ingame_list,
                0 => finish_list,
                2 => bonus_list,
                _ => null,
            };
            list?.Add(id);
        }
        // Scale and sink run as two endless loops of equal length, so the cup is lowest just when
        // it is flattest.
        App.Tweens.Sequence()
            .Append(Node.ScaleTo(BreathScale, BreathTime))
            .Append(Node.ScaleTo(Vector2.One, BreathTime))
            .SetLoops(-1)
            .SetOwner(Node);
        App.Tweens.Sequence()
            .Append(Node.MoveTo(juicer_pos + new Vector2(0, -BreathSink), BreathTime))
            .Append(Node.MoveTo(juicer_pos, BreathTime))
            .SetLoops(-1)
            .SetOwner(Node);
    }

    /// <summary>One layer is this ring's share of a full cup.</summary>
    public void InitPiece()
    {
        // Without a current ring the earlier layer height stays.
        var manager = Global.Singleton.gameManager?.pieceManager;
        if (manager is null || manager.index >= manager.pieces.Count)
            return;
        var count = manager.GetCurrentPiece().GetFruitCount();
        // Six fruits give layers of 1.77 / 6 = 0.295. A ring without fruit gets the full height,
        // as dividing by zero would make it infinite.
        juice_size.Y = count > 0 ? FullHeight / count : FullHeight;
    }

    /// <summary>A cut fruit's halves have set off for the cup.</summary>
    public void ExpectFruit() => _halvesComing++;

    public void OnFruitIn(int type)
    {
        // The pour may already have zeroed the count when a late half lands. At -1 the next
        // ExpectFruit would only bring it back to 0, and the pour would not wait for that half.
        _halvesComing = Math.Max(0, _halvesComing - 1);
        var bonus = InBonus;
        if (bonus)
            AddBonusLevelJuice(type);
        else
            AddJuice(type);
        PlayFruitInAnimation();
        if (bonus)
            Bonus?.RefreshCountLabel();
    }

    /// <summary>
    /// The number of layers sets the height of the next one, so emptying the list also restarts the
    /// stack at the bottom.
    /// </summary>
    public void ClearJuices()
    {
        foreach (var layer in juices)
            FieldTemplates.Despawn(layer, PREFAB_TYPE.EFFECT);
        juices.Clear();
        ClearBonusColumn();
    }

    private void AddJuice(int type)
    {
        // Boss fruit add no layer, splash or sound, though OnFruitIn still counts them and
        // squashes the cup.
        if (type is >= (int)FRUIT_TYPE.BOSS_BANANA and <= (int)FRUIT_TYPE.BOSS_RASBERRY)
            return;
        var h = juice_size.Y;
        var layer = juice_root.AddChild(FieldTemplates.Spawn(FieldTemplates.JuiceLayer, PREFAB_TYPE.EFFECT));
        layer.LocalScale = Vector2.One;
        // Half a layer lifts the centre above the cup's floor, and each layer below adds a whole
        // one. With h = 0.295 the first centre is at -0.35 + 0.1475 = -0.2025 and the third at
        // 0.3875.
        layer.LocalPosition = new Vector2(juice_start.X, juice_start.Y + h / 2 + h * juices.Count);
        var band = layer.Get<SpriteRenderer>();
        band.Size = new Vector2(juice_size.X, h);
        band.Color = FruitArt.JuiceColor(type);
        band.SortingOrder = 6;
        juices.Add(layer);
        PlayJuiceEffect(type);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.FRUIT_INTO_CUP);
    }

    /// <summary>
    /// The splash appears at the top of a full cup, however many layers there are. It hangs from
    /// the juicer's parent if there is one, so the squash does not distort it.
    /// </summary>
    private void PlayJuiceEffect(int type)
    {
        if (InBonus)
            PlayBonusEffect();
        else if (Global.Singleton.configManager.fruitConfigs.TryGetValue(type, out var fruit))
            SplashEffect.Play(
                fruit.juice,
                Node.Parent ?? Node,
                Node.Position + juice_start + new Vector2(0, FullHeight),
                SplashLife
            );
    }

    /// <summary>
    /// The targets are fixed values, not offsets from the current state, so fruit landing in quick
    /// succession do not push the cup lower and lower.
    /// </summary>
    private void PlayFruitInAnimation()
    {
        App.Tweens.Sequence()
            .Append(Node.ScaleTo(SquashScale, SquashTime))
            .Append(Node.ScaleTo(Vector2.One, SquashBackTime).SetEase(Ease.OutBack))
            .SetOwner(Node);
        App.Tweens.Sequence()
            .Append(Node.MoveTo(juicer_pos + new Vector2(0, -SquashSink), SquashTime))
            .Append(Node.MoveTo(juicer_pos, SquashBackTime).SetEase(Ease.OutBack))
            .SetOwner(Node);
    }
}
