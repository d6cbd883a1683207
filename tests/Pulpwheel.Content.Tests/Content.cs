/*
 * Finds the content folder by climbing from the test binaries to the solution file, then serves
 * the JSON tables under config by name. Each table is parsed on first request and kept in Cache;
 * Table and Lang both get their data through Json.
 */
using System.Text.Json;

namespace Pulpwheel.Content.Tests;

/// <summary>The shipped content folder and its tables, read once for the whole run.</summary>
public static class Content
{
    private static readonly Dictionary<string, JsonElement> Cache = [];

    /// <summary>
    /// Found once, when the class is initialised; if that fails, every later use of the class fails
    /// too.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Config => Path.Combine(Root, "config");

    public static string Art => Path.Combine(Root, "art");

    /// <summary>The root element of content/config/<paramref name="table"/>.json.</summary>
    public static JsonElement Json(string table)
    {
        // xUnit runs test classes in parallel, and a Dictionary does not support reads during a
        // write.
        lock (Cache)
        {
            if (!Cache.TryGetValue(table, out var root))
            {
                using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(Config, table + ".json")));
                // The clone outlives doc, which is disposed at the end of this block.
                root = doc.RootElement.Clone();
                Cache[table] = root;
            }
            return root;
        }
    }

    public static ColumnTable Table(string table) => new(table, Json(table));

    /// <summary>The "lang" table: key to language code to text.</summary>
    public static Dictionary<string, Dictionary<string, string>> Lang() =>
        Json("lang")
            .EnumerateObject()
            .ToDictionary(
                k => k.Name,
                k => k.Value.EnumerateObject().ToDictionary(t => t.Name, t => t.Value.GetString() ?? "")
            );

    private static string FindRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Pulpwheel.slnx")))
            dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("No repository root."), "content");
    }
}
