using System.Collections;
using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.BonusPayout;

/// <summary>
/// The payout after the bonus level: the coins of the fruit cut there, twice as many after a video. It pays once
/// per opening, whatever is tapped, and a game closed on this screen takes the single amount with it.
/// </summary>
public sealed class UIGoldAccountMenu : Component
{
    public const string DoubleVideo = "sp-03";

    /// <summary>The amount counts up as it pops in, and again when a video doubles it.</summary>
    public const float CountUpDelay = 0.3f;
    public const float CountUpTime = 0.8f;
    public const int DoubleFactor = 2;
    public const int SingleIcons = 6;
    public const int DoubleIcons = 10;

    /// <summary>From the tap (or the video's end) to the next level.</summary>
    public const float LeaveDelay = 1.8f;

    /// <summary>The video's end is paid a moment later, when its break has gone from the screen.</summary>
    public const float AfterVideoDelay = 0.1f;

    public UiImage? juiceImage;
    public Node? btnVideo;
    public Node? btnThanks;
    public UiText? coinText;
    public bool needScale;

    private bool _paid;
    private bool _answered;
    private bool _videoPending;
    private int _factor = 1;
    private Routine? _count;

    private static Global G => Global.Singleton;

    private static int Collected => UIPanelSwitch.instan?.coinCountGoldLevel ?? 0;

    protected override void OnEnabled()
    {
        _paid = false;
        _answered = false;
        _videoPending = false;
        _factor = 1;
        btnThanks?.SetActive(true);
        btnVideo?.SetActive(true);
        var counters = UIPanelSwitch.instan?.goldObj;
        counters?.SetActive(true);
        if (counters is not null && counters.Children.Count > 1 && counters.Children[0].LocalScale.X < 1)
        {
            needScale = true;
            counters.Children[0].LocalScale = Vector2.One;
            counters.Children[1].LocalScale = Vector2.One;
        }
        ShowAmount(0);
        _count = StartRoutine(CountUp(0, Collected, CountUpDelay));
        if (juiceImage is not null && G.gameManager is { bonusLevel: { } bonus, juicer: { } juicer })
        {
            var list = juicer.bonus_list;
            if (list.Count > 0)
                juiceImage.Sprite = ResourceHelper.LoadJuiceSprite(
                    list[Math.Min(bonus.GetBonusLevel(), list.Count - 1)]
                );
        }
        // From here this screen answers for the coins, also when the game is closed on it.
        G.gameManager?.bonusLevel?.HandOverPayout();
    }

    protected override void OnDisabled()
    {
        if (!needScale)
            return;
        needScale = false;
        if (UIPanelSwitch.instan?.goldObj is { Children.Count: > 1 } counters)
        {
            counters.Children[0].LocalScale = Vector2.Zero;
            counters.Children[1].LocalScale = Vector2.Zero;
        }
    }

    protected override void OnQuit()
    {
        if (Node.ActiveInHierarchy)
            Pay();
    }

    /// <summary>Asks for the video that doubles the coins.</summary>
    public void TripleBtnEvent()
    {
        if (!_answered && !_videoPending && G.adManager.CheckAdAvailable())
        {
            _videoPending = true;
            G.adManager.ShowRewardedAd(DoubleVideo, PlayFinishViewAd, _ => _videoPending = false);
        }
        G.socialAndStats.OnEvent("double_rewards_click");
    }

    public void PlayFinishViewAd(object? _)
    {
        _videoPending = false;
        if (!Answer(DoubleFactor))
            return;
        App.Tweens.Delay(AfterVideoDelay, Pay).SetOwner(Node);
        App.Tweens.Delay(LeaveDelay, Leave).SetOwner(Node);
    }

    public void NoThankBtnEvent()
    {
        if (!Answer(1))
            return;
        Pay();
        App.Tweens.Delay(LeaveDelay, Leave).SetOwner(Node);
        G.socialAndStats.OnEvent("nothanks_rewards_click");
    }

    // The first answer is the only one: the buttons go at once.
    private bool Answer(int factor)
    {
        if (_answered)
            return false;
        _answered = true;
        _factor = factor;
        btnVideo?.SetActive(false);
        btnThanks?.SetActive(false);
        return true;
    }

    /// <summary>The coins of the answer given (the single amount when none was), paid once; they fly to the counter.</summary>
    private void Pay()
    {
        if (_paid)
            return;
        _paid = true;
        var coins = Collected * _factor;
        G.saveManager.ChangeCoin(coins, "unknown");
        StopRoutine(_count);
        if (_factor == 1 || !Node.ActiveInHierarchy)
            ShowAmount(coins);
        else
            _count = StartRoutine(CountUp(Collected, coins, 0f));
        // The fly is the same for any amount: more icons for the doubled coins.
        var icons =
            coins <= 0 ? 0
            : _factor == DoubleFactor ? DoubleIcons
            : SingleIcons;
        var from = coinText?.Node.Position ?? Vector2.Zero;
        UIPanelSwitch.instan?.goldObj?.GetComponent<UIGoldPanel>()?.CoinProdution(icons, from);
    }

    // The amount counts up to what is paid, so the player sees it add up.
    private IEnumerator CountUp(int from, int to, float delay)
    {
        yield return Wait.Seconds(delay);
        for (var t = 0f; t < CountUpTime; t += App.Clock.DeltaTime)
        {
            ShowAmount(from + (int)MathF.Round((to - from) * (t / CountUpTime)));
            yield return null;
        }
        ShowAmount(to);
    }

    private void ShowAmount(int coins)
    {
        if (coinText is not null)
            coinText.Text = "+ " + coins.ToString(CultureInfo.InvariantCulture);
    }

    private void Leave() =>
        UIPanelSwitch.instan?.PanelSwitch(UITool.GoldAccountMenuPanel, UITool.GameMenuPanel, UIAnEnum.nll);
}
