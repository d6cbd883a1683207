using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The top list on the home: its rows are made once and refreshed after. Each opening "loads" for a moment and
/// lands on the player's row; after a run that changed his place, his row climbs to the new one.
/// </summary>
public sealed class ChallengeToptenScrollView : Component
{
    public const float CellHeight = 158f;
    public const float LoadMin = 0.3f;
    public const float LoadMax = 1f;
    public const float ClimbPop = 1.06f;

    /// <summary>The list shows the old place this long before the player's row moves.</summary>
    public const float ClimbHold = 0.6f;

    public const float ClimbPopTime = 0.15f;
    public const float ClimbTime = 0.5f;
    public const float ClimbPerRow = 0.08f;
    public const float ClimbMaxTime = 1.4f;

    /// <summary>Rows above the player's that stay in view when the list lands on him.</summary>
    public const int RowsAbove = 2;

    public UiScrollView rect = null!;
    public UiRect itemRoot = null!;
    public Node loading = null!;
    public UiText team = null!;
    public Func<ChallengeToptenScrollViewItem> rowTemplate = null!;
    public ChallengeToptenManager manager = null!;
    public readonly List<ChallengeToptenScrollViewItem> items = [];

    /// <summary>The place the player's row shows at now, or -1 before the first showing.</summary>
    public int ShownPlace { get; private set; } = -1;

    private int _pendingClimb = -1;
    private int _climbing = -1;

    protected override void OnCreated()
    {
        manager.Refreshed += OnRefreshed;
        manager.Defeated += OnDefeat;
        manager.SeasonClosed += OnSeasonClosed;
    }

    private void OnRefreshed()
    {
        Init();
        FakeLoading();
    }

    public void Init()
    {
        while (items.Count < manager.players.Count)
        {
            var row = rowTemplate();
            row.manager = manager;
            itemRoot.Node.AddChild(row.Node);
            row.Node.LocalScale = Vector2.One;
            items.Add(row);
        }
        Refresh();
    }

    public void Refresh()
    {
        for (var i = 0; i < items.Count; i++)
        {
            var shown = i < manager.players.Count;
            items[i].Node.SetActive(shown);
            if (shown)
                items[i].Refresh(i, manager.players[i]);
        }
        ShownPlace = manager.GetMyIndex();
    }

    /// <summary>A short pretend load, then the list shows with the player's row in view, or climbing to it.</summary>
    public void FakeLoading()
    {
        var label = Global.Singleton.langManager.GetTranslation("clg_main3");
        EndClimb();
        rect.Node.SetActive(false);
        loading.SetActive(true);
        team.Text = label + "???";
        var wait = Global.Singleton.app.Random.Range(LoadMin, LoadMax);
        App.Tweens.Delay(
                wait,
                () =>
                {
                    rect.Node.SetActive(true);
                    loading.SetActive(false);
                    team.Text = label + (manager.toptenSave.json?.group ?? 0);
                    if (_pendingClimb >= 0)
                        Climb(TakePendingClimb());
                    else
                        ScrollTo(manager.GetMyIndex());
                },
                realTime: true
            )
            .SetOwner(Node);
    }

    /// <summary>
    /// After a run: the list is re-ranked at once, and when the player's place changed his row climbs from the old
    /// place to the new one in sight, at once when the list shows, else once the home's list has loaded.
    /// </summary>
    public void OnDefeat()
    {
        var old = ShownPlace < 0 ? manager.GetMyIndex() : ShownPlace;
        EndClimb();
        Init();
        if (old == manager.GetMyIndex())
            return;
        if (rect.Node.ActiveInHierarchy && !loading.ActiveSelf)
            Climb(old);
        else
            _pendingClimb = old;
    }

    /// <summary>A new season replaced the list: the place of the last one means nothing in it.</summary>
    private void OnSeasonClosed(ChallengeSeasonResult _) => _pendingClimb = -1;

    private int TakePendingClimb()
    {
        var old = _pendingClimb;
        _pendingClimb = -1;
        return old;
    }

