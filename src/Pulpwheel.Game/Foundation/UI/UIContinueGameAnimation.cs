using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The opening of a continue offer: its refusal cannot be tapped for the first two seconds, while its words fade
/// in, so a tap meant for the game does not throw the offer away.
/// </summary>
public sealed class UIContinueGameAnimation : Component
{
    public const string RefusalName = "RefuseLifeButton";
    public const float TextDelay = 1.5f;
    public const float TextFade = 2f;
    public const float LockTime = 2f;

    protected override void OnEnabled()
    {
        if (Node.FindDeep(RefusalName) is not { } refusal)
            return;
        var button = refusal.Get<UiButton>();
        button.Interactable = false;
        if (refusal.Find("Text")?.GetComponent<UiText>() is { } text)
        {
            text.Color = text.Color.WithAlpha(0f);
            text.Fade(1f, TextFade).SetDelay(TextDelay).SetOwner(refusal);
        }
        App.Tweens.Delay(LockTime, () => button.Interactable = true).SetOwner(refusal);
    }
}
