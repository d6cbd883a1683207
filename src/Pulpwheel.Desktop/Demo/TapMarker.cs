using System.Globalization;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Desktop.Demo;

/// <summary>Jumps to where the finger presses and logs it, to check the pointer lands where it should.</summary>
public sealed class TapMarker : Component
{
    protected override void Update()
    {
        var input = App.Input;
        if (!input.PointerPressed || App.Graphics.MainCamera is not { } camera)
            return;
        Node.Position = camera.ViewportToWorld(input.PointerPosition, App.ScreenSize);
        App.Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Tap at viewport ({input.PointerPosition.X:F3}, {input.PointerPosition.Y:F3})."
            )
        );
    }
}
