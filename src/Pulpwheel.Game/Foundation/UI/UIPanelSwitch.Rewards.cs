using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;

namespace Pulpwheel.Game.Foundation.UI;

// The coin fly of reward panels, to a target of their choosing.
public sealed partial class UIPanelSwitch
{
    /// <summary>Up to ten copies of <paramref name="NodeItem"/> fly from the origin to the target; no data changes.</summary>
    public IReadOnlyList<Node> SignCoinProdution(
        int count,
        Vector2 originPos,
        Vector2 targetPos,
        Node NodeItem,
        Node Parent
    )
    {
        var made = FlyEffect.Fly(App, FlyStyle.Coins, count, NodeItem, Parent, originPos, targetPos);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.COIN);
        return made;
    }
}
