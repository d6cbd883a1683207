using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Platform.Sdk;

/// <summary>
/// The platform's entry in the scene: it publishes the platform component for the whole program before the
/// managers are built, and writes the save and the play statistics when the app is paused or quits, at most once
/// until it is resumed.
/// </summary>
public sealed class GameEntry : Component
{
    public const string PlatformNodeName = "Platform";

    private bool shouldSave = true;

    /// <summary>The platform component every game call into the native side goes through.</summary>
    public static PlatformComponent? Platform { get; private set; }

    /// <summary>The camera screens use to place cross-promotion icons: the main camera of the scene shown.</summary>
    public static Camera? UICamera => Platform?.App.Graphics.MainCamera;

    /// <summary>Builds the entry node with its "Platform" child on the given host.</summary>
    public static Node Create(PlatformInterface host)
    {
        var node = new Node(nameof(GameEntry));
        var platform = new Node(PlatformNodeName);
        platform.AddComponent(new PlatformComponent(host));
        node.AddChild(platform);
        node.AddComponent<GameEntry>();
        return node;
    }

    protected override void OnCreated() =>
        Platform =
            Node.Find(PlatformNodeName)?.GetComponent<PlatformComponent>()
            ?? throw new InvalidOperationException("The platform entry has no platform component.");

    protected override void OnPauseChanged(bool paused)
    {
        App.Audio.Paused = paused;
        if (paused)
            SaveOnce();
        else
            shouldSave = true;
    }

    protected override void OnQuit() => SaveOnce();

    protected override void OnDestroyed()
    {
        App.Timers.CancelAll(Node);
        if (Platform?.Node.Parent == Node)
            Platform = null;
    }

    private void SaveOnce()
    {
        var global = Global.Singleton;
        if (!shouldSave || global.saveManager is null)
            return;
        global.saveManager.SaveData();
        shouldSave = false;
        global.socialAndStats?.Save();
    }

    /// <summary>Forgets the published component, so that the next game in the same process starts clean.</summary>
    internal static void ResetForNewGame() => Platform = null;
}
