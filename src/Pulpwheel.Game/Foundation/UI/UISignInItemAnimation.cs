using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The opening of a day list: the cards pop in one after another, the video button right after the last card,
/// and the claim button's words fade in while the eye follows the cards.
/// </summary>
public sealed class UISignInItemAnimation : Component
{
    public const float FirstDelay = 0.2f;
    public const float CardStep = 0.06f;
    public const float PopTime = 0.3f;
    public const float TextDelay = 1.5f;
    public const float TextFade = 2f;
    public const string VideoName = "DoubleRewardButton";
    public const string ClaimName = "OKButton";

    protected override void OnEnabled()
    {
        var cards = Node.Children;
        for (var i = 0; i < cards.Count; i++)
            CommonAnimations.GrowIn(cards[i], PopTime, FirstDelay + CardStep * i);
        if (Node.Parent is not { } panel)
            return;
        // Both buttons are optional: a list without them only pops its cards.
        if (panel.Find(VideoName) is { } video)
            CommonAnimations.GrowIn(video, PopTime, FirstDelay + CardStep * cards.Count);
        if (panel.Find(ClaimName)?.Find("Text")?.GetComponent<UiText>() is { } words)
        {
            words.Node.KillTweens();
            words.Color = words.Color.WithAlpha(0f);
            words.Fade(1f, TextFade).SetDelay(TextDelay).SetOwner(words.Node);
        }
    }
}
