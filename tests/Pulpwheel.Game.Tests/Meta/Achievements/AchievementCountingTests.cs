/*
 * Fires the game's global events and checks which achievement counters rise. ShippedGame.Start
 * must come first in each test, because Data, Save and Achievements are reached through
 * ShippedGame afterwards. One event can raise a whole run of rows, since the tiers of a family
 * each keep a counter of their own. FakeLevel supplies the number of fruit a throw has cut, which
 * the shot-end event does not carry.
 */
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Tests.Meta.Tasks;

namespace Pulpwheel.Game.Tests.Meta.Achievements;

public sealed class AchievementCountingTests
{
    /// <summary>
    /// The smallest payload the cut event needs: something that implements ICutFruit and tells its
    /// kind.
    /// </summary>
    private sealed record CutFruit(int FruitType) : ICutFruit;

    /// <summary>
    /// Both ends are included: Ids(15, 19) gives 15, 16, 17, 18 and 19, hence the + 1 for the count
    /// Range expects.
    /// </summary>
    private static int[] Ids(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    [Fact]
    public void A_new_player_tracks_every_row_from_zero_and_the_given_rows_from_one()
    {
        ShippedGame.Start();
        var counters = ShippedGame.Data.achievements;

        Assert.Equal(Ids(1, 70), counters.Keys);
        Assert.Equal([28], counters.Where(c => c.Value == 1).Select(c => c.Key));
        Assert.All(counters.Where(c => c.Key != 28), c => Assert.Equal(0, c.Value));
    }

    /// <summary>
    /// A cut raises the row of its kind, if there is one, and the totals 42-52: kind 3 adds row 4,
    /// kind 11 adds none. Throws of 5 and 4 stand on either side of the limit for the many-fruit
    /// rows.
    /// </summary>
    public static TheoryData<string, int[]> Families =>
        new()
        {
            { "cut a fruit of kind 3", [4, .. Ids(42, 52)] },
            { "cut a kind no row names (11)", Ids(42, 52) },
            { "throw cuts 5", Ids(20, 27) },
            { "throw cuts 4", [] },
            { "juice made", Ids(53, 64) },
            { "level won", Ids(29, 41) },
            { "weapon unlocked", Ids(15, 19) },
        };

    [Theory]
    [MemberData(nameof(Families))]
    public void Each_event_counts_once_for_every_tier_of_its_family_and_no_other(string happening, int[] counted)
    {
        var level = new FakeLevel();
        ShippedGame.Start(level: level);
        // A copy is needed, because the live dictionary is changed by the event and would always
        // equal itself.
        var before = new Dictionary<int, int>(ShippedGame.Data.achievements);

        switch (happening)
        {
            case "cut a fruit of kind 3":
                EventManager.TriggerEvent(EVENT_TYPE.OnFruitCut, new CutFruit(3));
                break;
            case "cut a kind no row names (11)":
                EventManager.TriggerEvent(EVENT_TYPE.OnFruitCut, new CutFruit(11));
                break;
            case "throw cuts 5":
            case "throw cuts 4":
                // The event carries only the throw's number, 2, and the fruit count is looked up
                // in Hits under that number.
                level.Hits[2] = happening.EndsWith('5') ? 5 : 4;
                EventManager.TriggerEvent(EVENT_TYPE.OnShotEnd, 2);
                break;
            case "juice made":
                EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, 1);
                break;
            case "level won":
                EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
                break;
            // Unlocking a weapon is handled here as the remaining family, so a new entry in
            // Families needs its own case above.
            default:
                EventManager.TriggerEvent(EVENT_TYPE.OnUnlockWeapon, 3);
                break;
        }

        var gained = ShippedGame.Data.achievements.Where(c => c.Value != before[c.Key]).ToDictionary();
        // Comparing the whole set of changed rows catches a missed row, a foreign row and a row
        // counted twice.
        Assert.Equal(counted.ToDictionary(id => id, id => before[id] + 1), gained);
    }

    [Fact]
    public void A_row_missing_from_the_saved_counters_is_not_counted_and_the_rest_of_its_run_is()
    {
        ShippedGame.Start();
        ShippedGame.Data.achievements.Remove(16); // a row added to the table after the counters were made

        EventManager.TriggerEvent(EVENT_TYPE.OnUnlockWeapon, 3);
        // The table runs from 1 to 70, so 0 and 71 are the nearest ids outside it; both must be
        // passed over without throwing.
        ShippedGame.Achievements.Counting(0);
        ShippedGame.Achievements.Counting(71); // past the table

        Assert.False(ShippedGame.Data.achievements.ContainsKey(16));
        Assert.Equal([1, 1, 1, 1], new[] { 15, 17, 18, 19 }.Select(id => ShippedGame.Data.achievements[id]));
    }

    [Fact]
    public void A_throw_or_cut_reported_wrongly_is_logged_and_the_event_still_reaches_later_listeners()
    {
        // With no level there is nothing to look the fruit count up in, which makes the shot-end
        // event fail in its counters.
        var game = ShippedGame.Start(level: null);
        var heard = new List<object?>();
        EventManager.StartListening(EVENT_TYPE.OnShotEnd, heard.Add);
        EventManager.StartListening(EVENT_TYPE.OnFruitCut, heard.Add);

        EventManager.TriggerEvent(EVENT_TYPE.OnShotEnd, 4);
        EventManager.TriggerEvent(EVENT_TYPE.OnFruitCut, "not a fruit");

        // These listeners were added after the game's own, so hearing both payloads shows that a
        // failing listener does not stop the ones behind it.
        Assert.Equal([4, "not a fruit"], heard);
        Assert.Equal(3, game.App.Log.ErrorCount); // both counters on the throw, one on the cut
        Assert.Equal(1, ShippedGame.Data.achievements[42]); // the total still counts the cut
    }

    /// <summary>
    /// Counting juice is followed by no save of its own here. The coin change writes the player
    /// data, and the restart shows that the counter went with it.
    /// </summary>
    [Fact]
    public void Counters_are_kept_by_the_next_save_of_any_kind()
    {
        var game = ShippedGame.Start();
        EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, 1);
        ShippedGame.Save.ChangeCoin(1, "unknown");

        game.Restart();

        Assert.Equal(1, ShippedGame.Save.GetAchievementCount(53));
    }
}
