using System.Reflection;
using System.Text.Json;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Game.Foundation.Data;

/// <summary>
/// Reads the column tables: one JSON object whose members are arrays named after the fields of the table's
/// record, row i being element i of every array. Every fault is reported with the table, column and row, since
/// a table that cannot be read is a fault of the build and the game must not start with it.
/// </summary>
public static class ConfigTableReader
{
    /// <summary>Parses a table's text as a JSON object.</summary>
    public static JsonDocument ParseObject(string table, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new ConfigException(table, "the table is missing or empty");
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            throw new ConfigException(table, $"not valid JSON ({e.Message})");
        }
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            doc.Dispose();
            throw new ConfigException(table, "the table must be one JSON object of columns");
        }
        return doc;
    }

    /// <summary>
    /// Reads every column of <typeparamref name="T"/>. Rows are counted by the first column and every other
    /// column must be at least as long, unless the columns are <paramref name="independent"/> lists.
    /// </summary>
    public static T ReadColumns<T>(string table, string text, bool independent = false)
        where T : new()
    {
        using var doc = ParseObject(table, text);
        var result = new T();
        var rows = -1;
        foreach (var field in ColumnFields(typeof(T)))
        {
            if (!doc.RootElement.TryGetProperty(field.Name, out var column) || column.ValueKind != JsonValueKind.Array)
                throw new ConfigException(table, "the column is missing or not an array", field.Name);
            var length = column.GetArrayLength();
            if (rows < 0 && !independent)
                rows = length;
            else if (!independent && length < rows)
                throw new ConfigException(
                    table,
                    $"the column has {length} rows where the first has {rows}",
                    field.Name,
                    length
                );
            field.SetValue(result, ReadColumn(table, field, column, independent ? length : rows));
        }
        return result;
    }

    /// <summary>Builds one row record per row, copying each field from the column of the same name.</summary>
    public static List<TRow> ToRows<TJson, TRow>(string table, TJson json)
        where TRow : new()
    {
        var columns = ColumnFields(typeof(TJson)).ToDictionary(f => f.Name);
        var first = (Array)ColumnFields(typeof(TJson))[0].GetValue(json)!;
        var rows = new List<TRow>(first.Length);
        var fields = typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance);
        for (var i = 0; i < first.Length; i++)
        {
            var row = new TRow();
            foreach (var field in fields)
            {
                var value = ((Array)columns[field.Name].GetValue(json)!).GetValue(i);
                if (field.FieldType == typeof(Color))
                    value = ParseColour(table, field.Name, i, (string)value!);
                field.SetValue(row, value);
            }
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Keys the rows by their first column; a key met twice stops the loading.</summary>
    public static Dictionary<int, TRow> ToMap<TJson, TRow>(string table, TJson json, Func<TRow, int> key)
        where TRow : new()
    {
        var map = new Dictionary<int, TRow>();
        var keyColumn = ColumnFields(typeof(TJson))[0].Name;
        var rows = ToRows<TJson, TRow>(table, json);
        for (var i = 0; i < rows.Count; i++)
        {
            if (!map.TryAdd(key(rows[i]), rows[i]))
                throw new ConfigException(table, $"the key {key(rows[i])} appears twice", keyColumn, i);
        }
        return map;
    }

    private static FieldInfo[] ColumnFields(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken)];

    private static Array ReadColumn(string table, FieldInfo field, JsonElement column, int rows)
    {
        var type = field.FieldType.GetElementType()!;
        var values = Array.CreateInstance(type, rows);
        var i = 0;
        foreach (var cell in column.EnumerateArray())
        {
            if (i == rows)
                break; // cells past the last row are not part of the table
            values.SetValue(ReadCell(table, field.Name, i, type, cell), i);
            i++;
        }
        return values;
    }

    private static object ReadCell(string table, string column, int row, Type type, JsonElement cell)
    {
        if (type == typeof(int))
        {
            if (cell.ValueKind == JsonValueKind.Number && cell.TryGetInt32(out var n))
                return n;
            throw new ConfigException(table, $"expected an integer, found {cell.GetRawText()}", column, row);
        }
        if (type == typeof(float))
        {
            if (cell.ValueKind == JsonValueKind.Number)
                return (float)cell.GetDouble();
            throw new ConfigException(table, $"expected a number, found {cell.GetRawText()}", column, row);
        }
        if (cell.ValueKind == JsonValueKind.String)
            return cell.GetString()!;
        throw new ConfigException(table, $"expected a text, found {cell.GetRawText()}", column, row);
    }

    private static Color ParseColour(string table, string column, int row, string text)
    {
        if (text.Length == 7 && text[0] == '#' && text.Skip(1).All(Uri.IsHexDigit))
            return Color.Hex(text);
        throw new ConfigException(table, $"expected a colour as #rrggbb, found \"{text}\"", column, row);
    }
}
