/*
 * Tests the prefab pools that hand out nodes by name and type and take them back for reuse. Each
 * test registers a template, spawns through the singleton manager and despawns with the same type,
 * since the type selects both the template folder and the set of pools. The checks cover double
 * returns, the reset of state between uses, the limit on parked nodes, and nodes that were
 * destroyed while parked or belong to no pool.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Tests.Foundation.UI;

namespace Pulpwheel.Game.Tests.Foundation.Pools;

public sealed class PoolTests
{
    /// <summary>
    /// Looked up at each use instead of being cached, so a test reaches whichever manager is
    /// current after its own TestGame.Start.
    /// </summary>
    private static PrefabPoolManager Pools => PrefabPoolManager.Singleton;

    /// <summary>A score pop-up as the level shows them: a tinted text over a picture, under a fading group.</summary>
    private static TestGame WithScoreTemplate()
    {
        var game = TestGame.Start();
        // The EFFECT type supplies the "Effect/" part of the key, so the tests spawn this template
        // as plain "score".
        game.App.Templates.Register(
            "Effect/score",
            static () =>
            {
                var node = new Node("score").Fading();
                node.AddComponent(new SpriteRenderer { Color = Color.White });
                node.AddChild(Ui.Text("+1", 60, Color.White));
                return node;
            }
        );
        return game;
    }

    [Fact]
    public void An_instance_returned_twice_is_parked_once_and_never_handed_to_two_owners()
    {
        var game = WithScoreTemplate();
        var first = Pools.SpawnObject("score", PREFAB_TYPE.EFFECT)!;
        Pools.DespawnObject(first, PREFAB_TYPE.EFFECT);
        // Were the node queued again here, the two spawns below would both receive it and share
        // one instance.
        Pools.DespawnObject(first, PREFAB_TYPE.EFFECT);

        var a = Pools.SpawnObject("score", PREFAB_TYPE.EFFECT);
        var b = Pools.SpawnObject("score", PREFAB_TYPE.EFFECT);
        Assert.Same(first, a);
        Assert.NotSame(a, b);
        Assert.Single(Pools.GetPoolByType(PREFAB_TYPE.EFFECT)!.Values);
        game.App.Run(1);
    }

    [Fact]
    public void A_reused_score_text_carries_nothing_over_from_its_last_use()
    {
        var game = WithScoreTemplate();
        var used = Pools.SpawnObject("score", PREFAB_TYPE.EFFECT)!;
        game.App.Add(used);
        var text = used.Get<AlphaGroup>();
        var label = used.Children[0].Get<UiText>();
        // From here on, every property that the final assertions compare is moved away from its
        // template value, on the root as well as on the child text.
        label.Text = "+7";
        label.Color = Color.Hex("#ff720a");
        used.Get<SpriteRenderer>().Color = new Color(1, 0, 0, 0.3f);
        used.LocalRotation = 40;
        used.ScaleTo(3f, 1f);
        text.Fade(0f, 1f);
        label.Fade(0f, 1f);
        // Stops halfway through the one-second tweens, so the node goes back to the pool while
        // they are still running.
        game.App.RunSeconds(0.5f);

        Pools.DespawnObject(used, PREFAB_TYPE.EFFECT);
        var again = Pools.SpawnObject("score", PREFAB_TYPE.EFFECT)!;
        game.App.RunSeconds(1f); // tweens of the last use, had they survived, would move it on

        Assert.Same(used, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(Vector2.One, again.LocalScale);
        Assert.Equal(0f, again.LocalRotation);
        Assert.Equal(1f, text.Alpha);
        Assert.Equal("+1", label.Text);
        Assert.Equal(Color.White, label.Color);
        Assert.Equal(Color.White, again.Get<SpriteRenderer>().Color);
    }

    [Fact]
    public void Pools_park_twenty_key_slashed_names_and_destroy_what_has_no_pool()
    {
        var game = TestGame.Start();
        game.App.Templates.Register("Prefab/knifies/x/y", static () => new Node("y"));
        // Nothing is returned during the loop, so these are 21 separate nodes, one more than a
        // pool keeps.
        var made = Enumerable.Range(0, 21).Select(_ => Pools.SpawnObject("x/y", PREFAB_TYPE.KNIFE)!).ToList();
        Assert.All(made, n => Assert.Equal("x_y", n.Name));

        foreach (var n in made)
            Pools.DespawnObject(n, PREFAB_TYPE.KNIFE);
        var pool = Pools.GetPoolByType(PREFAB_TYPE.KNIFE)!["x_y"];
        Assert.Equal(20, pool.GetQuere().Count);
        // Nodes are returned in spawn order, so the one at index 20 arrives when 20 are already
        // parked and is destroyed.
        Assert.True(made[20].IsDestroyed);

        var stray = game.App.Add(new Node("stray"));
        Pools.DespawnObject(stray, PREFAB_TYPE.KNIFE);
        Assert.True(stray.IsDestroyed);

        // One destroyed while parked is handed out as none, once.
        pool.GetQuere().First().Destroy();
        Assert.Null(Pools.SpawnObject("x/y", PREFAB_TYPE.KNIFE));
        // The null above used up the dead entry, so this spawn takes the next parked node.
        Assert.NotNull(Pools.SpawnObject("x/y", PREFAB_TYPE.KNIFE));

        Pools.ClearPool(PREFAB_TYPE.KNIFE);
        Assert.Empty(Pools.GetPoolByType(PREFAB_TYPE.KNIFE)!);
        // Clearing drops the pools but not the template, so the same name can be spawned again
        // from scratch.
        Assert.Equal("x_y", Pools.SpawnObject("x/y", PREFAB_TYPE.KNIFE)!.Name);
        Assert.Null(Pools.SpawnObject("missing", PREFAB_TYPE.KNIFE));
        // The template is registered under the knife folder only, so the same name finds nothing
        // for another type.
        Assert.Null(Pools.SpawnObject("x/y", PREFAB_TYPE.NUMBER));
    }
}
