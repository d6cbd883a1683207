using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Lang;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>
/// The progress bar and the claim button of a task row and of an achievement row: a green fill with "count/target"
/// over it, and a button that reads and looks as the row's state says. Rows place the two parts themselves.
/// </summary>
public sealed class ClaimWidget
{
    public const string BarName = "CompletedSlider";
    public const string ButtonName = "AwardButton";
    public const float BarHeight = 44f;

    private readonly UiImage _fill;
    private readonly UiText _progress;
    private readonly UiText? _buttonText;

    private ClaimWidget(Node bar, UiImage fill, UiText progress, Node? button)
    {
        Bar = bar;
        _fill = fill;
        _progress = progress;
        Button = button;
        _buttonText = button?.Child(GameButton.LabelName).Get<UiText>();
    }

    public Node Bar { get; }

    /// <summary>The claim button; none on a row that only shows progress.</summary>
    public Node? Button { get; }

    /// <summary>A bar <paramref name="barWidth"/> wide and, given <paramref name="onClaim"/>, its button.</summary>
    public static ClaimWidget Build(float barWidth, Action? onClaim, string key, float buttonWidth, float buttonHeight)
    {
        var bar = Ui.Image(Art.Sprite(TaskArt.BarTrack), barWidth, BarHeight, BarName)
            .With(
                Ui.Filled(Art.Sprite(TaskArt.BarFillGreen), FillMethod.Horizontal, 0, "Fill")
                    .Stretch()
                    .Keep(out UiImage fill),
                Ui.Text("", 34, Color.White, Palette.Ink, 6, "ScheduleText").Stretch().Keep(out UiText progress)
            );
        var button = onClaim is null
            ? null
            : GameButton.Button(
                ButtonRole.Main,
                key,
                onClaim,
                width: buttonWidth,
                height: buttonHeight,
                name: ButtonName
            );
        return new ClaimWidget(bar, fill, progress, button);
    }

    /// <summary>Fills to <paramref name="count"/> of <paramref name="target"/>, full when there is nothing to reach.</summary>
    public void ShowProgress(int count, int target)
    {
        _fill.FillAmount = target <= 0 ? 1 : Math.Clamp(count / (float)target, 0, 1);
        _progress.Text = $"{count}/{target}";
    }

    /// <summary>The button's plate and words for the row's state; it takes taps only when <paramref name="usable"/>.</summary>
    public void ShowButton(ButtonRole role, string key, bool usable)
    {
        if (Button is null)
            return;
        GameButton.Restyle(Button, role);
        _buttonText!.Text = Global.Singleton.langManager.GetTranslation(key);
        _buttonText.Node.Get<LangLabelHelper>().key = key; // the label translates itself again when shown
        Button.Get<UiButton>().Interactable = usable;
    }
}
