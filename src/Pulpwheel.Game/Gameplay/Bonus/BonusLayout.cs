using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Gameplay.Bonus;

/// <summary>
/// The bonus's pieces: in the field, the root its fruit fly under; on the in-level screen, the banner that opens
/// it, the seconds left where the score stands, the fruit counter over the cup, the tap hint and the time-up stamp.
/// </summary>
public static class BonusLayout
{
    public const string BarSprite = "bonus_bar_fill";
    public const string TipSprite = "bonus_bar_tip";
    public const string BurstSprite = "bonus_burst";
    public const string HandSprite = "ui_hand_pointer";
    public const string SparkleSprite = "fx_sparkle_star";
    public const string OverlayName = "BonusLevelUI";
    public const string BannerName = "EnterAnimation";
    public const string CounterName = "CoinBg";
    public const string SecondsName = "SecondsText";
    public const string TapName = "TapAnimation";
    public const string TimeUpName = "TimeUp";

    private static readonly Color Hurry = Color.Hex("#ff5a3a");
    private static readonly Color HurryEdge = Color.Hex("#5a0a05");
    private const float SecondsSize = 190f;
    private const float SecondsY = 330f;
    private const float TickScale = 1.25f;
    private const float HurryScale = 1.5f;
    private const float TickTime = 0.25f;

    // The counter floats over the cup, clear of the halves falling in.
    private static readonly Vector2 CounterPlace = new(-400, -470);
    private static readonly Vector2 TapPlace = new(150, -640);
    private const float TapDip = 30f;
    private const float TapTime = 0.35f;
    private const float BumpScale = 1.2f;
    private const float BumpTime = 0.08f;
    private const float BannerPopTime = 0.35f;
    private const float BurstTurnTime = 6f;
    private const float StampSize = 140f;
    private const float StampTime = 0.3f;
    private const float StampFrom = 2.2f;
    private const float StampHold = 1.1f;

    /// <summary>The bonus's node in the field: the component and the root of the tossed fruit.</summary>
    public static Node Build(GameApp app)
    {
        var node = new Node(BonusLevel.NodeName);
        var fruitRoot = node.AddChild(new Node("FruitRoot"));
        var sprites = app.Graphics.Sprites;
        node.AddComponent(
            new BonusLevel
            {
                fruitRoot = fruitRoot,
                levelSpriteBonus = sprites.TryGet(BarSprite),
                levelSpriteTip = sprites.TryGet(TipSprite),
            }
        );
        return node;
    }

    /// <summary>The bonus's parts of the in-level screen, all hidden; they are handed to <paramref name="bonus"/>.</summary>
    public static Node Overlay(BonusLevel bonus)
    {
        var seconds = Ui.Text("9", SecondsSize, Color.White, Palette.Ink, 16, SecondsName)
            .Size(400, SecondsSize * 1.2f)
            .At(0, SecondsY)
            .Hidden();
        var counter = CounterPill
            .Build(CurrencyKind.Coin, out var number, out _, CounterName)
            .At(CounterPlace.X, CounterPlace.Y)
            .Hidden();
        var hand = Ui.Image(Art.Sprite(HandSprite), 150, 150, TapName).At(TapPlace.X, TapPlace.Y).Hidden();
        hand.Get<UiImage>().PreserveAspect = true;
        hand.Get<UiImage>().RaycastTarget = false;
        hand.Add<TapMotion>();
        var stamp = GameButton
            .Text("bonus_time_up", StampSize, HurryEdge, TimeUpName)
            .Size(900, StampSize * 1.4f)
            .Hidden();
        stamp.Get<UiText>().Color = Color.Hex("#ffe066");
        var banner = Banner();
        bonus.secondsText = seconds.Get<UiText>();
        bonus.coinBg = counter;
        bonus.coinText = number;
        bonus.tapAnimation = hand;
        bonus.timeUp = stamp;
        bonus.enterAnimation = banner;
        return Ui.Panel(OverlayName).With(seconds, counter, hand, stamp, banner);
    }

    /// <summary>
    /// "CRAZY LEVEL" on a ribbon in front of turning rays. The football event's crazy level shows the same banner
    /// with its own text, found under <paramref name="key"/> in the language tables.
    /// </summary>
    public static Node Banner(string? key = null, string name = BannerName)
    {
        var burst = Ui.Image(Art.Sprite(BurstSprite), 760, 760, "Burst");
        var text = key is null
            ? Ui.Text(BonusLevel.Title, 92, Color.White, Palette.PinkEdge, 14, "Text")
            : GameButton.Text(key, 92, Palette.PinkEdge, "Text");
        text.Get<UiText>().BestFit = true;
        var ribbon = Ui.Image(Art.Sprite(Art.RibbonTitle), 900, 220, "Ribbon").With(text.Stretch(120, 60, 120, 34));
        var stars = new Node("Stars")
            .Rect(Anchor.Center, 10, 10)
            .With(Star(-380, 120, 90), Star(390, 100, 70), Star(300, -130, 56));
        return new Node(name).Rect(Anchor.Center, 900, 400).With(burst, ribbon, stars).Hidden();
    }

