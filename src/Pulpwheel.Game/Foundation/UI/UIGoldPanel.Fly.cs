/*
 * Sends reward icons flying from a given point to the coin or diamond counter of the bar. Each
 * public method only picks a style, icon, counter index and sound; Fly does the work and returns
 * the nodes that FlyEffect made.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;

namespace Pulpwheel.Game.Foundation.UI;

// Reward icons flying into the counters. They change no balance.
public sealed partial class UIGoldPanel
{
    public IReadOnlyList<Node> CoinProdution(int count, Vector2 originPos) =>
        Fly(FlyStyle.Coins, count, originPos, coinObj, counter: 0, AUDIO_SFX.COIN);

    public IReadOnlyList<Node> DiamondProdution(int count, Vector2 originPos) =>
        Fly(FlyStyle.Diamonds, count, originPos, diamondObj, counter: 1, AUDIO_SFX.DIAMOND);

    /// <summary>A quick coin fly of one icon per unit, without sound.</summary>
    public IReadOnlyList<Node> CoinProdution1(int count, Vector2 originPos) =>
        Fly(FlyStyle.Quick, count, originPos, coinObj, counter: 0, AUDIO_SFX.NONE);

    public IReadOnlyList<Node> DiamondProdution1(int count, Vector2 originPos) =>
        Fly(FlyStyle.Quick, count, originPos, diamondObj, counter: 1, AUDIO_SFX.NONE);

    private IReadOnlyList<Node> Fly(FlyStyle style, int count, Vector2 origin, Node? icon, int counter, AUDIO_SFX sound)
    {
        // The index relies on child order, coins at 0 and diamonds at 1, and is read even when
        // there is no icon to fly.
        var target = Node.Children[counter].Position;
        // Without an icon the result is an empty list, yet a sound other than NONE still plays.
        var made = icon is null ? [] : FlyEffect.Fly(App, style, count, icon, Node, origin, target);
        if (sound != AUDIO_SFX.NONE)
            Global.Singleton.audioManager.PlaySFX(sound);
        return made;
    }
}
