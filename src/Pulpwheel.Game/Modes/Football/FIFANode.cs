using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Loop;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// A score item: a football on one fruit of a ring, worth extra points when that fruit is cut within five seconds
/// of play. The run panel's single count-down label is lent to it while it lives and follows it round the ring.
/// </summary>
public sealed class FIFANode : Component
{
    public const float CutLife = 0.6f;
    public const int BurstCount = 18;

    public SpriteRenderer? Icon1;
    public SpriteRenderer? Icon2;
    public SpriteRenderer? Icon3;
    public ParticleEmitter? ParticleSystem;
    public Node? EffectNode;
    public Node? TextNode1;
    public Node? TextNode2;
    public Node? TextNode3;
    public Node? TextNode;
    public UiText? Text;
    public FruitPart? Fruit;
    public int Score;
    public float mCurTime;
    public float mOneTime;
    public float mTime = FIFAConfig.ItemTime;
    public bool mInCut;
    public int ItemIndex;

    /// <summary>The item riding on <paramref name="fruit"/>, if it carries one.</summary>
    public static FIFANode? On(FruitPart fruit)
    {
        foreach (var child in fruit.Node.Children)
        {
            if (child.GetComponent<FIFANode>() is { } item && !child.IsDestroyed)
                return item;
        }
        return null;
    }

    protected override void OnEnabled()
    {
        if (ParticleSystem is not null)
            ParticleSystem.Node.SetActive(false);
        EffectNode?.SetActive(true);
    }

    // The ring went out of sight (a crazy level, the end of the run): the label it borrowed goes with it.
    protected override void OnDisabled()
    {
        Text?.Node.SetActive(false);
        ParticleSystem?.Node.SetActive(false);
        EffectNode?.SetActive(false);
    }

    public void SetIconIndex(int index)
    {
        ItemIndex = index;
        mTime = FIFAConfig.ItemTime;
        TextNode = index switch
        {
            1 => TextNode1,
            2 => TextNode2,
            _ => TextNode3,
        };
        Icon1?.Node.SetActive(index == 1);
        Icon2?.Node.SetActive(index == 2);
        Icon3?.Node.SetActive(index == 3);
        mCurTime = 0;
        mOneTime = 0;
        mInCut = false;
    }

    /// <summary>The fruit was cut in time: the ball bursts and the item goes a moment later.</summary>
    public void CutAnim()
    {
        Icon1?.Node.SetActive(false);
        Icon2?.Node.SetActive(false);
        Icon3?.Node.SetActive(false);
        EffectNode?.SetActive(false);
        if (ParticleSystem is not null)
        {
            ParticleSystem.Node.SetActive(true);
            ParticleSystem.Clear();
            ParticleSystem.Burst(BurstCount);
        }
        mInCut = true;
        Text?.Node.SetActive(false);
        App.Tweens.Delay(CutLife, RemoveNow).SetOwner(Node);
    }

    public void RemoveNow()
    {
        Fruit = null;
        Text?.Node.SetActive(false);
        Text = null;
        Node.Destroy();
    }

    protected override void Update()
    {
        // The clock of an item runs only while its ring is in play.
        if (Text is null || mInCut || Node.Parent is not { ActiveInHierarchy: true })
            return;
        if (Global.Singleton.gameManager?.gameStatus != GAME_STATUS.START)
            return;
        if (!Text.Node.ActiveSelf)
            Text.Node.SetActive(true);
        if (TextNode is not null)
            Text.Node.Position = TextNode.Position;
        var dt = App.Clock.DeltaTime;
        mCurTime += dt;
        mOneTime += dt;
        var remaining = mTime - mCurTime;
        if (mOneTime >= 1f)
        {
            mOneTime = 0;
            Text.Text = MathF.Max(0, remaining).ToString("N0", CultureInfo.InvariantCulture);
        }
        if (remaining <= 0)
            RemoveNow();
    }
}
