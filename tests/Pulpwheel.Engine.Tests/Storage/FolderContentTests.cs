/*
 * Checks that FolderContent serves files from its root folder and gives null both for a missing
 * name and for a path that climbs out with "..". xUnit builds a new instance for each test, so the
 * temp directory is fresh per test and Dispose removes it.
 */
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Engine.Tests.Storage;

public sealed class FolderContentTests : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("pulpwheel-content-");

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void A_file_opened_reads_as_its_bytes_and_nothing_outside_the_folder_opens()
    {
        var inside = Path.Combine(_root.FullName, "atlas");
        Directory.CreateDirectory(inside);
        File.WriteAllBytes(Path.Combine(inside, "page0.png"), [1, 2, 3]);
        // Really exists one level above the content root, so the nulls below come from leaving the
        // root, not from a missing file.
        File.WriteAllBytes(Path.Combine(_root.FullName, "secret.txt"), [9]);
        var content = new FolderContent(inside);

        using (var stream = content.Open("page0.png"))
        {
            using var copy = new MemoryStream();
            stream!.CopyTo(copy);
            Assert.Equal([1, 2, 3], copy.ToArray());
        }
        Assert.Null(content.Open("missing.png"));
        Assert.Null(content.Open("../secret.txt"));
        Assert.Null(content.Read("../secret.txt"));
    }
}
