using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Makes the button on its node flip between on and off; <see cref="OnMark"/> shows while on,
/// <see cref="OffMark"/> while off.
/// </summary>
public sealed class UiToggle : Component
{
    private bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Show();
            OnChange?.Invoke(value);
        }
    }

    public Action<bool>? OnChange { get; set; }

    public Node? OnMark { get; set; }

    public Node? OffMark { get; set; }

    /// <summary>Shows a state without telling <see cref="OnChange"/> (to show a loaded setting).</summary>
    public void SetQuietly(bool on)
    {
        _isOn = on;
        Show();
    }

    protected internal override void OnCreated()
    {
        var button = Node.GetComponent<UiButton>() ?? Node.AddComponent<UiButton>();
        button.OnClick += () => IsOn = !_isOn;
    }

    protected internal override void OnEnabled() => Show();

    private void Show()
    {
        OnMark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }
}
