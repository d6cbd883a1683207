namespace Pulpwheel.Engine.UI;

/// <summary>Takes a press once the pointer has moved past the drag threshold (scroll views, sliders).</summary>
public interface IDragHandler
{
    void OnBeginDrag(UiPointer pointer);

    void OnDrag(UiPointer pointer);

    void OnEndDrag(UiPointer pointer);
}
