using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The lottery machine over the shop: three reels roll to the prize already won, then the machine drops away
/// and the prize is revealed with a choice to equip it or go back to the shop.
/// </summary>
public sealed class WeaponLotteryPanel : Component
{
    public const float SquashTime = 0.3f;
    public const float DropTime = 0.5f;
    public const float ButtonPopTime = 0.2f;
    public const float FirstButtonDelay = 0.6f;
    public const float ButtonDelayStep = 0.1f;

    public UIWeaponMenuButtonEvent shop = null!;
    public readonly List<WeponLottery> reels = [];
    public Node turnPanel = null!;

    /// <summary>The shop under the machine, put away while the machine runs so nothing behind it looks tappable.</summary>
    public Node shopContent = null!;
    public Node getWeaponImage = null!;
    public WeaponReveal reveal = null!;
    public Node equipButton = null!;
    public Node goBackButton = null!;

    private int _weaponId;
    private int _pageIndex;

    public void Begin(int weaponId, int pageIndex)
    {
        _weaponId = weaponId;
        _pageIndex = pageIndex;
        Node.SetActive(true);
        shopContent.SetActive(false);
        Reset();
        Global.Singleton.saveManager.playerData.firstWeaponLottery = 1;
        foreach (var reel in reels)
            reel.Begin(weaponId);
    }

    public void ReelStopped(WeponLottery reel)
    {
        if (reel.SVIndex != 3)
            return;
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CHOUJIANG_GAIN);
        App.Tweens.Sequence()
            .Append(turnPanel.ScaleTo(new Vector2(1.1f, 0.9f), SquashTime).SetEase(Ease.OutQuad))
            // A whole screen's height down, so the machine leaves the view on the tallest screens too.
            .Append(
                turnPanel
                    .UiRect()
                    .MoveAnchoredTo(new Vector2(0, -turnPanel.UiRect().Size.Y), DropTime)
                    .SetEase(Ease.InBack)
            )
            .AppendCallback(ShowResult)
            .SetId(this)
            .SetOwner(Node);
    }

    public void EquipBtnEvent()
    {
        Close();
        if (shop.menu.CellOf(_weaponId) is { } cell)
            shop.menu.ClickWeapon(cell);
    }

    public void CloseBtnEvent() => Close();

    protected override void OnDisabled()
    {
        App.Tweens.Kill(this);
        shopContent.SetActive(true);
    }

    private void ShowResult()
    {
        var g = Global.Singleton;
        var weapon = g.configManager.weaponConfigs[_weaponId];
        var skill = weapon.skill != 0 ? g.configManager.skillConfigs.GetValueOrDefault(weapon.skill) : null;
        getWeaponImage.SetActive(true);
        reveal.Show(
            ResourceHelper.LoadWeaponSprite(_weaponId, 1),
            g.langManager.GetTranslation(weapon.desc),
            skill is null ? "" : g.langManager.GetTranslation(skill.desc),
            (WeaponRarity)Math.Clamp(_pageIndex, 0, 2),
            g.langManager.GetTranslation("shop_page_" + weapon.type)
        );
        var buttons = new[] { equipButton, goBackButton };
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].LocalScale = Vector2.Zero;
            buttons[i]
                .ScaleTo(1f, ButtonPopTime)
                .SetDelay(FirstButtonDelay + i * ButtonDelayStep)
                .SetEase(Ease.OutBack);
        }
    }

    private void Close()
    {
        // The interstitial is asked for after this frame, once the machine has gone from the screen.
        App.Tweens.Delay(0f, () => Global.Singleton.adManager.ShowInterstitialAd("cp-05")).SetOwner(shop.Node);
        Reset();
        Node.SetActive(false);
        shop.CloseButton(_pageIndex, shop.menu.HasPrize(_pageIndex));
    }

    private void Reset()
    {
        App.Tweens.Kill(this);
        turnPanel.KillTweens();
        turnPanel.LocalScale = Vector2.One;
        turnPanel.UiRect().AnchoredPosition = Vector2.Zero;
        getWeaponImage.SetActive(false);
    }
}
