/*
 * Tests the ranking list of a season: how rivals are made, catch up with the clock, get stored,
 * and how a closed season is ranked and paid. ToptenGame supplies the game: Start sets the local
 * time, Open looks at the list, and Reopen moves the clock on and looks again. What the save
 * should hold must be set before Open, because the player's row is built from it. Stored reads
 * back the saved list, and Results collects the seasons closed so far.
 */
using Pulpwheel.Engine.Storage;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Modes.Challenge;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeToptenManagerTests
{
    // Tuesday noon at UTC+8, 60 hours into the season that began on Sunday 2026-03-08.
    private static readonly DateTime Tuesday = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// The raw stored string, still encrypted. Comparing it before and after a look shows whether
    /// the list was written again.
    /// </summary>
    private static string StoredText(ToptenGame game) => game.Prefs.GetString(ChallengeToptenSave.PreferenceKey);

    [Fact]
    public void A_first_opening_starts_a_season_whose_rivals_look_as_if_they_had_played_since_it_began()
    {
        var game = ToptenGame.Start(Tuesday).Open();
        var rivals = game.Rivals.ToList();
        var stored = game.Stored();

        Assert.Equal(ChallengeToptenManager.RivalCount, rivals.Count);
        Assert.Equal(rivals.Count, rivals.Select(r => r.name).Distinct().Count());
        Assert.All(rivals, r => Assert.Contains(r.name, ChallengeConfig.names.names));
        Assert.All(rivals, r => Assert.InRange(r.score.GetValue(), 10, ChallengeConfig.scoreLimit - 1));
        // The sum stands for an average above 19, while a single rival may still be as low as 10.
        Assert.True(rivals.Sum(r => r.score.GetValue()) > rivals.Count * 19, "60 hours of play raise the list");
        // Only scores are compared, so rivals with equal scores may stand in either order.
        Assert.Equal(
            game.Topten.players.Select(p => p.score.GetValue()).OrderDescending(),
            game.Topten.players.Select(p => p.score.GetValue())
        );
        // The group grows with the simulated hours: 60 hours give 6000 to 11999, and a season
        // opened in its first hour has group 0.
        Assert.InRange(stored.group, 60 * 100, 60 * 200 - 1);
        Assert.Equal(game.App.TimeProvider.GetUtcNow().ToUnixTimeSeconds(), stored.lastupdate);
        // Both sides are sorted because the order of the stored rows does not matter here.
        Assert.Equal(rivals.Select(r => r.CreateJsonStr()).Order(), stored.players.Order());
        Assert.Empty(game.Results);
        Assert.Equal(0, game.App.Log.ErrorCount);
    }

    [Fact]
    public void The_shipped_tables_give_every_rival_its_own_name_and_the_weapons_of_its_position()
    {
        var game = ToptenGame.Start(Tuesday, shipped: FixtureTables.Shipped()).Open();
        // Open has already simulated 60 hours, so an empty model is put in before the rivals are
        // made anew. Without it their weapons could differ from the start sets.
        game.Topten.toptenSave.json = new ChallengeToptenSaveModel();
        game.Topten.CreatePlayers(); // rivals before any simulated hour, holding their start sets
        var rivals = game.Topten.players;

        Assert.Equal(rivals.Count, rivals.Select(r => r.name).Distinct().Count());
        Assert.DoesNotContain(rivals, r => r.name.StartsWith("Player", StringComparison.Ordinal));
        // Fourteen positions: two each with two, three and four weapons, then eight with five.
        // Distinct keeps a repeated weapon from filling up the number.
        Assert.Equal([2, 2, 3, 3, 4, 4, 5, 5, 5, 5, 5, 5, 5, 5], rivals.Select(r => r.weapons.Distinct().Count()));
        Assert.All(
            rivals.SelectMany(r => r.weapons),
            id => Assert.Contains(id, Global.Singleton.configManager.weaponConfigs.Keys)
        );
        Assert.Equal(0, game.App.Log.ErrorCount);
    }

    [Fact]
    public void The_player_row_holds_his_best_and_set_and_a_missing_name_is_made_up()
    {
        var game = ToptenGame.Start(Tuesday);
        // Best and set go into the save before Open, which copies them to the player's row.
        game.Save.playerData.challenge_highscore.SetValue(77);
        game.Save.playerData.challenge_weapons.AddRange([new FakeInt(3), new FakeInt(12)]);
        game.Open();
        var me = game.Topten.me;

        Assert.True(me.me);
        Assert.Single(game.Topten.players, p => p.me);
        Assert.Equal(77, me.score.GetValue());
        Assert.Equal([3, 12], me.weapons);
        Assert.Matches("^player[0-9]+$", me.name);
        Assert.InRange(
            int.Parse(me.name["player".Length..], System.Globalization.CultureInfo.InvariantCulture),
            101,
            99998
        );
        // The made-up name is also put into the save, not just on the row.
        Assert.Equal(me.name, game.Save.playerData.playername);
        // A stored row begins with the name and a bar. The player is left out of the stored list,
        // since his data lives in the save.
        Assert.DoesNotContain(game.Stored().players, row => row.StartsWith(me.name + "|", StringComparison.Ordinal));
    }

    [Fact]
    public void The_rivals_catch_up_by_whole_hours_and_the_rest_of_an_hour_is_dropped()
    {
        var game = ToptenGame.Start(Tuesday).Open();
        var first = StoredText(game);
        // Names serve as keys, which works because they are distinct; a duplicate would throw
        // here.
        var scores = game.Rivals.ToDictionary(r => r.name, r => r.score.GetValue());

        // Less than a whole hour simulates nothing and leaves lastupdate alone, so these 59
        // minutes still count at the next look.
        game.Reopen(TimeSpan.FromMinutes(59));
        Assert.Equal(first, StoredText(game));

        game.Reopen(TimeSpan.FromHours(2)); // 2 h 59 min after the last catch-up
        Assert.NotEqual(first, StoredText(game));
        // Two whole hours are played, yet lastupdate moves to the present and not to the end of
        // the second hour, which drops the 59 minutes.
        Assert.Equal(game.App.TimeProvider.GetUtcNow().ToUnixTimeSeconds(), game.Stored().lastupdate);
        Assert.All(game.Rivals, r => Assert.True(r.score.GetValue() >= scores[r.name]));

        // Had the 59 minutes been kept, this would be the start of a third hour.
        var second = StoredText(game);
        // 59 and 31 minutes would make 90, enough for another hour; 31 alone are not.
        game.Reopen(TimeSpan.FromMinutes(31));
        Assert.Equal(second, StoredText(game));
        Assert.Empty(game.Results);
    }

    /// <summary>
    /// Index 0 pays 80 diamonds and index 14, the last of fifteen, pays 100 coins.
    /// </summary>
    [Theory]
    // A season ending on Thursday: Wednesday 23:30 to Thursday 00:10, best 500 wins the first place.
    [InlineData("plus8", "2026-03-11 23:30", 500, 0, 80, true)]
    // A season ending on Sunday where that Sunday has no 00:00: Saturday 23:30 at UTC-4 to Sunday 01:10 at UTC-3.
    [InlineData("midnight", "2026-09-05 23:30", 0, 14, 100, false)]
    public void A_season_that_has_ended_is_closed_at_the_next_look_and_pays_by_rank(
        string zoneName,
        string lastLook,
        int best,
        int rank,
        int prize,
        bool diamonds
    )
    {
        var zone = zoneName == "plus8" ? TestGame.Zone : SeasonZones.MidnightJump;
        var local = DateTime.Parse(lastLook, System.Globalization.CultureInfo.InvariantCulture);
        var game = ToptenGame.Start(local, zone);
        game.Save.playerData.challenge_highscore.SetValue(best);
        game.Save.playerData.challenge_weapons.AddRange([new FakeInt(1), new FakeInt(2)]);
        game.Save.SaveData();
        game.Open();
        // Read before the season closes, because the new season overwrites the stored group.
        var oldGroup = game.Stored().group;

        // The first 20 minutes reach 23:50, still inside the season; the next 20 cross its end.
        game.Reopen(TimeSpan.FromMinutes(20));
        Assert.Empty(game.Results);

        game.Reopen(TimeSpan.FromMinutes(20));
        var result = Assert.Single(game.Results);
        Assert.Same(result, game.Topten.lastResult);
        Assert.Equal(
            (oldGroup, rank, prize, diamonds),
            (result.Group, result.Index, result.Prize, result.PrizeIsDiamond)
        );
        Assert.Equal(15, result.Ranking.Count);
        // The result keeps the old best and set although the player's live row is cleared for the
        // new season.
        Assert.Equal(best, result.Me.score.GetValue());
        Assert.Equal([1, 2], result.Me.weapons);

        // The new season starts on the hour it is opened: no simulated hour yet, so group 0.
        Assert.Equal(0, game.Stored().group);
        Assert.Equal((0, 0), (game.Topten.me.score.GetValue(), game.Topten.me.weapons.Count));
        game.Save.LoadData(); // the cleared best is already on the store, not only in memory
        Assert.Equal(0, game.Save.playerData.challenge_highscore.GetValue());
        Assert.Empty(game.Save.playerData.challenge_weapons);

        // Balances are taken after the close and before the claim, so the difference is the prize
        // alone. The second Claim must change nothing, and the reward count stays at 1.
        var (coins, gems) = (game.Save.GetCoin(), game.Save.GetDiamond());
        result.Claim(game.Save);
        result.Claim(game.Save);
        Assert.Equal(
            diamonds ? (coins, gems + prize) : (coins + prize, gems),
            (game.Save.GetCoin(), game.Save.GetDiamond())
        );
        Assert.Equal(1, game.Save.playerData.challenge_GetRewardTimes);
        Assert.Equal(0, game.App.Log.ErrorCount);
    }

    /// <summary>
    /// Half an hour back lies in the same season. 200 hours are more than eight days, longer than a
    /// season of three or four days.
    /// </summary>
    [Theory]
    [InlineData(0.5)] // this season
    [InlineData(200)] // a season long closed: nothing to show for it
    public void A_stored_list_without_rows_is_replaced_without_a_result(double hoursAgo)
    {
        var prefs = new MemoryPreferences();
        var now = ToptenGame.At(Tuesday, TestGame.Zone);
        var empty = new ChallengeToptenSaveModel
        {
            group = 5,
            lastupdate = now.AddHours(-hoursAgo).ToUnixTimeSeconds(),
        };
        // Written with the codec, key and preference name the game itself uses, so that it reads
        // this as a genuine list that merely has no rows.
        prefs.SetString(
            ChallengeToptenSave.PreferenceKey,
            SaveManager.RijndaelEncrypt(ChallengeToptenSaveCodec.ToJson(empty), GameSettings.DefaultToptenKey)
        );
        var game = ToptenGame.Start(Tuesday, prefs: prefs).Open();

        Assert.Empty(game.Results);
        Assert.Equal(ChallengeToptenManager.RivalCount, game.Stored().players.Count);
        Assert.Equal(now.ToUnixTimeSeconds(), game.Stored().lastupdate);
    }

    [Fact]
    public void The_end_of_a_run_writes_a_new_best_at_once_and_reranks_the_player()
    {
        var game = ToptenGame.Start(Tuesday).Open();
        var defeats = 0;
        game.Topten.Defeated += () => defeats++;

        game.Topten.FinishRun(400);
        game.Topten.FinishRun(90); // a worse run keeps the best

        // The event comes with each of the two runs, whether or not the run sets a new best.
        Assert.Equal(2, defeats);
        Assert.Equal(400, game.Topten.me.score.GetValue());
        var above = game.Rivals.Count(r => r.score.GetValue() > 400);
        var level = game.Rivals.Count(r => r.score.GetValue() == 400);
        // Rivals level on 400 may stand above or below the player. With two above and one level,
        // index 2 or 3 is accepted.
        Assert.InRange(game.Topten.GetMyIndex(), above, above + level);
        // The test does not save by itself, so reloading shows that FinishRun wrote the best.
        game.Save.LoadData();
        Assert.Equal(
            (400, 1),
            (game.Save.playerData.challenge_highscore.GetValue(), game.Save.playerData.challenge_weapon_clear)
        );
    }

    /// <summary>
    /// Control and hidden characters go, outer blanks are trimmed, and 16 visible characters
    /// remain. The family emoji is one of these though it takes eight UTF-16 units, and its inner
    /// joiners stay, so a cut does not split it.
    /// </summary>
    [Theory]
    [InlineData("Kiwi Ace", "Kiwi Ace")]
    [InlineData("  Kiwi\u0000 Ace\r\n", "Kiwi Ace")]
    [InlineData("Kiwi\u202E\u200BAce", "KiwiAce")] // no reordering or hidden characters
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP")]
    [InlineData(
        "ABCDEFGHIJKLMNO\U0001F468\u200D\U0001F469\u200D\U0001F467Z",
        "ABCDEFGHIJKLMNO\U0001F468\u200D\U0001F469\u200D\U0001F467"
    )]
    [InlineData("\u0001\u0002 \t", "")]
    public void A_name_is_plain_text_of_bounded_length(string typed, string kept)
    {
        Assert.Equal(kept, ChallengePlayerName.Clean(typed));
    }

    [Fact]
    public void Renaming_keeps_a_clean_name_on_the_row_and_in_the_save_and_ignores_an_empty_one()
    {
        var game = ToptenGame.Start(Tuesday).Open();

        Assert.Equal("Kiwi Ace", game.Topten.RenameMe(" Kiwi Ace\n"));
        // A lone control character cleans to an empty text, so the former name stays and is
        // returned.
        Assert.Equal("Kiwi Ace", game.Topten.RenameMe("\u0007"));
        game.Save.LoadData();
        Assert.Equal(("Kiwi Ace", "Kiwi Ace"), (game.Topten.me.name, game.Save.playerData.playername));
    }
}
