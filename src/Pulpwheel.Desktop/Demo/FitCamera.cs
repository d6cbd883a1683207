using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Desktop.Demo;

/// <summary>
/// Keeps the visible world as wide as on a 9:16 screen, whatever the screen's shape: a taller screen sees
/// more height, never less width.
/// </summary>
public sealed class FitCamera : Component
{
    private const float ReferenceAspect = 1.7777778f;
    private const float ReferenceSize = 9.6f;

    protected override void Update()
    {
        var screen = App.ScreenSize;
        if (screen.X > 0 && Node.GetComponent<Camera>() is { } camera)
            camera.OrthographicSize = screen.Y / screen.X / ReferenceAspect * ReferenceSize;
    }
}
