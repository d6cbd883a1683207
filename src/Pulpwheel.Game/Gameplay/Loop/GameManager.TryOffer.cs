using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Gameplay.Loop;

// Every fourth level starts with the offer of a weapon won by videos, to play that level with.
public partial class GameManager
{
    public const int TryOfferEvery = 4;
    public const float TryOfferDelay = 0.1f;

    /// <summary>The kind of weapon that is won by watching videos.</summary>
    public const int VideoWeaponType = 5;

    /// <summary>
    /// Opens the weapon-trial offer over the in-level screen when this level is a fourth one, no weapon is on loan
    /// already and one is left to offer. A level resumed after a continue is not a new start.
    /// </summary>
    public void OpeningTryWeapon()
    {
        var hub = UIPanelSwitch.instan;
        var save = Global.Singleton.saveManager;
        if (hub is null || continueGame || !hub.IsShown(UITool.GameMenuPanel))
            return;
        if (save.playerData.level.GetValue() % TryOfferEvery != 0 || hub.tryWeaponId != -1 || hub.isOpeningTry)
            return;
        if (save.GetLockWeaponByType(VideoWeaponType).Count == 0)
            return;
        // The level's own start makes a new run right after this: the offer is not tied to the run.
        App.Tweens.Delay(
                TryOfferDelay,
                () =>
                {
                    hub.PanelSwitch(UITool.TryWeaponMenuPanel, UITool.TryWeaponMenuPanel, UIAnEnum.fade);
                    hub.levelSettingObj?.SetActive(false);
                    hub.goldObj?.SetActive(false);
                }
            )
            .SetOwner(Node);
    }
}
