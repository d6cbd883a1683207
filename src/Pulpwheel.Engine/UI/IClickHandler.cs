namespace Pulpwheel.Engine.UI;

/// <summary>Hears a click: press and release over the same handler, without a drag in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(UiPointer pointer);
}
