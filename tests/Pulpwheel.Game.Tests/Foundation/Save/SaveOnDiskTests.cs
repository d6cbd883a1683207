/*
 * Follows one coin change through real files in a temporary folder. The first store must write it
 * without being asked to, and a second store opened on the same folder must give it to a new game.
 * The first is disposed before the second opens, and the folder is deleted whatever the outcome.
 */
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Game.Tests.Foundation.Save;

public sealed class SaveOnDiskTests
{
    [Fact]
    public void A_change_is_on_disk_within_a_second_and_the_next_game_loads_it()
    {
        var folder = Directory.CreateTempSubdirectory("save").FullName;
        var file = PreferenceFile.MainPath(folder);
        try
        {
            string written;
            using (var prefs = new FilePreferences(folder, new Log()))
            {
                var game = TestGame.Start(prefs: null, store: prefs);
                game.Global.saveManager.ChangeCoin(75, "unknown");
                var saved = prefs.GetString("save");
                // Polls because the write happens in the background; the first 40 characters are
                // enough to recognise the new save.
                Assert.True(
                    SpinWait.SpinUntil(
                        () =>
                            File.Exists(file) && File.ReadAllText(file).Contains(saved[..40], StringComparison.Ordinal),
                        TimeSpan.FromSeconds(1)
                    )
                );
                written = File.ReadAllText(file);
            }

            using var again = new FilePreferences(folder, new Log());
            // Neither closing the first store nor opening the second may alter what was on disk.
            Assert.Equal(written, File.ReadAllText(file));
            Assert.Equal(75, TestGame.Start(store: again).Global.saveManager.GetCoin());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
