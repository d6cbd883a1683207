using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Weapons;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The hub of the normal game's panels, on "Canvas/BasePanel": it knows every panel under "Panel" by name,
/// switches between them at once or behind the fading overlay, keeps back links and the shared background, and
/// holds the bits of state that gameplay and menus share (the weapon on trial, the free continue, the panel to
/// return to). When it goes at the end of a run it puts back a weapon on loan before the save is written.
/// </summary>
public sealed partial class UIPanelSwitch : BasePanel
{
    public const float DefaultSwitchTime = 0.3f;

    /// <summary>How often the activity guide may open again, in real seconds.</summary>
    public const float ActivityGuideCooldown = 600f;

    /// <summary>Juices held at the end of a run that are turned into coins, and how many coins they make.</summary>
    public const int JuicesCashedAt = 4;
    public const int CoinsForJuices = 5;

    public static UIPanelSwitch? instan { get; internal set; }

    public UiImage? fadeImage;
    public Node? levelSettingObj;
    public Node? goldObj;
    public UiImage? BackGround;
    public Sprite?[] BgSprite = [];
    public float switchTime = DefaultSwitchTime;
    public int currentEquipWeapon;
    public bool isTryOutWeapon;
    public bool isFirstOpenSinginMenu = true;
    public readonly Dictionary<string, Node> menuPanel = new(StringComparer.Ordinal);
    public Tween fadeTw;
    public string? preSwitchMenuName;
    public UiRect? panelRoot;
    public bool isFreeContinue = true;
    public int tryWeaponId = -1;
    public bool isOpeningTry;
    public float DailyFreeLotteryCD;
    public int coinCountGoldLevel;
    public Sprite? GoldSprite;
    public Sprite? DiamondSprite;
    public bool ActivityGuideCd;
    public readonly List<Node> openObjs = [];
    public readonly Dictionary<string, string> nextMenuDic = new(StringComparer.Ordinal);

    public override void OnCreate()
    {
        base.OnCreate();
        instan = this;
        panelRoot = Node.Child("Panel").UiRect();
        CacheControllers();
        var save = Global.Singleton.saveManager;
        if (save.IsFirstGame())
        {
            save.SetFirstGame();
            save.SetCreateTime();
        }
        App.Log.Info(
            "HalloweenEndTime_long"
                + Global.Singleton.configManager.halloweenEndTime.ToString(CultureInfo.InvariantCulture)
        );
        TI = Node.GetComponent<TimeIntercept>() ?? Node.AddComponent<TimeIntercept>();
        ActivityGuideCd = true;
        App.Tweens.Delay(ActivityGuideCooldown, () => ActivityGuideCd = true, realTime: true).SetOwner(Node);
    }

    /// <summary>The first frame, once every object of the scene exists: register the panels, make the overlay.</summary>
    protected override void OnStarted()
    {
        FitSquarishScreen();
        foreach (var panel in panelRoot!.Node.Children)
        {
            // Two panels of one name are a fault of the scene: the first one counts.
            if (!menuPanel.TryAdd(panel.Name, panel))
                break;
        }
        fadeImage = Node.Child("FadeImage").Get<UiImage>();
        fadeTw = fadeImage.Fade(1f, switchTime).SetEase(Ease.OutCirc).SetAutoKill(false).SetOwner(Node).Pause();
    }

    protected override void OnDisabled()
    {
        var save = Global.Singleton.saveManager;
        // Every kind of trial ends here: the defeat screen's bonus, the level-start offer and the trial continue.
        if (WeaponTrial.Active(this))
        {
            save.playerData.weaponequiped.SetValue(currentEquipWeapon);
            WeaponTrial.ClearLoan(this);
        }
        if (save.playerData.juices.Count >= JuicesCashedAt)
        {
            save.playerData.juices.Clear();
            save.playerData.coin.Add(CoinsForJuices);
        }
        save.SaveData();
        // A fade cut short here must not leave the screens without input.
        App.Ui.Enabled = true;
    }

    protected override void OnDestroyed()
    {
        if (instan == this)
            instan = null;
    }

    public void SetBg(int bgIndex)
    {
        if (BackGround is null)
            return;
        BackGround.Sprite = BgSprite[bgIndex];
        // Without its picture the background lets the camera's colour show rather than a white sheet.
        BackGround.Color = BackGround.Sprite is null ? Color.Clear : Color.White;
    }

    /// <summary>Runs the activity guide's opener while the guide is not cooling down.</summary>
    public void OpenActivityGuidePanel(Action? fun)
    {
        if (!ActivityGuideCd)
            return;
        fun?.Invoke();
        ActivityGuideCd = false;
    }
}
