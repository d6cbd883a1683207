using System.Globalization;
using System.Numerics;
using System.Text;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// One line of editable text. A tap focuses it: the host's text input starts, typed text is appended,
/// Backspace removes the last character, Enter submits and lets go, and a caret blinks at the end. A press
/// anywhere else lets go too. The placeholder shows while the text is empty.
/// </summary>
public sealed class UiTextField : Component, IClickHandler, IFocusable
{
    /// <summary>The caret shows for this long, then hides for as long.</summary>
    public const float BlinkHalfPeriod = 0.5f;

    private string _text = "";
    private float _blink;

    /// <summary>The label that shows the text.</summary>
    public UiText? Label { get; set; }

    /// <summary>The label that shows while the text is empty.</summary>
    public UiText? Placeholder { get; set; }

    /// <summary>A thin image placed after the last character while focused.</summary>
    public UiImage? Caret { get; set; }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    /// <summary>Heard after each edit made by typing.</summary>
    public Action<string>? OnChange { get; set; }

    /// <summary>Heard when Enter ends the edit.</summary>
    public Action<string>? OnSubmit { get; set; }

    /// <summary>The text; setting it from code does not call <see cref="OnChange"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = Clip(value ?? "");
            Show();
        }
    }

    public void OnPointerClick(UiPointer pointer)
    {
        if (Interactable && UiSystem.InteractableInHierarchy(Node))
            Focus();
    }

    /// <summary>Takes the keyboard: the host starts text input and the caret shows.</summary>
    public void Focus()
    {
        if (IsFocused)
            return;
        App.Ui.Focus(this);
        IsFocused = true;
        _blink = 0;
        App.Ui.TextInput?.Start();
        Show();
    }

    /// <summary>Lets go of the keyboard.</summary>
    public void Blur()
    {
        if (IsFocused)
            App.Ui.Focus(null);
    }

    void IFocusable.OnFocusLost()
    {
        IsFocused = false;
        App.Ui.TextInput?.Stop();
        Show();
    }

    protected internal override void OnEnabled() => Show();

    protected internal override void OnDisabled() => Blur();

    protected internal override void Update()
    {
        if (!IsFocused)
            return;
        var input = App.Input;
        var edited = false;
        var typed = input.TypedText;
        for (var i = 0; i < typed.Count; i++)
            edited |= Append(typed[i]);
        if (input.WasKeyPressed(Key.Backspace) && _text.Length > 0)
        {
            var info = new StringInfo(_text);
            _text = info.SubstringByTextElements(0, info.LengthInTextElements - 1);
            edited = true;
        }
        if (edited)
        {
            _blink = 0;
            Show();
            OnChange?.Invoke(_text);
        }
        if (input.WasKeyPressed(Key.Enter))
        {
            var submitted = _text;
            Blur();
            OnSubmit?.Invoke(submitted);
            return;
        }
        _blink += App.Clock.UnscaledDeltaTime;
        PlaceCaret();
    }

    private bool Append(string typed)
    {
        var sb = new StringBuilder(_text);
        foreach (var r in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(r))
                sb.Append(r.ToString());
        }
        var next = Clip(sb.ToString());
        if (next == _text)
            return false;
        _text = next;
        return true;
    }

    private string Clip(string s)
    {
        if (MaxLength <= 0)
            return s;
        var info = new StringInfo(s);
        return info.LengthInTextElements <= MaxLength ? s : info.SubstringByTextElements(0, MaxLength);
    }

    private void Show()
    {
        if (Label is not null)
            Label.Text = _text;
        Placeholder?.Node.SetActive(_text.Length == 0);
        PlaceCaret();
    }

    private void PlaceCaret()
    {
        if (Caret is null)
            return;
        var on = IsFocused && (int)(_blink / BlinkHalfPeriod) % 2 == 0;
        Caret.Node.SetActive(on);
        if (!on || Label is null)
            return;
        // The caret stands on the label's baseline, just after the last character, as tall as the text.
        var size = Label.UsedSize;
        var end = Label.Node.TransformPoint(Label.EndOfText);
        var rect = Caret.Rect;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(0, 0);
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, size * 1.1f);
        var parent = Caret.Node.Parent ?? Label.Node;
        var local = parent.InverseTransformPoint(end);
        var centre = parent.GetComponent<UiRect>()?.Rect.Center ?? Vector2.Zero;
        rect.AnchoredPosition = local - centre + new Vector2(2, -size * 0.22f);
    }
}
