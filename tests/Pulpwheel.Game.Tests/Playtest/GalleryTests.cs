using Pulpwheel.Engine.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Playtest;

public sealed class GalleryTests
{
    [Fact]
    public void Every_screen_in_the_gallery_renders_in_both_languages_with_nothing_unfinished()
    {
        var dir = Path.Combine(Path.GetTempPath(), $"gallery-{Guid.NewGuid():N}");
        try
        {
            var written = new List<string>();
            Assert.Empty(Gallery.Write(dir, written.Add));
            Assert.Equal(Gallery.Shots.Count * Gallery.Languages.Length, written.Count);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void The_audit_catches_spilling_text_a_bare_key_and_a_button_no_tap_can_reach()
    {
        using var game = Playthrough.Start();
        var canvas = game.App.Scenes.Active.Add(Ui.Canvas("TestCanvas", sortingOrder: 500));
        canvas.With(
            Ui.Text("A sentence far too long for its little box", 60, Engine.Graphics.Color.White, "Spill")
                .Rect(Anchor.Center, 120, 60)
                .At(0, 400),
            Ui.Label("no_such_key_anywhere", 48, Engine.Graphics.Color.White, "Bare").Rect(Anchor.Center, 900, 80),
            Ui.Button(null, () => { }, "Hidden").Rect(Anchor.Center, 200, 100).At(0, -400),
            Ui.Box("Lid", 300, 200).At(0, -400).Blocking()
        );
        game.Frames(2);
        var problems = ScreenAudit.Check(game, game.App.Log.WarningCount);
        Assert.Contains(problems, p => p.Contains("Spill", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("no_such_key_anywhere", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Hidden", StringComparison.Ordinal));
        Assert.Equal(3, problems.Count);
    }
}
