using System.Collections;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Foundation.App;

/// <summary>The loader of the splash: turns the loading ring and loads the game scene behind it.</summary>
public sealed class SplashScene : Component
{
    /// <summary>Half a turn a second.</summary>
    public const float RingDegreesPerSecond = 180f;

    public Node? Ring { get; private set; }

    protected override void OnStarted()
    {
        Ring = Node.Find("LoadingRing");
        StartRoutine(LoadScene());
    }

    protected override void Update()
    {
        if (Ring is not null)
            Ring.LocalRotation += App.Clock.DeltaTime * RingDegreesPerSecond;
    }

    public IEnumerator LoadScene()
    {
        yield return Wait.EndOfFrame;
        var load = App.Scenes.LoadAsync(GameScenes.GameIndex);
        // The game scene's objects need the managers: it replaces the splash only once they exist.
        load.ActivateWhen = static () => Global.Singleton.isInited;
    }
}
