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
    public const float ClimbPop = 1.08f;
    public const float ClimbTime = 0.6f;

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

    protected override void OnCreated()
    {
        manager.Refreshed += OnRefreshed;
        manager.Defeated += OnDefeat;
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

    /// <summary>A short pretend load, then the list shows with the player's row in view.</summary>
    public void FakeLoading()
    {
        var label = Global.Singleton.langManager.GetTranslation("clg_main3");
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
                    ScrollTo(manager.GetMyIndex());
                    team.Text = label + (manager.toptenSave.json?.group ?? 0);
                },
                realTime: true
            )
            .SetOwner(Node);
    }

    /// <summary>After a run: a new place makes the player's row climb to it, with the list following.</summary>
    public void OnDefeat()
    {
        var old = ShownPlace < 0 ? manager.GetMyIndex() : ShownPlace;
        Init();
        var now = manager.GetMyIndex();
        if (old == now || now < 0)
            return;
        ScrollTo(old);
        var content = itemRoot;
        var target = ScrollOf(now);
        content
            .MoveAnchoredTo(new Vector2(content.AnchoredPosition.X, target), ClimbTime)
            .SetEase(Ease.InOutQuad)
            .SetOwner(Node);
        var row = items[now].Node;
        row.KillTweens();
        row.LocalScale = Vector2.One;
        row.ScaleTo(ClimbPop, ClimbTime / 2).SetLoops(2, LoopType.Yoyo).SetOwner(row);
    }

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
