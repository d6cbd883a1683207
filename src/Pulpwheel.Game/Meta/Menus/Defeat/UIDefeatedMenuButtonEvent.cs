using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Screen;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

/// <summary>
/// The defeat screen after a refused continue: the score against the best, one bonus drawn at each opening
/// (nothing, coins or diamonds for a video, or a weapon to try in the replay), and the ways on: replay, home,
/// the weapon shop, a screenshot.
/// </summary>
public sealed partial class UIDefeatedMenuButtonEvent : Component
{
    public const int NoBonus = 0;
    public const int CoinBonus = 1;
    public const int DiamondBonus = 2;
    public const int TrialBonus = 3;

    /// <summary>The weapon the first two trial bonuses lend, while the player does not own it.</summary>
    public const int FirstTrialWeapon = 65;

    /// <summary>Coins owned from which the first-affordable-weapon hint shows, once per install.</summary>
    public const int AffordableCoins = 500;

    /// <summary>How long the field's juicer takes to fade out behind the defeat.</summary>
    public const float JuicerFadeTime = 0.2f;

    public const float BadgeDelay = 0.5f;
    public const float BadgeGrowTime = 1f;
    public const float PayDelay = 0.1f;
    public const int CoinIcons = 6;
    public const string CoinVideo = "sp-09";
    public const string DiamondVideo = "sp-12";
    public const string TrialVideo = "sp-14";

    public UiText? currentScore;
    public UiText? bestScore;

    /// <summary>The weapons the trial bonus lends from.</summary>
    public List<int> lockList = [];

    /// <summary>The position in <see cref="lockList"/> of the weapon the trial bonus offers.</summary>
    public int TryWeaponId;

    /// <summary>The faces of the bonus, by kind: none, coins, diamonds, a weapon trial.</summary>
    public Node[] mainBtn = [];
    public Node? newBestImage;
    public Node? weaponMenuButtonDot;
    public int RandomReward;
    public Node? tutorial;

