using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Gameplay.Screen;

/// <summary>The level bar over a level: "Level N" and how far through its rings the player is.</summary>
public sealed class UILevel : Component
{
    public const string LevelTextName = "LevelText";
    public const string SliderName = "LevelProgressSlider";

    public UiText? levelText;
    public UiSlider? LevelProgressSlider;

    private bool _following;

    protected override void OnCreated()
    {
        levelText = Node.Child(LevelTextName).Get<UiText>();
        LevelProgressSlider = Node.Child(SliderName).Get<UiSlider>();
    }

    protected override void OnEnabled()
    {
        // The screen is enabled after it has started the level: a bonus begun there has the label to itself, empty
        // until its title comes.
        if (Global.Singleton.gameManager?.bonusLevel is not { IsRunning: true })
            ShowLevel(Global.Singleton.saveManager.playerData.level.GetValue());
        // The bar follows for good: progress also moves while the screen is away, as a run ends or is given up.
        if (_following)
            return;
        _following = true;
        EventManager.StartListening(EVENT_TYPE.OnLevelProgressChange, UILevelProgress);
    }

    public void ShowLevel(int num)
    {
        if (levelText is not null)
            levelText.Text =
                Global.Singleton.langManager.GetTranslation("main_4")
                + " "
                + num.ToString(CultureInfo.InvariantCulture);
    }

    public void UILevelProgress(object? t)
    {
        if (t is float value && LevelProgressSlider is not null && !LevelProgressSlider.IsDestroyed)
            LevelProgressSlider.SetValueQuietly(value);
    }
}