    private static Node Star(float x, float y, float size) =>
        Ui.Image(Art.Sprite(SparkleSprite), size, size, "Star").At(x, y);

    /// <summary>The sparkle that rides on the timer's marker.</summary>
    public static Node Sparkle()
    {
        var star = Ui.Image(Art.Sprite(SparkleSprite), 72, 72, "LineStar");
        star.Get<UiImage>().RaycastTarget = false;
        star.Add<TwinkleMotion>();
        return star;
    }

    /// <summary>
    /// The banner's own motion: it pops in while its rays turn and its stars twinkle. A banner without those parts
    /// comes in as it is.
    /// </summary>
    public static void PlayBanner(Node banner)
    {
        if (banner.Find("Ribbon") is { } ribbon)
        {
            ribbon.KillTweens();
            ribbon.LocalScale = Vector2.Zero;
            ribbon.ScaleTo(1f, BannerPopTime).SetEase(Ease.OutBack).SetOwner(ribbon);
        }
        if (banner.Find("Burst") is { } burst)
        {
            burst.KillTweens();
            burst.LocalScale = Vector2.Zero;
            burst.ScaleTo(1f, BannerPopTime * 1.5f).SetEase(Ease.OutBack).SetOwner(burst);
            burst.RotateTo(burst.LocalRotation - 360, BurstTurnTime, RotateMode.Full).SetLoops(-1).SetOwner(burst);
        }
        var i = 0;
        foreach (var star in banner.Find("Stars")?.Children ?? [])
            CommonAnimations.GrowIn(star, BannerPopTime, 0.15f + 0.1f * i++);
    }

    /// <summary>A new second: the number kicks, bigger and red in the last seconds.</summary>
    public static void Tick(UiText seconds, bool hurry)
    {
        seconds.Color = hurry ? Hurry : Color.White;
        seconds.OutlineColor = hurry ? HurryEdge : Palette.Ink;
        var node = seconds.Node;
        node.KillTweens();
        node.LocalScale = new Vector2(hurry ? HurryScale : TickScale);
        node.ScaleTo(1f, TickTime).SetEase(Ease.OutQuad).SetOwner(node);
    }

    /// <summary>The fruit counter jumps as each fruit lands in the cup.</summary>
    public static void Bump(Node counter)
    {
        counter.KillTweens();
        counter.LocalScale = new Vector2(BumpScale);
        counter.ScaleTo(1f, BumpTime * 2).SetEase(Ease.OutBack).SetOwner(counter);
    }

    /// <summary>The time-up stamp slams in over the field and makes way for the glass of juice.</summary>
    public static void Stamp(Node stamp)
    {
        stamp.KillTweens();
        stamp.SetActive(true);
        stamp.LocalScale = new Vector2(StampFrom);
        stamp
            .App.Tweens.Sequence()
            .Append(stamp.ScaleTo(1f, StampTime).SetEase(Ease.OutBack))
            .AppendInterval(StampHold)
            .Append(stamp.ScaleTo(0f, StampTime).SetEase(Ease.InBack))
            .AppendCallback(() => stamp.SetActive(false))
            .SetOwner(stamp);
    }

    /// <summary>The hand dips as if tapping, again and again.</summary>
    private sealed class TapMotion : Component
    {
        protected override void OnEnabled()
        {
            var rect = Node.UiRect();
            rect.AnchoredPosition = TapPlace;
            rect.MoveAnchoredTo(TapPlace + new Vector2(0, -TapDip), TapTime)
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopType.Yoyo)
                .SetOwner(Node);
        }

        protected override void OnDisabled() => Node.KillTweens();
    }

    /// <summary>A slow turn and a gentle pulse.</summary>
    private sealed class TwinkleMotion : Component
    {
        protected override void OnEnabled()
        {
            Node.RotateTo(Node.LocalRotation - 360, 2f, RotateMode.Full).SetLoops(-1).SetOwner(Node);
            Node.ScaleTo(1.3f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetOwner(Node);
        }

        protected override void OnDisabled() => Node.KillTweens();
    }
}