    /// <summary>The new-best badge's pop: over the top, then settling.</summary>
    public Curve qx = new(new Keyframe(0, 0), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1));

    private readonly Action<object?> _onWeaponRefresh;

    /// <summary>Set while the weapon shop shows in this screen's place; its back button returns here.</summary>
    private bool _inShop;

    /// <summary>The weapon the trial bonus lends this time.</summary>
    private int _trialWeapon = -1;

    public UIDefeatedMenuButtonEvent() => _onWeaponRefresh = ShowLotteryHint;

    private static Global G => Global.Singleton;

    private static UIPanelSwitch? Hub => UIPanelSwitch.instan;

    /// <summary>The weapon the trial bonus offers now; -1 when the bonus is not the trial.</summary>
    public int OfferedTrialWeapon => RandomReward == TrialBonus ? _trialWeapon : -1;

    protected override void OnCreated()
    {
        var card = Node.FindDeep(DefeatLayout.ScoreName)!;
        currentScore = card.Child("CurrentScoreText").Get<UiText>();
        bestScore = card.Child("BestScoreText").Get<UiText>();
        newBestImage = card.Child("NewBestImage");
        Node.AddComponent<UIDefeatedAnimation>();
        var config = G.configManager.gameConfig;
        mainBtn[CoinBonus].Child("Text").Get<UiText>().Text = "+" + config.defeat_coin.value;
        mainBtn[DiamondBonus].Child("Text").Get<UiText>().Text = "+" + config.defeat_diamond.value;
    }

    protected override void OnEnabled()
    {
        ShowJuicer(false);
        ShowShareGlyph();
        if (_inShop)
        {
            // Back from the shop: the same defeat, its bonus as it was.
            _inShop = false;
            Hub?.goldObj?.SetActive(true);
            ShowLotteryHint(null);
            EventManager.StartListening(EVENT_TYPE.OnWeaponRefresh, _onWeaponRefresh);
            return;
        }
        var save = G.saveManager;
        var score = G.gameManager?.GetScore() ?? 0;
        var best = save.GetHighScore();
        currentScore!.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bestScore!.Text = G.langManager.GetTranslation("fail_1") + " " + best;
        ShowNewBest(score >= best);
        _trialWeapon = -1;
        RandomReward = DrawBonus();
        tutorial?.SetActive(false);
        if (save.GetCoin() >= AffordableCoins && save.GetIsFirstCanBuyWeapon())
        {
            tutorial?.SetActive(true);
            RandomReward = NoBonus;
            save.SetFirstCanBuyWeapon();
            G.socialAndStats.SetParam("level_name", save.playerData.level.GetString());
            G.socialAndStats.OnEvent("new_game_guide");
        }
        OfferBonus(RandomReward);
        Hub?.goldObj?.SetActive(true);
        SwitchOwnWeapon();
        ShowLotteryHint(null);
        EventManager.StartListening(EVENT_TYPE.OnWeaponRefresh, _onWeaponRefresh);
        G.socialAndStats.OnEvent("level_fail_show");
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening(EVENT_TYPE.OnWeaponRefresh, _onWeaponRefresh);
        Hub?.goldObj?.SetActive(false);
        ShowJuicer(true);
    }

    /// <summary>
    /// The field's juicer stands at the bottom left, under the ways home and to the weapons: it fades out while the
    /// defeat shows and is back at once for whatever follows.
    /// </summary>
    private static void ShowJuicer(bool shown)
    {
        if (G.gameManager?.juicer?.Node is not { IsDestroyed: false } juicer)
            return;
        var group = juicer.GetComponent<AlphaGroup>() ?? juicer.AddComponent<AlphaGroup>();
        group.App.Tweens.Kill(group);
        if (shown)
            group.Alpha = 1f;
        else
            group.Fade(0f, JuicerFadeTime);
    }

    /// <summary>Ends a trial of this screen's bonus: the replay with it is over, the player's own weapon is back.</summary>
    public void SwitchOwnWeapon()
    {
        if (Hub is { isTryOutWeapon: true } hub)
            WeaponTrial.End(hub);
    }

    /// <summary>The weapons-shop dot: news of a new weapon, or a shop lottery that can be paid and still gives.</summary>
    public void ShowLotteryHint(object? _)
    {
        var news =
            G.saveManager.playerData.newEquipWeapons.Count > 0
            || (Hub?.wm is { } shop && shop.IsMeetLotteryConditionsery());
        weaponMenuButtonDot?.SetActive(news);
    }

    /// <summary>Shows one bonus in place of the one drawn; the trial bonus picks its weapon.</summary>
    public void OfferBonus(int kind)
    {
        // A trial already offered at this opening keeps its weapon: each opening makes one offer at most.
        var offered = _trialWeapon > 0;
        RandomReward = kind;
        ShowBonus(kind);
        if (kind == TrialBonus && !offered)
            TryWeapon();
    }

    /// <summary>Picks the weapon the trial bonus offers and shows it on the bonus button.</summary>
    public void TryWeapon()
    {
        var save = G.saveManager;
        if (save.IsFirstTryWeapon() && !save.IsWeaponUnlocked(FirstTrialWeapon))
        {
            _trialWeapon = FirstTrialWeapon;
            save.SetFirstTryWeapon();
        }
        else
        {
            save.NoFirstTryWeapon();
            var unowned = UnownedLockList();
            _trialWeapon = unowned.Count > 0 ? unowned[App.Random.Range(0, unowned.Count)] : -1;
            TryWeaponId = lockList.IndexOf(_trialWeapon);
        }
        var picture = mainBtn[TrialBonus].Child(DefeatLayout.TrialPictureName).Get<UiImage>();
        picture.Sprite = _trialWeapon > 0 ? ResourceHelper.LoadWeaponSprite(_trialWeapon, 1) : null;
    }

    /// <summary>Each offerable bonus equally likely; the trial only while it has a weapon to lend.</summary>
    private int DrawBonus()
    {
        var trial =
            (G.saveManager.IsFirstTryWeapon() && !G.saveManager.IsWeaponUnlocked(FirstTrialWeapon))
            || UnownedLockList().Count > 0;
        var kinds = trial ? mainBtn.Length : TrialBonus;
        return App.Random.Range(0, kinds);
    }

    private List<int> UnownedLockList() => [.. lockList.Where(id => !G.saveManager.IsWeaponUnlocked(id))];

    private void ShowBonus(int kind)
    {
        for (var i = 0; i < mainBtn.Length; i++)
            mainBtn[i].SetActive(i == kind);
    }

    // The piggy bank's widget takes the share button's place and switches its plate off: the camera goes with it.
    private void ShowShareGlyph()
    {
        if (Node.FindDeep(DefeatLayout.ShareName) is { } share && share.GetComponent<UiImage>() is { } plate)
            share.Child(GameButton.IconName).SetActive(plate.Enabled);
    }

    private void ShowNewBest(bool shown)
    {
        if (newBestImage is not { } badge)
            return;
        badge.KillTweens();
        badge.SetActive(shown);
        if (!shown)
            return;
        badge.LocalScale = Vector2.Zero;
        badge.ScaleTo(1f, BadgeGrowTime).SetDelay(BadgeDelay).SetEase(qx).SetOwner(badge);
    }
}
