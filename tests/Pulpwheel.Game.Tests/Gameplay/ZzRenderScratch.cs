/*
 * Plays through a ring of level 3 and renders seven frames into /tmp/field; it asserts nothing, so
 * it fails only when playing or rendering throws.
 */
namespace Pulpwheel.Game.Tests.Gameplay;

public sealed class ZzRenderScratch
{
    [Fact]
    public void Render_frames()
    {
        var dir = "/tmp/field";
        using var game = FieldPlay.Start(level: 3).StartLevel();
        game.Game.Render(dir + "/1_start.png");
        game.Wait(0.5f);
        game.LineUp(3);
        game.TapWeapon();
        game.Wait(0.05f);
        game.Game.Render(dir + "/2_throw.png");
        game.Wait(0.2f);
        game.Game.Render(dir + "/3_cut.png");
        game.Wait(0.5f);
        game.Game.Render(dir + "/4_halves.png");
        game.Wait(0.5f);
        // Fruit already removed are left out of the count, so this throw takes what remains of the
        // ring.
        game.LineUp(game.Ring.fruits.Count(f => !f.isRemoved));
        game.TapWeapon().Wait(0.3f);
        game.Game.Render(dir + "/5_clear.png");
        game.Wait(0.9f);
        game.Game.Render(dir + "/6_glass.png");
        game.Wait(1.0f);
        game.Game.Render(dir + "/7_next.png");
    }
}
