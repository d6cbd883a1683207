using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// The rings of a football run: one at a time from the event's level list, without end, from a row that repeats
/// once the list is through; one ring in two carries a score item, and every seventh cleared ring is followed by
/// the crazy level instead of the next ring.
/// </summary>
public sealed class FIFAPieceManager : PieceManager
{
    public const float AfterCrazyDelay = 2f;
    public const string NodeTemplate = "FIFA/FIFANode";

    public readonly List<LevelConfig> fifa_levels = [];
    public int level_index;
    public int repeat_start;
    public int mPlayGameCount;

    private readonly Action<object?> _onBonusEnd;

    public FIFAPieceManager() => _onBonusEnd = OnFIFABonusEnd;

    private FIFAGameManager Football => (FIFAGameManager)gameManager;

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadLevels();
    }

    protected override void OnEnabled() => EventManager.StartListening(EVENT_TYPE.OnFIFABonusEnd, _onBonusEnd);

    protected override void OnDisabled() => EventManager.StopListening(EVENT_TYPE.OnFIFABonusEnd, _onBonusEnd);

    /// <summary>The rows of the level list; the run returns to the first row after row 0 that repeats.</summary>
    public void LoadLevels()
    {
        var table = Global.Singleton.configManager.fifaLevelJson;
        fifa_levels.Clear();
        repeat_start = 0;
        for (var i = 0; i < table.pieces.Length; i++)
        {
            var repeat = i < table.repeat.Length ? table.repeat[i] : 0;
            fifa_levels.Add(new LevelConfig { pieces = [.. table.pieces[i].Split(',')], type = repeat });
            if (repeat == 1 && repeat_start == 0 && i > 0)
                repeat_start = i;
        }
    }

    public override void Init()
    {
        index = 0;
        mPlayGameCount = 0;
        passedLevel = 0;
        pieces.Clear();
        level_index = 0;
        IsInBonus = false;
        MakeRing();
    }

    public override void LoadPiece()
    {
        if (!IsInBonus)
            base.LoadPiece();
    }

    public override bool CheckCurrentPieceFinished() => !IsInBonus && base.CheckCurrentPieceFinished();

    public override void OnGameFailed(int piece)
    {
        if (pieces.Count > 0)
            HideCurrentPiece();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFailed, piece + 1);
    }

    public override void OnFinishPiece()
    {
        passedLevel++;
        PreloadNextLevel();
    }

    /// <summary>A football run never wins: it ends when its time is up.</summary>
    public override bool FinishRound() => false;

    /// <summary>After a cleared ring: the crazy level every seventh time, otherwise the next row's ring.</summary>
    public void PreloadNextLevel()
    {
        mPlayGameCount++;
        if (mPlayGameCount >= FIFAConfig.BonusIndex)
        {
            IsInBonus = true;
            mPlayGameCount = 0;
            HideCurrentPiece();
            EventManager.TriggerEvent(EVENT_TYPE.OnFIFABonusStart, null);
            return;
        }
        IsInBonus = false;
        NextRow();
    }

    /// <summary>The crazy level is over: its hidden ring makes way for the next row's.</summary>
    public void BonusPreloadNextLevel()
    {
        IsInBonus = false;
        NextRow();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishPiece, null);
    }

    private void OnFIFABonusEnd(object? _)
    {
        if (gameManager.gameStatus == GAME_STATUS.WIN)
            return;
        Football.LaterInRun(AfterCrazyDelay, BonusPreloadNextLevel);
    }

    // The table's last row is never played: past the second-to-last the run goes back to the repeating rows.
    private void NextRow()
    {
        level_index++;
        if (level_index >= fifa_levels.Count - 1)
            level_index = repeat_start;
        if (index < pieces.Count)
        {
            pieces[index].Node.Destroy();
            pieces.RemoveAt(index);
        }
        MakeRing();
    }

    private void MakeRing()
    {
        var global = Global.Singleton;
        var row = fifa_levels[level_index].pieces;
        var name = row[App.Random.Range(0, row.Count)];
        var ring = RingFactory.Create(App, RingTemplate.Load(App.Content, name), global.configManager.fruitConfigs);
        ring.SetActive(false);
        pieceRoot.AddChild(ring);
        ring.LocalPosition = System.Numerics.Vector2.Zero;
        var piece = ring.Get<Piece>();
        pieces.Add(piece);
        RandomItem(piece);
        Football.OnRoundStart();
    }

    /// <summary>One ring in two: a football on one of its fruit, worth 30 (half), 60 or 100 (a fifth) points.</summary>
    public void RandomItem(Piece piece)
    {
        var random = App.Random;
        if (random.Range(1, 101) % 2 == 0)
            return;
        var roll = random.Range(1, 101);
        var (icon, points) =
            roll <= 50 ? (1, 30)
            : roll <= 80 ? (2, 60)
            : (3, 100);
        // Only a fruit that is there to be cut: an empty boss slot turns with the ring but takes no cut.
        var targets = piece.fruits.FindAll(f => !f.isSecond && !f.isRemoved);
        if (targets.Count == 0)
            return;
        var fruit = targets[random.Range(0, targets.Count)];
        var item = App.Templates.Instantiate(NodeTemplate);
        fruit.Node.AddChild(item);
        item.LocalPosition = System.Numerics.Vector2.Zero;
        item.LocalScale = System.Numerics.Vector2.One;
        item.SetActive(true);
        var node = item.Get<FIFANode>();
        node.Fruit = fruit;
        node.SetIconIndex(icon);
        node.Score = points;
        node.Text = Football.FIFAUIGame?.ItemTimeText;
        if (node.Text is not null)
            node.Text.Text = ((int)FIFAConfig.ItemTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
