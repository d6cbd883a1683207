using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using static Pulpwheel.Desktop.Tests.Rendering.TestGames;

namespace Pulpwheel.Desktop.Tests.Rendering;

[Collection(SdlCollection.Name)]
public class AtlasLoadingTests
{
    /// <summary>The test atlas with a second page whose file is missing, holding the sprite "far".</summary>
    private static GameApp TwoPages() =>
        App(
            AtlasContent()
                .Add(
                    "atlas/atlas.json",
                    """
                    {
                      "pages": [
                        { "file": "page0.png", "width": 12, "height": 8 },
                        { "file": "page1.png", "width": 4, "height": 8 }
                      ],
                      "sprites": [
                        { "name": "solid", "page": 0, "x": 0, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200 },
                        { "name": "far", "page": 1, "x": 0, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200 }
                      ]
                    }
                    """u8.ToArray()
                )
        );

    [Fact]
    public void A_page_is_read_only_once_a_frame_draws_from_it_and_a_bad_one_is_reported_once()
    {
        var app = TwoPages();
        Engine.Scenes.Node? far = null;
        Scene(
            app,
            scene =>
            {
                SpriteAt(scene, "solid", new Vector2(-2, 4));
                far = SpriteAt(scene, "far", new Vector2(2, 4));
                far.SetActive(false);
            }
        );
        using var offscreen = new OffscreenRenderer(app, Width, Height);

        var first = offscreen.RenderImage();
        Assert.Equal(0, app.Log.ErrorCount);
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))At(first, -2, 4));

        app.Log.ExpectErrors(1);
        far!.SetActive(true);
        offscreen.RenderImage();
        var image = offscreen.RenderImage();
        Assert.Equal(1, app.Log.ErrorCount);
        Assert.Contains(app.Log.RecentErrors, e => e.Message.Contains("atlas/page1.png"));
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))At(image, -2, 4));
        Assert.Equal((0, 0, 255, 255), ((int, int, int, int))At(image, 2, 4));
    }
}
