using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The continue offer after the last life: a weapon with a skill, not of the run's set, for one rewarded video.
/// The refusal is held back for two seconds so that a hurried tap does not throw the offer away.
/// </summary>
public sealed class ChallengeUIContinue : Component
{
    public const string VideoPlacement = "sp-04";
    public const float RefusalFadeDelay = 1.5f;
    public const float RefusalFadeTime = 2f;
    public const float RefusalLock = 2f;
    public const float LightDegreesPerFrame = 1f;

    /// <summary>The continue is raised a moment after the video's reward, once its break has closed.</summary>
    public const float AfterVideo = 0.1f;

    public UiButton btnCancel = null!;
    public UiText btnCancelText = null!;
    public Node light = null!;
    public UiImage weapon = null!;
    public FakeInt weaponID = new(0);

    private static Global G => Global.Singleton;

    protected override void OnEnabled()
    {
        weaponID.SetValue(GetUnusedSkillWeapon());
        if (G.configManager.weaponConfigs.ContainsKey(weaponID.GetValue()))
            weapon.Sprite = ResourceHelper.LoadWeaponSprite(weaponID.GetValue(), 1);
        CommonAnimations.UpAndDownAnimation(weapon.Node);
        btnCancel.Interactable = false;
        btnCancelText.Color = btnCancelText.Color.WithAlpha(0f);
        btnCancelText.Fade(1f, RefusalFadeTime).SetDelay(RefusalFadeDelay).SetRealTime().SetOwner(Node);
        App.Tweens.Delay(RefusalLock, () => btnCancel.Interactable = true, realTime: true).SetOwner(Node);
        G.socialAndStats.OnEvent("extraweapon_show");
    }

    protected override void OnDisabled() => CommonAnimations.CancelAnimation(weapon.Node);

    protected override void Update() => light.LocalRotation += LightDegreesPerFrame;

    /// <summary>One weapon with a skill outside the run's set, at random; it need not be owned.</summary>
    public static int GetUnusedSkillWeapon()
    {
        var set = G.saveManager.playerData.challenge_weapons.Select(w => w.GetValue()).ToHashSet();
        var pool = G
            .configManager.weaponConfigs.Values.Where(w => w.skill != 0 && !set.Contains(w.id))
            .Select(w => w.id)
            .Order()
            .ToList();
        return pool.Count == 0 ? G.saveManager.GetWeaponEquiped() : pool[G.app.Random.Range(0, pool.Count)];
    }

    public void OnClickContinue()
    {
        if (G.adManager.CheckAdAvailable())
            G.adManager.ShowRewardedAd(VideoPlacement, OnFinishAd);
        G.socialAndStats.OnEvent("extraweapon_ok_click");
    }

    public void OnFinishAd(object _)
    {
        var id = weaponID.GetValue();
        App.Tweens.Delay(AfterVideo, () => EventManager.TriggerEvent(EVENT_TYPE.OnGameContinue, id), realTime: true)
            .SetOwner(Node);
    }

    public void OnClickCancel()
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnGameGiveUp, null);
        G.gameManager?.ClearGameBoard();
        G.socialAndStats.OnEvent("extraweapon_click_nothanks");
    }
}
