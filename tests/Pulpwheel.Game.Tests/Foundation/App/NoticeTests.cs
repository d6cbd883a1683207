/*
 * Checks that a second notice reuses the first one's node and starts again from the hidden
 * position, while the fade-out timed by the first call still runs. The game is ticked by hand, so
 * each state is read at a known moment.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Tests.Foundation.App;

public sealed class NoticeTests
{
    [Fact]
    public void A_second_notice_shows_from_the_hidden_place_and_the_first_ones_fade_out_still_comes_on_time()
    {
        var game = TestGame.Start();
        void Seconds(float s)
        {
            // Sixty ticks count as one second; rounding keeps a product just below a whole number
            // from losing a tick.
            for (var i = 0; i < (int)MathF.Round(s * 60); i++)
                game.App.Tick();
        }

        game.Global.ShowNotice("first");
        var notice = game.Global.noticeObj!;
        var alpha = notice.Get<AlphaGroup>();
        Seconds(0.4f);
        Assert.Equal((1f, Vector2.Zero), (alpha.Alpha, notice.UiRect().AnchoredPosition));

        Seconds(0.6f);
        game.Global.ShowNotice("second");
        Assert.Same(notice, game.Global.noticeObj);
        Assert.Equal("second", notice.Find("Image/Text")!.Get<UiText>().Text);
        Assert.Equal((0f, Notice.HiddenAt), (alpha.Alpha, notice.UiRect().AnchoredPosition));

        // 1.5 s after the first call its fade-out runs, over the second notice.
        Seconds(0.8f);
        // Only 0.8 s have passed since the second call but 1.8 s since the first, whose fade-out
        // has hidden the notice.
        Assert.Equal(0f, alpha.Alpha, 3);
        Assert.Equal(Notice.HiddenAt.Y, notice.UiRect().AnchoredPosition.Y, 1);
    }
}
