/*
 * Fills a GameConfig by reflection: the name of each public instance field there is looked up,
 * case-sensitively, in the JSON root, so adding or renaming a field changes which cells the table
 * must hold. The first bad cell throws, so a partly filled config is never returned.
 */
using System.Reflection;
using System.Text.Json;

namespace Pulpwheel.Game.Foundation.Data;

/// <summary>Reads "game_config", one object of named cells {"desc": ..., "value": ...}; other cells are ignored.</summary>
public static class GameConfigReader
{
    public static GameConfig Read(string table, string text)
    {
        using var doc = ConfigTableReader.ParseObject(table, text);
        var config = new GameConfig();
        foreach (var field in typeof(GameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (
                !doc.RootElement.TryGetProperty(field.Name, out var cell)
                || cell.ValueKind != JsonValueKind.Object
                || !cell.TryGetProperty("value", out var value)
            )
                throw ConfigException.ForCell(table, field.Name, "the cell is missing or has no value");
            // Unlike the value, a missing or non-string desc is tolerated and becomes "".
            var desc =
                cell.TryGetProperty("desc", out var d) && d.ValueKind == JsonValueKind.String ? d.GetString()! : "";
            if (field.FieldType == typeof(IntField))
            {
                // The kind is tested first because TryGetInt32 throws on a non-number; it returns
                // false for 2.5 or 3000000000, so neither is rounded or cut.
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var n))
                    throw ConfigException.ForCell(
                        table,
                        field.Name,
                        $"expected an integer value, found {value.GetRawText()}"
                    );
                field.SetValue(config, new IntField { desc = desc, value = n });
            }
            else
            {
                // Any field type other than IntField ends here, so a third type would make
                // SetValue throw.
                if (value.ValueKind != JsonValueKind.Number)
                    throw ConfigException.ForCell(
                        table,
                        field.Name,
                        $"expected a number value, found {value.GetRawText()}"
                    );
                field.SetValue(config, new DoubleField { desc = desc, value = (float)value.GetDouble() });
            }
        }
        return config;
    }
}
