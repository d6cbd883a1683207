using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// Puts the football event into the game scene once the menus and the mode switch exist: its pitch, and the
/// screens' manager, whose panels the menus' hub already holds, as the event's set of the mode switch.
/// </summary>
public static class FootballScene
{
    public static void AddTo(Scene scene) => scene.Add(new Node("Football")).AddComponent<Maker>();

    public static Node Build(Scene scene)
    {
        var field = FootballField.Build(scene);
        // The screens of this game, not of one before it in the same process.
        var screens = scene.App.Scenes.FindObjectOfType<FIFAUIManager>(includeInactive: true);
        if (screens is not null)
            FIFAUIManager.Instance = screens;
        var modeSwitch = Global.Singleton.modeSwitch;
        if (modeSwitch is not null)
        {
            // The screens come on first: the level loop finds them when it is made.
            Node[] objects = screens is null ? [field] : [screens.Node, field];
            modeSwitch.Register(GAME_MODE.FIFAWC, objects, screens is null ? null : () => screens.fadeTween);
        }
        return field;
    }

    private sealed class Maker : Component
    {
        protected override void OnCreated()
        {
            Build(Node.Scene!);
            Node.Destroy();
        }
    }
}
