using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;

namespace Pulpwheel.Engine.Tests.Graphics;

public sealed class EffectsTests
{
    private static readonly Sprite Dot = new()
    {
        Name = "dot",
        Page = 0,
        X = 0,
        Y = 0,
        TexWidth = 16,
        TexHeight = 16,
        Size = new Vector2(16, 16),
        PageSize = new Vector2(64, 64),
    };

    private static (GameApp App, DrawList List) Scene()
    {
        var app = TestApp.Create();
        app.Spawn("Camera").AddComponent<Camera>();
        return (app, new DrawList());
    }

    [Fact]
    public void A_burst_flies_falls_and_is_gone_after_its_lifetime_without_allocating()
    {
        var (app, list) = Scene();
        var fx = app.Spawn("fx").AddComponent<ParticleEmitter>();
        fx.Sprite = Dot;
        fx.Lifetime = new Vector2(0.5f, 0.5f);
        fx.Burst(20);
        app.Run(2);
        app.Graphics.Build(list, new Vector2(540, 960));
        Assert.Equal(20, list.VertexCount / 4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(20);
        app.Graphics.Build(list, new Vector2(540, 960));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        app.Run(10);
        Assert.Equal(0, fx.AliveCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void A_trail_follows_its_node_and_forgets_points_older_than_its_duration()
    {
        var (app, list) = Scene();
        var node = app.Spawn("blade");
        var trail = node.AddComponent<TrailRenderer>();
        trail.Sprite = Dot;
        trail.Duration = 0.1f;
        // Kept on screen: the draw list leaves out what no pixel of the viewport shows.
        for (var i = 0; i < 30; i++)
        {
            node.LocalPosition = new Vector2(0, i * 0.2f);
            app.Tick();
        }
        app.Graphics.Build(list, new Vector2(540, 960));
        // 0.1 s at 60 steps a second keeps six or seven points: a strip of two vertices each.
        Assert.InRange(list.VertexCount, 12, 14);
        // The head's vertices sit on the node, the tail's behind it (below, as the blade flies up).
        var verts = list.Vertices;
        Assert.True(verts[0].Position.Y > verts[^1].Position.Y);
    }
}
