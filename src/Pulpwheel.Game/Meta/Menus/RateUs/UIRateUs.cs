using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.Menus.RateUs;

/// <summary>
/// The pop-up that asks for a rating: five blinking stars to choose from, a rate button once one is chosen, and a
/// decline button that only becomes pressable after a moment. Four or five stars open the store page. Either
/// answer is saved, and the menu never asks again.
/// </summary>
public sealed class UIRateUs : Component
{
    public const int StarCount = 5;
    public const float PopTime = 0.2f;
    public const float PopStagger = 0.1f;
    public const float BlinkHalf = 0.34f;
    public const float DeclineFadeDelay = 2f;
    public const float DeclineFadeTime = 1f;
    public const float DeclineLock = 3f;

    /// <summary>The lowest star index (0 to 4) that counts as a good rating and sends the player to the store.</summary>
    public const int StoreFromStar = 3;

    public UiImage?[] stars = new UiImage?[StarCount];
    public UiButton? btnThanks;
    public UiText? textThanks;
    public Node? btnTate;
    public int rate;
    public Sequence? Fadetween;

    /// <summary>The store page of this app, as the system's store program understands it.</summary>
    public static string StoreAddress(string packageId) => "market://details?id=" + Uri.EscapeDataString(packageId);

    protected override void OnEnabled()
    {
        var blink = App.Tweens.Sequence();
        for (var i = 0; i < StarCount; i++)
        {
            var star = stars[i]!;
            star.Node.SetActive(true);
            var slot = star.Node.Parent!;
            slot.LocalScale = Vector2.Zero;
            slot.ScaleTo(1f, PopTime).SetEase(Ease.OutBack).SetDelay(PopStagger * i).SetOwner(Node);
            star.Color = Color.White.WithAlpha(0f);
            blink.Insert(0f, star.Fade(1f, BlinkHalf).SetEase(Ease.OutSine));
            blink.Insert(BlinkHalf, star.Fade(0f, BlinkHalf).SetEase(Ease.Linear));
        }
        Fadetween = blink.SetLoops(-1).OnKill(StopBlinking).SetOwner(Node);
        if (btnThanks is not null)
            btnThanks.Interactable = false;
        if (textThanks is not null)
        {
            textThanks.Color = textThanks.Color.WithAlpha(0f);
            textThanks.Fade(1f, DeclineFadeTime).SetDelay(DeclineFadeDelay).SetOwner(Node);
        }
        App.Timers.Add(DeclineLock, () => btnThanks!.Interactable = true, owner: Node);
        btnTate?.SetActive(false);
    }

    protected override void OnDisabled() => Fadetween?.Kill();

    public void OnClickStar(int id)
    {
        rate = id;
        for (var i = 0; i < StarCount; i++)
            stars[i]!.Node.SetActive(i <= id);
        btnTate?.SetActive(true);
        Fadetween?.Kill();
    }

    public void OnClickRate()
    {
        if (rate >= StoreFromStar)
            Opener?.Open(StoreAddress(Global.Singleton.settings.PackageId));
        SaveAndClose();
        Global.Singleton.socialAndStats.OnCustomEvent("Rate_Star" + (rate + 1));
    }

    public void OnClickThanks()
    {
        SaveAndClose();
        Global.Singleton.socialAndStats.OnCustomEvent("Rate_Thanks");
    }

    public void SaveAndClose()
    {
        var save = Global.Singleton.saveManager;
        save.playerData.rateus = 1;
        save.SaveData();
        Node.SetActive(false);
    }

    private static ISystemOpener? Opener => Global.Singleton.settings.Opener;

    private void StopBlinking()
    {
        foreach (var star in stars)
        {
            if (star is not null)
                star.Color = Color.White;
        }
        Fadetween = null;
    }
}