    /// <summary>
    /// The rows stand where they stood before: the player's at <paramref name="old"/>, those he passed one place
    /// nearer it. After a moment his row rises above the others and moves to its new place while they slide by
    /// one and the list scrolls along.
    /// </summary>
    public void Climb(int old)
    {
        var now = manager.GetMyIndex();
        if (now < 0 || old == now || old >= items.Count || items.Count > itemRoot.Node.Children.Count)
        {
            ScrollTo(now);
            return;
        }
        var stack = itemRoot.Node.Get<UiStack>();
        stack.Arrange();
        var final = items.Select(r => r.Node.UiRect().AnchoredPosition).ToArray();
        // The rows are placed by hand until the climb ends.
        stack.Enabled = false;
        rect.Vertical = false;
        var step = now < old ? -1 : 1;
        var from = Math.Min(now, old);
        var to = Math.Max(now, old);
        for (var i = from; i <= to; i++)
        {
            var before = i == now ? old : i + step;
            var row = items[i].Node;
            row.KillTweens();
            row.LocalScale = Vector2.One;
            row.UiRect().AnchoredPosition = final[before];
            // Each row keeps the rank it had until the climb is over.
            items[i].Refresh(before, manager.players[i]);
        }
        ScrollTo(old);
        var mine = items[now].Node;
        mine.SetAsLastSibling(); // drawn over the rows it passes
        _climbing = now;
        var time = MathF.Min(ClimbMaxTime, ClimbTime + ClimbPerRow * (to - from));
        for (var i = from; i <= to; i++)
        {
            if (i == now)
                continue;
            var row = items[i].Node.UiRect();
            row.MoveAnchoredTo(final[i], time).SetDelay(ClimbHold).SetEase(Ease.InOutQuad).SetOwner(row.Node);
        }
        itemRoot
            .MoveAnchoredTo(new Vector2(itemRoot.AnchoredPosition.X, ScrollOf(now)), time)
            .SetDelay(ClimbHold)
            .SetEase(Ease.InOutQuad)
            .SetOwner(itemRoot.Node);
        mine.ScaleTo(ClimbPop, ClimbPopTime).SetDelay(ClimbHold - ClimbPopTime).SetEase(Ease.OutQuad).SetOwner(mine);
        mine.UiRect()
            .MoveAnchoredTo(final[now], time)
            .SetDelay(ClimbHold)
            .SetEase(Ease.InOutQuad)
            .OnComplete(() => mine.ScaleTo(1f, ClimbPopTime).SetEase(Ease.OutQuad).OnComplete(EndClimb).SetOwner(mine))
            .SetOwner(mine);
    }

    /// <summary>True while the player's row climbs.</summary>
    public bool IsClimbing => _climbing >= 0;

    /// <summary>The rows go back under the list's layout, in rank order; a climb cut short ends where it was going.</summary>
    private void EndClimb()
    {
        if (_climbing < 0)
            return;
        var place = _climbing;
        _climbing = -1;
        foreach (var row in items)
        {
            row.Node.KillTweens();
            row.Node.LocalScale = Vector2.One;
        }
        itemRoot.Node.KillTweens();
        if (place < items.Count)
            items[place].Node.SiblingIndex = place;
        itemRoot.Node.Get<UiStack>().Enabled = true;
        rect.Vertical = true;
        Refresh();
        ScrollTo(manager.GetMyIndex());
    }

    protected override void OnDisabled() => EndClimb();

    private void ScrollTo(int place)
    {
        rect.StopMovement();
        itemRoot.AnchoredPosition = new Vector2(itemRoot.AnchoredPosition.X, ScrollOf(place));
    }

    /// <summary>How far the list scrolls to show <paramref name="place"/> with a few rows above, within its length.</summary>
    private float ScrollOf(int place)
    {
        var range = MathF.Max(0, itemRoot.Size.Y - rect.Rect.Size.Y);
        return MathF.Min(Math.Max(0, place - RowsAbove) * CellHeight, range);
    }
}
