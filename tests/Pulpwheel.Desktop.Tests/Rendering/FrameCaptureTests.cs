/*
 * Queues three screenshot requests, draws one frame on an in-memory surface and delivers it.
 * Requests wait in FrameCapture until Deliver reads the drawn pixels, encodes them as PNG and
 * hands the same bytes to each callback. An exception from a callback goes to the error handler
 * instead of ending the delivery.
 */
using Pulpwheel.Desktop.Host;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine.Graphics;
using SDL;
using static SDL.SDL3;

namespace Pulpwheel.Desktop.Tests.Rendering;

public unsafe class FrameCaptureTests
{
    [Fact]
    public void Every_waiting_request_gets_the_drawn_frame_even_when_one_of_them_fails()
    {
        var surface = SDL_CreateSurface(40, 30, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        try
        {
            using var renderer = SdlRenderer.ForSurface(surface);
            var capture = new FrameCapture();
            var got = new List<byte[]>();
            var errors = new List<string>();
            // The failing request comes first, so the two after it prove that delivery goes on.
            capture.CaptureNextFrame(_ => throw new IOException("disk full"));
            capture.CaptureNextFrame(got.Add);
            capture.CaptureNextFrame(got.Add);

            // A red 20x30 screen letterboxed in the middle of a 40x30 frame.
            renderer.Draw(new DrawList(), Letterbox.Fit(40, 30, 20 / 30.0), new Color(1, 0, 0), null);
            capture.Deliver(renderer, (e, where) => errors.Add($"{where}: {e.Message}"));

            Assert.Equal(2, got.Count);
            Assert.Same(got[0], got[1]); // read and encoded once
            var image = PixelImage.DecodePng(got[0]);
            Assert.Equal((40, 30), (image.Width, image.Height));
            // The box is 30 * 20 / 30 = 20 wide and starts at (40 - 20) / 2 = 10, so x = 20 is
            // inside it and x = 2 is on the bar.
            Assert.Equal((255, 0, 0, 255), ((int, int, int, int))image[20, 15]);
            Assert.Equal((10, 10, 15, 255), ((int, int, int, int))image[2, 15]); // the dark bar
            Assert.Equal(["Handing over a screenshot: disk full"], errors);
            Assert.False(capture.HasPending);
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}
