/*
 * Checks that start-up leaves spare cut effects in the prefab pools and that play then uses them.
 * Parked counts what waits under a name; the first test reads those counts straight after the
 * start, and the second makes one cut and looks for counts one lower. Both read the shared
 * PrefabPoolManager once FieldPlay.Start has run.
 */
using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Tests.Gameplay;

namespace Pulpwheel.Game.Tests.Foundation.App;

/// <summary>The pools start-up fills before the game scene shows, with the shipped fruit table.</summary>
public sealed class WarmUpTests
{
    /// <summary>
    /// Gives -1 when the name has no pool or its pool has no template, so a missing pool can't be
    /// mistaken for an empty one, which gives 0.
    /// </summary>
    private static int Parked(string name, PREFAB_TYPE type) =>
        PrefabPoolManager.Singleton.GetPoolByType(type)!.TryGetValue(name, out var pool) && pool.HasTemplate
            ? pool.GetQuere().Count
            : -1;

    [Fact]
    public void Every_fruit_bosses_included_has_its_cut_animations_juice_and_splashes_waiting_when_the_game_shows()
    {
        using var play = FieldPlay.Start();
        var fruits = Global.Singleton.configManager.fruitConfigs;
        for (var key = 0; key <= FruitArt.LastCuttable; key++)
        {
            var row = fruits[key];
            Assert.Equal(
                (3, 1, 3),
                (
                    Parked(row.name, PREFAB_TYPE.ANIMATION),
                    Parked(row.juice, PREFAB_TYPE.EFFECT),
                    Parked(row.effect, PREFAB_TYPE.EFFECT)
                )
            );
        }
        foreach (var effect in (string[])[FieldTemplates.Score, FieldTemplates.JuiceLayer, FieldTemplates.GrowBurst])
            Assert.Equal(3, Parked(effect, PREFAB_TYPE.EFFECT));
        // The played run-through left every part of a cut animation as it was made.
        var cut = PrefabPoolManager.Singleton.GetPoolByType(PREFAB_TYPE.ANIMATION)![fruits[0].name].GetQuere().First();
        Assert.All(cut.Children, half => Assert.Equal((true, Vector2.One), (half.ActiveSelf, half.LocalScale)));
    }

    [Fact]
    public void The_first_cut_of_a_level_takes_its_animation_and_splash_from_the_warm_pools()
    {
        using var play = FieldPlay.Start().StartLevel();
        var pools = PrefabPoolManager.Singleton;
        // These count the named pools, not the objects in them. If the cut had to open a pool that
        // start-up missed, the number would rise and the comparison at the end would fail.
        var kinds = (pools.GetPoolByType(PREFAB_TYPE.ANIMATION)!.Count, pools.GetPoolByType(PREFAB_TYPE.EFFECT)!.Count);
        var fruit = play.Ring.fruits.First(f => !f.isRemoved && !f.IsBoss());
        var row = Global.Singleton.configManager.fruitConfigs[fruit.type];

        play.LineUp(1).TapWeapon().Wait(0.3f);

        Assert.True(fruit.isRemoved);
        // Three were parked at the start, so the one taken by this single cut leaves two.
        Assert.Equal(2, Parked(row.name, PREFAB_TYPE.ANIMATION));
        Assert.Equal(2, Parked(row.effect, PREFAB_TYPE.EFFECT));
        Assert.Equal(
            kinds,
            (pools.GetPoolByType(PREFAB_TYPE.ANIMATION)!.Count, pools.GetPoolByType(PREFAB_TYPE.EFFECT)!.Count)
        );
    }
}
