using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Game.DevTools;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Tests.DevTools;

public sealed class CheatToolkitTests
{
    [Theory]
    // Quick taps and touches held for a third of a second: a held finger counts once, when it lands.
    [InlineData(1)]
    [InlineData(20)]
    public void The_touch_sequence_gives_every_ordinary_weapon_in_developer_mode(int heldFrames)
    {
        using var game = DevGame.Start(dev: true).LockPlay();
        var lines = new List<LogEntry>();
        game.App.Log.AddSink(lines.Add);

        game.Touches(DevGame.Sequence, heldFrames);

        Assert.Equal(DevGrants.LastWeapon, DevGame.OwnedWeapons);
        // One tagged developer line for the one completed sequence.
        Assert.Single(lines, l => l.Message == ZephDebug.Tagged(CheatToolkit.UnlockLine, ""));
        Assert.Equal(0, game.Find("CheatToolkit").Get<CheatToolkit>().index);
    }

    [Theory]
    // A wrong quarter after the third code, and a touch on the axis there: both start the sequence again.
    [InlineData(1)]
    [InlineData(0)]
    public void A_broken_sequence_starts_again_from_its_first_code(int wrong)
    {
        using var game = DevGame.Start(dev: true).LockPlay();
        var toolkit = game.Find("CheatToolkit").Get<CheatToolkit>();

        game.Touches(DevGame.Sequence.Take(3)).Touch(wrong);
        Assert.Equal(0, toolkit.index);
        game.Touches(DevGame.Sequence.Skip(3));
        Assert.Equal(1, DevGame.OwnedWeapons);
        // The tail's last touch is in the first code's quarter, so it begins the sequence anew.
        Assert.Equal(1, toolkit.index);

        game.Touch(0).Touches(DevGame.Sequence);
        Assert.Equal(DevGrants.LastWeapon, DevGame.OwnedWeapons);
    }

    [Fact]
    public void Without_developer_mode_the_sequence_and_the_tools_are_not_there()
    {
        using var game = DevGame.Start(dev: false);

        Assert.Null(game.TryFind(DeveloperTools.CanvasName));
        game.Touches(DevGame.Sequence, 2);

        Assert.Equal(1, DevGame.OwnedWeapons);
    }

    [Fact]
    public void The_restore_button_gives_the_weapons_at_once()
    {
        using var game = DevGame.Start(dev: true);

        game.Tap(CheatToolkit.RestoreButtonName).Wait(0.5);

        Assert.Equal(DevGrants.LastWeapon, DevGame.OwnedWeapons);
        // The press belonged to the button: the menu did not take it as a tap to play.
        Assert.NotNull(game.TryFind(UITool.MainMenuPanel));
    }
}
