/*
 * Checks that parameters gathered by SetParam go out with the next event only, using a sink that
 * records what is sent.
 */
using Pulpwheel.Game.Platform.Analytics;
using Pulpwheel.Game.Tests.Foundation;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Platform.Analytics;

public sealed class AnalyticsServiceTests
{
    [Fact]
    public void An_event_carries_the_parameters_set_since_the_last_in_the_order_first_set()
    {
        var sink = new RecordedAnalytics();
        var bag = new AnalyticsService(sink);

        bag.SetParam("level_name", "3");
        bag.SetParam("lives", 2);
        bag.SetParam("ok", true);
        bag.SetParam("level_name", "4");
        bag.OnEvent("level_start");
        bag.OnReward("50");

        Assert.Equal(["level_start", "reward"], sink.Events.Select(e => e.Name));
        // Numbers and booleans get a suffix for their type. Setting level_name again replaces its
        // value but keeps its first place.
        Assert.Equal([new("level_name", "4"), new("lives_int", "2"), new("ok_bool", "True")], sink.Events[0].Params);
        // Only the coin remains, because sending the first event emptied the bag.
        Assert.Equal([new("coin", "50")], sink.Events[1].Params);
    }
}
