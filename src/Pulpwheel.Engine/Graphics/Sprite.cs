using System.Numerics;

namespace Pulpwheel.Engine.Graphics;

/// <summary>A picture in an atlas page: where it lies in the page and how big it is in canvas units.</summary>
public sealed class Sprite
{
    public required string Name { get; init; }

    public required int Page { get; init; }

    /// <summary>Texel rectangle in the page, y from the page's top.</summary>
    public required int X { get; init; }

    public required int Y { get; init; }

    public required int TexWidth { get; init; }

    public required int TexHeight { get; init; }

    /// <summary>Size in canvas units (100 to a world unit).</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Pivot as fractions from the bottom-left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice borders in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public required Vector2 PageSize { get; init; }

    /// <summary>Every texel fully opaque: drawn without transparency, it hides what lies under it.</summary>
    public bool Opaque { get; init; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>UV of the top-left corner.</summary>
    public Vector2 Uv0 => new(X / PageSize.X, Y / PageSize.Y);

    /// <summary>UV of the bottom-right corner.</summary>
    public Vector2 Uv1 => new((X + TexWidth) / PageSize.X, (Y + TexHeight) / PageSize.Y);

    public override string ToString() => Name;
}
