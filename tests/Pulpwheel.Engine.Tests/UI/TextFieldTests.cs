/*
 * Checks a text field through queued input events and whole frames, as a player would drive it.
 * The constructor swaps in a host that records its calls and adds one field that a tap at (0, 0)
 * hits and one at (0, 500) misses. Typed text and key presses are only queued; nothing reaches the
 * field until a frame runs, so where the frames fall decides which edits are reported together.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class TextFieldTests
{
    private sealed class Host : ITextInput
    {
        public List<string> Calls { get; } = [];

        public bool IsActive { get; private set; }

        public void Start()
        {
            IsActive = true;
            Calls.Add("start");
        }

        public void Stop()
        {
            IsActive = false;
            Calls.Add("stop");
        }
    }

    private readonly UiFixture _ui = new();
    private readonly Host _host = new();
    private readonly UiTextField _field;
    private readonly List<string> _changes = [];
    private readonly List<string> _submits = [];

    public TextFieldTests()
    {
        _ui.App.Ui.TextInput = _host;
        _field = _ui.Add(Ui.TextField(null, 600, 100, 48, Color.White, "Your name")).Get<UiTextField>();
        _field.MaxLength = 6;
        _field.OnChange = _changes.Add;
        _field.OnSubmit = _submits.Add;
    }

    private void Type(string text) => _ui.Queue(new InputEvent(InputKind.Text, Text: text));

    private void Press(Key key) =>
        _ui.Queue(new InputEvent(InputKind.KeyDown, Key: key)).Queue(new InputEvent(InputKind.KeyUp, Key: key));

    [Fact]
    public void A_tap_focuses_and_typing_edits_up_to_the_limit()
    {
        Type("ignored");
        _ui.Frame();
        Assert.Equal("", _field.Text);

        _ui.Tap(0, 0);
        Assert.True(_field.IsFocused);
        Assert.Equal(["start"], _host.Calls);
        Assert.True(_field.Placeholder!.Node.ActiveSelf);

        // The bell character is dropped, so the first frame ends at "Bob". In the second, 小明 makes
        // five characters and only the A of "ABCDEF" still fits the limit of six.
        Type("Bo");
        Type("b\u0007");
        _ui.Frame();
        Type("小明");
        Type("ABCDEF");
        _ui.Frame();
        Assert.Equal("Bob小明A", _field.Text);
        Assert.False(_field.Placeholder.Node.ActiveSelf);

        Press(Key.Backspace);
        _ui.Frame();
        Press(Key.Backspace);
        _ui.Frame();
        Assert.Equal("Bob小", _field.Text);
        // Two texts in one frame make one change, while each backspace had a frame of its own:
        // four entries for six edits.
        Assert.Equal(["Bob", "Bob小明A", "Bob小明", "Bob小"], _changes);
    }

    [Fact]
    public void Enter_submits_and_a_press_elsewhere_lets_go()
    {
        _ui.Tap(0, 0);
        Type("Ann");
        // Enter shares a frame with the text before it, so the submit has to see "Ann" already
        // applied.
        Press(Key.Enter);
        _ui.Frame();
        Assert.Equal(["Ann"], _submits);
        Assert.False(_field.IsFocused);

        _ui.Tap(0, 0);
        Assert.True(_field.IsFocused);
        var caret = _field.Caret!;
        Assert.True(caret.Node.ActiveSelf);
        // The caret stands just after the text: "Ann" is 72 units wide, left-aligned 20 in from the edge.
        Assert.Equal(-300 + 20 + 72 + 2, caret.Node.LocalPosition.X, 0.01f);

        _ui.Tap(0, 500);
        Assert.False(_field.IsFocused);
        Assert.False(caret.Node.ActiveSelf);
        Assert.Equal(["start", "stop", "start", "stop"], _host.Calls);
        Assert.Equal("Ann", _field.Text);
    }
}
