using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.ModeSwitch;

/// <summary>
/// Puts the mode switch into the game scene, once the playing field and the menus exist: the normal game's set is
/// its field, its bonus level and its main menu. The panel hub is in no set; it stays on in every mode.
/// </summary>
public static class ModeSwitchScene
{
    public const string NodeName = "GameModeSwitch";

    /// <summary>Has the scene make the switch when it starts, after the menus that are added before it.</summary>
    public static void AddTo(Scene scene) => scene.Add(new Node(NodeName)).AddComponent<Maker>();

    /// <summary>The switch with the normal game's objects, without the modes' screens.</summary>
    public static GameModeSwitch Build(Scene scene)
    {
        var node = scene.Find(NodeName) ?? scene.Add(new Node(NodeName));
        var modeSwitch = node.GetComponent<GameModeSwitch>() ?? node.AddComponent<GameModeSwitch>();
        if (scene.Find("GameField") is { } field)
            modeSwitch.gameObjs.Add(field);
        // The bonus level listens for the start of a level: left on, it would toss its fruit into another mode's run.
        if (scene.Find(Gameplay.Bonus.BonusLevel.NodeName) is { } bonus)
            modeSwitch.gameObjs.Add(bonus);
        var menu = scene.Find(PanelHub.CanvasName + "/" + PanelHub.HubName + "/" + PanelHub.PanelRootName);
        if (menu?.Find(UITool.MainMenuPanel) is { } main)
            modeSwitch.gameObjs.Add(main);
        return modeSwitch;
    }

    private sealed class Maker : Component
    {
        protected override void OnCreated()
        {
            var modeSwitch = Build(Node.Scene!);
            Challenge.ChallengeScene.Build(Node.Scene!, modeSwitch);
            Destroy();
        }
    }
}
