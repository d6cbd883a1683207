/*
 * Checks where saves go by default, how a data folder is opened and held by one copy at a time,
 * and how the capped log file rotates. The tests that touch the disk work in a temporary folder of
 * their own, since xUnit creates a new instance, and so a new _dir, for each case. The folder is
 * not created up front, because creating it is part of what is tested.
 */
using Pulpwheel.Desktop.Host;

namespace Pulpwheel.Desktop.Tests.Host;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "pw-data-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each case. The default-path cases never create the folder, hence the check.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_dir))
            Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    [InlineData(SystemKind.Unix, null, null, "/home/ann/.local/share/Pulpwheel")]
    [InlineData(SystemKind.Unix, "/data/xdg", null, "/data/xdg/Pulpwheel")]
    [InlineData(SystemKind.Unix, "relative/xdg", null, "/home/ann/.local/share/Pulpwheel")] // not absolute: ignored
    [InlineData(SystemKind.MacOs, "/data/xdg", null, "/home/ann/Library/Application Support/Pulpwheel")]
    [InlineData(SystemKind.Windows, null, "/roaming", "/roaming/Pulpwheel")]
    [InlineData(SystemKind.Windows, null, null, "/home/ann/AppData/Roaming/Pulpwheel")]
    public void Default_follows_the_system_convention(SystemKind system, string? xdg, string? appData, string expected)
    {
        // The variables, home and system are all arguments, so the three conventions can be
        // checked on one machine without touching its environment.
        string? Env(string name) =>
            name switch
            {
                "XDG_DATA_HOME" => xdg,
                "APPDATA" => appData,
                _ => null,
            };
        // Backslashes are replaced because the separator depends on the machine running the test.
        var path = DataFolder.DefaultPath(Env, "/home/ann", system).Replace('\\', '/');
        Assert.Equal(expected, path);
    }

    [Fact]
    public void Opening_creates_the_folder_and_its_levels_folder()
    {
        using var folder = DataFolder.Open(_dir);
        Assert.True(Directory.Exists(folder.LevelsPath));
        Assert.Equal(Path.Combine(_dir, "log.txt"), folder.LogPath);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_closes()
    {
        // Not in a using, because closing it midway is the step under test: the last Open succeeds
        // only if Dispose has released the folder.
        var first = DataFolder.Open(_dir);
        var e = Assert.Throws<StartupException>(() => DataFolder.Open(_dir));
        Assert.Contains("already running", e.Message);
        first.Dispose();
        DataFolder.Open(_dir).Dispose();
    }

    [Fact]
    public void A_file_where_the_folder_should_be_is_refused()
    {
        File.WriteAllText(_dir, "not a folder");
        try
        {
            var e = Assert.Throws<StartupException>(() => DataFolder.Open(_dir));
            Assert.Contains("cannot be used", e.Message);
            // A refusal must leave the user's file as it was.
            Assert.Equal("not a folder", File.ReadAllText(_dir));
        }
        finally
        {
            // Dispose removes only a directory, so the file at this path has to be deleted here.
            File.Delete(_dir);
        }
    }

    [Fact]
    public void A_capped_file_rotates_to_dot_1_and_starts_again()
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, "log.txt");
        // The block closes the file before its contents are read back.
        using (var file = new RotatingFile(path, cap: 20))
        {
            file.AppendLine("first line"); // 11 bytes
            file.AppendLine("second"); // 18: still under the cap
            file.AppendLine("third line"); // would pass 20: rotates first
            file.AppendLine("fourth"); // 18 again
            file.AppendLine("fifth line"); // rotates again, replacing the old .1
        }
        // Only one older file is kept: the second rotation overwrote "first line" and "second".
        // Lines end in "\n" on every system, which the byte counts above depend on.
        Assert.Equal("fifth line\n", File.ReadAllText(path));
        Assert.Equal("third line\nfourth\n", File.ReadAllText(path + ".1"));
    }
}
