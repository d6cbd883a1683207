using System.Text.Json;

namespace Pulpwheel.Content.Tests;

/// <summary>
/// A table stored as columns: one object whose members are arrays of equal length, row i being element i of each.
/// The accessors fail with the table and column named, so a broken edit reads plainly in the test output.
/// </summary>
public sealed class ColumnTable(string name, JsonElement root)
{
    public string Name { get; } = name;

    public JsonElement Root { get; } = root;

    public int Count => Root.EnumerateObject().First().Value.GetArrayLength();

    public IReadOnlyList<string> Columns => [.. Root.EnumerateObject().Select(c => c.Name)];

    public int[] Ints(string column) =>
        [
            .. Column(column)
                .Select(e =>
                    e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n)
                        ? n
                        : throw new InvalidDataException($"{Name}.{column}: {e.GetRawText()} is not an integer")
                ),
        ];

    public string[] Strings(string column) =>
        [
            .. Column(column)
                .Select(e =>
                    e.ValueKind == JsonValueKind.String
                        ? e.GetString()!
                        : throw new InvalidDataException($"{Name}.{column}: {e.GetRawText()} is not a text")
                ),
        ];

    private IEnumerable<JsonElement> Column(string column) =>
        Root.TryGetProperty(column, out var array) && array.ValueKind == JsonValueKind.Array
            ? array.EnumerateArray()
            : throw new InvalidDataException($"{Name} has no column {column}");
}
