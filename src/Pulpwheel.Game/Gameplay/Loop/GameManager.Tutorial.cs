/*
 * Shows the tap hint when play starts on the first ring of level 1, then swaps it at the first cut
 * for a praise line followed by the goal. DelayedStart calls ShowTutorial, and OnKnifeHit calls
 * ShowSecondTutorial before it hides the tutorial node. That node's active state is therefore what
 * lets the second step run once. Hints still on screen are held in tutorialTap and tutorialTip, so
 * that a quit can release them.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Feedback;

namespace Pulpwheel.Game.Gameplay.Loop;

// The first ring of the first level says what to do, and after the first cut what the goal is.
public partial class GameManager
{
    private const float TapHintSize = 60f;
    private const float NiceCutSize = 90f;
    private const float GoalSize = 70f;
    private const float HintPopTime = 0.2f;
    private const float NiceCutHold = 1f;
    /// <summary>
    /// Must cover the whole praise sequence: 0.2 + 1 + 0.2 = 1.4 s. It is also the goal's wait, so
    /// the two lines do not overlap.
    /// </summary>
    private const float NiceCutLife = 1.4f;
    private const float GoalHold = 3f;
    /// <summary>
    /// The goal's sequence ends at 1.4 + 0.2 + 3 + 0.2 = 4.8 s, so the release at 5 s comes after
    /// it has shrunk away.
    /// </summary>
    private const float GoalLife = 5f;
    private static readonly Vector2 TapHintOffset = new(0, 1.6f);
    private static readonly Vector2 NiceCutOffset = new(0, 2.6f);
    private static readonly Vector2 GoalOffset = new(0, 1.4f);
    private static readonly Vector2 GoalBox = new(900, 300);

    public void ShowTutorial()
    {
        if (tutorial is null || canvas is null)
            return;
        if (Global.Singleton.saveManager.playerData.level.GetValue() != 1 || pieceManager.index != 0)
            return;
        tutorial.SetActive(true);
        tutorialTap = Hint("tutorial_1", TapHintSize, tutorial.Position + TapHintOffset, 1f);
    }

    public void ShowSecondTutorial()
    {
        // Runs on every hit; a missing or hidden tutorial node means there is no hint to follow
        // up.
        if (tutorial is not { ActiveSelf: true } || canvas is null)
            return;
        if (tutorialTap is not null)
            ScorePopup.Release(tutorialTap);
        tutorialTap = null;
        var niceCut = Hint("tutorial_2", NiceCutSize, tutorial.Position + NiceCutOffset, 0f);
        App.Tweens.Sequence()
            .Append(niceCut.ScaleTo(1f, HintPopTime).SetEase(Ease.InQuad))
            .AppendInterval(NiceCutHold)
            .Append(niceCut.ScaleTo(0f, HintPopTime).SetEase(Ease.InQuad))
            .SetOwner(niceCut);
        // No field holds this node, so the release here needs no check against a quit.
        App.Tweens.Delay(NiceCutLife, () => ScorePopup.Release(niceCut));
        var goal = Hint("tutorial_3", GoalSize, tutorial.Position + GoalOffset, 0f);
        goal.Get<UiRect>().SizeDelta = GoalBox;
        // Comparing nodes alone would not do if a later run's hint were given the same node, so
        // the run is remembered too.
        var run = RunId;
        tutorialTip = goal;
        App.Tweens.Sequence()
            .AppendInterval(NiceCutLife)
            .Append(goal.ScaleTo(1f, HintPopTime).SetEase(Ease.InQuad))
            .AppendInterval(GoalHold)
            .Append(goal.ScaleTo(0f, HintPopTime).SetEase(Ease.InQuad))
            .SetOwner(goal);
        App.Tweens.Delay(
            GoalLife,
            () =>
            {
                // Only while it is still this hint: a quit may already have taken it back.
                if (tutorialTip == goal && run == RunId)
                {
                    ScorePopup.Release(goal);
                    tutorialTip = null;
                }
            }
        );
        Global.Singleton.socialAndStats.FinishGuide();
    }

    /// <summary>
    /// Callers must have checked canvas for null. A scale of 1 shows the text at once, while 0
    /// keeps it unseen until a tween opens it.
    /// </summary>
    private Node Hint(string key, float size, Vector2 at, float scale)
    {
        var text = ScorePopup.Take(canvas!, at, Global.Singleton.langManager.GetTranslation(key), size, Color.White);
        text.Node.LocalScale = new Vector2(scale);
        return text.Node;
    }
}
