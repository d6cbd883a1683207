using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>
/// A target: a fruit on a ring, a boss piece flying to or sitting in a slot, or a fruit of the bonus level. The
/// first weapon that touches it cuts it; the cut is announced and scored as a hit of that weapon's throw.
/// </summary>
public partial class Fruit : Component, ITriggerListener, ICutFruit
{
    /// <summary>A boss piece returns to the field's stock this long after its cut.</summary>
    public const float BossPieceRemoveDelay = 0.1f;

    /// <summary>The splash is taken away once its drops have fallen.</summary>
    public const float SplashLife = 1f;

    public int type;

    public int FruitType => type;
    public List<Collider> circleCollider = [];
    public SpriteRenderer? spriteRender;
    public float r;
    public float angle;
    public Piece? piece;
    public bool isSecond;
    public Vector2 lastVelocity;
    public bool removeLock;
    public bool isRemoved;
    public SpriteRenderer? dot;
    public int BossSubFruitCount;

    public FruitConfig Config => Global.Singleton.configManager.fruitConfigs[type];

    public bool IsRemove() => isRemoved;

    public bool IsBoss() => Global.Singleton.configManager.fruitConfigs.TryGetValue(type, out var c) && c.isboss == 1;

    public string GetBossCreateFruitName() => Config.bosscreate;

    protected override void OnCreated()
    {
        Node.GetComponents(circleCollider);
        spriteRender = Node.GetComponent<SpriteRenderer>();
        RefreshSprite();
        if (spriteRender is { Enabled: false })
            ZephDebug.Error($"{Node.Name} starts with its picture hidden");
        var tuning = Global.Singleton.configManager.gameConfig;
        BossSubFruitCount = IsBoss()
            ? App.Random.Range(tuning.boss_split_min.value, tuning.boss_split_max.value + 1)
            : 0;
    }

    /// <summary>Polar place from the local position: angle from the ring's up axis towards its right.</summary>
    public void CalculatR()
    {
        var p = Node.LocalPosition;
        r = p.Length();
        angle = p.X == 0 ? (p.Y >= 0 ? 0 : MathF.PI) : MathF.Atan2(p.X, p.Y);
    }

    public void SetCircleColliderEnable(bool enable)
    {
        foreach (var c in circleCollider)
            c.Enabled = enable;
    }

    public void SecondCreateReset()
    {
        isRemoved = false;
        isSecond = true;
        BossSubFruitCount = -1;
        ShowPicture(true);
    }

    public void ResetFruit()
    {
        isSecond = false;
        isRemoved = false;
        SetCircleColliderEnable(true);
        ShowPicture(true);
        RefreshSprite();
    }

    public void RefreshSprite()
    {
        if (spriteRender is not null)
            spriteRender.SortingOrder = 1;
        var dotNode = Node.Find("dot");
        if (dotNode is not null)
        {
            dotNode.LocalScale = Vector2.One;
            dot = dotNode.GetComponent<SpriteRenderer>();
            if (dot is not null)
                dot.Color = Color.White;
            dotNode.SetActive(false);
        }
        if (Global.Singleton.configManager.fruitConfigs.TryGetValue(type, out var c))
            Node.LocalScale = new Vector2(c.scale);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isRemoved || removeLock)
            return;
        // A bullet, bolt or beam hits for the weapon that fired it.
        var knife = other.Node.GetComponentInParent<Knife>() ?? other.Node.GetComponentInParent<Skills.Bullet>()?.knife;
        OnCut();
        if (knife is not null)
            Global.Singleton.gameManager?.OnKnifeHit(knife.Shot, Node);
    }

    /// <summary>Cuts the fruit: halves to the cup, a splash in its colour, and the news to every listener.</summary>
    public void OnCut()
    {
        KillBossTimeOutTween();
        isRemoved = true;
        IsMoveingToTarget = false;
        SetCircleColliderEnable(false);
        ShowPicture(false);
        Node.KillTweens();
        piece?.OnFruitCut(this);
        if (!IsBoss())
        {
            if (!isSecond && dot is not null)
                dot.Node.SetActive(true);
            if (type <= FruitArt.LastCuttable)
                PlayCutAnimation();
        }
        if (type <= FruitArt.LastCuttable)
            PlaySplash();
        var global = Global.Singleton;
        if (global.configManager.fruitConfigs.TryGetValue(type, out var config))
            global.audioManager.PlaySFX(config.audio);
        global.audioManager.Vibrate(VIBRATE_TYPE.FRUIT_CUT);
        EventManager.TriggerEvent(EVENT_TYPE.OnFruitCut, this);
        if (type == (int)FRUIT_TYPE.COIN)
        {
            global.saveManager.ChangeCoin(1, "unknown");
            App.Scenes.FindObjectOfType<UIGoldPanel>()?.CoinProdution(1, Node.Position);
        }
        if (isSecond)
            App.Tweens.Delay(BossPieceRemoveDelay, () => FieldTemplates.Despawn(Node, PREFAB_TYPE.FRUIT))
                .SetOwner(Node);
    }

    private void ShowPicture(bool show)
    {
        if (spriteRender is not null)
            spriteRender.Enabled = show;
    }

    private Node EffectParent() => Node.Parent?.Parent ?? Node.Parent ?? Node;

    private void PlayCutAnimation()
    {
        var cut = FieldTemplates.Spawn(Config.name, PREFAB_TYPE.ANIMATION);
        EffectParent().AddChild(cut);
        cut.LocalScale = Vector2.One;
        cut.Position = Node.Position;
        cut.Get<CutAnimation>().Play(type);
    }

    private void PlaySplash()
    {
        SplashEffect.Play(Config.effect, EffectParent(), Node.Position, SplashLife);
    }
}
