using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Gameplay.Pieces;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge's rings: one at a time from the Challenge list, without end. After the second-to-last row the
/// list goes on from its first repeating row; a run never wins, it only ends by losing its lives.
/// </summary>
public sealed class ChallengePieceManager : PieceManager
{
    public List<LevelConfig> challenge_levels = [];
    public int level_index;
    public int repeat_start;

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadLevels();
    }

    public void LoadLevels()
    {
        var table = Global.Singleton.configManager.challengeJson;
        challenge_levels.Clear();
        repeat_start = 0;
        for (var i = 0; i < table.pieces.Length; i++)
        {
            var repeat = i < table.repeat.Length ? table.repeat[i] : 0;
            if (repeat == 1 && repeat_start == 0)
                repeat_start = i;
            challenge_levels.Add(new LevelConfig { pieces = [.. table.pieces[i].Split(',')], type = repeat });
        }
    }

    public override void Init()
    {
        index = 0;
        passedLevel = 0;
        pieces.Clear();
        level_index = 0;
        AddRing(challenge_levels[0]);
    }

    public override void OnFinishPiece()
    {
        passedLevel++;
        PreloadNextLevel();
    }

    public override bool FinishRound() => false;

    /// <summary>The cleared ring goes and the next row's ring is made, hidden; the loop shows it in a moment.</summary>
    public void PreloadNextLevel()
    {
        if (index < pieces.Count)
        {
            pieces[index].Node.Destroy();
            pieces.RemoveAt(index);
        }
        level_index = NextRow(level_index, challenge_levels.Count, repeat_start);
        AddRing(challenge_levels[level_index]);
    }

    /// <summary>The row after <paramref name="row"/>; the last row of the table is never played.</summary>
    public static int NextRow(int row, int rowCount, int repeatStart) =>
        row + 1 >= rowCount - 1 ? repeatStart : row + 1;

    private void AddRing(LevelConfig row)
    {
        var global = Global.Singleton;
        var name = row.pieces[global.app.Random.Range(0, row.pieces.Count)].Trim();
        var template = RingTemplate.Load(App.Content, name);
        var ring = RingFactory.Create(App, template, global.configManager.fruitConfigs);
        ring.SetActive(false);
        pieceRoot.AddChild(ring);
        ring.LocalPosition = System.Numerics.Vector2.Zero;
        pieces.Add(ring.Get<Piece>());
    }
}
