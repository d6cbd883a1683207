namespace Pulpwheel.Engine.UI;

/// <summary>Hears the mouse wheel while the pointer is over it or a child.</summary>
public interface IScrollHandler
{
    void OnScroll(UiPointer pointer);
}
