using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Playtest;

/// <summary>
/// The busiest scenes, for the headless speed figure: each brings a fresh game to its scene and then drives one
/// frame at a time. A new scene is one line here.
/// </summary>
public static class BenchScenes
{
    public sealed record Scene(string Name, Func<Playthrough, Playthrough> Setup, Action<Playthrough, int> Frame);

    public static readonly Vector2 Throw = new(0.5f, 0.35f);
    private static readonly Vector2 PageRight = new(0.8f, 0.4f);
    private static readonly Vector2 PageLeft = new(0.2f, 0.4f);

    /// <summary>Frames between throws: two a second, quicker than most players.</summary>
    private const int ThrowEvery = 30;

    private const int DragFrames = 12;

    public static IReadOnlyList<Scene> All { get; } =
    [
        new("turning ring with throws", StartLevel, static (g, f) => ThrowNow(g, f, ThrowEvery)),
        new("weapon shop drag", static g => Gallery.OpenShop(g, coins: 0).Wait(1), static (g, f) => DragStep(g, f)),
        new(
            "lottery reels",
            static g => Gallery.OpenShop(g, coins: 100000).Tap("GoldBuyButton").Wait(0.2),
            static (g, _) => g.Frames(1)
        ),
        new(
            "bonus level",
            static g => BonusShots.Start(g).Wait(Game.Gameplay.Bonus.BonusLevel.IntroLength),
            static (g, f) => ThrowNow(g, f, BonusThrowEvery)
        ),
        new("card volley", static g => WithWeapon(g, CardWeapon), static (g, f) => Volley(g, f)),
    ];

    /// <summary>The legendary weapon whose skill throws a volley of cards.</summary>
    private const int CardWeapon = 34;

    /// <summary>A volley every second and a half: the bar is filled, then the tap lets it go.</summary>
    private const int VolleyEvery = 90;

    private const int BonusThrowEvery = 18;

    /// <summary>A player past the first levels starts a level with this weapon equipped.</summary>
    private static Playthrough WithWeapon(Playthrough g, int weapon)
    {
        var save = Global.Singleton.saveManager;
        save.playerData.level.SetValue(4);
        if (!save.IsWeaponUnlocked(weapon))
            save.playerData.weapons.Add(weapon);
        save.playerData.weaponequiped.SetValue(weapon);
        save.SaveData();
        return StartLevel(g.Restart());
    }

    private static void Volley(Playthrough g, int frame)
    {
        var beat = frame % VolleyEvery;
        if (beat == 0)
            Global.Singleton.gameManager?.AddSkillEnergy(CardWeapon);
        PlayOnAfterAMiss();
        if (beat == VolleyEvery / 3)
            g.TapAt(Throw);
        else
            g.Frames(1);
    }

    public static Playthrough StartLevel(Playthrough g) => g.Wait(1).TapAt(Throw).Wait(1.2);

    /// <summary>Throws on the beat; a miss is answered by playing the level again, so that the ring keeps turning.</summary>
    private static void ThrowNow(Playthrough g, int frame, int every)
    {
        PlayOnAfterAMiss();
        if (frame % every == 0)
            g.TapAt(Throw);
        else
            g.Frames(1);
    }

    private static void PlayOnAfterAMiss()
    {
        if (Global.Singleton.gameManager is not { gameStatus: GAME_STATUS.FAIL } loop)
            return;
        loop.continueGame = false;
        Game.Foundation.Core.EventManager.TriggerEvent(Game.Foundation.Core.EVENT_TYPE.OnGameStart, null);
    }

    /// <summary>The finger goes back and forth over the pages without letting go.</summary>
    private static void DragStep(Playthrough g, int frame)
    {
        var leg = frame / DragFrames % 2 == 0;
        var t = frame % DragFrames / (float)DragFrames;
        var at = leg ? Vector2.Lerp(PageRight, PageLeft, t) : Vector2.Lerp(PageLeft, PageRight, t);
        if (frame == 0)
            g.App.Input.Enqueue(Pulpwheel.Engine.Input.InputEvent.Down(at));
        else
            g.App.Input.Enqueue(Pulpwheel.Engine.Input.InputEvent.Move(at));
        g.Frames(1);
    }
}
