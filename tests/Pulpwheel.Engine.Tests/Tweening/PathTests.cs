using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Engine.Tests.Tweening;

public sealed class PathTests
{
    [Fact]
    public void A_path_runs_through_every_point_at_an_even_speed()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        // Points in a row but unevenly spaced: 1, 2 and 3 units apart, six in all.
        node.MovePath([new Vector2(1, 0), new Vector2(3, 0), new Vector2(6, 0)], 1f);
        var xs = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            app.Run(10);
            xs.Add(node.Position.X);
        }
        Assert.Equal([1f, 2f, 3f, 4f, 5f, 6f], xs.Select(x => MathF.Round(x, 1)));
        Assert.Equal(0f, node.Position.Y);
    }

    [Fact]
    public void A_curved_path_passes_its_waypoints_and_looks_along_its_way()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var start = new Vector2(-2, -2);
        node.Position = start;
        // The path may repeat its start, as the fly-ins' paths do; that adds nothing.
        Vector2[] points = [start, new Vector2(0, 0), new Vector2(2, -2)];
        var closest = float.MaxValue;
        var rotations = new List<float>();
        node.MovePath(points, 1f, lookAlong: true, lookOffset: -90f)
            .OnUpdate(() =>
            {
                closest = MathF.Min(closest, Vector2.Distance(node.Position, Vector2.Zero));
                rotations.Add(node.Rotation);
            });
        app.RunSeconds(1f);

        Assert.Equal(new Vector2(2, -2), node.Position);
        Assert.True(closest < 0.1f, $"passed the middle point at {closest}");
        // Up and to the right at first, right at the top, down and to the right at the end (offset by -90).
        Assert.InRange(rotations[1], -45f - 20f, -45f + 20f);
        Assert.InRange(rotations[^1], -135f - 20f, -135f + 20f);
        Assert.InRange(rotations[29], -92f, -88f); // frame 30: halfway, at the top
    }

    [Fact]
    public void A_local_path_is_in_the_parent_s_space()
    {
        var app = TestApp.Create();
        var parent = app.Spawn();
        parent.LocalPosition = new Vector2(10, 10);
        var node = parent.AddChild(new Node("coin"));
        node.MoveLocalPath([new Vector2(0, 4)], 0.5f);
        app.RunSeconds(0.5f);
        Assert.Equal(new Vector2(10, 14), node.Position);
    }
}
