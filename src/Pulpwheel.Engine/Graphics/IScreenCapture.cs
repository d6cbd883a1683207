namespace Pulpwheel.Engine.Graphics;

/// <summary>Takes a picture of the screen as it is shown, at the end of the frame being drawn.</summary>
public interface IScreenCapture
{
    /// <summary>Calls <paramref name="onPng"/> with the next displayed frame as PNG bytes, on the main thread.</summary>
    void CaptureNextFrame(Action<byte[]> onPng);
}
