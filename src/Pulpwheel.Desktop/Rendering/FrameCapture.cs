using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>Screenshots of the window: requests wait for the end of the next drawn frame.</summary>
public sealed class FrameCapture : IScreenCapture
{
    private readonly List<Action<byte[]>> _pending = [];
    private readonly List<Action<byte[]>> _taking = [];

    public bool HasPending => _pending.Count > 0;

    public void CaptureNextFrame(Action<byte[]> onPng) => _pending.Add(onPng);

    /// <summary>Reads the drawn frame once for every waiting request and hands each the PNG.</summary>
    public void Deliver(SdlRenderer renderer, Action<Exception, string> onError)
    {
        if (_pending.Count == 0)
            return;
        _taking.AddRange(_pending);
        _pending.Clear();
        byte[] png;
        try
        {
            png = renderer.ReadPixels().EncodePng();
        }
        catch (InvalidOperationException e)
        {
            onError(e, "Taking a screenshot");
            _taking.Clear();
            return;
        }
        foreach (var callback in _taking)
        {
            try
            {
                callback(png);
            }
            catch (Exception e)
            {
                onError(e, "Handing over a screenshot");
            }
        }
        _taking.Clear();
    }
}
