using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Skills;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Tests.Gameplay.Skills;

/// <summary>What the skill tests do to a real level: equip, charge, and look at what is left on the field.</summary>
public static class SkillPlay
{
    /// <summary>A shipped weapon of each skill kind, by skill id.</summary>
    public static readonly Dictionary<int, int> WeaponOf = new()
    {
        [1] = 5,
        [2] = 15,
        [3] = 12,
        [4] = 14,
        [7] = 29,
        [8] = 11,
        [9] = 32,
        [10] = 23,
        [11] = 9,
        [12] = 18,
        [13] = 7,
        [101] = 33,
        [102] = 34,
        [103] = 35,
        [104] = 36,
        [105] = 37,
        [106] = 38,
        [107] = 39,
        [108] = 40,
        [109] = 41,
    };

    public static FieldPlay Level(int weapon) => FieldPlay.Start(weapon: weapon).StartLevel();

    public static Skill Skill(this FieldPlay game) => game.Loop.skill;

    public static Knife Hand(this FieldPlay game) => game.Loop.knifeManager.currentKnife!;

    /// <summary>Fills the bar of the equipped weapon, as a mode's start or a trial weapon does.</summary>
    public static FieldPlay Charge(this FieldPlay game)
    {
        game.Loop.AddSkillEnergy(Global.Singleton.saveManager.GetWeaponEquiped());
        return game.Wait(0.15f);
    }

    /// <summary>Everything switched on under the weapons' root: weapons, volleys, bullets, beams, effects.</summary>
    public static List<Node> OnField(this FieldPlay game) =>
        [.. game.Loop.knifeRoot.Children.Where(n => n.ActiveInHierarchy)];

    /// <summary>Puts an uncut fruit of the ring at a place in world space, the ring standing still.</summary>
    public static FruitPart PlaceAt(this FieldPlay game, FruitPart fruit, Vector2 world)
    {
        game.Ring.pause = true;
        fruit.Node.Position = world;
        fruit.CalculatR();
        return fruit;
    }
}
