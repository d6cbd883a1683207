/*
 * Reads and writes the level list and the mode lists as JSON with one array per column. Reading
 * leaves the mapping to JsonSerializer, while each Write turns its columns into ready-made cells
 * and hands them to Columns for the layout. The keys spelled out in the Write methods must equal
 * the camelCase record property names, or a written table would not read back.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pulpwheel.Rings.Model;

/// <summary>Column tables as the game reads them: one JSON object, one array per column.</summary>
public static class TableJson
{
    /// <summary>
    /// Property matching is case-sensitive by default, so this policy is what binds the key
    /// "levelend" to Levelend.
    /// </summary>
    static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Ten to a line keeps the columns short enough to read side by side.</summary>
    const int PerLine = 10;

    public static LevelTable ReadLevels(string text) =>
        JsonSerializer.Deserialize<LevelTable>(text, Options) ?? throw new InvalidDataException("empty level list");

    public static ModeTable ReadMode(string text) =>
        JsonSerializer.Deserialize<ModeTable>(text, Options) ?? throw new InvalidDataException("empty ring list");

    public static string Write(LevelTable t) =>
        Columns(("id", Ints(t.Id)), ("pieces", Texts(t.Pieces)), ("levelend", Ints(t.Levelend)));

    public static string Write(ModeTable t) =>
        Columns(("id", Ints(t.Id)), ("repeat", Ints(t.Repeat)), ("pieces", Texts(t.Pieces)));

    static string[] Ints(int[] values) => values.Select(v => v.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// Serializing each string adds its quotes and escapes.
    /// </summary>
    static string[] Texts(string[] values) => values.Select(v => JsonSerializer.Serialize(v)).ToArray();

    static string Columns(params (string Name, string[] Cells)[] columns)
    {
        var b = new StringBuilder("{\n");
        for (var c = 0; c < columns.Length; c++)
        {
            var (name, cells) = columns[c];
            b.Append("  \"").Append(name).Append("\": [\n");
            // 23 cells give lines of 10, 10 and 3, and an empty column gives none.
            for (var i = 0; i < cells.Length; i += PerLine)
            {
                b.Append("    ").AppendJoin(", ", cells.Skip(i).Take(PerLine));
                b.Append(i + PerLine < cells.Length ? ",\n" : "\n");
            }
            b.Append("  ]").Append(c < columns.Length - 1 ? ",\n" : "\n");
        }
        return b.Append("}\n").ToString();
    }
}
