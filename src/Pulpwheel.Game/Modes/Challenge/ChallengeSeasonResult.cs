using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// A closed season as the player finished it: the final ranking, his place in it and the prize that place pays.
/// Taken before his best and weapon set are cleared for the new season, so the result panel shows them.
/// </summary>
public sealed class ChallengeSeasonResult(int group, IReadOnlyList<ChallengeToptenPlayer> ranking, int index)
{
    /// <summary>The origin reported with coins paid as a prize.</summary>
    public const string CoinOrigin = "unknown";

    public int Group { get; } = group;

    /// <summary>The 15 final rows, highest score first, the player's among them.</summary>
    public IReadOnlyList<ChallengeToptenPlayer> Ranking { get; } = ranking;

    /// <summary>The player's 0-based place.</summary>
    public int Index { get; } = index;

    public ChallengeToptenPlayer Me => Ranking[Index];

    public int Prize => ChallengeConfig.GetPrize(Index);

    public bool PrizeIsDiamond => ChallengeConfig.GetPrizeType(Index);

    public bool IsClaimed { get; private set; }

    /// <summary>Pays the prize once, counting the claim; the currency change writes the save.</summary>
    public void Claim(SaveManager save)
    {
        if (IsClaimed)
            return;
        IsClaimed = true;
        save.playerData.challenge_GetRewardTimes++;
        if (PrizeIsDiamond)
            save.ChangeDiamond(Prize);
        else
            save.ChangeCoin(Prize, CoinOrigin);
    }
}
