using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Gameplay.Knives;

/// <summary>The weapon supply: one weapon waits at the bottom, a tap throws it, and the next follows shortly.</summary>
public class KnifeManager
{
    /// <summary>The ready weapon slides to its place this long before it starts to bob.</summary>
    public const float MoveInTime = 0.2f;

    /// <summary>Where the weapon stands under the main menu.</summary>
    public static readonly System.Numerics.Vector2 MenuPlace = new(0, -1.6f);

    public Knife? currentKnife;
    public List<Knife> flyingKnifies = [];
    public GameManager gameManager = null!;
    public int CurrentShot;
    private readonly Action<object?> _onStartGame;
    private readonly Action<object?> _onExitToMenu;
    private readonly Action<object?> _onSkillReady;

    public KnifeManager()
    {
        _onStartGame = OnStartGame;
        _onExitToMenu = OnExitToMenu;
        _onSkillReady = OnSkillReady;
    }

    private Skills.SkillBase Skill => gameManager.skill.skill;

    public void Init(GameManager gm)
    {
        gameManager = gm;
        InitWeapon();
        EventManager.StartListening(EVENT_TYPE.OnSkillReady, _onSkillReady);
        EventManager.StartListening(EVENT_TYPE.OnExitToMenu, _onExitToMenu);
        EventManager.StartListening(EVENT_TYPE.OnGameStart, _onStartGame);
    }

    public void OnRemove()
    {
        EventManager.StopListening(EVENT_TYPE.OnSkillReady, _onSkillReady);
        EventManager.StopListening(EVENT_TYPE.OnExitToMenu, _onExitToMenu);
        EventManager.StopListening(EVENT_TYPE.OnGameStart, _onStartGame);
        if (currentKnife is not null)
            ClearKnifies();
    }

    /// <summary>Back on the main menu, the equipped weapon stands in the middle of it.</summary>
    public void OnExitToMenu(object? _) => CreateStartScreenKnife();

    /// <summary>
    /// The equipped weapon, ready. It goes to its place under the main menu unless it is on loan: a loan begins
    /// inside a level, whose weapon waits at the bottom like any other, not up among the fruit of the ring.
    /// </summary>
    public virtual void CreateStartScreenKnife()
    {
        if (currentKnife is null)
            currentKnife = SpawnKnife();
        else
            currentKnife.Reset(true);
        if (UIPanelSwitch.instan is not { tryWeaponId: >= 0 })
            currentKnife.Node.Position = MenuPlace;
    }

    /// <summary>A new weapon was equipped (in the shop, under the menu): it replaces the one shown; weapons in flight fly on.</summary>
    public virtual void ChangeWeapon()
    {
        // The weapon shown is of the old kind and has no pool to go back to.
        currentKnife?.Node.Destroy();
        currentKnife = null;
        InitWeapon();
        CreateStartScreenKnife();
    }

    public void OnStartGame(object? _)
    {
        CurrentShot = 0;
        gameManager.SkillShot = -1;
    }

    /// <summary>The pools follow the equipped weapon: only its own are kept, enough for a charged volley and one more.</summary>
    public virtual void InitWeapon()
    {
        var pools = PrefabPoolManager.Singleton;
        pools.ClearPool(PREFAB_TYPE.KNIFE);
        pools.InitPool(GetKnifePrefabName(), PREFAB_TYPE.KNIFE, Skill.KnifeCount + 1);
    }

    /// <summary>The bar is full: the aura comes on and the weapon in hand is laid out for its skill.</summary>
    public void OnSkillReady(object? _)
    {
        gameManager.skillUI?.SetCharged(true);
        if (currentKnife is not null)
            Skill.OnCharge(currentKnife);
    }

    /// <summary>The equipped weapon's picture and template name.</summary>
    public virtual string GetKnifePrefabName()
    {
        var global = Global.Singleton;
        return global.configManager.weaponConfigs.TryGetValue(global.saveManager.GetWeaponEquiped(), out var w)
            ? w.image
            : "dao_1";
    }

    public Knife SpawnKnife()
    {
        var node = FieldTemplates.Spawn(GetKnifePrefabName(), PREFAB_TYPE.KNIFE);
        gameManager.knifeRoot.AddChild(node);
        var knife = node.Get<Knife>();
        knife.Reset(true);
        Skill.OnWeaponCreate(knife);
        return knife;
    }

    /// <summary>One tap's throw.</summary>
    public void OnClick()
    {
        if (currentKnife is not { ready: true } knife)
            return;
        var skill = Skill;
        skill.Shot = CurrentShot;
        knife.Shot = CurrentShot;
        if (gameManager.skill.CheckSKillReady())
        {
            skill.CostEnergy();
            skill.OnWeaponSkillGo(knife);
        }
        else
            skill.OnWeaponNormalGo(knife);
        if (skill.CostKnife)
        {
            flyingKnifies.Add(knife);
            currentKnife = null;
            var run = gameManager.RunId;
            var delay =
                (float)Global.Singleton.configManager.gameConfig.knife_create_delay.value + skill.next_knife_delay;
            gameManager.App.Tweens.Delay(delay, () => CreateKnife(false, false, run)).SetOwner(gameManager.Node);
        }
        Global.Singleton.socialAndStats.OnShot();
        CurrentShot++;
    }

    /// <summary>A new ready weapon; a delayed one is skipped once play has stopped or another run has begun.</summary>
    public void CreateKnife(bool force, bool move, int run = -1)
    {
        if (!force && (gameManager.gameStatus != GAME_STATUS.START || (run >= 0 && run != gameManager.RunId)))
            return;
        if (currentKnife is null)
            currentKnife = SpawnKnife();
        else
            currentKnife.Reset(true);
        var knife = currentKnife;
        if (move)
            knife.Node.MoveTo(knife.startPos, MoveInTime).OnComplete(() => KnifeIdleAnimation.PlayIdleAnimation(knife));
        else
            KnifeIdleAnimation.PlayIdleAnimation(knife);
        if (gameManager.skill.CheckSKillReady())
            OnSkillReady(null);
    }

    public void OnGameFinishPiece()
    {
        currentKnife?.Disappear();
        currentKnife = null;
        CreateKnife(false, false);
    }

    /// <summary>
    /// Takes every weapon off the field. A weapon still in flight ends its shot first, through its skill, so it still
    /// counts, and a volley still counts once.
    /// </summary>
    public void ClearKnifies()
    {
        if (currentKnife is not null)
        {
            flyingKnifies.Remove(currentKnife);
            currentKnife.Disappear();
            currentKnife = null;
        }
        foreach (var knife in flyingKnifies.ToArray())
        {
            (knife.skill ?? Skill).OnWeaponEnd(knife);
            knife.Disappear();
        }
        flyingKnifies.Clear();
        // The knives a charge laid out, or a volley still has in the air, go with the weapon they belong to.
        Skill.OnCreateRevert();
    }

    public void OnKnifeReachEnd(Knife knife) => flyingKnifies.Remove(knife);
}
