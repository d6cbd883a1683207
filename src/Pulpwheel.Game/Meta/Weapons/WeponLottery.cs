using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// One reel of the lottery machine: three weapon pictures that roll down and wrap to the top. Each reel stops
/// after its own number of turns with the prize in the middle, the first soonest; the third slows down first.
/// A turn is one picture wrapping from the bottom to the top.
/// </summary>
public sealed class WeponLottery : Component
{
    public const float midPosition = 184f;
    public const float awardDistance = 170f;
    public const float maxTopPosition = -60f;
    public const float moveMaxSpeed = 60f;
    public const float moveTime = 0.5f;
    public const float lightsFlashingTime = 0.15f;

    /// <summary>The third reel starts to slow down at this turn.</summary>
    public const int SlowDownTurn = 40;

    public const float SlowDownTime = 8f;

    /// <summary>
    /// How sharply the third reel's speed falls: speed = full × (1 − t)^power over the slow-down time. With 7 the
    /// reel still travels about 21 turns, enough for the 20 it has left, and arrives at a crawl.
    /// </summary>
    public const float SlowDownPower = 7f;

    /// <summary>The slowest a reel rolls before it has stopped, per step, so that every reel reaches its stop.</summary>
    public const float MinCrawl = 2.5f;

    /// <summary>Weapon ids the rolling pictures are drawn from.</summary>
    public const int RandomPictureMax = 80;

    private const float StopPunch = 0.25f;
    private const float StopPunchTime = 0.35f;

    private static readonly float[] StopLine = [14f, 184f, 354f];

    public int SVIndex;
    public readonly List<UiImage> images = [];
    public UiImage light = null!;
    public Color[] ligntColor = [];
    public WeaponLotteryPanel panel = null!;

    public int currentTurns;
    public float moveY;
    public bool isStopped;
    public int currentIndex;

    private float _elapsed;
    private float _slowElapsed = -1f;
    private float _blink;
    private int _prize;

    public int numTurns =>
        SVIndex switch
        {
            2 => 40,
            3 => 60,
            _ => 25,
        };

    /// <summary>The turn at which the prize's picture comes on at the top, to roll down into the middle.</summary>
    public int turns => numTurns - 1;

    public static float SlowDownSpeed(float t) => t >= 1f ? 0f : moveMaxSpeed * MathF.Pow(1f - t, SlowDownPower);

    public void Begin(int prize)
    {
        _prize = prize;
        currentTurns = 0;
        moveY = 0;
        _elapsed = 0;
        _slowElapsed = -1f;
        isStopped = false;
        if (currentIndex == 0)
            currentIndex = SVIndex;
        light.Color = ligntColor[currentIndex - 1];
        for (var i = 0; i < images.Count; i++)
        {
            images[i].Sprite = RandomPicture(App.Random);
            images[i].Rect.AnchoredPosition = new Vector2(0, StopLine[i]);
        }
    }

    protected override void FixedUpdate()
    {
        if (isStopped || _prize == 0)
            return;
        if (images[1].Rect.AnchoredPosition.Y <= midPosition && currentTurns >= numTurns)
        {
            Stop();
            return;
        }
        _blink += FrameClock.Step;
        if (_blink >= lightsFlashingTime)
        {
            _blink = 0;
            currentIndex = currentIndex % 3 + 1;
            light.Color = ligntColor[currentIndex - 1];
        }
        UpdateSpeed();
        for (var i = 0; i < images.Count; i++)
            images[i].Rect.AnchoredPosition -= new Vector2(0, moveY);
        while (images[0].Rect.AnchoredPosition.Y <= maxTopPosition)
            Wrap();
    }

    private void UpdateSpeed()
    {
        _elapsed += FrameClock.Step;
        if (SVIndex == 3 && _slowElapsed < 0 && currentTurns >= SlowDownTurn)
            _slowElapsed = 0;
        if (_slowElapsed >= 0)
        {
            _slowElapsed += FrameClock.Step;
            moveY = MathF.Max(MinCrawl, SlowDownSpeed(_slowElapsed / SlowDownTime));
        }
        else
        {
            var t = MathF.Min(1f, _elapsed / moveTime);
            moveY = moveMaxSpeed * t * (2f - t);
        }
    }

    private void Wrap()
    {
        var lowest = images[0];
        var top = images[^1];
        currentTurns++;
        lowest.Sprite = currentTurns == turns ? ResourceHelper.LoadWeaponSprite(_prize, 0) : RandomPicture(App.Random);
        lowest.Rect.AnchoredPosition = new Vector2(0, top.Rect.AnchoredPosition.Y + awardDistance);
        images.RemoveAt(0);
        images.Add(lowest);
    }

    private void Stop()
    {
        isStopped = true;
        for (var i = 0; i < images.Count; i++)
            images[i].Rect.AnchoredPosition = new Vector2(0, StopLine[i]);
        images[1].Sprite = ResourceHelper.LoadWeaponSprite(_prize, 0);
        light.Color = ligntColor[3];
        images[1].Node.PunchScale(new Vector2(StopPunch, StopPunch), StopPunchTime);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CHOUJIANG_STOP);
        panel.ReelStopped(this);
    }

    /// <summary>The prize's id, while the reel shows it or rolls towards it.</summary>
    public int Prize => _prize;

    private static Sprite? RandomPicture(RandomSource random)
    {
        var tables = Global.Singleton.configManager.weaponConfigs;
        var id = random.Range(1, RandomPictureMax + 1);
        return tables.ContainsKey(id) ? ResourceHelper.LoadWeaponSprite(id, 0) : null;
    }
}
