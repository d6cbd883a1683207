using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The weapon shop's screen: the back button, the selected weapon large with its name and skill, the pages of
/// cells under their title with a dot per page, and the buttons of the page shown. The lottery machine and the
/// hint for short money lie over it.
/// </summary>
public static class WeaponShopPanel
{
    public const float PageWidth = 900f;
    public const float PageHeight = 720f;

    /// <summary>Four across and up to four down: every kind's sixteen weapons fit on its page, in the big cells.</summary>
    public const int Columns = 4;
    public const float CellSpacing = 14f;

    /// <summary>The room between cells across: the four columns spread over the page's width.</summary>
    public const float ColumnSpacing = 44f;

    private const float PreviewSize = 420f;
    private const float NameY = -545f;
    private const float GridTop = -770f;
    private const float GridPanelHeight = 900f;
    private const float BodyHeight = -GridTop + GridPanelHeight;
    private const float ButtonBand = 1920f - BodyHeight;
    private const float DotSize = 34f;
    private const float DotGap = 22f;

    /// <summary>The shop panel, hidden, with its grid built; add it under the hub's panels.</summary>
    public static Node Build()
    {
        var menu = new UIWeaponMenu();
        var buttons = new UIWeaponMenuButtonEvent { menu = menu };
        var strip = new UIWeaponScrollView { menu = menu };
        menu.wbe = buttons;
        menu.sb = strip;

        var scroll = Ui.ScrollView(PageWidth, PageHeight, horizontal: true, out var content, "WeaponScrollView")
            .Rect(Anchor.Top, PageWidth, PageHeight)
            .At(0, -100);
        content.Stack(0, vertical: false, fit: true);
        var scrollView = scroll.Get<UiScrollView>();
        scrollView.PageSize = PageWidth;
        strip.scrollRect = scrollView;
        scroll.AddComponent(strip);
        scroll.AddComponent<UIWeaponMenuItemAnimation>();
        menu.content = content;

        var dots = new Node("Dots")
            .Rect(Anchor.Bottom, UIWeaponScrollView.PageCount * (DotSize + DotGap), DotSize)
            .At(0, 28);
        dots.Stack(DotGap, vertical: false);
        strip.images = new UiImage[UIWeaponScrollView.PageCount];
        for (var i = 0; i < strip.images.Length; i++)
        {
            dots.With(Ui.Image(Art.Sprite("ui_dot_page_on"), DotSize, DotSize, "Dot" + (i + 1)).Keep(out UiImage dot));
            dot.Color = UIWeaponScrollView.DotOff;
            strip.images[i] = dot;
        }
        var title = Ui.Image(Art.Sprite(Art.RibbonPill), 380, 96, "TypeName")
            .Rect(Anchor.Top)
            .At(0, 30)
            .With(
                Ui.Text("", 46, Color.White, Palette.PinkEdge, 9, "Text")
                    .Stretch(30, 10, 30, 4)
                    .Keep(out UiText titleText)
            );
        titleText.BestFit = true;
        strip.typeNameText = titleText;
        var grid = Ui.Image(Art.Sprite(Art.Inset), 980, GridPanelHeight, "GridPanel")
            .Rect(Anchor.Top, 980, GridPanelHeight)
            .Pivot(0.5f, 1f)
            .At(0, GridTop)
            .With(scroll, dots, title);

        strip.BtnList = ShopButtons.Build(buttons, out var groups);
        var hint = SlidingHint.Build(out var slidingHint, "NotSufficientFundsHint");
        buttons.NotSufficientFundsHint = slidingHint;
        var lottery = WeaponLotteryLayout.Build(buttons);
        buttons.weaponLotteryObj = lottery.Get<WeaponLotteryPanel>();

        var back = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite("ui_icon_back"), buttons.GobackButtonEvent, "BackButton")
            .Rect(Anchor.TopLeft)
            .Pivot(0.5f, 0.5f)
            .At(100, -100);
        // The preview and the grid keep their 9:16 places under each other; a taller screen centres the two
        // between the top edge and the buttons.
        var body = CentreInTallArea.Build("ShopBody", BodyHeight).With(Preview(menu), grid);
        var area = Ui.Panel("ShopArea").Stretch(bottom: ButtonBand).With(body);
        var shopContent = Ui.Panel("ShopContent").With(area, groups, back);
        buttons.weaponLotteryObj.shopContent = shopContent;
        var panel = Ui.Panel(UITool.WeaponBarMenuPanel).With(shopContent, lottery, hint);
        panel.AddComponent(menu);
        panel.AddComponent(buttons);
        menu.Instance();
        foreach (var group in strip.BtnList)
            group.SetActive(false);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>One page of cells: the strip's content holds the pages side by side.</summary>
    public static Node Page(string name)
    {
        var page = Ui.Box(name, PageWidth, PageHeight);
        page.Grid(new Vector2(WeaponCell.Size, WeaponCell.Size), new Vector2(ColumnSpacing, CellSpacing), Columns);
        page.Get<UiGrid>().ChildAlignment = Align.Top;
        return page;
    }

