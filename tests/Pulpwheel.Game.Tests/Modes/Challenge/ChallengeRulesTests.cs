/*
 * Checks the Challenge's small rules as tables of input and expected result, calling the static
 * functions behind the banners, ring rows, rank to beat, continue offer and countdown directly.
 * Only the rank test starts a game, because it needs the translations; the others need no state at
 * all.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Tests.Meta.Tasks;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeRulesTests
{
    /// <summary>
    /// The extra weapon is decided first and gives 5, then index 0 gives 0, then the last index
    /// (count - 1) gives 4; other weapons use their own index. So index 2 of 3 gives 4, but index 3
    /// of 5 gives 3.
    /// </summary>
    [Theory]
    // weapon index, set size, extra -> banner
    [InlineData(0, 3, false, 0)]
    [InlineData(1, 3, false, 1)]
    [InlineData(2, 3, false, 4)]
    [InlineData(0, 1, false, 0)] // a single weapon is the first, not the last
    [InlineData(3, 5, false, 3)]
    [InlineData(4, 5, false, 4)]
    [InlineData(5, 5, true, 5)]
    [InlineData(1, 2, true, 5)]
    public void Each_weapon_takes_over_with_its_banner(int index, int count, bool extra, int banner) =>
        Assert.Equal(banner, ChallengeGameManager.BannerIndex(index, count, extra));

    [Fact]
    public void Rings_run_to_the_second_to_last_row_then_cycle_from_the_repeat_start()
    {
        static List<int> Rows(int count, int repeatStart)
        {
            // The start row and 14 steps make 15 entries. With 10 rows the run climbs to row 8 and
            // returns to 3, so row 9 is not reached.
            var rows = new List<int> { 0 };
            for (var i = 0; i < 14; i++)
                rows.Add(ChallengePieceManager.NextRow(rows[^1], count, repeatStart));
            return rows;
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 3, 4, 5, 6, 7, 8], Rows(10, 3));
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1, 2], Rows(4, 0));
    }

    [Theory]
    [InlineData(0, "en", "1st", 500)] // the leader beats himself
    [InlineData(1, "en", "1st", 500)]
    [InlineData(2, "en", "2nd", 400)]
    [InlineData(3, "en", "3rd", 300)]
    [InlineData(11, "en", "11th", 50)]
    [InlineData(0, "cn", "第1名", 500)]
    [InlineData(3, "cn", "第3名", 300)]
    [InlineData(11, "cn", "第11名", 50)]
    public void The_run_panel_names_the_rank_just_above(int place, string lang, string rank, int toBeat)
    {
        // Must come first: the language manager is read from the singleton that the start sets up.
        ShippedGame.Start();
        var langs = Global.Singleton.langManager;
        langs.ChangeLang(lang);
        int[] scores = [500, 400, 300, 200, 150, 120, 100, 90, 80, 60, 50, 40, 30, 20, 10];
        // Place is zero-based, so place 3 has to beat scores[2], which is 300 and ranks 3rd. Place
        // 0 has nobody above and stays on the first score.
        Assert.Equal((rank, toBeat), ChallengeUIGame.NextRank(scores, place, langs.GetTranslation));
    }

    /// <summary>
    /// The comparison is strict: with a best of 100, 70 is refused and 71 accepted, and 0 against 0
    /// is refused. An offer already shown rules out another at any score.
    /// </summary>
    [Theory]
    [InlineData(71, 100, false, true)]
    [InlineData(70, 100, false, false)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(500, 100, true, false)]
    public void A_continue_is_offered_once_to_a_run_above_seven_tenths_of_the_best(
        int score,
        int best,
        bool shown,
        bool offered
    ) => Assert.Equal(offered, ChallengeUIManager.ShouldOfferContinue(score, best, shown));

    /// <summary>
    /// From one hour up the seconds are dropped and the third value is 60; below that it is 1.
    /// Hours are not folded into days, so 50 hours stay "50h", and zero or less gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(50 * 3600 + 3 * 60, "50h3m", 60f)]
    [InlineData(3600 + 30, "1h0m", 60f)]
    [InlineData(3599, "59m59s", 1f)]
    [InlineData(185, "3m5s", 1f)]
    [InlineData(0, "", 1f)]
    [InlineData(-5, "", 1f)]
    public void The_countdown_shows_hours_and_minutes_and_seconds_in_the_last_hour(
        int seconds,
        string text,
        float next
    ) => Assert.Equal((text, next), ChallengeCountdown.Format(TimeSpan.FromSeconds(seconds)));
}
