using System.Numerics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Graphics;

/// <summary>
/// An orthographic camera looking down the z axis. <see cref="OrthographicSize"/> is half the visible height in
/// world units; the visible width follows from the screen's shape. The last camera enabled is the main one.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 9.6f;

    public Color Background { get; set; } = Color.Black;

    protected internal override void OnEnabled() => App.Graphics.MainCamera = this;

    protected internal override void OnDisabled()
    {
        if (App.Graphics.MainCamera == this)
            App.Graphics.MainCamera = null;
    }

    /// <summary>World to viewport pixels (origin top-left, y down) for a viewport of that size.</summary>
    public Matrix3x2 WorldToPixel(Vector2 viewport)
    {
        var ppu = viewport.Y / (2 * OrthographicSize);
        var c = Node.Position;
        return Matrix3x2.CreateTranslation(-c)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(viewport / 2);
    }

    /// <summary>A world position as a viewport fraction, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 WorldToViewport(Vector2 world, Vector2 viewport)
    {
        var aspect = viewport.X / viewport.Y;
        var rel = world - Node.Position;
        return new Vector2(0.5f + rel.X / (2 * OrthographicSize * aspect), 0.5f + rel.Y / (2 * OrthographicSize));
    }

    /// <summary>A viewport fraction as a world position.</summary>
    public Vector2 ViewportToWorld(Vector2 viewportPoint, Vector2 viewport)
    {
        var aspect = viewport.X / viewport.Y;
        return Node.Position
            + new Vector2(
                (viewportPoint.X - 0.5f) * 2 * OrthographicSize * aspect,
                (viewportPoint.Y - 0.5f) * 2 * OrthographicSize
            );
    }
}
