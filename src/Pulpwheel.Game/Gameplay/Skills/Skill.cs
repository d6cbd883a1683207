using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Skills.Legend;
using Pulpwheel.Game.Gameplay.Skills.Normal;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>
/// The equipped weapon's skill and its energy bar. Throws that cut fill the bar a dot at a time; a full bar charges
/// the weapon in hand, and the next tap fires the skill and empties it. One per game manager.
/// </summary>
public sealed class Skill
{
    public SkillBase skill = new(0);
    public bool enabled;
    public FakeInt energy = new(0);
    public FakeInt max = new(0);

    /// <summary>Bursts that belong to no weapon in particular; they end on their own.</summary>
    public readonly Effects.SkillEffects bursts = new();
    private readonly Action<object?> _refreshUI;

    public Skill() => _refreshUI = RefreshUI;

    private static SkillUI? Bar => Global.Singleton.gameManager?.skillUI;

    public void OnActivate()
    {
        InitWeapon(Global.Singleton.saveManager.GetWeaponEquiped());
        EventManager.StartListening(EVENT_TYPE.OnGameStart, _refreshUI);
    }

    public void OnRemove() => EventManager.StopListening(EVENT_TYPE.OnGameStart, _refreshUI);

    /// <summary>Equips the skill of weapon <paramref name="id"/>; a weapon change always empties the bar.</summary>
    public void InitWeapon(int id)
    {
        var tables = Global.Singleton.configManager;
        var skillID = tables.weaponConfigs[id].skill;
        enabled = skillID > 0;
        energy.SetValue(0);
        InitSkillClass(skillID);
        max.SetValue(enabled ? tables.skillConfigs[skillID].energy : 0);
        InitSkillUI();
    }

    public void InitSkillClass(int skillID)
    {
        skill.OnUnquiped();
        skill = Create(skillID);
    }

    /// <summary>The skill kind of an id; an id without a kind of its own gets the plain base, a normal throw.</summary>
    public static SkillBase Create(int id) =>
        id switch
        {
            1 => new SkillBig(id),
            2 or 12 or 13 or 109 => new SkillInRow(id),
            3 or 4 => new SkillComboExtra(id),
            5 => new SkillBack(id),
            6 => new SkillSnake(id),
            7 or 8 or 108 => new SkillParallel(id),
            9 or 10 or 11 => new SkillFan(id),
            101 => new SkillLegendFan(id),
            102 => new SkillLegendPoker(id),
            103 => new SkillLegendLightning(id),
            104 => new SKillLegendShotgun(id),
            105 => new SkillLegendPistol(id),
            106 => new SkillLegendMachinegun(id),
            107 => new SkillLegendBeam(id),
            _ => new SkillBase(id),
        };

    public void InitSkillUI() => Bar?.Init(max.GetValue());

    /// <summary>Adds energy up to the bar's size; the add that fills the bar announces the charge, once.</summary>
    public void AddEnergy(int num)
    {
        if (!enabled)
            return;
        var room = max.GetValue() - energy.GetValue();
        if (room <= 0)
            return;
        energy.Add(Math.Min(num, room));
        RefreshBlocks();
        if (CheckSKillReady())
            EventManager.TriggerEvent(EVENT_TYPE.OnSkillReady, null);
    }

    public bool CheckSKillReady() => enabled && max.GetValue() > 0 && energy.GetValue() >= max.GetValue();

    public void ClearEnergy()
    {
        energy.SetValue(0);
        RefreshBlocks();
    }

    public void RefreshBlocks() => Bar?.Refresh(energy.GetValue());

    public void RefreshUI(object? _)
    {
        if (!enabled)
            return;
        RefreshBlocks();
        ShowHideUI(true);
    }

    public void ShowHideUI(bool show)
    {
        if (enabled)
            Bar?.Node.SetActive(show);
    }

    /// <summary>The board is cleared or a ring won: laid-out knives and effects go, the glow and the bar hide.</summary>
    public void HideBoard()
    {
        skill.OnCreateRevert();
        bursts.ReleaseAll();
        Bar?.SetCharged(false);
        Global.Singleton.gameManager?.skill.ShowHideUI(false);
    }
}
