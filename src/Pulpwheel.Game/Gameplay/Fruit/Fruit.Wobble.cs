/*
 * Keeps a fruit rocking while it is enabled. OnEnabled picks the counts and starts a short delay;
 * WobbleStep then queues one turn and names itself as the completion callback, so the chain feeds
 * itself until a step returns early or OnDisabled kills the tweens.
 */
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Gameplay.Fruit;

// A waiting fruit swings back and forth two or three times, spins once, and repeats, so a ring never looks still.
public partial class Fruit
{
    private const float FirstSwingDelayMax = 0.4f;
    private const float StepDelayMin = 0.1f;
    private const float StepDelayMax = 0.3f;
    private const int SwingDegreesMin = 30;
    private const int SwingDegreesMax = 59;
    private const float SwingTimeMin = 0.8f;
    private const float SwingTimeMax = 2.0f;
    private const float SpinTimeMin = 1.0f;
    private const float SpinTimeMax = 1.4f;

    public int rotate_direction = 1;
    public int rotate_loop;
    public int rotate_count = 3;
    public Tween rotateTween;

    // Made once: a method passed as a callback makes a new delegate each time, and every fruit swings often.
    private Action? _wobbleStep;

    protected override void OnEnabled()
    {
        var random = App.Random;
        if (random.Range(0, 100) < 50)
            rotate_direction = -1;
        // The upper bound is exclusive, giving 2 or 3. With rotate_loop 2 and rotate_count 3 the
        // fruit swings twice, spins, then swings three times before each later spin.
        rotate_loop = random.Range(2, 4);
        rotate_count = random.Range(2, 4);
        _wobbleStep ??= WobbleStep;
        rotateTween = App.Tweens.Delay(random.Range(0f, FirstSwingDelayMax), _wobbleStep).SetOwner(Node);
    }

    protected override void OnDisabled()
    {
        // This handle covers only the opening delay; the turns belong to the node and are killed
        // below.
        rotateTween.Kill();
        rotateTween = default;
        if (!Node.IsDestroyed)
            Node.KillTweens();
    }

    private void WobbleStep()
    {
        if (!Node.ActiveInHierarchy || isRemoved)
            return;
        var random = App.Random;
        var delay = random.Range(StepDelayMin, StepDelayMax);
        Tween step;
        if (rotate_loop != 0)
        {
            // An absolute angle, not an offset: the sign flips after each step, so successive
            // swings lean to opposite sides of upright.
            var degrees = rotate_direction * random.Range(SwingDegreesMin, SwingDegreesMax + 1);
            step = Node.RotateTo(degrees, random.Range(SwingTimeMin, SwingTimeMax));
            rotate_loop--;
        }
        else
        {
            step = Node.RotateTo(
                Node.LocalRotation + 360 * rotate_direction,
                random.Range(SpinTimeMin, SpinTimeMax),
                RotateMode.Full
            );
            rotate_loop = rotate_count;
        }
        rotate_direction = -rotate_direction;
        step.SetDelay(delay).SetEase(Ease.OutQuad).OnComplete(_wobbleStep!);
    }
}
