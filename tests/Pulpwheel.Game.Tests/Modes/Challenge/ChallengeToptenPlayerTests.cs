/*
 * Checks how a rival of the season top list gains score and weapons: the start row by position,
 * the climb towards the score limit, and the extra weapon a high score brings. Each test calls
 * Start first, because the weapon lists in ChallengeConfig are set up from the table of the game
 * it starts. Outcomes are drawn at random, so the tests repeat the calls and assert ranges and
 * counts, not exact values.
 */
using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Modes.Challenge;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeToptenPlayerTests
{
    /// <summary>
    /// One seeded generator serves several tests, so the values a test sees depend on the draws
    /// made before it. That is why assertions on them must hold for any draw.
    /// </summary>
    private static readonly RandomSource Random = new(3);

    /// <summary>
    /// Sets the fields directly and bypasses CreateNewPlayer, so a test picks the exact state. The
    /// flag more stays false unless the test sets it, and the spread gives each rival its own
    /// weapon list to grow.
    /// </summary>
    private static ChallengeToptenPlayer Rival(int score, float b = 0.5f, params int[] weapons) =>
        new()
        {
            score = new FakeInt(score),
            b = b,
            weapons = [.. weapons],
        };

    /// <summary>
    /// With no arguments the default weapon table of ToptenGame stays; otherwise the given pairs
    /// replace it before the game reads its content.
    /// </summary>
    private static RandomSource Start(params (int Id, int Kind)[] weapons)
    {
        ToptenGame.Start(
            new DateTime(2026, 3, 10, 12, 0, 0),
            tables: weapons.Length == 0 ? null : t => t["weapon_list"] = ToptenGame.WeaponTable(weapons)
        );
        // Has to follow ToptenGame.Start, which puts the new game and its tables in place.
        ChallengeConfig.InitWeapons();
        return Global.Singleton.app.Random;
    }

    [Fact]
    public void Scores_close_in_on_the_limit_and_never_pass_it()
    {
        Start();
        // Start scores run from 1 to 491. None is 0, because a row at zero takes the start-score
        // path instead of the climb.
        var rivals = Enumerable.Range(0, 50).Select(i => Rival(1 + i * 10, 0.9f, 1, 5, 11, 2, 12)).ToList();
        for (var step = 0; step < 2000; step++)
        {
            foreach (var rival in rivals)
            {
                var before = rival.score.GetValue();
                rival.UpdateScore(Random);
                var after = rival.score.GetValue();
                // Using the old score as the lower bound also proves that a score does not fall.
                Assert.InRange(after, before, ChallengeConfig.scoreLimit);
                // The gap shrinks by 5 % at most, rounded in the rival's favour.
                Assert.True(ChallengeConfig.scoreLimit - after >= (int)((ChallengeConfig.scoreLimit - before) / 1.05f));
            }
        }
        Assert.All(rivals, r => Assert.Equal(ChallengeConfig.scoreLimit, r.score.GetValue()));
    }

    [Fact]
    public void A_row_at_zero_gets_a_start_score_from_its_weapons_and_spread()
    {
        Start();
        for (var i = 0; i < 200; i++)
        {
            // The lower factor is 1 - b, here 1 - 0.6 = 0.4, since more is false.
            var plain = Rival(0, 0.6f, 1, 5, 11);
            plain.UpdateScore(Random);
            Assert.InRange(plain.score.GetValue(), 12, 30); // 3 weapons x 10 x [0.4, 1]

            var strong = Rival(0, 0.6f, 1, 5, 11);
            // With more set, the factor runs from 1 up to 1 + b = 1.6, so the two ranges meet only
            // at 30.
            strong.more = true;
            strong.UpdateScore(Random);
            Assert.InRange(strong.score.GetValue(), 30, 48); // 3 weapons x 10 x [1, 1.6]
        }
    }

    [Theory]
    [InlineData(2, 30, 2)] // threshold (1 + 0.5) x 2 x 10 = 30: not above it
    [InlineData(2, 31, 3)]
    [InlineData(3, 46, 4)]
    [InlineData(4, 61, 5)]
    [InlineData(5, 500, 5)]
    public void A_weapon_comes_only_with_a_score_above_what_the_weapons_account_for(int held, int score, int after)
    {
        Start();
        // The order of the ids matters: two starters, then a normal, then two rares. Holding 3
        // gives a threshold of 1.5 x 3 x 10 = 45, so 46 adds a weapon; holding 5 adds none even at
        // 500.
        var rival = Rival(score, 0.5f, [.. new[] { 1, 5, 2, 11, 12 }.Take(held)]);

        rival.CheckScoreBiggerThanWeapon(Random);

        Assert.Equal(after, rival.weapons.Count);
        Assert.Equal(after, rival.weapons.Distinct().Count());
        var added = rival.weapons.Skip(held).ToList();
        // A rival holding three gets a normal weapon, others a rare one. When nothing was added
        // the list is empty and this passes.
        Assert.All(
            added,
            id => Assert.Contains(id, held == 3 ? ChallengeConfig.normalWeapons : ChallengeConfig.rareWeapons)
        );
    }

    [Fact]
    public void Start_weapons_grow_with_the_creation_position()
    {
        var random = Start();
        for (var round = 0; round < 20; round++)
        {
            for (var i = 0; i < ChallengeToptenManager.RivalCount; i++)
            {
                var rival = new ChallengeToptenPlayer();
                rival.CreateNewPlayer(i, random);
                var w = rival.weapons;

                Assert.Equal(w.Count, w.Distinct().Count());
                Assert.InRange(rival.score.GetValue(), 10, 19);
                Assert.InRange(rival.b, 0.5f, 1f);
                Assert.Equal(i >= 8, rival.more);
                var rares = w.Count(ChallengeConfig.rareWeapons.Contains);
                var normals = w.Count(ChallengeConfig.normalWeapons.Contains);
                // Counts expected beside the two starters, which are not in normalWeapons:
                // positions 6 and 7 hold 2 + 2 + 1 = 5. The value -1 marks counts that are not
                // fixed.
                var (count, rare, normal) = i switch
                {
                    < 2 => (2, 0, 0),
                    < 4 => (3, 1, 0),
                    < 6 => (4, 1, 1),
                    < 8 => (5, 2, 1),
                    _ => (5, -1, -1),
                };
                Assert.Equal(count, w.Count);
                if (i < 8)
                    Assert.Equal((true, rare, normal), (w.Contains(1) && w.Contains(5), rares, normals));
                else
                    Assert.True(rares >= 1 && normals >= 1);
            }
        }
    }

    [Fact]
    public void Draws_end_when_the_tables_have_nothing_left_to_give()
    {
        // Only the starters: no normal, no rare, and two ids for the strong rivals' three free draws.
        var random = Start((1, 1), (5, 1));
        for (var i = 0; i < ChallengeToptenManager.RivalCount; i++)
        {
            var rival = new ChallengeToptenPlayer();
            rival.CreateNewPlayer(i, random);
            // Far above the threshold for two weapons, at most (1 + 1) x 2 x 10 = 40, so the check
            // wants another weapon and finds none.
            rival.score.SetValue(400);
            rival.CheckScoreBiggerThanWeapon(random);

            Assert.Equal([1, 5], rival.weapons.Order());
        }
    }
}
