using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The strip of pages under the preview: one page per drag, a dot per page, the page's title, and the buttons
/// of the page shown. Cells that are out of view are shrunk to nothing so a drag draws only what shows.
/// </summary>
public sealed class UIWeaponScrollView : Component
{
    public const int PageCount = 7;
    public const int LotteryPages = 3;

    /// <summary>A page looked at this long counts as seen.</summary>
    public const float StayTime = 2f;

    /// <summary>After the shop opens, when the layout has settled, the hidden cells are shrunk.</summary>
    public const float FirstCullDelay = 0.8f;

    /// <summary>Half a cell's width: a cell is drawn while any part of it is inside the strip.</summary>
    public const float CullMargin = WeaponCell.Size / 2;

    public static readonly Color DotOff = Color.White.WithAlpha(0.3f);

    public UiScrollView scrollRect = null!;
    public UIWeaponMenu menu = null!;
    public Node[] BtnList = [];
    public UiImage[] images = [];
    public UiText typeNameText = null!;
    public int time;

    private int _pending = -1;
    private bool _seenLaidOut;

    protected override void OnCreated()
    {
        scrollRect.OnPageChanged = OnPageChanged;
        scrollRect.OnMoved = Cull;
    }

    protected override void OnEnabled()
    {
        _seenLaidOut = false;
        BtnList[time].SetActive(true);
        App.Tweens.Delay(FirstCullDelay, Cull).SetOwner(Node);
    }

    protected override void OnDisabled()
    {
        BtnList[time].SetActive(false);
        App.Tweens.Kill(this);
    }

    /// <summary>Moves to a page; the move waits for the frame that has laid the pages out.</summary>
    public void SwitchWeaponPanel(int index)
    {
        index = Math.Clamp(index, 0, PageCount - 1);
        _pending = index;
        Show(index);
        if (scrollRect.ScrollRange > 0)
            ApplyPending();
    }

    protected override void Update()
    {
        if (_pending >= 0 && scrollRect.ScrollRange > 0)
            ApplyPending();
        if (!_seenLaidOut && scrollRect.ScrollRange > 0)
        {
            _seenLaidOut = true;
            Cull();
        }
    }

    public void TypeNameCut()
    {
        var tables = Global.Singleton.configManager;
        var catalog = tables.weaponCatalogConfigs.Values.FirstOrDefault(c => c.order == time + 1);
        typeNameText.Text = catalog is null ? "" : Global.Singleton.langManager.GetTranslation(catalog.desc);
    }

    /// <summary>Shrinks the cells outside the view to nothing and brings back those inside.</summary>
    public void Cull()
    {
        var view = scrollRect.Rect;
        var left = view.WorldPoint(new Vector2(0, 0.5f)).X;
        var right = view.WorldPoint(new Vector2(1, 0.5f)).X;
        var margin = CullMargin * (right - left) / WeaponShopPanel.PageWidth;
        foreach (var page in scrollRect.Content!.Node.Children)
        {
            foreach (var cell in page.Children)
            {
                var x = cell.Position.X;
                var inView = x >= left - margin && x <= right + margin;
                cell.LocalScale = inView ? Vector2.One : Vector2.Zero;
            }
        }
    }

    /// <summary>The pips of the current lottery page's video button: videos watched towards the triple one.</summary>
    public void RefreshVideoCount()
    {
        if (time >= LotteryPages)
            return;
        var data = Global.Singleton.saveManager.playerData;
        var counter = (time == LotteryPages - 1 ? data.videoDiamond : data.videoCoin).GetValue();
        var video = BtnList[time].Child("ADAwardButton");
        for (var i = 1; i <= UIWeaponMenuButtonEvent.NormalVideosBeforeTriple; i++)
            video.Child("count" + i + "/active").SetActive(i <= counter);
        video.Child("tripple").SetActive(counter >= UIWeaponMenuButtonEvent.NormalVideosBeforeTriple);
    }

    private void ApplyPending()
    {
        var index = _pending;
        _pending = -1;
        scrollRect.ScrollToPage(index, instant: true);
        Cull();
    }

    private void OnPageChanged(int page)
    {
        if (page == time)
            return;
        Show(page);
        menu.BtnPanelChanged(null);
    }

    private void Show(int index)
    {
        BtnList[time].SetActive(false);
        images[time].Color = DotOff;
        time = index;
        BtnList[time].SetActive(true);
        images[time].Color = Color.White;
        TypeNameCut();
        RefreshVideoCount();
        App.Tweens.Kill(this);
        App.Tweens.Delay(StayTime, Stayed).SetId(this).SetOwner(Node);
    }

    private void Stayed()
    {
        var analytics = Global.Singleton.analyticsService;
        analytics.SetParam("zeph_id", time.ToString(System.Globalization.CultureInfo.InvariantCulture));
        analytics.OnEvent("weapon_refresh");
    }
}
