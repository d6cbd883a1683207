using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;

namespace Pulpwheel.Engine.Tests.Tweening;

/// <summary>Ways to play tweens frame by frame in a test.</summary>
internal static class TweenFixture
{
    /// <summary>Runs as many fixed frames as make up <paramref name="seconds"/>.</summary>
    public static void RunSeconds(this GameApp app, float seconds) =>
        app.Run((int)MathF.Round(seconds / FrameClock.Step));

    /// <summary>Runs frames until <paramref name="done"/> holds and returns how many it took (at most 10 000).</summary>
    public static int FramesUntil(this GameApp app, Func<bool> done)
    {
        for (var i = 1; i <= 10_000; i++)
        {
            app.Tick();
            if (done())
                return i;
        }
        return -1;
    }
}

/// <summary>A tinted picture, as sprites and images are.</summary>
internal sealed class Tint : Component, IHasColor
{
    public Color Color { get; set; } = Color.White;
}

/// <summary>A group with one opacity, as a panel is.</summary>
internal sealed class Group : Component, IHasAlpha
{
    public float Alpha { get; set; } = 1f;
}

/// <summary>A bar filled from 0 to 1.</summary>
internal sealed class Bar : Component, IHasFill
{
    public float FillAmount { get; set; }
}
