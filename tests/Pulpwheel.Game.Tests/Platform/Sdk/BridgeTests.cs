/*
 * Exercises the two-way bridge between the game and its native host: messages coming in as JSON,
 * and ads and events going out. Reward and Config build the incoming texts. Messages enter either
 * through Host.SendMessage, which waits for the next App.Tick, or through Platform.Deliver, whose
 * effect the tests read straight away. Results are read from the ad callbacks, the configuration
 * getters, the managers, the analytics list and the calls noted by the host.
 */
using Pulpwheel.Game.Platform.Sdk;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Sdk;

public sealed class BridgeTests
{
    /// <summary>
    /// The status travels as its integer value, and the placement id is what leads the answer back
    /// to the callback given to ShowAd.
    /// </summary>
    private static string Reward(string place, CallBackStatus status) =>
        $$"""{"mType":4,"mStatus":{{(int)status}},"mPlaceId":"{{place}}"}""";

    /// <summary>
    /// Keys and values are pasted in without JSON escaping, so callers must pass text that needs
    /// none. Repeated keys are kept, which the garbled-message test relies on.
    /// </summary>
    private static string Config(params (string Key, string Value)[] entries) =>
        """{"mType":0,"mValue":["""
        + string.Join(
            ',',
            entries.Select(e => $$"""{"mDataType":2,"mSource":0,"mKey":"{{e.Key}}","mValue":"{{e.Value}}"}""")
        )
        + "]}";

