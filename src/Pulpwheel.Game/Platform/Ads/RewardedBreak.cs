using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Platform.Ads;

/// <summary>
/// The rewarded video of the desktop: a short animated break of our own over everything. While it is up the
/// game's time stands still and every press lands on its backdrop, so no countdown or level goes on beneath it;
/// the break itself runs on real time. Sitting it out earns the reward; the close button ends it early without.
/// It answers exactly once, also when it is torn down before either happens.
/// </summary>
public sealed class RewardedBreak : Component
{
    public const float BreakSeconds = 3f;
    public const string NodeName = "RewardedBreak";
    public const int SortingOrder = 1000;

    private const float WheelDegreesPerSecond = -220f;
    private const float BounceHeight = 70f;
    private const float BouncesPerSecond = 1.6f;
    private const float BounceStagger = 0.18f;
    private const float CountPop = 0.35f;
    private const float CountPopSeconds = 0.25f;

    private Action<bool> _onFinished = static _ => { };
    private Node _wheel = null!;
    private UiText _count = null!;
    private UiImage _bar = null!;
    private Node[] _bouncers = [];
    private float _baseY;
    private int _frames;
    private int _shown;
    private bool _answered;

    /// <summary>The break's length in frames: counted whole, so that float sums cannot cut it a frame short.</summary>
    public static readonly int BreakFrames = (int)MathF.Round(BreakSeconds / FrameClock.Step);

    /// <summary>Seconds of the break that have run.</summary>
    public float Elapsed => _frames * FrameClock.Step;

    public bool Answered => _answered;

    /// <summary>Puts the break on screen; <paramref name="onFinished"/> hears true when it was sat out.</summary>
    public static RewardedBreak Open(GameApp app, Action<bool> onFinished)
    {
        var view = RewardedBreakView.Build(
            app.Graphics.Sprites,
            UIPanelSwitch.CanvasMatch(app.ScreenSize),
            out var parts
        );
        var breakTime = new RewardedBreak { _onFinished = onFinished };
        view.AddComponent(breakTime);
        breakTime._wheel = parts.Wheel;
        breakTime._count = parts.Count.Get<UiText>();
        breakTime._bar = parts.Bar.Get<UiImage>();
        breakTime._bouncers = parts.Bouncers;
        breakTime._baseY = parts.Bouncers.Length > 0 ? parts.Bouncers[0].UiRect().AnchoredPosition.Y : 0;
        parts.Close.Get<UiButton>().OnClick = breakTime.CloseEarly;
        app.Scenes.Persistent.Add(view);
        return breakTime;
    }

    protected override void OnCreated()
    {
        App.Clock.Frozen = true;
        ShowCount();
    }

    protected override void Update()
    {
        if (_answered)
            return;
        // Held every frame, so that nothing else lets game time go while the break is up.
        App.Clock.Frozen = true;
        _frames++;
        if (_frames >= BreakFrames)
        {
            Finish(true);
            return;
        }
        Animate();
    }

    /// <summary>The close button: the break ends now and earns nothing.</summary>
    public void CloseEarly()
    {
        if (!_answered)
            Finish(false);
    }

    protected override void OnDestroyed()
    {
        if (!_answered)
            Answer(false);
    }

    private void Animate()
    {
        _wheel.LocalRotation += WheelDegreesPerSecond * FrameClock.Step;
        for (var i = 0; i < _bouncers.Length; i++)
        {
            var phase = (Elapsed * BouncesPerSecond - i * BounceStagger) % 1f;
            var hop = phase < 0 ? 0 : MathF.Sin(phase * MathF.PI);
            var rect = _bouncers[i].UiRect();
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, _baseY + BounceHeight * hop);
            // A little squash at the bottom of each hop.
            var squash = 1f - 0.12f * (1f - hop) * (1f - hop);
            _bouncers[i].LocalScale = new Vector2(2f - squash, squash);
        }
        _bar.FillAmount = Elapsed / BreakSeconds;
        ShowCount();
        var sinceChange = Elapsed - (BreakSeconds - _shown);
        var pop = sinceChange < CountPopSeconds ? CountPop * (1f - sinceChange / CountPopSeconds) : 0f;
        _count.Node.LocalScale = new Vector2(1f + pop, 1f + pop);
    }

    private void ShowCount()
    {
        var left = Math.Max(1, (int)MathF.Ceiling(BreakSeconds - Elapsed));
        if (left == _shown)
            return;
        _shown = left;
        _count.Text = left.ToString(CultureInfo.InvariantCulture);
    }

    private void Finish(bool watched)
    {
        Answer(watched);
        Node.Destroy();
    }

    private void Answer(bool watched)
    {
        _answered = true;
        App.Clock.Frozen = false;
        App.Guard(() => _onFinished(watched), "Rewarded break answer");
    }
}
