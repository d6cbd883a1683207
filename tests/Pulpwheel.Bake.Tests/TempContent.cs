/*
 * Gives each test its own input and output folders, so edits and bakes cannot affect another test
 * or the repository. The constructor fills the content folder, Write adds or replaces files in it,
 * Bake runs the baker on it, and Dispose deletes the whole tree. The output folder is not created
 * here, so a first bake starts with none.
 */
namespace Pulpwheel.Bake.Tests;

/// <summary>
/// A throwaway content folder holding the test drawings, the real art rules and the real sound recipes, with an
/// output folder beside it. Tests change it freely.
/// </summary>
public sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Root = Directory.CreateTempSubdirectory("pulpwheel-bake-").FullName;
        Content = Path.Combine(Root, "content");
        Out = Path.Combine(Root, "out");
        Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "art"), Path.Combine(Content, "art"));
        // Has to follow the copy of the drawings, which creates the art folder: File.Copy creates
        // no folders, and it throws if the target exists.
        File.Copy(Path.Combine(RepoContent, "art", "bake.json"), Path.Combine(Content, "art", "bake.json"));
        Copy(Path.Combine(RepoContent, "sounds"), Path.Combine(Content, "sounds"));
    }

    public string Root { get; }

    public string Content { get; }

    public string Out { get; }

    /// <summary>The project's own content folder.</summary>
    public static string RepoContent
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the test binaries until a folder holds the solution file; past the
            // drive's root dir is null, and the code below throws.
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Pulpwheel.slnx")))
                dir = dir.Parent;
            return Path.Combine(
                dir?.FullName ?? throw new DirectoryNotFoundException("No repository root."),
                "content"
            );
        }
    }

    public BakeSummary Bake() => Baker.Run(Content, Out);

    /// <summary>
    /// Creates missing folders, replaces an existing file, and returns the full path for comparison
    /// with BakeException.File.
    /// </summary>
    public string Write(string relative, string text)
    {
        var path = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
