using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

// The screenshot button: the screen as it is shown, kept as one PNG in the game's data folder.
public sealed partial class UIDefeatedMenuButtonEvent
{
    public const string ShareFileName = "shared_img.png";

    /// <summary>Asks the host for the next drawn frame and keeps it, replacing the last one.</summary>
    public void ShareBtnEvent()
    {
        var folder = G.settings.DataPath;
        if (App.Options.ScreenCapture is not { } capture || folder is null)
        {
            App.Log.Info("No screen capture on this host: the screenshot is not taken.");
            return;
        }
        capture.CaptureNextFrame(png => Keep(Path.Combine(folder, ShareFileName), png));
    }

    // Written beside the old picture and moved over it, so that a failed write never leaves half a file.
    private void Keep(string path, byte[] png)
    {
        var temp = path + ".tmp";
        try
        {
            File.WriteAllBytes(temp, png);
            File.Move(temp, path, overwrite: true);
        }
        catch (IOException e)
        {
            App.Log.Warning($"The screenshot was not kept: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            App.Log.Warning($"The screenshot was not kept: {e.Message}");
        }
    }
}
