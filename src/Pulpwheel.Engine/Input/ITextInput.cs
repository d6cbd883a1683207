namespace Pulpwheel.Engine.Input;

/// <summary>
/// Lets the text field ask the host for typed text (a phone shows its keyboard, a desktop starts its text
/// input). While it is on, typed characters arrive as <see cref="InputKind.Text"/> events.
/// </summary>
public interface ITextInput
{
    bool IsActive { get; }

    void Start();

    void Stop();
}
