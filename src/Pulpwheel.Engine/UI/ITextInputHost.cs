namespace Pulpwheel.Engine.UI;

/// <summary>
/// The host's text input: while started, typed text arrives as text events (with an input method for Chinese,
/// or a phone's on-screen keyboard). A text field starts it when focused and stops it when it lets go.
/// </summary>
public interface ITextInputHost
{
    void StartTextInput();

    void StopTextInput();
}
