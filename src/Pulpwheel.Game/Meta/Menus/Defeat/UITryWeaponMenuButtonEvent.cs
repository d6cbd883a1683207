using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

/// <summary>
/// The weapon-trial offer, at the start of every fourth level or from the main menu's try button: a weapon won
/// by videos, lent for the next level after one video, and each video counts towards owning it for good.
/// </summary>
public sealed class UITryWeaponMenuButtonEvent : Component
{
    /// <summary>The kind of weapon that is won by watching videos.</summary>
    public const int VideoWeaponType = 5;

    public const string VideoPlace = "sp-14";
    public const float RefusalDelay = 1.5f;
    public const float RefusalPopTime = 0.3f;
    public const float LendDelay = 0.1f;

    public Node? noThankBut;
    public UiImage? weapon;
    public int weaponId = -1;
    public UiText? skillDesc;

    private bool _answered;

    private static Global G => Global.Singleton;

    private static UIPanelSwitch? Hub => UIPanelSwitch.instan;

    protected override void OnCreated()
    {
        noThankBut = Node.FindDeep(TryWeaponLayout.RefusalName);
        var picture = Node.FindDeep(TryWeaponLayout.WeaponName)!;
        weapon = picture.Get<UiImage>();
        skillDesc = Node.FindDeep(TryWeaponLayout.SkillName)!.Get<UiText>();
        CommonAnimations.UpAndDownAnimation(picture);
    }

    protected override void OnEnabled()
    {
        _answered = false;
        G.gameManager?.touchLock = true;
        weaponId = GetUnusedSkillWeapon();
        if (weaponId < 1)
        {
            // Every such weapon is owned by now: there is nothing to offer, so the offer steps aside.
            App.Tweens.Delay(0f, Close).SetOwner(Node);
            return;
        }
        weapon!.Sprite = ResourceHelper.LoadWeaponSprite(weaponId, 1);
        var skill = G.configManager.weaponConfigs[weaponId].skill;
        var config = skill != 0 ? G.configManager.skillConfigs.GetValueOrDefault(skill) : null;
        skillDesc!.Node.SetActive(config is not null);
        if (config is not null)
            skillDesc.Text = G.langManager.GetTranslation(config.desc);
        if (noThankBut is { } refusal)
        {
            var button = refusal.Get<UiButton>();
            button.Interactable = false;
            refusal.KillTweens();
            refusal.LocalScale = Vector2.Zero;
            refusal
                .ScaleTo(1f, RefusalPopTime)
                .SetDelay(RefusalDelay)
                .OnStart(() => button.Interactable = true)
                .SetOwner(refusal);
        }
        SendWithLevel("free_try_show");
    }

    protected override void OnDisabled() => G.gameManager?.touchLock = false;

    /// <summary>An unowned weapon of the kind won by videos, drawn at random; -1 when the player owns them all.</summary>
    public static int GetUnusedSkillWeapon()
    {
        var locked = G.saveManager.GetLockWeaponByType(VideoWeaponType);
        return locked.Count == 0 ? -1 : locked[G.app.Random.Range(0, locked.Count)];
    }

    public void TryWeaponEvent()
    {
        if (_answered)
            return;
        G.adManager.ShowRewardedAd(VideoPlace, OnFinishAd);
        SendWithLevel("free_try_click");
    }

    /// <summary>The video watched: the weapon goes in hand for the next level, and the view counts towards it.</summary>
    public void OnFinishAd(object? _)
    {
        if (_answered)
            return;
        _answered = true;
        App.Tweens.Delay(LendDelay, Lend).SetOwner(Node);
    }

    /// <summary>The refusal; the offer closes the same way once taken.</summary>
    public void GoBackGameMenu()
    {
        Close();
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        SendWithLevel("free_nothanks_click");
    }

    private void Lend()
    {
        var id = weaponId;
        if (Hub is { } hub)
            WeaponTrial.BeginOpeningTrial(hub, id);
        EventManager.TriggerEvent(EVENT_TYPE.OnOpeningTryWeapon, null);
        GoBackGameMenu();
        var save = G.saveManager;
        save.AddAdWeaponViewCount(id);
        if (save.GetAdWeaponViewCount(id) >= G.configManager.weaponConfigs[id].adunlock)
            save.SetWeaponUnlock(id, "buy");
    }

    // Over a level the offer only steps aside (the level keeps its own bar); from the main menu it goes back there.
    private void Close()
    {
        if (Hub is not { } hub)
            return;
        if (hub.IsShown(UITool.GameMenuPanel))
            Node.SetActive(false);
        else
            hub.PanelSwitch(UITool.TryWeaponMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick);
    }

    private static void SendWithLevel(string name)
    {
        var stats = G.socialAndStats;
        stats.SetParam("level_name", G.saveManager.playerData.level.GetString());
        stats.SetParam("ab_test", stats.Data.abGroup.ToString(CultureInfo.InvariantCulture));
        stats.OnEvent(name);
    }
}
