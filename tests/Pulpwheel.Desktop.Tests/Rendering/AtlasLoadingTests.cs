/*
 * Renders a scene with sprites on two atlas pages, the second of them missing, to show that a page
 * is loaded on first use and that a failed load does not spoil the rest of the frame. The
 * collection keeps these tests from running in parallel with others in it.
 */
using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using static Pulpwheel.Desktop.Tests.Rendering.TestGames;

namespace Pulpwheel.Desktop.Tests.Rendering;

[Collection(SdlCollection.Name)]
public class AtlasLoadingTests
{
    [Fact]
    public void A_page_is_read_only_once_a_frame_draws_from_it_and_a_bad_one_is_reported_once()
    {
        var app = App(TwoPageContent(secondPage: false));
        Engine.Scenes.Node? far = null;
        Scene(
            app,
            scene =>
            {
                SpriteAt(scene, "solid", new Vector2(-2, 4));
                far = SpriteAt(scene, "other", new Vector2(2, 4));
                // While inactive it draws nothing, so the missing page causes no error in the
                // first frame.
                far.SetActive(false);
            }
        );
        using var offscreen = new OffscreenRenderer(app, Width, Height);

        var first = offscreen.RenderImage();
        Assert.Equal(0, app.Log.ErrorCount);
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))At(first, -2, 4));

        app.Log.ExpectErrors(1);
        far!.SetActive(true);
        // Two frames need the missing page, yet the error count must stay at one.
        offscreen.RenderImage();
        var image = offscreen.RenderImage();
        Assert.Equal(1, app.Log.ErrorCount);
        Assert.Contains(app.Log.RecentErrors, e => e.Message.Contains("atlas/page1.png"));
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))At(image, -2, 4));
        Assert.Equal((0, 0, 255, 255), ((int, int, int, int))At(image, 2, 4));
    }
}
