/*
 * Checks that the orchard and counter pictures cover the camera's view on several screen shapes,
 * and that the counter's top edge stays at one height. The edge is first measured in a game with
 * default options, which is disposed before the game of the tested size starts.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Gameplay;

public sealed class FieldCoverTests
{
    /// <summary>The counter's top edge on the phone shape, where the weapon and the juicer stand.</summary>
    private static float PhoneCounterTop()
    {
        using var game = Playthrough.Start().Wait(1);
        return Bounds(game.App.Scenes.Active.Find("GameField/Counter")!).Max.Y;
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2520)]
    [InlineData(1080, 1440)]
    public void The_field_fills_the_view_and_the_counter_keeps_its_top_edge(int width, int height)
    {
        var counterTop = PhoneCounterTop();
        using var game = Playthrough
            .Start(options: new Playthrough.Options { Screen = new Vector2(width, height) })
            .Wait(1);
        var scene = game.App.Scenes.Active;
        // OrthographicSize is half the view's height in world units, so half the width is that
        // times width / height: 0.5625 of it at 1080 by 1920.
        var half = game.App.Graphics.MainCamera!.OrthographicSize;
        var view = new Vector2(half * width / height, half);

        var orchard = Bounds(scene.Find("GameField/Orchard")!);
        Assert.True(orchard.Min.X <= -view.X + 0.01f && orchard.Max.X >= view.X - 0.01f, $"orchard {orchard}");
        Assert.True(orchard.Min.Y <= -view.Y + 0.01f && orchard.Max.Y >= view.Y - 0.01f, $"orchard {orchard}");

        var counter = Bounds(scene.Find("GameField/Counter")!);
        Assert.Equal(counterTop, counter.Max.Y, 3);
        Assert.True(counter.Min.Y <= -view.Y + 0.01f, $"counter {counter}");
        Assert.True(counter.Min.X <= -view.X + 0.01f && counter.Max.X >= view.X - 0.01f, $"counter {counter}");
    }

    /// <summary>
    /// Works out the edges at 100 pixels to a world unit: a 200 by 100 sprite at the origin,
    /// unscaled with a centred pivot, spans (-1, -0.5) to (1, 0.5).
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Node picture)
    {
        var sprite = picture.GetComponent<SpriteRenderer>()!.Sprite!;
        var size = sprite.Size / 100f * picture.LocalScale;
        var min = picture.Position - sprite.Pivot * size;
        return (min, min + size);
    }
}
