namespace Pulpwheel.Engine.UI;

/// <summary>An element that keeps the keyboard until a press lands elsewhere (a text field).</summary>
public interface IFocusable
{
    void OnFocusLost();
}