    /// <summary>A lottery button of a page with nothing left to give reads "All collected!" instead of its price.</summary>
    public static void ShowAllOwned(Node buy, bool allOwned)
    {
        buy.Child(ShopButtons.AllOwnedName).SetActive(allOwned);
        buy.Child(GameButton.LabelName).SetActive(!allOwned);
        buy.Child("UsuallyImage").SetActive(!allOwned);
    }

    private static Node Preview(UIWeaponMenu menu)
    {
        var picture = Ui.Image(null, PreviewSize, PreviewSize, "ShowWeaponImage").Keep(out UiImage image);
        image.PreserveAspect = true;
        picture.LocalRotation = WeaponReveal.RestAngle;
        var frame = Ui.Box("ShowWeaponBgImage", PreviewSize, PreviewSize)
            .With(Ui.Image(Art.Sprite("fx_glow"), 560, 560, "Glow").Tint(Color.White.WithAlpha(0.35f)), picture);
        // The name and the skill line stand clear of the page title's ribbon below them.
        var name = Ui.Text("", 60, Color.White, Palette.Ink, 12, "WeaponNameText")
            .Rect(Anchor.Top, 900, 84)
            .At(0, NameY);
        var explainIcon = Ui.Image(Art.Sprite("ui_icon_lightning"), 48, 48, "SkillIcon");
        var explain = Ui.Text("", 38, Palette.Subtitle, Palette.Ink, 6, "ExplainText")
            .Rect(Anchor.Top, 880, 90)
            .At(0, NameY - 83)
            .With(explainIcon);
        explain.Get<UiText>().BestFit = true;
        // A weapon not owned yet has no name on show: its row tells the levels to go or the videos to watch.
        var levels = Ui.Text("", 52, Color.White, Palette.Ink, 10, "LevelWeaponDesc")
            .Rect(Anchor.Top, 900, 84)
            .At(0, NameY);
        var view = GameButton
            .Button(ButtonRole.Video, "0/0", menu.wbe.ViedButtonEvent, Art.Sprite(Art.Video), 320, 110, "ViedButton")
            .Rect(Anchor.Top, 320, 110)
            .At(0, -540);
        menu.showWeaponFrame = frame;
        menu.showWeaponImage = image;
        menu.WeaponNameText = name.Get<UiText>();
        menu.explainText = explain.Get<UiText>();
        menu.explainImage = explainIcon;
        menu.levelWeaponDesc = levels.Get<UiText>();
        menu.viewBtn = view.Hidden();
        menu.viewText = view.Child(GameButton.LabelName).Get<UiText>();
        var area = Ui.Box("PreviewArea", PreviewSize, PreviewSize)
            .Rect(Anchor.Top, PreviewSize, PreviewSize)
            .At(0, -130)
            .With(frame);
        return Ui.Panel("Preview").With(area, name, explain, levels, view);
    }
}
