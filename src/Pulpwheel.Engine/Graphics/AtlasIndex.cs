/*
 * Holds the JSON shape of the atlas index, a list of pages and a list of sprites, with
 * AtlasIndexJsonContext supplying source-generated serialization for it and for the entry types
 * reachable from it.
 */
using System.Text.Json.Serialization;

namespace Pulpwheel.Engine.Graphics;

/// <summary>The baked atlas index as stored in atlas/atlas.json.</summary>
internal sealed class AtlasIndex
{
    /// <summary>
    /// A missing key leaves this empty list in place, while an explicit JSON null replaces it under
    /// the serializer's default options.
    /// </summary>
    [JsonPropertyName("pages")]
    public List<PageEntry> Pages { get; set; } = [];

    [JsonPropertyName("sprites")]
    public List<SpriteEntry> Sprites { get; set; } = [];

    internal sealed class PageEntry
    {
        [JsonPropertyName("file")]
        public string File { get; set; } = "";

        [JsonPropertyName("width")]
        public int Width { get; set; }

        [JsonPropertyName("height")]
        public int Height { get; set; }

        /// <summary>The page at half size, premultiplied, when both its sides are even.</summary>
        [JsonPropertyName("half")]
        public string? Half { get; set; }
    }

    internal sealed class SpriteEntry
    {
        [JsonPropertyName("name")]
        public string Name { get; set; } = "";

        [JsonPropertyName("page")]
        public int Page { get; set; }

        [JsonPropertyName("x")]
        public int X { get; set; }

        [JsonPropertyName("y")]
        public int Y { get; set; }

        /// <summary>
        /// Must be a whole number in the JSON: a value such as 12.5 fails to deserialize here, but
        /// is accepted by the float "width" key.
        /// </summary>
        [JsonPropertyName("w")]
        public int W { get; set; }

        [JsonPropertyName("h")]
        public int H { get; set; }

        [JsonPropertyName("width")]
        public float Width { get; set; }

        [JsonPropertyName("height")]
        public float Height { get; set; }

        /// <summary>
        /// An omitted key keeps 0.5, whereas numbers without an initializer read as 0.
        /// </summary>
        [JsonPropertyName("pivotX")]
        public float PivotX { get; set; } = 0.5f;

        [JsonPropertyName("pivotY")]
        public float PivotY { get; set; } = 0.5f;

        /// <summary>
        /// Null when the key is absent; the type fixes no element count.
        /// </summary>
        [JsonPropertyName("border")]
        public float[]? Border { get; set; }

        [JsonPropertyName("opaque")]
        public bool Opaque { get; set; }
    }
}

[JsonSerializable(typeof(AtlasIndex))]
internal sealed partial class AtlasIndexJsonContext : JsonSerializerContext;
