using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The banners a weapon takes over with: the first, the second to fourth, the last of the set, and the extra weapon
/// of a continue. Each pops in with the weapon it announces.
/// </summary>
public sealed class ChallengeBanners : Component
{
    public const int First = 0;
    public const int Last = 4;
    public const int Extra = 5;
    public const int Count = 6;

    public const float PopTime = 0.35f;
    public const float PopStart = 0.4f;

    public Node[] banners = [];
    public UiImage weapon = null!;

    /// <summary>The banner shown now, or -1.</summary>
    public int Shown { get; private set; } = -1;

    public void Show(int index, int weaponId)
    {
        Hide();
        Shown = index;
        Node.SetActive(true);
        var banner = banners[index];
        banner.SetActive(true);
        banner.KillTweens();
        banner.LocalScale = new Vector2(PopStart);
        banner.ScaleTo(1f, PopTime).SetEase(Ease.OutBack).SetOwner(banner);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.LOGO);
        var configs = Global.Singleton.configManager.weaponConfigs;
        weapon.Node.SetActive(configs.ContainsKey(weaponId));
        if (configs.ContainsKey(weaponId))
            weapon.Sprite = ResourceHelper.LoadWeaponSprite(weaponId, 1);
        weapon.Node.KillTweens();
        weapon.Node.LocalScale = new Vector2(PopStart);
        weapon.Node.ScaleTo(1f, PopTime).SetEase(Ease.OutBack).SetOwner(weapon.Node);
    }

    public void Hide()
    {
        Shown = -1;
        foreach (var banner in banners)
            banner.SetActive(false);
        weapon.Node.SetActive(false);
    }
}
