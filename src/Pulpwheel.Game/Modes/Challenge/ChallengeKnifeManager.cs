using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The Challenge's weapon supply: it throws the weapon of the life in play, not the player's own.</summary>
public sealed class ChallengeKnifeManager : KnifeManager
{
    private ChallengeGameManager Loop => (ChallengeGameManager)gameManager;

    private static bool HasSet => Global.Singleton.saveManager.playerData.challenge_weapons.Count > 0;

    public override void InitWeapon()
    {
        if (HasSet)
            base.InitWeapon();
    }

    /// <summary>
    /// Only in play: the change announced before a life starts re-equips but leaves the weapons, and the forced
    /// new weapon that follows is already of the new kind.
    /// </summary>
    public override void ChangeWeapon()
    {
        if (gameManager.gameStatus == GAME_STATUS.START)
            base.ChangeWeapon();
    }

    /// <summary>The weapon waits at its own place and bobs; there is no main menu in this mode.</summary>
    public override void CreateStartScreenKnife()
    {
        if (!HasSet)
            return;
        if (currentKnife is null)
            currentKnife = SpawnKnife();
        else
            currentKnife.Reset(true);
        KnifeIdleAnimation.PlayIdleAnimation(currentKnife);
    }

    public override string GetKnifePrefabName() =>
        Global.Singleton.configManager.weaponConfigs.TryGetValue(Loop.GetWeaponID(), out var weapon)
            ? weapon.image
            : base.GetKnifePrefabName();
}
