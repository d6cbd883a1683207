/*
 * Opens the rewarded break at three portrait shapes and compares its backdrop with what the main
 * camera sees. Both are measured in world units relative to the camera, so the check holds
 * wherever the camera stands. Frames run after opening, before the corners are read.
 */
using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Foundation.UI;

/// <summary>A canvas of its own over the game fills the same screen as the game's canvas, whatever its shape.</summary>
public sealed class CanvasCoverTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2520)]
    [InlineData(1080, 1440)]
    public void The_rewarded_breaks_backdrop_covers_the_whole_view(int width, int height)
    {
        using var game = Playthrough
            .Start(options: new Playthrough.Options { Screen = new Vector2(width, height) })
            .Wait(1);
        RewardedBreak.Open(game.App, _ => { });
        game.Frames(2);

        var camera = game.App.Graphics.MainCamera!;
        // Half extents of the view: at 1080 by 1440 the half width is 0.75 of the orthographic
        // size. The corners may fall short by at most 0.01.
        var view = new Vector2(camera.OrthographicSize * width / height, camera.OrthographicSize);
        var backdrop = game.Find(RewardedBreak.NodeName + "/Backdrop").Get<UiRect>();
        var min = backdrop.WorldPoint(Vector2.Zero) - camera.Node.Position;
        var max = backdrop.WorldPoint(Vector2.One) - camera.Node.Position;
        Assert.True(min.X <= -view.X + 0.01f && min.Y <= -view.Y + 0.01f, $"bottom left {min} inside {view}");
        Assert.True(max.X >= view.X - 0.01f && max.Y >= view.Y - 0.01f, $"top right {max} inside {view}");
    }
}
