using System.Numerics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills.Effects;

namespace Pulpwheel.Game.Gameplay.Skills.Legend;

/// <summary>
/// Playing cards: each throw is a card of a random face. The charge fans three cards out; the charged tap deals
/// nine, in three quick waves along the three lines, each with a streak behind it.
/// </summary>
public sealed class SkillLegendPoker : SkillVolley
{
    public const int Cards = 9;
    public const int Lines = 3;
    public const float WaveGap = 0.02f;
    public const float FanSpacing = 0.6f;
    public const float FanTurn = -10f;
    public const float FanHalfAngle = 5f;
    public const float VolleyDelay = 0.4f;
    public const int TailPool = 10;

    /// <summary>The faces a dealt card may show.</summary>
    public static readonly string[] Faces =
    [
        "skill_card_spade_a",
        "skill_card_heart_a",
        "skill_card_heart_k",
        "skill_card_spade_k",
        "skill_card_club_q",
        "skill_card_diamond_q",
        "skill_card_club_j",
        "skill_card_diamond_j",
        "skill_card_heart_10",
        "skill_card_spade_10",
    ];

    public const string Back = "skill_card_back";

    // A card is held by its middle: its hit shape covers the whole card and a little more.
    private const float CardHitRadius = 0.72f;
    private const float CardHitHeight = 2.0f;
    private static readonly Vector2 TailStart = new(0, -1.6f);

    private readonly SkillEffects _tails = new();

    public SkillLegendPoker(int id)
        : base(id)
    {
        PrefabPoolManager.Singleton.InitPool(SkillTemplates.CardTrail, PREFAB_TYPE.EFFECT, TailPool);
        KnifeCount = Cards;
    }

    public override void OnWeaponCreate(Knife currentKnife) => GetRandomPokerSprite(currentKnife);

    public void GetRandomPokerSprite(Knife knife) => ShowCard(knife, Faces[knife.App.Random.Range(0, Faces.Length)]);

    public override void OnCharge(Knife currentKnife)
    {
        KnifeList.Add(currentKnife);
        var step = (originPosEnd.Y - originPosStart.Y) * MathF.Tan(FanHalfAngle * MathF.PI / 180);
        for (var n = 0; n < Lines; n++)
        {
            var card = TakeVolleyKnife(n);
            var a = n - 1;
            card.endPos = new Vector2(step * a, card.originPosEnd.Y);
            card.Node.Position = new Vector2(FanSpacing * a, card.startPos.Y);
            card.Node.LocalRotation = a * FanTurn;
            // The spare cards wait face down; they turn up as they are dealt.
            if (card != currentKnife)
                ShowCard(card, Back);
        }
    }

    public override void OnWeaponNormalGo(Knife knife)
    {
        base.OnWeaponNormalGo(knife);
        next_knife_delay = 0;
    }

    public override void OnWeaponSkillGo(Knife knife)
    {
        for (var n = 0; n < Cards; n++)
        {
            var fresh = n >= KnifeList.Count;
            var card = TakeVolleyKnife(n);
            if (fresh)
            {
                var line = KnifeList[n % Lines];
                card.endPos = line.endPos;
                card.Node.Position = line.Node.Position;
                card.Node.LocalRotation = line.Node.LocalRotation;
            }
            GetRandomPokerSprite(card);
            var delay = n / Lines * WaveGap;
            card.Go(delay);
            CreateTail(card.Node.Position + TailStart, card.endPos, card.flyTime, delay);
        }
        OpenShot();
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.POKER);
        SkillFx.Shake(SkillFx.LightShake);
        next_knife_delay = VolleyDelay;
    }

    /// <summary>A streak that runs behind a dealt card and is gone when it arrives.</summary>
    public void CreateTail(Vector2 from, Vector2 to, float time, float delay)
    {
        var tail = _tails.Spawn(SkillTemplates.CardTrail);
        tail.Position = from;
        var d = to - from;
        tail.LocalRotation = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI - 90;
        tail.Get<SkillEffect>().Play();
        tail.MoveTo(to, time).SetDelay(delay).OnComplete(() => _tails.Release(tail));
    }

    public override void OnCreateRevert()
    {
        base.OnCreateRevert();
        _tails.ReleaseAll();
    }

    private static void ShowCard(Knife knife, string face)
    {
        if (knife.spriteRenderer is { } picture)
            picture.Sprite = knife.App.Graphics.Sprites.TryGet(face);
        // The cards are drawn round their middle, not hung from a grip.
        if (knife.Node.GetComponent<CapsuleCollider>() is { } blade)
        {
            blade.Offset = Vector2.Zero;
            blade.Radius = CardHitRadius;
            blade.Height = CardHitHeight;
        }
    }
}
