namespace Pulpwheel.Engine.UI;

/// <summary>Hears a press that lands on it or a child, and its end (a release, or the start of someone's drag).</summary>
public interface IPointerPressHandler
{
    void OnPointerDown(UiPointer pointer);

    void OnPointerUp(UiPointer pointer);
}
