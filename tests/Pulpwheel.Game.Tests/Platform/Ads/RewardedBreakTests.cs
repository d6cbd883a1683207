/*
 * Runs the rewarded break in a real frame loop: Open wires a RewardedBreakService into the test
 * host, Ask requests an ad through the ad manager, and Frames and Tap move time and the pointer.
 * Answers collect in Heard, in order, so the tests can check that a request gets one answer and
 * when it comes. While a break is up the game clock is frozen, and its end must release it.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Game.Tests.Foundation;

namespace Pulpwheel.Game.Tests.Platform.Ads;

/// <summary>The rewarded break, played through the ad rules, the platform's answers, the frame loop and the pointer.</summary>
public sealed class RewardedBreakTests
{
    /// <summary>
    /// Three seconds at 60 frames a second, the full length of the break.
    /// </summary>
    private const int BreakFrames = 180;

    private sealed class Table
    {
        public required TestGame Game { get; init; }
        public required RewardedBreakService Breaks { get; init; }
        public required Camera Camera { get; init; }
        public List<string> Heard { get; } = [];

        public void Ask(string place = "sp-10") =>
            Game.Global.adManager.ShowRewardedAd(place, _ => Heard.Add("ok " + place), _ => Heard.Add("fail " + place));

        public void Frames(int n)
        {
            for (var i = 0; i < n; i++)
                Game.App.Tick();
        }

        /// <summary>
        /// Presses and releases in the same frame. The node's world position goes through the
        /// camera, so the tap takes the same route as a real pointer.
        /// </summary>
        public void Tap(Node node)
        {
            var at = Camera.WorldToViewport(node.Position, Game.App.ScreenSize);
            Game.App.Input.Enqueue(InputEvent.Down(at));
            Game.App.Input.Enqueue(InputEvent.Up(at));
            Game.App.Tick();
        }

        /// <summary>
        /// Null while no break is on screen.
        /// </summary>
        public string? Count => Game.App.Scenes.Find("RewardedBreak/Card/Count")?.Get<UiText>().Text;
    }

    /// <summary>
    /// The service is put into the host before the first request. The tick after adding the camera
    /// lets the scene run one frame before a test starts.
    /// </summary>
    private static Table Open()
    {
        var game = TestGame.Start();
        var breaks = new RewardedBreakService(game.App, game.Host);
        game.Host.Breaks = breaks;
        var camera = game.App.Scenes.Active.Add(new Node("Main Camera")).AddComponent<Camera>();
        game.App.Tick();
        return new Table
        {
            Game = game,
            Breaks = breaks,
            Camera = camera,
        };
    }

    [Fact]
    public void Sitting_out_the_break_earns_the_reward_while_game_time_stands_still_beneath_it()
    {
        var t = Open();
        var clock = t.Game.App.Clock;
        var gameTimerFired = false;
        // A game-time delay of half a second would fire after 30 frames, well inside the break, if
        // the clock were running.
        t.Game.App.Tweens.Delay(0.5f, () => gameTimerFired = true);

        t.Ask();
        // Read before any frame has passed, since the freeze must begin with the request itself.
        var frozenAt = clock.Time;
        Assert.True(clock.Frozen);
        var counts = new List<string?>();
        // Stops one frame short of the end, at 179 frames, so the reward must not have come yet.
        for (var i = 0; i < BreakFrames - 1; i++)
        {
            t.Frames(1);
            // Records only changes of the text, so the list shows the order of the countdown
            // without depending on the frames per number.
            if (counts.Count == 0 || counts[^1] != t.Count)
                counts.Add(t.Count);
        }
        Assert.Equal(["3", "2", "1"], counts);
        Assert.Equal(frozenAt, clock.Time);
        Assert.False(gameTimerFired);
        Assert.Empty(t.Heard);

        t.Frames(2);
        Assert.Equal(["ok sp-10"], t.Heard);
        Assert.False(clock.Frozen);
        Assert.Null(t.Game.App.Scenes.Find("RewardedBreak"));
        // Game time runs again, so the half-second delay held up by the break can now finish.
        t.Frames(30);
        Assert.True(gameTimerFired);
        Assert.Equal(0, t.Game.App.Log.UnexpectedErrors);
    }

    [Fact]
    public void The_close_button_ends_the_break_early_without_reward_and_presses_never_reach_the_game_beneath()
    {
        var t = Open();
        var pressedBeneath = 0;
        var canvas = t.Game.App.Scenes.Active.Add(Ui.Canvas("Canvas"));
        var beneath = Ui.Button(null, () => pressedBeneath++, "Beneath").Size(300, 300);
        canvas.With(beneath);
        t.Frames(1);
        // Proves that the button can be pressed, so that an unchanged count during the break means
        // the press was held back.
        t.Tap(beneath);
        Assert.Equal(1, pressedBeneath);

        t.Ask("sp-07");
        t.Frames(30);
        t.Tap(beneath);
        Assert.Equal(1, pressedBeneath);
        Assert.Empty(t.Heard);

        t.Tap(t.Game.App.Scenes.Find("RewardedBreak/Card/CloseButton")!);
        t.Frames(1);
        Assert.Equal(["fail sp-07"], t.Heard);
        Assert.False(t.Game.App.Clock.Frozen);
        // A whole break's length later there is still one answer: the closed break must not go on
        // to pay its reward.
        t.Frames(BreakFrames);
        Assert.Equal(["fail sp-07"], t.Heard);
    }

    [Fact]
    public void Every_request_is_answered_even_one_made_during_a_break_or_a_break_torn_down()
    {
        var t = Open();
        t.Ask("sp-01");
        // Asked while the first break is up. This request fails by the next frame, and the first
        // one stays open and unanswered.
        t.Ask("sp-02");
        t.Frames(1);
        Assert.Equal(["fail sp-02"], t.Heard);

        // Removing the node from outside skips both normal endings, yet the waiting request must
        // get its failure and the clock must be released.
        t.Breaks.Break!.Node.Destroy();
        t.Frames(2);
        Assert.Equal(["fail sp-02", "fail sp-01"], t.Heard);
        Assert.False(t.Game.App.Clock.Frozen);

        // With no video ready the request fails without a break being opened.
        t.Game.Host.VideoReady = false;
        t.Ask("sp-14");
        t.Frames(1);
        Assert.Equal(["fail sp-02", "fail sp-01", "fail sp-14"], t.Heard);
        Assert.Null(t.Breaks.Break);
    }

    [Fact]
    public void A_success_acted_on_a_tenth_of_a_second_later_ignores_the_time_scale()
    {
        var t = Open();
        // A time scale of zero would hold an ordinary delay for good, so both the break and the
        // real-time delay have to run on unscaled time.
        t.Game.App.Clock.TimeScale = 0;
        var acted = 0;
        t.Game.Global.adManager.ShowRewardedAd(
            "sp-03",
            _ => t.Game.App.Tweens.Delay(0.1f, () => acted++, realTime: true)
        );
        t.Frames(BreakFrames + 1);
        Assert.Equal(0, acted);
        // A tenth of a second is six frames, and the seventh is to spare.
        t.Frames(7);
        Assert.Equal(1, acted);
    }
}