    [Fact]
    public void Answers_sent_from_any_thread_reach_their_receiver_by_name_on_the_main_thread_at_the_next_frame()
    {
        var game = TestGame.Start();
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<(object Kind, CallBackStatus Status, int Thread)>();
        // Registers the callback on the main thread before the sender starts, so a receiver is
        // already waiting for sp-01 when the answers come.
        game.Platform.ShowAd(4, "sp-01", (k, s) => heard.Add((k, s, Environment.CurrentManagedThreadId)), 0, 0);

        var sender = new Thread(() =>
        {
            game.Host.SendMessage(PlatformMessage.OnVideoAdReward, Reward("sp-01", CallBackStatus.CALL_AD_SHOW));
            game.Host.SendMessage(PlatformMessage.OnVideoAdReward, Reward("sp-01", CallBackStatus.CALL_SUCCESS));
            game.Host.SendMessage(PlatformMessage.OnVideoAdReward, Reward("sp-01", CallBackStatus.CALL_SUCCESS));
            game.Host.SendMessage(PlatformMessage.FireBaseRemoteConfigData, Config(("answer_long", "42")));
        });
        sender.Start();
        // Join guarantees that all four messages have been sent before the checks below. The empty
        // list and the zero therefore show that sending alone runs no callback and stores no
        // configuration; the work waits for the tick.
        sender.Join();
        Assert.Empty(heard);
        Assert.Equal(0, game.Platform.GetConfigLong("answer_long"));

        game.App.Tick();
        // The "shown" state leaves the callback waiting; the final answer reaches it once and removes it.
        Assert.Equal(
            [(4, CallBackStatus.CALL_SUCCESS, mainThread)],
            heard.Select(h => ((int)h.Kind, h.Status, h.Thread))
        );
        Assert.Equal(42, game.Platform.GetConfigLong("answer_long"));
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    /// <summary>
    /// A second request for the same placement replaces the waiting callback, so only "second"
    /// hears the answer. Both requests still go out to the host, as the two identical calls show.
    /// </summary>
    [Fact]
    public void The_latest_request_of_a_placement_gets_the_answer()
    {
        var game = TestGame.Start();
        var heard = new List<string>();
        game.Platform.ShowAd(4, "sp-02", (_, _) => heard.Add("first"), 0, 0);
        game.Platform.ShowAd(4, "sp-02", (_, _) => heard.Add("second"), 0, 0);
        game.Platform.Deliver(PlatformMessage.OnVideoAdReward, Reward("sp-02", CallBackStatus.CALL_CLOSE));
        Assert.Equal(["second"], heard);
        Assert.Equal(["showAd(4,sp-02,0,0)", "showAd(4,sp-02,0,0)"], game.Host.AdCalls);
    }

    [Fact]
    public void A_garbled_message_is_logged_and_changes_nothing()
    {
        var game = TestGame.Start();
        var p = game.Platform;
        // Puts known values in place first, so that any partial effect of a bad message would show
        // up as a changed value.
        p.Deliver(
            PlatformMessage.FireBaseRemoteConfigData,
            Config((PlatformComponentBase.HalloweenEndTimeKey, "5000"), ("kept", "yes"))
        );
        var heard = 0;
        p.ShowAd(4, "sp-03", (_, _) => heard++, 0, 0);

        // Three ways to be unusable: broken JSON, an object where the list belongs, and a list
        // that names one key twice. The last is valid JSON, yet it is dropped whole: "kept" stays
        // "yes" instead of taking either of the new values.
        string[] garbled =
        [
            "{not json",
            """{"mType":0,"mValue":{"mKey":"x"}}""",
            Config(("kept", "no"), ("kept", "twice")),
        ];
        foreach (var text in garbled)
            p.Deliver(PlatformMessage.FireBaseRemoteConfigData, text);
        p.Deliver(PlatformMessage.OnVideoAdReward, "[1,2");
        p.Deliver(PlatformMessage.PlatformCallBack, "nope");
        p.Deliver("NoSuchMessage", "");

        Assert.Equal("yes", p.GetConfigStr("kept"));
        // The end times stay at 5000 because a rejected message never gets as far as writing them;
        // a readable message without the key would have set zero.
        Assert.Equal(5000, game.Global.configManager.halloweenEndTime);
        Assert.Equal(5000, game.Global.saveManager.playerData.halloweenEndTime);
        Assert.Equal(0, heard);
        // The callback is still there for the real answer.
        p.Deliver(PlatformMessage.OnVideoAdReward, Reward("sp-03", CallBackStatus.CALL_SUCCESS));
        Assert.Equal(1, heard);
        Assert.Equal(0, game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void Remote_configuration_sets_both_end_times_in_the_tables_and_the_save_and_a_missing_key_writes_zero()
    {
        var game = TestGame.Start();
        // Gives the save a non-zero time beforehand, so the zero checked below must have been
        // written by the message that lacks the World Cup key, and is not just the starting value.
        game.Global.saveManager.SetWorldCupEndTime(777);
        game.Platform.Deliver(
            PlatformMessage.FireBaseRemoteConfigData,
            Config((PlatformComponentBase.HalloweenEndTimeKey, "4102444800000"))
        );
        Assert.Equal(4102444800000, game.Global.configManager.halloweenEndTime);
        Assert.Equal(4102444800000, game.Global.saveManager.playerData.halloweenEndTime);
        Assert.Equal(0, game.Global.configManager.worldcupEndTime);
        Assert.Equal(0, game.Global.saveManager.playerData.worldcupEndTime);
    }

    /// <summary>
    /// Text that does not parse as the requested type gives that type's default, with no rounding
    /// or clamping: "1.5" reads as 0 for int and long, and 9000000000 is beyond the int range but
    /// fits a long. "12" is not taken as true. The string getter returns the text unchanged.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12L, 12.0, false)]
    [InlineData("true", 0, 0L, 0.0, true)]
    [InlineData("1.5", 0, 0L, 1.5, false)]
    [InlineData("9000000000", 0, 9000000000L, 9e9, false)]
    [InlineData("soon", 0, 0L, 0.0, false)]
    [InlineData("", 0, 0L, 0.0, false)]
    public void A_value_reads_as_each_type_or_as_that_types_default(string text, int i, long l, double d, bool b)
    {
        var game = TestGame.Start();
        var p = game.Platform;
        p.Deliver(PlatformMessage.FireBaseRemoteConfigData, Config(("k", text)));
        Assert.Equal(
            (i, l, d, b, text),
            (
                p.GetConfigInt("k"),
                p.GetConfigLong("k"),
                p.GetConfigDouble("k"),
                p.GetConfigBool("k"),
                p.GetConfigStr("k")
            )
        );
        Assert.Equal((0, 0L, ""), (p.GetConfigInt("absent"), p.GetConfigLong("absent"), p.GetConfigStr("absent")));
    }

    [Fact]
    public void Events_go_over_as_a_json_object_in_the_order_set_or_as_empty_text_without_parameters()
    {
        var game = TestGame.Start();
        game.Platform.SendEvent("plain", []);
        game.Platform.SendEvent("with", [new("b", "2"), new("a", "\"1\"")]);
        Assert.Equal([("plain", ""), ("with", """{"b":"2","a":"\u00221\u0022"}""")], game.Host.Events);
    }

    /// <summary>
    /// A status without an enum name is reported by its number, so 99 becomes "99" while 15 becomes
    /// "CALL_CLOSE". A null name marks the row where no event may be sent, because type 4 is not an
    /// interstitial.
    /// </summary>
    [Theory]
    [InlineData(3, 99, "99")]
    [InlineData(3, 15, "CALL_CLOSE")]
    [InlineData(4, 1, null)]
    public void Every_interstitial_state_is_counted_and_other_kinds_are_not(int type, int status, string? name)
    {
        var game = TestGame.Start();
        game.Analytics.Events.Clear();
        game.Platform.Deliver(
            PlatformMessage.AdStatusListen,
            $$"""{"mType":{{type}},"mStatus":{{status}},"mPlaceId":"cp-04"}"""
        );
        var sent = game.Analytics.Events.Where(e => e.Name == "ad_cp_click").ToList();
        if (name is null)
        {
            Assert.Empty(sent);
            return;
        }
        var bag = Assert.Single(sent).Params.ToDictionary();
        Assert.Equal(name, bag["zeph_name"]);
        Assert.Equal("cp-04", bag["value"]);
        Assert.Equal(["zeph_name", "ab_test", "value", "level_name"], bag.Keys);
    }

    /// <summary>
    /// Both conditions must hold: level 8 is one short, and at level 9 the GP channel still
    /// suppresses the ad.
    /// </summary>
    [Theory]
    [InlineData(8, "Desktop", false)]
    [InlineData(9, "GP", false)]
    [InlineData(9, "Desktop", true)]
    public void Coming_back_shows_an_interstitial_from_level_nine_except_on_one_channel(
        int level,
        string channel,
        bool shown
    )
    {
        var game = TestGame.Start();
        game.Host.Channel = channel;
        game.Global.saveManager.playerData.level.SetValue(level);
        game.Platform.Deliver(PlatformMessage.EnterForeground, "");
        Assert.Equal(shown ? ["showAd(3,cp-04,0,0)"] : [], game.Host.AdCalls);
    }

    [Fact]
    public void A_pause_and_then_a_quit_write_the_save_once()
    {
        var game = TestGame.Start();
        game.App.Tick();
        // Removing the key after the first tick means that whatever is read next can only have
        // come from the pause.
        game.Prefs.DeleteKey(Pulpwheel.Game.Foundation.Save.SaveManager.PreferenceKey);
        game.App.SetPaused(true);
        var written = game.Prefs.GetString(Pulpwheel.Game.Foundation.Save.SaveManager.PreferenceKey);
        Assert.NotEqual("", written);
        // Removed again so that a second write would be visible: the key staying absent after Quit
        // shows that the save made on pause is not repeated.
        game.Prefs.DeleteKey(Pulpwheel.Game.Foundation.Save.SaveManager.PreferenceKey);
        game.App.Quit();
        Assert.Equal("", game.Prefs.GetString(Pulpwheel.Game.Foundation.Save.SaveManager.PreferenceKey));
    }
}
