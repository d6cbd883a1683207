using System.Numerics;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Playtest;

/// <summary>
/// The weapon skills in a level: the bar filling, and each kind charged, waiting for its tap, and in the middle of
/// firing.
/// </summary>
public static class SkillShots
{
    private static readonly Vector2 Tap = new(0.5f, 0.35f);

    // Past the first level, whose hints would stand over the weapon, and not a fourth one, which opens with an offer.
    private const int ShownLevel = 3;

    // A weapon of each kind and how long after the tap its skill is at its most visible.
    private static readonly (string Kind, int Weapon, double MidFire)[] Kinds =
    [
        ("big", 5, 0.12),
        ("row", 15, 0.12),
        ("combo", 12, 0.1),
        ("parallel", 29, 0.12),
        ("fan", 32, 0.12),
        ("legend-blade", 33, 0.3),
        ("legend-cards", 34, 0.12),
        ("legend-wand", 35, 0.08),
        ("legend-shotgun", 36, 0.08),
        ("legend-pistol", 37, 0.07),
        ("legend-machinegun", 38, 0.15),
        ("legend-laser", 39, 0.45),
    ];

    public static IReadOnlyList<Gallery.Shot> All { get; } =
    [
        new("skill-bar-filling", static g => Filling(g)),
        .. Kinds.SelectMany(k =>
            new Gallery.Shot[]
            {
                new($"skill-{k.Kind}-charged", g => Charged(g, k.Weapon)),
                new($"skill-{k.Kind}-firing", g => Charged(g, k.Weapon).TapAt(Tap).Wait(k.MidFire)),
            }
        ),
    ];

    /// <summary>A player past the first level, whose hints would stand over the weapon, starts a level with it.</summary>
    private static Playthrough Level(Playthrough g, int weapon)
    {
        var save = Global.Singleton.saveManager;
        save.playerData.level.SetValue(ShownLevel);
        if (!save.IsWeaponUnlocked(weapon))
            save.playerData.weapons.Add(weapon);
        save.playerData.weaponequiped.SetValue(weapon);
        save.SaveData();
        return g.Restart().Wait(1).TapAt(Tap).Wait(1.2);
    }

    private static Playthrough Charged(Playthrough g, int weapon)
    {
        Level(g, weapon);
        Global.Singleton.gameManager!.AddSkillEnergy(weapon);
        return g.Wait(0.45);
    }

    private static Playthrough Filling(Playthrough g)
    {
        Level(g, 5);
        Global.Singleton.gameManager!.skill.AddEnergy(3);
        return g.Wait(0.3);
    }
}
