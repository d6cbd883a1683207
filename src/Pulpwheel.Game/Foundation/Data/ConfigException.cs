namespace Pulpwheel.Game.Foundation.Data;

/// <summary>
/// A shipped table that cannot be used. The game does not start with it: the message names the table and, when
/// one cell is at fault, its column and row (rows count from 0, as the elements of the column arrays do).
/// </summary>
public sealed class ConfigException : Exception
{
    public ConfigException(string table, string problem, string? column = null, int? row = null)
        : base(Describe(table, problem, column, row))
    {
        Table = table;
        Column = column;
        Row = row;
    }

    public ConfigException() { }

    public ConfigException(string message)
        : base(message) { }

    public ConfigException(string message, Exception innerException)
        : base(message, innerException) { }

    /// <summary>A fault in a named cell of a table that is not made of columns ("game_config", "lang").</summary>
    public static ConfigException ForCell(string table, string cell, string problem) =>
        new($"Config table '{table}', cell '{cell}': {problem}") { Table = table, Column = cell };

    public string Table { get; private init; } = "";

    public string? Column { get; private init; }

    public int? Row { get; }

    private static string Describe(string table, string problem, string? column, int? row)
    {
        var where = (column, row) switch
        {
            (not null, not null) => $", column '{column}', row {row}",
            (not null, null) => $", column '{column}'",
            _ => "",
        };
        return $"Config table '{table}'{where}: {problem}";
    }
}
