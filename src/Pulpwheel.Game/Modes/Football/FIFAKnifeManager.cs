using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>The weapon supply of a football run: the player's own weapon, waiting at the bottom of the pitch.</summary>
public sealed class FIFAKnifeManager : KnifeManager
{
    /// <summary>
    /// In play the new weapon takes over at once. Between runs nothing waits on the pitch: the knife of the old
    /// kind is dropped and the pool follows the new one, so the next run starts with the weapon just equipped.
    /// </summary>
    public override void ChangeWeapon()
    {
        if (gameManager.gameStatus == GAME_STATUS.START)
        {
            base.ChangeWeapon();
            return;
        }
        currentKnife?.Node.Destroy();
        currentKnife = null;
        InitWeapon();
    }

    public override void CreateStartScreenKnife()
    {
        if (currentKnife is null)
            currentKnife = SpawnKnife();
        else
            currentKnife.Reset(true);
        KnifeIdleAnimation.PlayIdleAnimation(currentKnife);
    }

    public override string GetKnifePrefabName()
    {
        var global = Global.Singleton;
        var id = ((FIFAGameManager)gameManager).GetWeaponID();
        return global.configManager.weaponConfigs.TryGetValue(id, out var weapon) ? weapon.image : "dao_1";
    }
}
