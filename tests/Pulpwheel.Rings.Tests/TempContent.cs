/*
 * Builds a throwaway content folder in the system's temporary directory, with the rings and config
 * subfolders that the writing methods rely on. Those methods return the same object, so calls can
 * be chained in any order, and disposing it deletes the whole tree.
 */
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Tests;

/// <summary>A small content folder of its own for a test, removed afterwards.</summary>
sealed class TempContent : IDisposable
{
    public string Dir { get; } = Directory.CreateTempSubdirectory("rings-").FullName;

    public TempContent()
    {
        Directory.CreateDirectory(Path.Combine(Dir, "rings"));
        Directory.CreateDirectory(Path.Combine(Dir, "config"));
    }

    /// <summary>
    /// A separate fileName lets a test store a ring under a name other than its own. Writing the
    /// same file twice keeps the last one.
    /// </summary>
    public TempContent Ring(RingTemplate ring, string? fileName = null)
    {
        File.WriteAllText(Path.Combine(Dir, "rings", (fileName ?? ring.Name) + ".json"), RingJson.Write(ring));
        return this;
    }

    public TempContent Levels(params (string Pieces, int Code)[] rows)
    {
        var table = new LevelTable(
            Enumerable.Range(1, rows.Length).ToArray(),
            rows.Select(r => r.Pieces).ToArray(),
            rows.Select(r => r.Code).ToArray()
        );
        File.WriteAllText(Path.Combine(Dir, "config", "level_list.json"), TableJson.Write(table));
        return this;
    }

    public TempContent Mode(string list, params string[] pieces)
    {
        // Rows are numbered from 1; the second column is 0 for the first row and 1 for the rest.
        var table = new ModeTable(
            Enumerable.Range(1, pieces.Length).ToArray(),
            pieces.Select((_, i) => i == 0 ? 0 : 1).ToArray(),
            pieces
        );
        File.WriteAllText(Path.Combine(Dir, "config", list + ".json"), TableJson.Write(table));
        return this;
    }

    public void Dispose() => Directory.Delete(Dir, recursive: true);
}
