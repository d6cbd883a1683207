/*
 * Checks the scripted UI motion of pulses, bobs, the weapon grid's wave and the pop-up notice by
 * stepping a headless game and reading node scales, positions and text alpha. Each test starts its
 * own TestGame, adds nodes to the active scene, triggers the motion and advances time through the
 * helpers in Frames, where sixty ticks make a second. Peak samples a value after every frame, for
 * motions whose highest point falls between two checks. Expected values hang on elapsed time, so
 * changing a run length also changes which phase is being inspected.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Tests.Foundation.UI;

public sealed class AnimationTests
{
    /// <summary>
    /// Steps the game one frame at a time and keeps the largest reading, so 1.2 s gives 72 samples.
    /// The reading before the first frame is not included, and zero seconds returns float.MinValue.
    /// </summary>
    private static float Peak(TestGame game, Node node, float seconds, Func<Node, float> read)
    {
        var peak = float.MinValue;
        for (var i = 0; i < seconds * 60; i++)
        {
            game.App.Run(1);
            peak = MathF.Max(peak, read(node));
        }
        return peak;
    }

    [Fact]
    public void A_second_pulse_replaces_the_first_and_a_cancel_leaves_full_size()
    {
        var game = TestGame.Start();
        var button = game.App.Add(new Node("Button"));
        CommonAnimations.BubbleAnimation(button);
        game.App.RunSeconds(0.1f);
        CommonAnimations.BubbleAnimation(button);
        // The second call came 6 frames into the first pulse, so a count of 1 shows that it took
        // the first one's place.
        Assert.Equal(1, CommonAnimations.Running);

        // Two pulses on top of each other would fight and overshoot; one peaks at its own size each cycle.
        Assert.Equal(CommonAnimations.BubbleScale, Peak(game, button, 1.2f, n => n.LocalScale.X), 2);
        CommonAnimations.CancelAnimation(button);
        game.App.RunSeconds(0.5f);
        Assert.Equal(Vector2.One, button.LocalScale);
        Assert.Equal(0, CommonAnimations.Running);
    }

    [Fact]
    public void A_bob_started_again_halfway_bobs_around_where_it_was_left()
    {
        var game = TestGame.Start();
        var picture = game.App.Add(Ui.Canvas().With(Ui.Box("Picture", 100, 100))).Child("Picture");
        CommonAnimations.UpAndDownAnimation(picture);
        game.App.RunSeconds(0.75f);
        CommonAnimations.CancelAnimation(picture);
        var left = picture.UiRect().AnchoredPosition.Y;
        // 45 frames in, the cancel leaves the picture off its starting height; that height is the
        // base for the next bob.
        Assert.InRange(left, 20f, 50f);

        CommonAnimations.UpAndDownAnimation(picture);
        var top = Peak(game, picture, 3f, n => n.UiRect().AnchoredPosition.Y);
        Assert.Equal(left + CommonAnimations.BobHeight, top, 1);
        // The peak was measured over 180 frames, and this check needs that span to end where a bob
        // returns to its base.
        Assert.Equal(left, picture.UiRect().AnchoredPosition.Y, 0);
    }

    [Fact]
    public void A_page_of_sixteen_weapons_pops_in_as_a_diagonal_wave_ending_after_eight_tenths_of_a_second()
    {
        var game = TestGame.Start();
        var page = new Node("Page");
        for (var c = 0; c < 16; c++)
            page.AddChild(new Node($"Cell{c}"));
        var grid = new Node("WeaponScrollView").With(new Node("Content").With(page));
        grid.AddComponent<UIWeaponMenuItemAnimation>();
        game.App.Add(grid);

        // The top-left cell is under way before the first row is done; the bottom-right one has not begun.
        game.App.RunSeconds(0.45f);
        Assert.True(page.Children[0].LocalScale.X > 0.9f);
        Assert.True(page.Children[3].LocalScale.X > 0f);
        Assert.Equal(0f, page.Children[15].LocalScale.X);
        // With four columns, cell 3 is row 0, column 3 and cell 12 is row 3, column 0. Both sums
        // are 3, while cell 15 has 6 and starts last.
        Assert.Equal(page.Children[3].LocalScale.X, page.Children[12].LocalScale.X, 3); // one diagonal together
        game.App.RunSeconds(0.4f);
        Assert.All(page.Children, cell => Assert.Equal(1f, cell.LocalScale.X, 3));
    }

    [Fact]
    public void A_grid_page_waves_along_its_own_columns()
    {
        // Five across: the first cell of the second row starts with the second of the first.
        Assert.Equal(UIWeaponMenuItemAnimation.DelayOf(1, 5), UIWeaponMenuItemAnimation.DelayOf(5, 5));
        var game = TestGame.Start();
        var page = Ui.Box("Page", 500, 300);
        page.Grid(new Vector2(90, 90), Vector2.Zero, 5);
        for (var c = 0; c < 10; c++)
            page.AddChild(new Node($"Cell{c}"));
        var grid = Ui.Canvas().With(new Node("Content").With(page));
        grid.AddComponent<UIWeaponMenuItemAnimation>();
        game.App.Add(grid);
        game.App.RunSeconds(0.35f);
        Assert.Equal(page.Children[1].LocalScale.X, page.Children[5].LocalScale.X, 3);
        // Cell 4 is on diagonal 4 and cell 5 on diagonal 1. Were the grid's five columns ignored
        // in favour of four, cell 5 would move to diagonal 2 and no longer match cell 1.
        Assert.NotEqual(page.Children[4].LocalScale.X, page.Children[5].LocalScale.X);
    }

    [Fact]
    public void A_notice_rises_in_stays_and_sinks_and_a_second_starts_from_below()
    {
        var game = TestGame.Start();
        game.App.Add(Ui.Canvas());
        game.Global.ShowNotice("No video right now");
        var notice = game.Global.noticeObj!;
        var text = notice.Child("Image/Text").Get<UiText>();
        Assert.Equal("Canvas", notice.Parent!.Name);
        Assert.Equal(0f, text.Color.A);

        game.App.RunSeconds(0.35f);
        Assert.Equal(1f, text.Color.A);
        Assert.Equal(Vector2.Zero, notice.UiRect().AnchoredPosition);
        Assert.Equal("No video right now", text.Text);

        game.App.RunSeconds(0.65f);
        game.Global.ShowNotice("Try again later");
        Assert.Same(notice, game.Global.noticeObj);
        // No frame has run since the second call, so ShowNotice itself must put the reused node
        // back at its hidden height.
        Assert.Equal(NoticeView.HiddenY, notice.UiRect().AnchoredPosition.Y);
        // The first notice's sinking still comes 1.5 s after it was shown, over the second one's rise.
        game.App.RunSeconds(0.7f);
        Assert.InRange(text.Color.A, 0f, 0.5f);
        game.App.RunSeconds(2f);
        Assert.Equal(0f, text.Color.A);
    }
}
