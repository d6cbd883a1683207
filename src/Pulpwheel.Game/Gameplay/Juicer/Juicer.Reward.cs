/*
 * Turns a cleared ring's cup into a glass that pays the player. CreateJuice starts three timelines
 * side by side: Pour empties the cup, Fly carries the glass to the counter and off the field, and
 * GiveAward pays. Only their delays keep them in step, so a change to one constant shifts it
 * against the others. Pour also depends on _halvesComing, which the fruit handling raises and
 * lowers.
 */
using System.Collections;
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Gameplay.Juicer;

// A cleared ring's cup becomes a glass of juice that hops out of the juicer, over it and onto the counter.
public sealed partial class Juicer
{
    public const float PourDelay = 0.8f;

    /// <summary>The longest the pour waits for halves still falling, should one never arrive.</summary>
    public const float PourWaitLimit = 1f;
    /// <summary>
    /// Falls while the glass stands still: it lands after 0.7 + 0.2 + 0.7 + 0.26 = 1.86 s and
    /// leaves 0.3 s later, at 2.16 s.
    /// </summary>
    public const float AwardDelay = 2.1f;
    public const int RingCoins = 2;
    public const int LevelDiamonds = 3;
    private const float GlassRise = 1.88f;
    private const float GlassWait = 0.7f;
    private const float GrowTime = 0.2f;
    private const float PathATime = 0.7f;
    private const float PathBTime = 0.26f;
    private const float RestTime = 0.3f;
    private const float LeaveTime = 0.8f;
    /// <summary>
    /// Equals GlassWait + GrowTime, and SpinTime equals PathATime, so the spin covers exactly the
    /// first path.
    /// </summary>
    private const float SpinDelay = 0.9f;
    private const float SpinTime = 0.7f;
    private const int SplashTypes = 11;

    private static readonly Vector2[] PathA =
    [
        new(-3.47f, -4.13f),
        new(-3f, -2.64f),
        new(-2.1f, -1.26f),
        new(-1.04f, -0.51f),
        new(-0.08f, -1.33f),
        new(0.64f, -2.68f),
        new(0.96f, -4.01f),
        new(1.16f, -5.34f),
        new(1.24f, -6.61f),
    ];

    /// <summary>
    /// A small bounce after the landing. It ends at the height of LeavePoint, so the glass leaves
    /// on a level line.
    /// </summary>
    private static readonly Vector2[] PathB =
    [
        new(1.37f, -6.33f),
        new(1.55f, -6.13f),
        new(1.83f, -6.1f),
        new(2.01f, -6.31f),
        new(2.21f, -6.66f),
    ];

    private static readonly Vector2 LeavePoint = new(8f, -6.66f);

