/*
 * Checks the challenge's prize for each rank and the weapon pools that its draws use. The pools
 * are static lists filled by InitWeapons from the table of the game started last, so a game has to
 * be started before each call.
 */
using Pulpwheel.Game.Modes.Challenge;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeConfigTests
{
    /// <summary>
    /// Ranks count from zero. The rows sit on the edges of the bands: 0 to 2 pay diamonds, 3 to 8
    /// pay 200, 9 to 14 pay 100, and -1 and 15 fall outside and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 80, true)]
    [InlineData(1, 30, true)]
    [InlineData(2, 20, true)]
    [InlineData(3, 200, false)]
    [InlineData(8, 200, false)]
    [InlineData(9, 100, false)]
    [InlineData(14, 100, false)]
    [InlineData(15, 0, false)]
    public void Each_rank_pays_its_band(int rank, int prize, bool diamonds)
    {
        Assert.Equal(prize, ChallengeConfig.GetPrize(rank));
        Assert.Equal(diamonds, ChallengeConfig.GetPrizeType(rank));
    }

    [Fact]
    public void Weapons_are_pooled_by_kind_without_the_starters_and_afresh_for_a_new_table()
    {
        ToptenGame.Start(new DateTime(2026, 3, 10, 12, 0, 0));
        ChallengeConfig.InitWeapons();

        Assert.Equal([2, 3, 4], ChallengeConfig.normalWeapons);
        Assert.Equal([11, 12, 13, 14], ChallengeConfig.rareWeapons);
        Assert.Equal([21], ChallengeConfig.legendWeapons);
        Assert.Equal([31], ChallengeConfig.signWeapons);
        Assert.Equal([41], ChallengeConfig.otherWeapons);

        // A second game in the same process has another table: its pools must not be the first game's.
        ToptenGame.Start(
            new DateTime(2026, 3, 10, 12, 0, 0),
            tables: t => t["weapon_list"] = ToptenGame.WeaponTable([(1, 1), (7, 1), (8, 2)])
        );
        ChallengeConfig.InitWeapons();

        // Weapon 1 is of kind 1 in this table too, yet stays out of the pool.
        Assert.Equal([7], ChallengeConfig.normalWeapons);
        Assert.Equal([8], ChallengeConfig.rareWeapons);
        Assert.Empty(ChallengeConfig.legendWeapons);
    }
}
