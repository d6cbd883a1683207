using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.DevTools;

/// <summary>
/// Puts the developer tools in the game scene in developer mode, and nothing otherwise: a canvas over every
/// other with the touch sequence, the keyboard toolkit (switched on), the juice key and the level picker with
/// its buttons in a column at the top of the right edge, beside the logo and above the menu's side buttons,
/// where a level has nothing either.
/// </summary>
public static class DeveloperTools
{
    public const string CanvasName = "DevCanvas";
    public const int CanvasOrder = 300;
    public const float ButtonWidth = 232f;
    public const float ButtonHeight = 84f;
    public const float LabelSize = 40f;
    public const float ColumnX = -126f;
    public const float ColumnTop = 770f;
    public const float ColumnStep = 94f;

    /// <summary>
    /// Has the scene decide when it starts: it is built while the splash still loads the settings, and it
    /// starts only once they are in place.
    /// </summary>
    public static void AddTo(Scene scene) => scene.Add(new Node("DevTools")).AddComponent<Maker>();

    /// <summary>The tools' canvas, added to the scene: they read the managers, which exist by the time it runs.</summary>
    public static Node Build(Scene scene)
    {
        var settings = Global.Singleton.settings;
        var canvas = scene.Add(Ui.Canvas(CanvasName, CanvasOrder, UIPanelSwitch.CanvasMatch(scene.App.ScreenSize)));
        canvas.AddComponent<JuiceKey>();

        var cheat = canvas.AddChild(Ui.Panel("CheatToolkit"));
        cheat.AddChild(ColumnButton("dev_weapons", null, CheatToolkit.RestoreButtonName, 0));
        var toolkit = cheat.AddComponent<CheatToolkit>();
        if (settings.TouchSequence is { } codes)
            toolkit.unlock_weapon = [.. codes];

        var keys = canvas.AddChild(new Node("EditorToolkit"));
        var editor = keys.AddComponent<EditorToolkit>();
        if (settings.KeySequences is { } words)
            editor.words = [.. words];
        // It switches itself off when made; developer mode is what switches it on.
        keys.SetActive(true);

        canvas.AddChild(LevelSelectionLayout.Build());
        return canvas;
    }

    /// <summary>A pink button of the tools' column; <paramref name="row"/> counts down from the top.</summary>
    public static Node ColumnButton(string label, Action? onClick, string name, int row)
    {
        var button = GameButton
            .Button(ButtonRole.Special, label, onClick, width: ButtonWidth, height: ButtonHeight, name: name)
            .Rect(Anchor.Right, ButtonWidth, ButtonHeight)
            .At(ColumnX, ColumnTop - row * ColumnStep);
        // One line, smaller than a full button's: a word broken over two lines reads as two words.
        var text = button.Child(GameButton.LabelName).Get<UiText>();
        text.Wrap = false;
        text.FontSize = LabelSize;
        return button;
    }

    private sealed class Maker : Component
    {
        protected override void OnCreated()
        {
            if (Global.Singleton.settings.DeveloperTools)
                Build(Node.Scene!);
            Node.Destroy();
        }
    }
}
