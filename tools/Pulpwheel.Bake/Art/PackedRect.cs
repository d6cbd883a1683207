namespace Pulpwheel.Bake.Art;

/// <summary>Where one sprite's texels went: its page and its rectangle inside it, extrusion not included.</summary>
internal readonly record struct PackedRect(int Index, int Page, int X, int Y, int W, int H);
