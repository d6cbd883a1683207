using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The event's home: the player's weapon turning in the middle, the three reward weapons with the progress to the
/// next one, the time left in the event, and the ways to play, to the shop, to the rules and back to the game.
/// </summary>
public sealed class FIFAUIHome : FIFAUIBase
{
    public const string PanelName = "FIFAHomePanel";
    public const string PlayName = "FIFAPlayButton";
    public const string BackName = "FIFABackButton";
    public const string WeaponName = "FIFAWeaponButton";
    public const string InfoName = "FIFAInfoButton";

    /// <summary>The hub's background of the event's screens: the pitch.</summary>
    public const int HomeBackground = 2;

    /// <summary>Degrees the weapon turns each frame.</summary>
    public const float TurnPerFrame = -5f;

    public const float WeaponScale = 0.8f;

    public bool mIsStartGame;
    public bool rotate = true;
    public UiImage? DaoImage;
    public FIFAWeaponCellNode[] WeaponCells = [];
    public UiText? TimeText;
    public UiText? ValueText;
    public UiText? MaxText;
    public UiImage? Bar;

    private FIFACountdown? _countdown;
    private readonly Action<object?> _onChangeWeapon;

    public FIFAUIHome() => _onChangeWeapon = OnChangeWeapon;

    protected override void OnEnabled()
    {
        mIsStartGame = false;
        FIFAUIManager.Dress(counters: true, HomeBackground);
        EventManager.StartListening(EVENT_TYPE.OnChangeWeapon, _onChangeWeapon);
        ReloadWeapon(G.saveManager.GetWeaponEquiped());
        ReloadUI();
        G.socialAndStats.OnEvent("WorldCup_main_show");
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening(EVENT_TYPE.OnChangeWeapon, _onChangeWeapon);
        _countdown?.Stop();
    }

    protected override void Update()
    {
        if (rotate && DaoImage is not null)
            DaoImage.Node.LocalRotation += TurnPerFrame;
    }

    private void OnChangeWeapon(object? id)
    {
        if (id is int weapon)
            ReloadWeapon(weapon);
    }

    public void ReloadWeapon(int id)
    {
        if (DaoImage is null || !G.configManager.weaponConfigs.ContainsKey(id))
            return;
        DaoImage.Sprite = ResourceHelper.LoadWeaponSprite(id, 2);
        DaoImage.PreserveAspect = true;
        DaoImage.Node.LocalScale = new Vector2(WeaponScale);
    }

    public void ReloadUI()
    {
        for (var i = 0; i < WeaponCells.Length && i < FIFAConfig.Tiers.Length; i++)
            WeaponCells[i].SetUnlock(G.saveManager.IsWeaponUnlocked(FIFAConfig.Tiers[i].Weapon));
        FIFAProgress.Show(ValueText, MaxText, Bar);
        _countdown ??= new FIFACountdown(TimeText);
        _countdown.Start(this);
    }

    /// <summary>Play, once per showing of the home.</summary>
    public void OnStartClick()
    {
        if (mIsStartGame)
            return;
        Click();
        mIsStartGame = true;
        G.gameManager?.SetGameStatus(GAME_STATUS.WAIT_TO_START);
        FIFAUIManager.Dress(counters: false, FIFAUIGame.PitchBackground);
        EventManager.TriggerEvent(EVENT_TYPE.OnFIFABackStartGame, null);
        G.socialAndStats.SetParam("zeph_id", G.saveManager.GetWeaponEquiped());
        G.socialAndStats.OnEvent("WorldCup_paly_click");
    }

    public void OnBackClick()
    {
        Click();
        G.modeSwitch?.ChangeMode(GAME_MODE.NORMAL);
        G.socialAndStats.OnEvent("WorldCup_BackHome_click1");
    }

    /// <summary>The shop in place of the home; its back button returns here.</summary>
    public void OnClickWepaon()
    {
        Click();
        UIPanelSwitch.instan?.OpenNextMenu(PanelName, UITool.WeaponBarMenuPanel);
        G.socialAndStats.OnEvent("WorldCup_weapon_click1");
    }

    public void OnClickInfo()
    {
        Click();
        uiManager?.HomeToInfo();
        G.socialAndStats.OnEvent("WorldCup_introduce_click");
    }
}
