/*
 * Plays the juice wheel's intro and supplies what the shared LotteryWheel leaves open: rows, shop
 * page, event names and the way out. Opened, called at the end of LotteryWheel.OnEnabled, hides
 * the dial and sectors and schedules each frame's animation through Intro. Each glass then passes
 * through Fly and Landed, which uncovers one sector and counts it in item. The fourth landing
 * shows the spin button and satisfies CanSpinFirst, and the base class runs the spins from there.
 * The intro's tweens carry the wheel as their id, so closing the panel kills them.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// The juice wheel, opened when a level is won with four glasses of juice: the glasses rise from their frames and
/// fly into the four sectors, which appear as they land; its first spin is free, and it leads back to the game.
/// </summary>
public sealed class UIJuiceLotteryMenu : LotteryWheel
{
    /// <summary>
    /// Must match the number of frames in imageList: Landed runs once per frame, and the spin
    /// button waits for this count.
    /// </summary>
    public const int Glasses = 4;
    public const string NextBreak = "cp-02";

    /// <summary>The intro: the frames rise, each glass hops, then flies into its sector, a beat apart.</summary>
    public const float DialIn = 0.6f;
    public const float DialGrow = 0.3f;
    public const float FrameRise = 0.8f;
    public const float FrameStep = 0.1f;
    public const float HopAt = 0.8f;
    public const float HopHeight = 80f;
    public const float HopUp = 0.2f;
    public const float HopDown = 0.3f;
    public const float FlyAt = 1.5f;
    /// <summary>
    /// With FlyAt 1.5 and FlyTime 0.6, the glasses leave at 1.5, 2.0, 2.5 and 3.0 seconds, and the
    /// last lands at 3.6.
    /// </summary>
    public const float FlyStep = 0.5f;
    public const float FlyTime = 0.6f;
    public const float FlyTurn = 160f;
    public const float FrameShrink = 0.3f;
    public const float Pulse = 0.9f;
    public const float PulseTime = 0.1f;

    /// <summary>The frames' rest above their slots, as the level-won screen holds them.</summary>
    public const float FrameUp = 300f;

    /// <summary>The four frames, each with its glass as child 0.</summary>
    public Node[] imageList = [];

    /// <summary>Where the glasses fly, above the dial.</summary>
    public Node emptyObj = null!;

    /// <summary>Glasses landed so far in this opening.</summary>
    public int item;

    /// <summary>
    /// Empty until the first opening fills them; StartFrom may later overwrite a slot's position.
    /// </summary>
    private Vector2[] _slots = [];
    private Node[] _glasses = [];

    public override string PanelName => UITool.JuiceLotteryMenuPanel;

    protected override IEnumerable<WheelRow> Rows =>
        Global.Singleton.configManager.juiceLotteryConfigs.Values.Select(WheelRow.Of);

    protected override int WeaponKind => 4;

    protected override EVENT_TYPE DrawEvent => EVENT_TYPE.OnJuiceDraw;

    protected override string OpenEvent => "juicer_spin_show";

    protected override string SpinClickEvent => "juicer_spin_click";

    protected override string NoThanksEvent => "juicer_onthanks_click";

    protected override string SecondSpinPlacement => "sp-02";

    protected override string SecondSpinEvent => "juicer_again_click";

    /// <summary>
    /// Holds SpinButtonEvent back until every glass has landed, since item restarts at 0 on each
    /// opening.
    /// </summary>
    protected override bool CanSpinFirst => item == Glasses;

    /// <summary>
    /// The base call is what starts the second spin, so an override here has to keep it.
    /// </summary>
    protected override void VideoWatched()
    {
        App.Log.Info("juice wheel: second spin video watched");
        base.VideoWatched();
    }

    protected override void Opened()
    {
        // Read once, before Intro first moves anything: the frames leave their slots, and Fly
        // takes each glass out of its frame, so child 0 would no longer be the glass on a later
        // opening.
        if (_slots.Length == 0)
        {
            _slots = [.. imageList.Select(f => f.UiRect().AnchoredPosition)];
            _glasses = [.. imageList.Select(f => f.Children[0])];
        }
        UIPanelSwitch.instan?.preSwitchMenuName = PanelName;
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.JUICES_DIAL);
        item = 0;
        parts.Spin.SetActive(false);
        // ShowBar remembers that the bar is hidden, so OnDisabled brings it back if the wheel
        // closes before the last landing.
        ShowBar(false);
        parts.Dial.SetActive(false);
        // The sectors already hold their prizes here; they stay hidden until Landed uncovers them
        // one by one.
        foreach (var view in parts.ByName.Values)
        {
            view.Sector.SetActive(false);
            view.Divider.SetActive(false);
        }
        var juices = Global.Singleton.saveManager.playerData.juices;
        var box = UIPanelSwitch.instan?.usm?.imageList;
        for (var i = 0; i < imageList.Length; i++)
        {
            // The level-won screen's slots are used when present. Otherwise the saved juices give
            // the pictures, and a missing entry falls back to the juice id i + 1, so with two
            // saved juices the third frame shows juice 3.
            if (box is not null && i < box.Length)
                StartFrom(i, box[i]);
            else
                Intro(i, Sprite(i < juices.Count ? juices[i] : i + 1));
        }
        App.Tweens.Delay(DialIn, GrowDial).SetId(this).SetOwner(Node);
    }

    /// <summary>
    /// Runs after OnDisabled has killed the tweens, so no pending step can show the dial again.
    /// </summary>
    protected override void Hidden()
    {
        parts.Dial.SetActive(false);
        foreach (var frame in imageList)
            frame.SetActive(false);
    }

    /// <summary>On to the achievements reached meanwhile, or into the next level.</summary>
    protected override void Leave()
    {
        if (UIPanelSwitch.instan is not { } hub)
            return;
        if (hub.amb?.groups.IsTheGameGetNewAchiment() ?? false)
        {
            hub.PanelSwitch(PanelName, UITool.NewAchimentShowPanel, UIAnEnum.fade);
            return;
        }
        // This delay has no id, unlike the intro's, so the App.Tweens.Kill(this) in OnDisabled
        // does not cancel the ad when the switch closes this panel.
        App.Tweens.Delay(0f, () => Global.Singleton.adManager.ShowInterstitialAd(NextBreak));
        hub.PanelSwitch(PanelName, UITool.GameMenuPanel, UIAnEnum.fade);
    }

    /// <summary>
    /// A frame starts where the level-won screen's slot stood, with the slot's juice, so that the box's glasses
    /// are the ones that rise.
    /// </summary>
    private void StartFrom(int i, Node slot)
    {
        var frames = imageList[i].Parent!;
        // Goes through world space because the slot and the frame have different parents; the
        // result is relative to the frames' parent, the space Intro places them in.
        _slots[i] = frames.InverseTransformPoint(slot.Position);
        var juice = slot.Children[1];
        Intro(i, juice.ActiveSelf ? juice.Get<UiImage>().Sprite : null);
        if (juice.ActiveSelf)
            return;
        App.Log.Warning("tempImage is null");
    }

    /// <summary>
    /// An id without a config gives null, which leaves the glass without a picture but does not
    /// stop its animation.
    /// </summary>
    private static Engine.Graphics.Sprite? Sprite(int juiceId) =>
        Global.Singleton.configManager.juiceConfigs.ContainsKey(juiceId)
            ? ResourceHelper.LoadJuiceSprite(juiceId)
            : null;

    private void GrowDial()
    {
        parts.Dial.SetActive(true);
        parts.Dial.LocalScale = Vector2.Zero;
        parts.Dial.ScaleTo(1f, DialGrow).SetEase(Ease.OutBack).SetId(this);
    }

    /// <summary>
    /// Puts a frame and its glass back to their starting state, then queues the whole sequence at
    /// once using delays from now. For i = 2 the frame rises at 0.2, the glass hops at 1.0 and
    /// flies at 2.5, and the frame shrinks from 3.1, as its glass lands.
    /// </summary>
    private void Intro(int i, Engine.Graphics.Sprite? juice)
    {
        var frame = imageList[i];
        var glass = _glasses[i];
        frame.SetActive(true);
        frame.LocalScale = Vector2.One;
        frame.UiRect().AnchoredPosition = _slots[i];
        // An earlier opening left the glass under emptyObj, so it returns to its frame before its
        // position and turn are reset.
        glass.SetParent(frame);
        glass.UiRect().AnchoredPosition = Vector2.Zero;
        glass.LocalRotation = 0;
        glass.SetActive(true);
        glass.Get<UiImage>().Sprite = juice;
        var rise = FrameStep * i;
        frame
            .UiRect()
            .MoveAnchoredTo(_slots[i] + new Vector2(0, FrameUp), FrameRise)
            .SetDelay(rise)
            .SetEase(Ease.OutBack)
            .SetId(this);
        glass
            .UiRect()
            .MoveAnchoredTo(new Vector2(0, HopHeight), HopUp)
            .SetDelay(rise + HopAt)
            .SetEase(Ease.OutQuad)
            .SetId(this);
        glass
            .UiRect()
            .MoveAnchoredTo(Vector2.Zero, HopDown)
            .SetDelay(rise + HopAt + HopUp + 0.05f)
            .SetEase(Ease.OutCubic)
            .SetId(this);
        var fly = FlyAt + FlyStep * i;
        App.Tweens.Delay(fly, () => Fly(i, glass)).SetId(this).SetOwner(Node);
        frame.ScaleTo(0f, FrameShrink).SetDelay(fly + FlyTime).SetEase(Ease.InBack).SetId(this);
    }

    private void Fly(int i, Node glass)
    {
        // Items goes by troop, and troops count from 1, so glass 0 flies to troop 1.
        var target = parts.Items[i + 1].Node;
        // Keeping the world position stops the glass from jumping as it changes parent, and frees
        // it from the frame's later shrink.
        glass.SetParent(emptyObj, keepWorld: true);
        glass.MoveTo(target.Position, FlyTime).SetEase(Ease.InCubic).SetId(this).OnComplete(() => Landed(i, glass));
        glass.RotateTo(FlyTurn, FlyTime, RotateMode.Full).SetEase(Ease.InCubic).SetId(this);
    }

    private void Landed(int i, Node glass)
    {
        glass.SetActive(false);
        parts.Items[i + 1].Sector.SetActive(true);
        parts.Items[i + 1].Divider.SetActive(true);
        // Two tweens in a row, down to 0.9 and back within 0.2 seconds, so one pulse ends before
        // the next landing 0.5 seconds later.
        parts.Dial.ScaleTo(Pulse, PulseTime).SetEase(Ease.Linear).SetId(this);
        parts.Dial.ScaleTo(1f, PulseTime).SetDelay(PulseTime).SetEase(Ease.Linear).SetId(this);
        if (++item < Glasses)
            return;
        parts.Spin.SetActive(true);
        ShowBar(true);
    }
}
