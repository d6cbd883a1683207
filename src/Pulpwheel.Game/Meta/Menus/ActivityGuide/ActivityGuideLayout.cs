/*
 * Builds the guide dialog in one pass and wires it to its ActivityGuidePanel. The panel object is
 * created first because the close and go buttons take its methods as callbacks. The texts are then
 * laid out on the dialog's plate and handed to the panel's fields, and the panel is attached to
 * the dialog node as its component last.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.ActivityGuide;

/// <summary>The festival guide: three lines with their pictures, a note below them and the button to go.</summary>
public static class ActivityGuideLayout
{
    /// <summary>
    /// Row i sits at RowTop - i * RowStep, which gives 250, 80 and -90.
    /// </summary>
    private const float RowTop = 250f;
    private const float RowStep = 170f;
    private const float IconSize = 130f;
    private const float LineSize = 42f;

    /// <summary>
    /// Build reads exactly lines[0] to lines[2], so fewer entries would throw. A fourth would land
    /// at -260, on top of the note at -210, and its text would not reach the panel.
    /// </summary>
    private static readonly (string Key, string Icon)[] Rows =
    [
        ("ActivityGuide_2", Icons.Tasks),
        ("ActivityGuide_3", Icons.Chest),
        ("ActivityGuide_4", Icons.Medal),
    ];

    public static Node Build()
    {
        var guide = new ActivityGuidePanel();
        var dialog = Dialog.Build(ActivityGuidePanel.PanelName, "ActivityGuide_1", guide.Close, height: 1000);
        var panel = dialog.Child(Dialog.PanelName);
        var lines = new UiText[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var icon = Ui.Image(Art.Sprite(Rows[i].Icon), IconSize, IconSize, "Icon").At(-300, 0);
            icon.Get<UiImage>().PreserveAspect = true;
            var text = GameButton.Text(Rows[i].Key, LineSize, Palette.Ink).Size(560, 130).At(80, 0);
            text.Get<UiText>().Alignment = Align.Left;
            panel.With(
                new Node("Image" + i).Rect(Anchor.Center, 820, 150).At(0, RowTop - i * RowStep).With(icon, text)
            );
            lines[i] = text.Get<UiText>();
        }
        var help = GameButton.Text("ActivityGuide_5", 38, Palette.Ink, "help").Size(780, 100).At(0, -210);
        var go = GameButton.Button(ButtonRole.Main, "task_9", guide.Go, name: "GoBtn").At(0, -350);
        panel.With(help, go);
        // The dialog and the buttons make their own labels, so these are fetched by child name
        // rather than kept from a local.
        guide.mTitle = panel.Child(Dialog.TitleName).Child(GameButton.LabelName).Get<UiText>();
        (guide.mText0, guide.mText1, guide.mText2) = (lines[0], lines[1], lines[2]);
        guide.mText3 = help.Get<UiText>();
        guide.mText4 = go.Child(GameButton.LabelName).Get<UiText>();
        dialog.AddComponent(guide);
        return dialog;
    }
}
