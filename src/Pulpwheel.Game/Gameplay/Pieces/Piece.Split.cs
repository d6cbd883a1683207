using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Fruit;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Gameplay.Pieces;

// A cut boss sends its pieces to the ring's free slots; each piece must be cut too before the ring is done.
public sealed partial class Piece
{
    public void OnFruitCut(FruitPart cut)
    {
        if (cut.isSecond)
        {
            fruits.Remove(cut);
            cutSecond++;
            return;
        }
        if (!cut.IsBoss())
            return;
        var table = Global.Singleton.configManager.fruitConfigs;
        var pieceConfig = FruitFactory.ByTemplateName(table, cut.GetBossCreateFruitName());
        for (var i = 0; i < cut.BossSubFruitCount; i++)
        {
            var slot = GetAvailableSecond();
            if (slot is null || pieceConfig is null)
            {
                // Fewer free slots than pieces: the boss splits into what fits, and counts only those.
                cut.BossSubFruitCount = i;
                return;
            }
            var node = Node.AddChild(FruitFactory.Create(App, pieceConfig));
            node.Position = cut.Node.Position;
            var piece = node.Get<FruitPart>();
            piece.removeLock = true;
            piece.SetCircleColliderEnable(false);
            piece.piece = this;
            piece.SecondCreateReset();
            piece.MoveToPosition(slot.Node);
            fruits.Add(piece);
        }
    }
}