    /// <summary>The glass of a cleared ring (two coins) or of a level's last ring (three diamonds).</summary>
    public void CreateJuice(bool ingame)
    {
        StartRoutine(Pour());
        // Stored before OnJuiceGet is raised, so a listener that calls GetJuiceID sees the same
        // juice.
        currentJuice = GetRandomJuice(ingame);
        var glass = FieldTemplates.Spawn(FieldTemplates.Picture, PREFAB_TYPE.SPRITE);
        (Node.Parent ?? Node).AddChild(glass);
        var image = Global.Singleton.configManager.juiceConfigs.TryGetValue(currentJuice, out var c) ? c.image : "";
        var picture = glass.Get<SpriteRenderer>();
        picture.Sprite = App.Graphics.Sprites.TryGet(image);
        // The award label's icon shares this pool and sets a fixed size, which a reused picture
        // could otherwise bring to the glass.
        picture.Size = null;
        picture.SortingOrder = 8;
        glass.Position = Node.Position + juice_start + new Vector2(0, GlassRise);
        glass.LocalScale = Vector2.Zero;
        Fly(glass);
        EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, currentJuice);
        GiveAward(ingame, glass);
    }

    private IEnumerator Pour()
    {
        yield return Wait.Seconds(PourDelay);
        var waited = 0f;
        // The cup empties between about 0.8 s and 1.8 s after the ring is cleared, depending on
        // how late the last half lands.
        while (_halvesComing > 0 && waited < PourWaitLimit)
        {
            waited += App.Clock.DeltaTime;
            yield return null;
        }
        // After a timeout the count may still be above zero, and would hold up the next pour for
        // halves that are no longer awaited.
        _halvesComing = 0;
        ClearJuices();
        // The number is looked up as a fruit type. One without a config shows no splash, and a
        // bonus ignores it.
        PlayJuiceEffect(App.Random.Range(0, SplashTypes));
        PlayFruitInAnimation();
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.JUICE_DONE);
    }

    private void Fly(Node glass)
    {
        // Paths and leaving point get the same shift, so they still join when height_fix changes.
        var fix = new Vector2(0, height_fix);
        var a = PathA.Select(p => p + fix).ToArray();
        var b = PathB.Select(p => p + fix).ToArray();
        App.Tweens.Sequence()
            .AppendInterval(GlassWait)
            .Append(glass.ScaleTo(1f, GrowTime).SetEase(Ease.OutQuad))
            .Append(glass.MovePath(a, PathATime).SetEase(juiceMoveCurve))
            .Append(glass.MovePath(b, PathBTime).SetEase(Ease.OutSine))
            .AppendInterval(RestTime)
            .Append(glass.MoveTo(LeavePoint + fix, LeaveTime))
            .AppendCallback(() => FieldTemplates.Despawn(glass, PREFAB_TYPE.SPRITE))
            .SetOwner(glass);
        // Runs beside the sequence, whose own steps follow one another, so the glass can turn
        // while it moves.
        glass
            .RotateTo(glass.LocalRotation - 360, SpinTime, RotateMode.Full)
            .SetDelay(SpinDelay)
            .SetEase(juiceRotateCurve)
            .SetOwner(glass);
    }

    /// <summary>
    /// A bonus comes first, whatever ingame says. Its level is the index, capped at the last entry:
    /// with four juices, level 2 takes the third and level 9 the fourth. An empty bonus list falls
    /// through to the ordinary choice, and an empty ingame list gives 0.
    /// </summary>
    public int GetRandomJuice(bool ingame)
    {
        if (InBonus && Bonus is { } bonus && bonus_list.Count > 0)
            return bonus_list[Math.Min(bonus.GetBonusLevel(), bonus_list.Count - 1)];
        if (ingame && ingame_list.Count > 0)
            return ingame_list[App.Random.Range(0, ingame_list.Count)];
        return ingame ? 0 : RandomFinishJuice();
    }

    /// <summary>A finish juice not yet collected this cycle; once every one is collected, any of them.</summary>
    public int RandomFinishJuice()
    {
        if (finish_list.Count == 0)
            return 0;
        // The choice is not recorded here. With juices 5, 6 and 7 and 5 held, it falls on 6 or 7;
        // with all three held, on any.
        var held = Global.Singleton.saveManager.playerData.juices;
        var fresh = finish_list.Where(id => !held.Contains(id)).ToList();
        var from = fresh.Count > 0 ? fresh : finish_list;
        return from[App.Random.Range(0, from.Count)];
    }

    /// <summary>
    /// The delay belongs to the juicer, not to the glass, so ending the glass's tweens does not
    /// cancel the payment.
    /// </summary>
    public void GiveAward(bool ingame, Node juice)
    {
        App.Tweens.Delay(
                AwardDelay,
                () =>
                {
                    EventManager.TriggerEvent(EVENT_TYPE.OnCreateLevelReward, juice);
                    var global = Global.Singleton;
                    var counters = App.Scenes.FindObjectOfType<UIGoldPanel>();
                    // The glass may be destroyed during the delay; the label and the counter's
                    // effect then start from the juicer.
                    var from = juice.IsDestroyed ? Node.Position : juice.Position;
                    ShowAwardLabel(ingame, from);
                    if (ingame)
                    {
                        // The balance changes whether or not a gold panel is found; the panel only
                        // shows it.
                        global.saveManager.ChangeCoin(RingCoins, "unknown");
                        counters?.CoinProdution(RingCoins, from);
                    }
                    else
                    {
                        global.saveManager.ChangeDiamond(LevelDiamonds);
                        counters?.DiamondProdution(LevelDiamonds, from);
                        global.audioManager.PlaySFX(AUDIO_SFX.DIAMOND);
                    }
                }
            )
            .SetOwner(Node);
    }
}
