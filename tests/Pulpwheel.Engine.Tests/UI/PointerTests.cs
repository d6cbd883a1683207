/*
 * Checks how presses become clicks, selection and drags, and when the UI keeps a press from the
 * game. Tests place buttons on the fixture's canvas, send pointer input in canvas coordinates and
 * count clicks in a shared field. Two probe components read the UI state during Update, as game
 * code would, so they also show that pointer input is handled before updates run.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class PointerTests
{
    private readonly UiFixture _ui = new();
    private int _clicks;

    private Node AddButton(float x = 0, float y = 0, float size = 200) =>
        _ui.Add(Ui.Button(null, () => _clicks++).Size(size, size).At(x, y));

    /// <summary>Records what the game would see when it reads the selection during its update.</summary>
    private sealed class SelectionProbe : Component
    {
        public List<Node?> Seen { get; } = [];

        protected internal override void Update() => Seen.Add(App.Ui.Selected);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_one_click_and_selects_before_updates()
    {
        var button = AddButton();
        var probe = _ui.App.Spawn("Probe").AddComponent<SelectionProbe>();
        _ui.Frame();

        _ui.Tap(10, 10);
        Assert.Equal(1, _clicks);
        // The last entry comes from the update of the tap's frame, so the selection must already
        // be set when components update.
        Assert.Same(button, probe.Seen[^1]);

        // A press on empty space clears the selection, so the game may take that tap.
        _ui.Tap(400, 600);
        Assert.Null(probe.Seen[^1]);
        Assert.False(_ui.App.Ui.TakesPress);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// The button reaches 200 from its centre, so even a drag of 60 is released on it. Distance
    /// alone decides between click and drag.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 1)] // a wobble under the threshold is still a click
    [InlineData(0, 60, 0)] // past it, it is a drag
    [InlineData(60, 0, 0)]
    public void A_drag_is_not_a_click(float dx, float dy, int expected)
    {
        AddButton(size: 400);
        _ui.Drag(Vector2.Zero, new Vector2(dx, dy), steps: 3);
        Assert.Equal(expected, _clicks);
    }

    [Fact]
    public void A_release_over_another_element_is_no_click()
    {
        AddButton(x: -200);
        AddButton(x: 200);
        // The buttons cover -300 to -100 and 100 to 300. Both add to the same counter, so zero
        // means that neither took the click.
        _ui.Down(-200, 0).Frame().Up(200, 0).Frame();
        Assert.Equal(0, _clicks);
    }

    public static TheoryData<string> Blockers => ["covered", "button off", "group off"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_covered_or_disabled_button_does_not_click_yet_keeps_the_tap_from_the_game(string blocker)
    {
        var button = AddButton();
        // A disabled button is still the element hit and stays selected. Only the cover changes
        // what is expected here.
        Node expected = button;
        switch (blocker)
        {
            case "covered":
                expected = _ui.Add(Ui.Image(null, 300, 300, "Cover").Blocking());
                break;
            case "button off":
                button.Get<UiButton>().Interactable = false;
                break;
            case "group off":
                button.AddComponent(new AlphaGroup { Interactable = false });
                break;
        }
        _ui.Tap(0, 0);
        Assert.Equal(0, _clicks);
        Assert.Same(expected, _ui.App.Ui.Selected);
    }

    [Fact]
    public void A_popup_backdrop_takes_the_press_and_a_group_that_lets_the_pointer_through_does_not()
    {
        AddButton();
        var popup = _ui.Add(Ui.Panel("Popup").With(Ui.Backdrop(new Color(0, 0, 0, 0.6f))));
        _ui.Tap(0, 0);
        Assert.Equal(0, _clicks);
        Assert.Equal("Backdrop", _ui.App.Ui.Selected?.Name);
        Assert.True(_ui.App.Ui.TakesPress);

        // The backdrop is still there, but its parent group no longer stops the pointer, so the
        // same tap reaches the button below.
        popup.AddComponent(new AlphaGroup { BlocksPointer = false });
        _ui.Tap(0, 0);
        Assert.Equal(1, _clicks);
    }

    /// <summary>Records whether the game, in its update, would have been free to take this frame's press.</summary>
    private sealed class PressProbe : Component
    {
        public List<bool> Taken { get; } = [];

        protected internal override void Update()
        {
            // Frames without a press are skipped, which leaves one entry for each tap.
            if (App.Input.PointerPressed)
                Taken.Add(App.Ui.TakesPress);
        }
    }

    [Fact]
    public void A_button_that_closes_its_pop_up_on_the_click_still_keeps_that_tap_from_the_game()
    {
        // Assigned before the button can be clicked; the null start lets the lambda capture the
        // variable while the popup is being built.
        Node? popup = null;
        popup = _ui.Add(Ui.Panel("Popup").With(Ui.Button(null, () => popup!.SetActive(false)).Size(200, 200)));
        var probe = _ui.App.Spawn("Probe").AddComponent<PressProbe>();
        _ui.Frame();

        // The click hides the popup before the probe updates. The answer must therefore come from
        // what the press hit, not from what is under the pointer afterwards, or the first entry
        // would be false.
        _ui.Tap(10, 10);
        Assert.False(popup.ActiveSelf);
        _ui.Tap(10, 10); // nothing is there now: the next tap is the game's
        Assert.Equal([true, false], probe.Taken);
    }

    [Fact]
    public void A_disabled_event_system_ignores_presses_and_keeps_taps_from_the_game()
    {
        AddButton();
        _ui.App.Ui.Enabled = false;
        _ui.Tap(0, 0);
        Assert.Equal(0, _clicks);
        // While switched off, the UI claims the press even though no button reacts to it.
        Assert.True(_ui.App.Ui.TakesPress);
    }

    [Fact]
    public void Raycasts_list_targets_topmost_first_so_tags_can_be_filtered()
    {
        AddButton().Tagged("ButtonTag");
        // Added after the button at the same place, so it lies on top and is listed first. The
        // search by tag then looks past it to the button.
        _ui.Add(Ui.Image(null, 300, 300, "Glass").Blocking());
        var hits = new List<Node>();
        _ui.App.Ui.RaycastAll(_ui.Viewport(Vector2.Zero), hits);
        Assert.Equal(["Glass", "Button"], hits.Select(h => h.Name));
        Assert.Equal("Button", hits.First(h => h.Tag == "ButtonTag").Name);
    }
}
