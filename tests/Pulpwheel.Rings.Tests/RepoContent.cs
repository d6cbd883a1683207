namespace Pulpwheel.Rings.Tests;

/// <summary>The checked-in content folder, found by walking up from the test's output to the solution.</summary>
static class RepoContent
{
    public static string Dir { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Pulpwheel.slnx")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no Pulpwheel.slnx above the test output");
    }
}
