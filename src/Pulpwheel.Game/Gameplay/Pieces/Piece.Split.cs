using Pulpwheel.Game.Foundation.Pools;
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
        for (var i = 0; i < cut.BossSubFruitCount; i++)
        {
            var slot = GetAvailableSecond();
            if (slot is null)
            {
                // Fewer free slots than pieces: the boss splits into what fits, and counts only those.
                cut.BossSubFruitCount = i;
                return;
            }
            var node = Node.AddChild(FieldTemplates.Spawn(cut.GetBossCreateFruitName(), PREFAB_TYPE.FRUIT));
            node.Position = cut.Node.Position;
            var piece = node.Get<FruitPart>();
            // A piece from the pool may have been cut before: it comes back whole, then waits, uncuttable, to land.
            piece.ResetFruit();
            piece.SecondCreateReset();
            piece.removeLock = true;
            piece.SetCircleColliderEnable(false);
            piece.piece = this;
            piece.MoveToPosition(slot.Node);
            fruits.Add(piece);
        }
    }
}
