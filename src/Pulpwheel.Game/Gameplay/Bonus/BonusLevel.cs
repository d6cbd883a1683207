using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Gameplay.Bonus;

/// <summary>
/// The crazy level some levels open with: for nine seconds fruit are tossed in from both sides and fall, every
/// fruit cut counts, a miss fails nothing, and when the time is up the cut fruit are paid out as coins. The level
/// that carries the bonus is then played as usual.
/// </summary>
public partial class BonusLevel : Component
{
    public const string NodeName = "bonusLevel";
    public const float DefaultBonusTime = 9f;

    /// <summary>Cuts from which the bonus earns its best grade (0) and below which its lowest (2).</summary>
    public const int TopGradeCuts = 75;
    public const int LowGradeCuts = 50;

    public Sprite? levelSpriteBonus;
    public Sprite? levelSpriteTip;
    public Node? enterAnimation;
    public Node fruitRoot = null!;
    public UiText? gameScore;
    public Node? coinBg;
    public UiText? coinText;
    public Node? tapAnimation;
    public readonly List<Node> fruits = [];
    public bool loop;
    public UiSlider? progressImg;
    public UiText? progressText;
    public UiRect? lineTip;
    public float timer;
    public float bonusTime = DefaultBonusTime;
    public Node? lineEffect;
    public UiImage? levelImage;
    public Routine? loopRoutine;
    public FakeInt cutCount = null!;
    public Tween gameOverTween;
    public float lastClick;
    public int showCount;
    public bool mIsGamePause;

    private (EVENT_TYPE Type, Action<object?> Listener)[]? _listeners;

    private static Global G => Global.Singleton;

    /// <summary>The events this bonus answers while it is enabled; a kind of bonus started by another event swaps them.</summary>
    protected virtual (EVENT_TYPE Type, Action<object?> Listener)[] Listeners() =>
        [
            (EVENT_TYPE.OnGameStart, OnStartGame),
            (EVENT_TYPE.OnGameQuit, OnGameQuit),
            (EVENT_TYPE.OnGamePause, OnGamePause),
            (EVENT_TYPE.OnGameResume, OnGameResume),
            (EVENT_TYPE.OnFruitCut, OnFruitCut),
        ];

    /// <summary>The grade of a bonus with that many cuts: 0 for the best, 2 for the lowest.</summary>
    public static int GradeOf(int cuts) =>
        cuts >= TopGradeCuts ? 0
        : cuts < LowGradeCuts ? 2
        : 1;

    /// <summary>The current level opens with its bonus, and the bonus has not been played through yet.</summary>
    public virtual bool IsBonus()
    {
        var data = G.saveManager.playerData;
        return G.configManager.levelConfigs[data.level.GetValue()].bonus && data.bonusPassed == 0;
    }

    public int GetBonusLevel() => GradeOf(cutCount.GetValue());

    /// <summary>A cut fruit's halves reached the cup: the box over it counts one more.</summary>
    public void RefreshCountLabel()
    {
        if (!IsBonus())
            return;
        showCount++;
        if (coinText is not null)
            coinText.Text = showCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (coinBg is not null)
            BonusLayout.Bump(coinBg);
    }

    /// <summary>
    /// Every fruit cut counts, whatever cut it, up to the second after the time, when weapons still in flight
    /// land; once the glass of juice has shown the grade, nothing changes it.
    /// </summary>
    public void OnFruitCut(object? _)
    {
        if (Phase is (BonusPhase.Intro or BonusPhase.Tossing or BonusPhase.WindDown) && IsBonus())
            cutCount.Add(1);
    }

    protected override void OnCreated()
    {
        cutCount = new FakeInt(0);
        CoinBurst.Register(App);
    }

    // The in-level screen is made after the field, so its parts are found once the scene has everything.
    protected override void OnStarted() => BindScreen();

    protected override void OnEnabled()
    {
        foreach (var (type, listener) in _listeners ??= Listeners())
            EventManager.StartListening(type, listener);
    }

    protected override void OnDisabled()
    {
        foreach (var (type, listener) in _listeners ?? [])
            EventManager.StopListening(type, listener);
    }

    protected override void Update()
    {
        for (var i = fruits.Count - 1; i >= 0; i--)
        {
            if (fruits[i].Position.Y < FalloutY)
            {
                Recycle(fruits[i]);
                fruits.RemoveAt(i);
            }
        }
        if (loop)
        {
            timer += App.Clock.DeltaTime;
            ShowTimer();
        }
        UpdateBonusGuide();
    }
}
