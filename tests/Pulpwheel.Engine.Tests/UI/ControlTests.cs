/*
 * Checks the slider and toggle through simulated pointer input, from the press to the value
 * callback and the visible parts. The tests share a fixture that takes canvas coordinates with the
 * origin at the centre.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class ControlTests
{
    private readonly UiFixture _ui = new();

    [Fact]
    public void A_slider_jumps_to_a_press_on_its_track_and_follows_a_drag_within_its_ends()
    {
        var values = new List<float>();
        // Inside a scroll view, so that the drag must go to the slider, not the view.
        var view = _ui.Add(Ui.ScrollView(1000, 400, horizontal: false, out var content));
        content.Stack(0, fit: true);
        content.With(
            new Node("Row").Rect(Anchor.Top, 1000, 800).With(Ui.Slider(null, null, null, 800, 60, values.Add))
        );
        var slider = content.FindDeep("Slider")!.Get<UiSlider>();
        // Turns the world height into canvas units, 100 to a world unit, since the pointer calls
        // take canvas coordinates.
        var y = slider.Node.Position.Y * 100;

        // The track runs from -400 to 400, so x = -200 gives 200 / 800 = 0.25 and x = 100 gives
        // 0.625. x = 700 lies past the end and is held at 1. The release changes nothing and
        // reports no fourth value.
        _ui.Down(-200, y).Frame();
        Assert.Equal(0.25f, slider.Value, 0.001f);
        _ui.Move(100, y).Frame().Move(700, y).Frame().Up(700, y).Frame();
        Assert.Equal([0.25f, 0.625f, 1f], values.Select(v => MathF.Round(v, 3)));
        Assert.Equal(1f, slider.Handle!.AnchorMin.X);
        Assert.Equal(1f, slider.Fill!.FillAmount);
        Assert.Equal(0, view.Get<UiScrollView>().Scrolled);
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_shows_its_mark()
    {
        var changes = new List<bool>();
        var on = new Node("On");
        var off = new Node("Off");
        var toggle = _ui.Add(Ui.Toggle(null, on, off, changes.Add).Size(200, 200)).Get<UiToggle>();
        // Sets the starting state without calling back; otherwise the list below would hold an
        // extra entry.
        toggle.SetQuietly(false);
        Assert.False(on.ActiveSelf);

        _ui.Tap(0, 0).Tap(0, 0).Tap(0, 0);
        Assert.Equal([true, false, true], changes);
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);
    }
}
