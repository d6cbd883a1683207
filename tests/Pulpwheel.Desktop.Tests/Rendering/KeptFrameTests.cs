using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using static Pulpwheel.Desktop.Tests.Rendering.TestGames;

namespace Pulpwheel.Desktop.Tests.Rendering;

[Collection(SdlCollection.Name)]
public class KeptFrameTests
{
    /// <summary>
    /// A renderer that keeps its last frame and draws only what changed shows, frame after frame, exactly what
    /// one drawing every frame whole shows: a turning sprite over a still one, a fade, a batch that leaves
    /// and comes back, a flash over the whole screen, a veil, and frames where nothing moves.
    /// </summary>
    [Fact]
    public void Drawing_only_what_changed_gives_the_frame_drawn_whole()
    {
        var app = App(TwoPageContent(secondPage: true));
        Node turning = null!,
            fading = null!,
            leaving = null!,
            veil = null!,
            flash = null!;
        Scene(
            app,
            scene =>
            {
                SpriteAt(scene, "solid", new Vector2(-1, 2)).LocalRotation = 20;
                turning = SpriteAt(scene, "half", new Vector2(-1.5f, 2.5f));
                fading = SpriteAt(scene, "solid", new Vector2(2, -4));
                // From a page of its own, the last batch: it goes and comes back as a whole batch.
                leaving = SpriteAt(scene, "other", new Vector2(2, 5));
                leaving.LocalRotation = 5;
                veil = SpriteAt(scene, "white", new Vector2(0, -6), Color.Black.WithAlpha(0.4f));
                veil.LocalRotation = 45;
                veil.SetActive(false);
                flash = SpriteAt(scene, "white", Vector2.Zero, Color.White.WithAlpha(0.7f));
                flash.LocalScale = new Vector2(20, 20);
                flash.SetActive(false);
            }
        );
        using var keeping = new OffscreenRenderer(app, Width, Height);
        using var reference = new OffscreenRenderer(app, Width, Height);
        keeping.Renderer.KeepsFrame = true;
        var partial = 0;
        for (var frame = 0; frame < 24; frame++)
        {
            turning.LocalRotation = frame * 7.5f;
            fading.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(frame < 12 ? 1 - frame / 12f : 0);
            leaving.SetActive(frame is < 6 or > 9);
            veil.SetActive(frame >= 16);
            flash.SetActive(frame is 12 or 13);
            if (frame >= 20)
                turning.LocalRotation = 150; // still from here on
            var a = keeping.RenderImage();
            var b = reference.RenderImage();
            if (keeping.Renderer.Redrawn >= 0)
                partial++;
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                    Assert.True(a[x, y] == b[x, y], $"frame {frame}, pixel {x},{y}: {a[x, y]} against {b[x, y]}");
            }
        }
        // Drawn whole: the first frame straight to the surface, the second into the kept picture, and so for
        // the flash over everything, as it comes and as it goes. The still frames at the end draw nothing again.
        Assert.Equal(24 - 6, partial);
        Assert.Equal(0, keeping.Renderer.Redrawn);
    }
}
