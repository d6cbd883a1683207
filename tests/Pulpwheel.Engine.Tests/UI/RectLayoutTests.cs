/*
 * Checks how the canvas takes its size from the screen and how anchored rectangles follow it.
 * Tests create a fixture for a given screen, place nodes by anchor, and convert world points back
 * to canvas units, whose origin is the centre. Several then change the screen, the safe insets or
 * a node's world position and check what moved and what kept its anchored position.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// The reference is 1080 by 1920. With match 0 the width stays 1080, so 900 by 2100 is scaled
    /// by 1.2 and becomes 2520 high. With match 1 the height stays 1920, so 1080 by 1440 is scaled
    /// by 4/3 and becomes 1440 wide.
    /// </summary>
    [Theory]
    [InlineData(1080, 1440, 0, 1080, 1440)] // 3:4, width kept
    [InlineData(1080, 1920, 0, 1080, 1920)] // 9:16, the reference
    [InlineData(900, 2100, 0, 1080, 2520)] // 9:21, taller screens get more height
    [InlineData(1080, 1440, 1, 1440, 1920)] // 3:4 matched by height gets more width
    public void The_canvas_keeps_the_matched_side_of_the_reference(float w, float h, float match, float cw, float ch)
    {
        var ui = new UiFixture(w, h, match);
        Assert.Equal(cw, ui.CanvasSize.X, 0.01f);
        Assert.Equal(ch, ui.CanvasSize.Y, 0.01f);
    }

    [Theory]
    [InlineData(1080, 1440)]
    [InlineData(900, 2100)]
    public void Anchored_corners_stay_at_their_margins_on_any_screen_shape(float w, float h)
    {
        var ui = new UiFixture(w, h);
        var half = ui.CanvasSize / 2;
        var topRight = ui.Add(new Node("Gear").Rect(Anchor.TopRight, 100, 100).At(-40, -40));
        // A bottom bar 200 high, 40 in from the sides and the bottom.
        var bar = ui.Add(new Node("Bar").Rect(Anchor.StretchBottom));
        // The offsets are measured from the two ends of the bottom edge. The bar is therefore 240
        // - 40 = 200 high and 80 narrower than the canvas.
        bar.UiRect().OffsetMin = new Vector2(40, 40);
        bar.UiRect().OffsetMax = new Vector2(-40, 240);

        var gear = topRight.UiRect();
        Assert.Equal(
            new Vector2(half.X - 40, half.Y - 40),
            ui.Canvas.InverseTransformPoint(gear.WorldPoint(Vector2.One))
        );
        var b = bar.UiRect();
        Assert.Equal(new Vector2(ui.CanvasSize.X - 80, 200), b.Size);
        Assert.Equal(
            new Vector2(-half.X + 40, -half.Y + 40),
            ui.Canvas.InverseTransformPoint(b.WorldPoint(Vector2.Zero))
        );
        // The canvas maps onto the camera: its top-right corner is the viewport's.
        Assert.Equal(Vector2.One, ui.Viewport(half));
    }

    [Fact]
    public void Children_follow_a_resized_parent_and_the_notch_insets()
    {
        var ui = new UiFixture();
        // With its bottom side off, the panel ignores the inset of 30 below and gives way only to
        // the 44 at the top.
        var panel = ui.Add(Ui.Panel().Add<UiSafeArea>(s => s.Bottom = false));
        var title = new Node("Title").Rect(Anchor.Top, 600, 100);
        panel.With(title);

        ui.App.Ui.SafeInsets = new Insets(0, 30, 0, 44);
        // Read without running a frame: the new insets must already count.
        Assert.Equal(1920 - 44, panel.UiRect().Size.Y);
        Assert.Equal(960 - 44, ui.Canvas.InverseTransformPoint(title.UiRect().WorldPoint(new Vector2(0.5f, 1))).Y);

        ui.App.ScreenSize = new Vector2(900, 2100);
        ui.Frame();
        // The new canvas is 1080 by 2520, so its top edge is 1260 above the centre.
        Assert.Equal(1260 - 44, ui.Canvas.InverseTransformPoint(title.UiRect().WorldPoint(new Vector2(0.5f, 1))).Y);
    }

    [Fact]
    public void Rectangle_tweens_move_the_anchored_position_and_die_with_the_node_tweens()
    {
        var ui = new UiFixture();
        var picture = ui.Add(new Node("Preview").Rect(Anchor.Center, 400, 400).At(0, 45)).UiRect();
        picture.MoveAnchoredTo(new Vector2(0, 95), 1.5f);
        // Ninety frames are the whole 1.5 s, so the move must end exactly on its target.
        ui.Frame(90);
        Assert.Equal(new Vector2(0, 95), picture.AnchoredPosition);

        picture.MoveAnchoredTo(new Vector2(0, 45), 1.5f);
        ui.Frame(30);
        // The tween was started on the rectangle but is killed through its node. After 30 of 90
        // frames it has left 95 and not reached 45, which the range below confirms.
        ui.App.Tweens.Kill(picture.Node);
        var stopped = picture.AnchoredPosition;
        ui.Frame(90);
        Assert.Equal(stopped, picture.AnchoredPosition);
        Assert.InRange(stopped.Y, 46, 94);
    }

    [Fact]
    public void A_node_moved_by_others_stays_put_and_its_anchored_position_follows()
    {
        var ui = new UiFixture();
        var bar = ui.Add(new Node("Bar").Rect(Anchor.Top, 600, 100).At(0, -40));
        var coin = new Node("Coin").Rect(Anchor.Left, 60, 60).At(20, 0);
        bar.With(coin);

        // A fly effect moves the icon in world units; the layout must not snap it back.
        var target = new Vector2(1.5f, 2.25f);
        // Writing the world position goes round the anchors. The layout has to take over the new
        // place as an anchored position instead of restoring the old one.
        coin.Position = target;
        ui.Frame();
        Assert.Equal(target.X, coin.Position.X, 0.0001f);
        Assert.Equal(target.Y, coin.Position.Y, 0.0001f);

        // Lifted out of the bar with its world position kept, it stays there, and a resize moves it by anchors.
        coin.SetParent(ui.Canvas, keepWorld: true);
        ui.Frame();
        Assert.Equal(target.X, coin.Position.X, 0.0001f);
        Assert.Equal(target.Y, coin.Position.Y, 0.0001f);
        var anchored = coin.UiRect().AnchoredPosition;
        ui.App.ScreenSize = new Vector2(900, 2100);
        ui.Frame();
        Assert.Equal(anchored, coin.UiRect().AnchoredPosition);
        // The left anchor lies half a canvas width left of the centre, so on this 1080-wide canvas
        // x is -540 plus the kept anchored offset.
        Assert.Equal(-ui.CanvasSize.X / 2 + anchored.X, ui.Canvas.InverseTransformPoint(coin.Position).X, 0.01f);
    }
}
