/*
 * Checks a scroll view's flicks, edges, wheel, clipping and page turning. List and Pages each
 * build a view in the shared fixture; tests then send drags or wheel input in canvas coordinates
 * and read Scrolled, which grows as the content moves up or left. Motion goes on after the
 * release, so tests call Settle before they check a resting place.
 */
using System.Numerics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class ScrollViewTests
{
    private readonly UiFixture _ui = new();
    private int _clicks;

    /// <summary>A 600 x 800 view on a list of twenty rows 100 high: 1200 units to scroll.</summary>
    private UiScrollView List()
    {
        var view = Ui.ScrollView(600, 800, horizontal: false, out var content);
        content.Stack(0, fit: true).ExpandChildren = true;
        for (var i = 0; i < 20; i++)
            content.With(Ui.Button(null, () => _clicks++, $"Row{i}").Size(600, 100));
        _ui.Add(view);
        return view.Get<UiScrollView>();
    }

    /// <summary>Seven pages 1000 wide side by side in a 1000-wide view.</summary>
    private UiScrollView Pages(List<int> changes)
    {
        var view = Ui.ScrollView(1000, 600, horizontal: true, out var content);
        content.Stack(0, vertical: false, fit: true).ExpandChildren = true;
        for (var i = 0; i < 7; i++)
            content.With(new Node($"Page{i}").Rect(Anchor.Center, 1000, 600));
        _ui.Add(view);
        var s = view.Get<UiScrollView>();
        s.PageSize = 1000;
        s.OnPageChanged = changes.Add;
        return s;
    }

    /// <summary>
    /// Runs until the view neither coasts nor eases, or until the frame limit, which keeps a view
    /// that does not stop from hanging the test. The 30 extra frames let any late movement show up.
    /// </summary>
    private void Settle(UiScrollView s, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames && (s.Velocity != Vector2.Zero || s.IsEasing); i++)
            _ui.Frame();
        _ui.Frame(30);
    }

    [Fact]
    public void A_flick_coasts_slows_and_comes_to_rest()
    {
        var s = List();
        _ui.Drag(new Vector2(0, -200), new Vector2(0, 0), steps: 6);
        var released = s.Scrolled;
        _ui.Frame(10);
        Assert.True(s.Scrolled > released + 50, "it coasts on after the release");
        Settle(s);
        Assert.Equal(Vector2.Zero, s.Velocity);
        var rest = s.Scrolled;
        _ui.Frame(30);
        Assert.Equal(rest, s.Scrolled);
        // The drag alone covers about 200, and 1200 is the end of the list.
        Assert.InRange(rest, 200, 1200);
    }

    [Theory]
    [InlineData(-380, 380, 1200)] // flung past the end, it springs back to the end
    [InlineData(-300, -360, 0)] // pulled down past the top, it springs back to the top
    public void Past_an_edge_the_content_stretches_then_springs_back(float fromY, float toY, float end)
    {
        var s = List();
        if (end == 0)
        {
            // Held past the top: it follows the finger, but less and less.
            _ui.Down(0, fromY).Frame().Move(0, fromY - 300).Frame().Move(0, fromY - 600).Frame();
            Assert.InRange(-s.Scrolled, 50, 300);
            _ui.Up(0, fromY - 600).Frame();
        }
        else
        {
            _ui.Drag(new Vector2(0, fromY), new Vector2(0, toY), steps: 2);
        }
        Settle(s);
        Assert.Equal(end, s.Scrolled, 0.5f);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer_within_its_range()
    {
        var s = List();
        _ui.Move(0, 0).Queue(new InputEvent(InputKind.Wheel, Wheel: -3)).Frame();
        // Three notches move 360, so one is 120 units. The next 30 would add 3600 and are held at
        // the end, 1200.
        Assert.Equal(360, s.Scrolled, 0.01f);
        _ui.Queue(new InputEvent(InputKind.Wheel, Wheel: -30)).Frame();
        Assert.Equal(1200, s.Scrolled, 0.01f);
        // Elsewhere the wheel does nothing.
        _ui.Move(0, 900).Queue(new InputEvent(InputKind.Wheel, Wheel: 5)).Frame();
        Assert.Equal(1200, s.Scrolled, 0.01f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_and_rows_outside_the_view_take_no_press()
    {
        var s = List();
        _ui.Drag(new Vector2(0, 300), new Vector2(0, 500), steps: 4);
        Assert.Equal(0, _clicks);
        Settle(s);

        // Rows hang on below the view, but clipped: a press there misses them.
        var below = _ui.Canvas.TransformPoint(new Vector2(0, -450));
        // Shows that a row's rectangle really covers the point, 50 below the view's edge, so the
        // missed tap is due to clipping and not to empty space.
        Assert.Contains(s.Content!.Node.Children, row => row.UiRect().ContainsWorld(below));
        _ui.Tap(0, -450);
        Assert.Equal(0, _clicks);
        Assert.Null(_ui.App.Ui.Selected);
        _ui.Tap(0, 350);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Pages_turn_one_at_a_time_on_release_and_ease_onto_the_page()
    {
        var changes = new List<int>();
        var s = Pages(changes);
        Assert.Equal(7, s.PageCount);

        _ui.Drag(new Vector2(200, 0), new Vector2(100, 0), steps: 3);
        // The page number changes on release, before the view has eased onto the page.
        Assert.Equal(1, s.CurrentPage);
        Settle(s);
        Assert.Equal(1000, s.Scrolled);

        // A nudge under the threshold goes back to the same page.
        _ui.Drag(new Vector2(200, 0), new Vector2(160, 0), steps: 2);
        Settle(s);
        Assert.Equal(1000, s.Scrolled);

        // A long drag still turns one page only.
        _ui.Drag(new Vector2(450, 0), new Vector2(-450, 0), steps: 5);
        Settle(s);
        Assert.Equal(2000, s.Scrolled);

        // Page 9 does not exist; the index is held at the last page, 6.
        s.ScrollToPage(9, instant: true);
        Assert.Equal(6000, s.Scrolled);
        _ui.Drag(new Vector2(200, 0), new Vector2(-200, 0), steps: 3);
        Settle(s);
        Assert.Equal(6, s.CurrentPage);
        Assert.Equal(6000, s.Scrolled);

        s.ScrollToPage(0);
        Settle(s);
        Assert.Equal(0, s.Scrolled);
        // One entry for each real change. The short nudge and the drag past the last page leave
        // the page as it was and report nothing.
        Assert.Equal([1, 2, 6, 0], changes);
    }
}
