using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>
/// The tiers reached during the last game, up to three, shown after it ends: taking them pays their diamonds and
/// claims them, once, and the game goes on to the screen that asked for this panel.
/// </summary>
public sealed class UINewAchimentMenu : Component
{
    public const float RowGrowTime = 0.5f;
    public const float RowDelay = 0.3f;
    public const float RowStagger = 0.05f;

    public const string DoubleVideo = "sp-11";
    public const string NextBreak = "cp-02";
    public const float ButtonWidth = 400f;

    /// <summary>The dialog's height with every row filled; it is a row shorter for each row the game did not fill.</summary>
    public const float FullHeight = 1320f;
    public const float RowGap = 20f;
    private const float ContentY = 80f;
    private const float ButtonsY = -480f;

    public readonly List<AchievementRow> rows = [];
    public Node newAchimentMenuContent = null!;
    public Node getButton = null!;
    public Node doubleButton = null!;
    private Node _body = null!;

    public static Node Build()
    {
        var menu = new UINewAchimentMenu();
        var panel = Dialog.Build(UITool.NewAchimentShowPanel, "ach_new_title", null, height: FullHeight);
        panel.AddComponent(menu);
        var body = panel.Child(Dialog.PanelName);
        menu._body = body;
        body.Child(Dialog.CloseName).Hidden(); // the rewards are taken, never passed over
        menu.newAchimentMenuContent = new Node("Content")
            .Rect(Anchor.Center, AchievementRow.Width - 120, 820)
            .At(0, ContentY);
        menu.newAchimentMenuContent.Stack(RowGap);
        for (var i = 0; i < AchievementGroups.MaxGroupsOfAGame; i++)
        {
            var row = AchievementRow.Build(null, "NewAchievementRow");
            row.Node.UiRect().SetSize(new Vector2(AchievementRow.Width - 120, AchievementRow.Height));
            menu.newAchimentMenuContent.AddChild(row.Node);
            menu.rows.Add(row);
        }
        menu.getButton = GameButton
            .Button(ButtonRole.Main, "btn_claim", menu.OnGet, width: ButtonWidth, name: "GetButton")
            .At(-ButtonWidth / 2 - 15, ButtonsY);
        menu.doubleButton = GameButton
            .Button(
                ButtonRole.Video,
                "btn_claim_x2",
                menu.OnAd,
                Art.Sprite(Art.Video),
                ButtonWidth,
                name: "DoubleButton"
            )
            .At(ButtonWidth / 2 + 15, ButtonsY);
        menu.doubleButton.Child(GameButton.LabelName).Get<UiText>().Wrap = false; // one line, smaller if need be
        body.With(menu.newAchimentMenuContent, menu.getButton, menu.doubleButton);
        return panel.Hidden();
    }

    private static UIAchimentMenuButtonEvent Achievements => UIPanelSwitch.instan!.amb!;

    protected override void OnEnabled()
    {
        ShowTheGameNewAchimet();
        getButton.Get<UiButton>().Interactable = true;
        doubleButton.Get<UiButton>().Interactable = true;
        Global.Singleton.adManager.ShowBanner(2, "b-04");
        Global.Singleton.analyticsService.OnEvent("achievement_show");
    }

    protected override void OnDisabled() => Global.Singleton.adManager.ShowBanner(1, "bn-01");

    /// <summary>Fills a row per listed tier; they grow in one after the other.</summary>
    public void ShowTheGameNewAchimet()
    {
        var tiers = Achievements.groups.TiersOfTheGame().ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var node = rows[i].Node;
            node.KillTweens();
            node.LocalScale = Vector2.Zero;
            node.SetActive(i < tiers.Count);
            if (i >= tiers.Count)
                continue;
            rows[i].Draw(tiers[i], Global.Singleton.saveManager.GetAchievementCount(tiers[i].id));
            node.ScaleTo(1f, RowGrowTime)
                .SetEase(Ease.OutBack)
                .SetDelay(RowDelay + RowStagger * i)
                .SetId(node)
                .SetOwner(node);
        }
        FitRows(Math.Min(tiers.Count, rows.Count));
    }

    /// <summary>Shortens the dialog by the rows left empty, so one tier is not lost in a tall empty card.</summary>
    private void FitRows(int shown)
    {
        var shrink = (rows.Count - Math.Max(1, shown)) * (AchievementRow.Height + RowGap);
        var body = _body.UiRect();
        body.SetSize(new Vector2(body.Size.X, FullHeight - shrink));
        newAchimentMenuContent.UiRect().AnchoredPosition = new Vector2(0, ContentY - shrink / 2);
        getButton.UiRect().AnchoredPosition = new Vector2(-ButtonWidth / 2 - 15, ButtonsY + shrink / 2);
        doubleButton.UiRect().AnchoredPosition = new Vector2(ButtonWidth / 2 + 15, ButtonsY + shrink / 2);
    }

    public void OnGet()
    {
        GetTheGameNewAchimet(isAd: false);
        Global.Singleton.analyticsService.OnEvent("achievement_ordinary_click");
    }

    /// <summary>Twice the diamonds after a video; with no video to watch, the player can still take them once.</summary>
    public void OnAd()
    {
        Global.Singleton.analyticsService.OnEvent("achievement_double_click");
        var ads = Global.Singleton.adManager;
        if (ads.CheckAdAvailable())
            ads.ShowRewardedAd(DoubleVideo, OnFinishAd);
    }

    public void OnFinishAd(object? _) => GetTheGameNewAchimet(isAd: true);

    /// <summary>Pays and claims the listed tiers, once, then leaves.</summary>
    public void GetTheGameNewAchimet(bool isAd)
    {
        if (!getButton.Get<UiButton>().Interactable)
            return;
        getButton.Get<UiButton>().Interactable = false;
        doubleButton.Get<UiButton>().Interactable = false;
        Achievements.groups.GetTheGameNewAchimet(isAd);
        SwitchMenu();
    }

    /// <summary>On to the level's next screen, or to the defeat screen after a continue offer or a game given up.</summary>
    public static void SwitchMenu()
    {
        var hub = UIPanelSwitch.instan!;
        var from = hub.preSwitchMenuName;
        var goesOn = from is not null && from != UITool.ContinuedLifeMenuPanel;
        // Going on into the next level is a break like any other between levels.
        if (goesOn)
            hub.App.Tweens.Delay(
                0f,
                static () => Global.Singleton.adManager.ShowInterstitialAd(NextBreak),
                realTime: true
            );
        var next = goesOn ? UITool.GameMenuPanel : UITool.DefeatedMenuPanel;
        hub.PanelSwitch(UITool.NewAchimentShowPanel, next, UIAnEnum.fade);
        hub.preSwitchMenuName = null;
    }
}
