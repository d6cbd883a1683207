/*
 * Plays the payout's entrance each time the screen is enabled. OnCreated looks up the six parts by
 * name once. OnEnabled resets them and starts delayed tweens that run side by side, so the delays
 * alone set the order. The tweens of a part are owned by that part, which lets KillTweens clear
 * leftovers before a new start. OnDisabled ends the lasting motion: the pulse of the video button
 * and the turning rays.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.BonusPayout;

/// <summary>
/// The payout's entrance: the prize, the rays behind it, the amount, the title and the video button pop in one
/// after the other; the refusal fades in last and answers only from the second second on.
/// </summary>
public sealed class UIGoldAccountsAnimation : Component
{
    public const string EffectName = "EffectImage";
    public const string TitleName = "Title";
    public const string TrophyName = "TrophyImage";
    public const string GoldName = "Gold";
    public const string VideoName = "TripleButton";
    public const string ThanksName = "NoThankButton";

    /// <summary>
    /// Delays count from the moment of enabling, so the pops overlap: the prize runs from 0.2 to
    /// 0.5 s, rays and amount from 0.3 to 0.6 s, the title from 0.4 to 0.7 s and the video button
    /// from 0.6 to 0.9 s.
    /// </summary>
    public const float PopTime = 0.3f;
    public const float EffectDelay = 0.3f;
    public const float TrophyDelay = 0.2f;
    public const float GoldDelay = 0.3f;
    public const float TitleDelay = 0.4f;
    public const float VideoDelay = 0.6f;
    public const float ThanksDelay = 0.7f;
    public const float ThanksFadeDelay = 1f;
    public const float ThanksFadeTime = 1f;
    /// <summary>
    /// Equals VideoDelay + PopTime (0.6 + 0.3), so the pulse begins when the button has reached
    /// full size. Change them together.
    /// </summary>
    public const float PulseDelay = 0.9f;

    /// <summary>One turn of the rays behind the prize.</summary>
    public const float RaysTurnTime = 8f;

    private Node _effect = null!;
    private Node _title = null!;
    private Node _trophy = null!;
    private Node _gold = null!;
    private Node _video = null!;
    private Node _thanks = null!;

    protected override void OnCreated()
    {
        // The names must match the built tree: a missing node stays null here and fails only on
        // first use in OnEnabled.
        _effect = Node.FindDeep(EffectName)!;
        _title = Node.FindDeep(TitleName)!;
        _trophy = Node.FindDeep(TrophyName)!;
        _gold = Node.FindDeep(GoldName)!;
        _video = Node.FindDeep(VideoName)!;
        _thanks = Node.FindDeep(ThanksName)!;
    }

    protected override void OnEnabled()
    {
        // The label fades as a whole, its outline with it.
        var thanksText = _thanks.Child("Text").Fading(0f).Get<AlphaGroup>();
        var thanksButton = _thanks.Get<UiButton>();
        // Locked until the sequence below has ended, at 1 s of waiting plus 1 s of fading, so an
        // early tap cannot refuse the doubling.
        thanksButton.Interactable = false;
        // The menu hides this button once an answer is given, so a reopened screen needs it back.
        _video.SetActive(true);
        foreach (var part in (Node[])[_effect, _title, _trophy, _gold, _video])
        {
            // Old tweens go first, since one still running would overwrite the zero scale set
            // next.
            part.KillTweens();
            part.LocalScale = Vector2.Zero;
        }
        // The rays start turning once they have popped.
        PopIn(_effect, EffectDelay)
            .OnComplete(() =>
                _effect
                    .RotateTo(_effect.LocalRotation - 360, RaysTurnTime, RotateMode.Full)
                    .SetLoops(-1)
                    .SetOwner(_effect)
            );
        PopIn(_trophy, TrophyDelay);
        PopIn(_gold, GoldDelay);
        PopIn(_title, TitleDelay);
        PopIn(_video, VideoDelay);
        _thanks.KillTweens();
        _thanks.ScaleTo(1f, PopTime).SetDelay(ThanksDelay).SetOwner(_thanks);
        App.Tweens.Sequence()
            .AppendInterval(ThanksFadeDelay)
            .Append(thanksText.Fade(1f, ThanksFadeTime))
            .AppendCallback(() => thanksButton.Interactable = true)
            .SetOwner(_thanks);
        App.Tweens.Delay(PulseDelay, () => CommonAnimations.BubbleAnimation(_video)).SetOwner(Node);
    }

    /// <summary>
    /// The rays loop without end (SetLoops(-1)), so they turn until they are killed here.
    /// </summary>
    protected override void OnDisabled()
    {
        CommonAnimations.CancelAnimation(_video);
        _effect.KillTweens();
        _thanks.KillTweens();
    }

    /// <summary>
    /// Returns the tween so that a caller can chain on it, as the rays do to start turning after
    /// their pop.
    /// </summary>
    private static Tween PopIn(Node part, float delay) =>
        part.ScaleTo(1f, PopTime).SetDelay(delay).SetEase(Ease.OutBack).SetOwner(part);
}
