/*
 * Builds the picker's node tree around one LevelSelection component. The component is created
 * first so that the dialog and the buttons can bind to its methods, then its fields receive the
 * finished nodes, and it joins the root last, because its OnCreated switches on btnOpen and
 * btnNext and passes over a null one. Level rows are not made here: Show calls Item for each level
 * the first time the list opens.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.DevTools;

/// <summary>The level picker: its three buttons in the tools' column and the list, a pop-up that starts hidden.</summary>
public static class LevelSelectionLayout
{
    public const string OpenName = "btnOpen";
    public const string NextName = "btnNext";
    public const string GrantName = "btnJB";
    public const string ListName = "LevelList";
    public const float ListWidth = 720f;
    public const float ListHeight = 940f;
    public const float ItemWidth = 600f;
    /// <summary>
    /// Smaller than the 120 spacing of LevelSelection.ItemHeight, which leaves a gap of 16 between
    /// rows.
    /// </summary>
    public const float ItemHeight = 104f;
    public const float ItemTextSize = 52f;

    public static Node Build()
    {
        var picker = new LevelSelection();
        var list = Dialog.Build(ListName, "dev_levels_title", picker.OnClickClose, 880f, 1200f);
        list.Child(Dialog.PanelName)
            .AddChild(Ui.ScrollView(ListWidth, ListHeight, horizontal: false, out var content, "ScrollView"))
            .At(0, -40);
        // Switched on by the buttons; the scene's state is that they are off until the picker shows them.
        var open = DeveloperTools.ColumnButton("dev_levels", picker.Show, OpenName, 1).Hidden();
        var next = DeveloperTools.ColumnButton("dev_clear", picker.OnClickNext, NextName, 2).Hidden();
        // Not hidden like the other two, since the picker holds no reference with which to switch
        // it on.
        var grant = DeveloperTools.ColumnButton("dev_riches", picker.OnClickJB, GrantName, 3);
        picker.itemPrefab = Item;
        picker.itemRoot = content.UiRect();
        picker.btnOpen = open;
        picker.btnNext = next;
        picker.scrollview = list;
        var node = Ui.Panel("LevelSelection").With(open, next, grant, list.Hidden());
        node.AddComponent(picker);
        return node;
    }

    /// <summary>
    /// Show looks up the button and the child named "Text" on each row, so both must stay.
    /// </summary>
    private static Node Item() =>
        Ui.Button(Art.Sprite(Art.ButtonBlue), null, "Item")
            .Rect(Anchor.Top, ItemWidth, ItemHeight)
            .With(Ui.Text("", ItemTextSize, Color.White, Palette.BlueEdge, 9, "Text").Stretch(20, 10, 20, 8));
}
