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
        new("turning ring with throws", StartLevel, static (g, f) => ThrowNow(g, f)),
        new("weapon shop drag", static g => Gallery.OpenShop(g, coins: 0).Wait(1), static (g, f) => DragStep(g, f)),
        new(
            "lottery reels",
            static g => Gallery.OpenShop(g, coins: 100000).Tap("GoldBuyButton").Wait(0.2),
            static (g, _) => g.Frames(1)
        ),
    ];

    public static Playthrough StartLevel(Playthrough g) => g.Wait(1).TapAt(Throw).Wait(1.2);

    /// <summary>Throws on the beat; a miss is answered by playing the level again, so that the ring keeps turning.</summary>
    private static void ThrowNow(Playthrough g, int frame)
    {
        if (Global.Singleton.gameManager is { gameStatus: GAME_STATUS.FAIL })
        {
            Global.Singleton.gameManager.continueGame = false;
            Game.Foundation.Core.EventManager.TriggerEvent(Game.Foundation.Core.EVENT_TYPE.OnGameStart, null);
        }
        if (frame % ThrowEvery == 0)
            g.TapAt(Throw);
        else
            g.Frames(1);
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
