/*
 * Clears a level ring by ring and checks the one label each full glass shows, coins for every ring
 * but the last and diamonds for that one, together with its icon.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Juicer;

namespace Pulpwheel.Game.Tests.Gameplay;

public sealed class GlassLabelTests
{
    [Fact]
    public void Each_glass_is_labelled_with_what_it_pays_a_rings_coins_and_the_last_rings_diamonds()
    {
        using var game = FieldPlay.Start().StartLevel();
        var rings = game.Rings.pieces.Count;
        for (var i = 0; i < rings; i++)
        {
            var last = i == rings - 1;
            // Lining up every fruit lets one throw clear the ring; the wait ends 0.4 s past
            // AwardDelay, while the label is still up.
            game.LineUp(game.Ring.fruits.Count).TapWeapon().Wait(Juicer.AwardDelay + 0.4f);

            var labels = game.Popups().Select(p => p.Text).ToList();
            Assert.Equal([last ? "+" + Juicer.LevelDiamonds : "+" + Juicer.RingCoins], labels);
            var icon = Art.Sprite(last ? Art.Gem : Art.Coin);
            var pictures = new List<SpriteRenderer>();
            game.App.Scenes.FindObjectsOfType(pictures);
            Assert.Contains(pictures, r => r.Sprite == icon);
            if (!last)
                game.Wait(1.5f);
        }
    }
}
