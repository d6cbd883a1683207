using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The last run's score on the home, counting up from 0 over two seconds.</summary>
public sealed class ChallengeUIHomeScore : Component
{
    public const float TextChangeTime = 2f;

    public UiText scoreText = null!;
    public float textChangeTimer;

    /// <summary>The score counted up to; 0 when idle.</summary>
    public int targetScore;

    protected override void OnEnabled() => textChangeTimer = 0;

    protected override void Update()
    {
        if (targetScore == 0)
            return;
        textChangeTimer += App.Clock.DeltaTime;
        if (textChangeTimer >= TextChangeTime)
        {
            scoreText.Text = targetScore.ToString(CultureInfo.InvariantCulture);
            textChangeTimer = 0;
            targetScore = 0;
            return;
        }
        var shown = (int)MathF.Floor(Math.Clamp(textChangeTimer / TextChangeTime, 0, 1) * targetScore);
        scoreText.Text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
