/*
 * Plays a non-looping clip from a parent node and checks the child its tracks name, halfway
 * through and after the end, with the app's ticks as the clock.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Animation;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tests.Graphics;

public sealed class ClipAnimatorTests
{
    [Fact]
    public void A_clip_moves_children_by_their_keys_and_reports_its_end_once()
    {
        var app = TestApp.Create();
        var root = app.Spawn("fruit");
        var left = root.AddChild(new Node("left"));
        var sprite = left.AddComponent<SpriteRenderer>();
        var animator = root.AddComponent<ClipAnimator>();
        animator.Add(
            new AnimationClip(
                "cut",
                loop: false,
                new ClipTrack("left", ClipProperty.PositionX, new ClipKey(0, 0), new ClipKey(0.5f, -1)),
                new ClipTrack("left", ClipProperty.Rotation, new ClipKey(0, 0, KeyBlend.Smooth), new ClipKey(0.5f, 90)),
                new ClipTrack("left", ClipProperty.Alpha, new ClipKey(0.25f, 1), new ClipKey(0.5f, 0))
            )
        );
        var ended = 0;
        animator.Play("cut", () => ended++);
        app.Run(15); // 0.25 s
        // Halfway between keys at 0 and 0.5 s, X is -0.5, and the smooth blend also gives its
        // midpoint, 45. Alpha has only reached its first key, so it is still 1.
        Assert.Equal(-0.5f, left.LocalPosition.X, 3);
        Assert.Equal(45f, left.LocalRotation, 1);
        Assert.Equal(1f, sprite.Color.A, 3);
        app.Run(30);
        // At 0.75 s the clip is past its last keys: their values hold and the callback has run
        // just once.
        Assert.Equal(new Vector2(-1, 0), left.LocalPosition);
        Assert.Equal(0f, sprite.Color.A);
        Assert.Equal(1, ended);
        Assert.False(animator.IsPlaying);
    }
}
