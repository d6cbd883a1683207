/*
 * Fills the rules pop-up each time it is shown, writing the tier scores into the row texts and
 * starting the event countdown, which stops again when the pop-up is hidden.
 */
using System.Globalization;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>The event's rules: how a run scores, what each reward needs, and the time left.</summary>
public sealed class FIFAUIInfoView : FIFAUIBase
{
    public const string PanelName = "FIFAInfoPanel";
    public const string BackName = "FIFAInfoBack";

    public UiText? TimeText;
    public UiText?[] ScoreTexts = [];

    private FIFACountdown? _countdown;

    protected override void OnEnabled() => ReloadUI();

    protected override void OnDisabled() => _countdown?.Stop();

    public void ReloadUI()
    {
        // Stops at the shorter of the two lists, so a view without texts is left alone.
        for (var i = 0; i < ScoreTexts.Length && i < FIFAConfig.Tiers.Length; i++)
        {
            if (ScoreTexts[i] is { } text)
                text.Text = FIFAConfig.Tiers[i].Score.ToString(CultureInfo.InvariantCulture);
        }
        CheckTime();
    }

    public void CheckTime()
    {
        // The countdown is made once, on first use, when TimeText has been set; later showings
        // restart the same one.
        _countdown ??= new FIFACountdown(TimeText);
        _countdown.Start(this);
    }

    public void OnBackClick()
    {
        Click();
        uiManager?.InfoToHome();
    }
}
