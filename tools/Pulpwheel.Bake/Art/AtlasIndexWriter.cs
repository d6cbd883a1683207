/*
 * Turns the packed pages and placed sprites into indented JSON and returns its bytes, leaving the
 * file itself to the caller. Pages keep the order they are given in, because each sprite refers to
 * its page by position in that array. Sprites are sorted by name, so their order doesn't depend on
 * the packing.
 */
using System.Text.Json;

namespace Pulpwheel.Bake.Art;

/// <summary>Writes atlas/atlas.json, the index the game loads its sprites from.</summary>
internal static class AtlasIndexWriter
{
    public static byte[] Write(
        IReadOnlyList<(string File, string? Half, int W, int H)> pages,
        IReadOnlyList<(SpriteImage Sprite, PackedRect At)> sprites
    )
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes it; without that, ToArray below could
        // miss the end of the text.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("pages");
            foreach (var (file, half, w, h) in pages)
            {
                json.WriteStartObject();
                json.WriteString("file", file);
                // A page without a half-size copy has no "half" field at all, rather than a null.
                if (half is not null)
                    json.WriteString("half", half);
                json.WriteNumber("width", w);
                json.WriteNumber("height", h);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteStartArray("sprites");
            foreach (var (s, at) in sprites.OrderBy(p => p.Sprite.Name, StringComparer.Ordinal))
            {
                json.WriteStartObject();
                json.WriteString("name", s.Name);
                // Must count across all groups, not within one; ArtBake has already shifted it.
                json.WriteNumber("page", at.Page);
                // The packer has already stepped past the extruded edge, so a sprite in a page's
                // corner is at 2, 2.
                json.WriteNumber("x", at.X);
                json.WriteNumber("y", at.Y);
                json.WriteNumber("w", at.W);
                json.WriteNumber("h", at.H);
                // The drawing's own size, which may be fractional, unlike the whole texels in "w"
                // and "h".
                json.WriteNumber("width", Round(s.Width));
                json.WriteNumber("height", Round(s.Height));
                json.WriteNumber("pivotX", Round(s.Pivot.X));
                json.WriteNumber("pivotY", Round(s.Pivot.Y));
                json.WriteStartArray("border");
                foreach (var b in s.Border)
                    json.WriteNumberValue(Round(b));
                json.WriteEndArray();
                // Written only when true, so a missing field means not opaque.
                if (s.IsOpaque)
                    json.WriteBoolean("opaque", true);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    // Scaled variants give sizes like 335.99999999999994; four decimals are far finer than a texel.
    private static double Round(double v) => Math.Round(v, 4);
}
