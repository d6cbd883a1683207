using System.Globalization;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// A prize wheel: four sectors, three of coins or diamonds and one of a weapon still to win. The first spin takes
/// one of the four; the wheel then closes up into three equal sectors, and a second spin, paid with a video,
/// takes one of those. A weapon ends the wheel's turn at once. The two wheels of the game differ only in what
/// their subclasses state: their table, their shop page, their texts for analytics and where they lead.
/// </summary>
public abstract partial class LotteryWheel : BasePanel
{
    /// <summary>Seconds of one spin, and its ease.</summary>
    public const float TurnTime = 4f;

    /// <summary>How long the paid sector glows.</summary>
    public const float CoinLightTime = 1f;

    /// <summary>The amount of the last prize, as its sector showed it.</summary>
    public int awardNum;

    public bool isCoin;
    public bool isAwardWeapon;
    public bool lockButton;

    /// <summary>Spins made in this opening: 0 before the first, 1 after it.</summary>
    public int currentCount;

    public int WeaponId;

    /// <summary>The weapon offered in this opening, or none when the shop page has nothing left to win.</summary>
    public WeaponConfig? weaponConfig;

    /// <summary>Seconds from the closing shrink to the switch away.</summary>
    public float OverAniDelay = 1f;

    internal WheelParts parts = null!;

    private WheelDraw? _draw;
    private WheelSector? _first;
    private WheelSector? _won;

    // A prize drawn by a spin that has used up its chance but is not paid yet: closing pays it.
    private WheelSector? _pending;
    private bool _left;
    private bool _hidBar;

    /// <summary>The rows of this wheel's table.</summary>
    protected abstract IEnumerable<WheelRow> Rows { get; }

    /// <summary>The shop page (weapon kind) whose weapons this wheel offers.</summary>
    protected abstract int WeaponKind { get; }

    protected abstract EVENT_TYPE DrawEvent { get; }

    /// <summary>The analytics names of the no-thanks button and of the first spin.</summary>
    protected abstract string NoThanksEvent { get; }

    protected abstract string SpinClickEvent { get; }

    /// <summary>The panel name this wheel goes by in the hub.</summary>
    public abstract string PanelName { get; }

    /// <summary>The sectors of the opening, for what is shown and tests of it.</summary>
    public WheelDraw Draw => _draw ?? throw new InvalidOperationException("The wheel is not open.");

    /// <summary>What a sector shows as its amount.</summary>
    public int ShownAmount(WheelSector sector) =>
        int.Parse(parts.Items[sector.Troop].Amount.Text, CultureInfo.InvariantCulture);

    protected override void OnEnabled()
    {
        _left = false;
        OverAniDelay = 1f;
        Analytics(OpenEvent);
        OfferWeapon();
        _draw = WheelDraw.Lay(Rows, weaponConfig is not null, App.Random);
        parts.LayQuarters(_draw, weaponConfig);
        Opened();
    }

    protected override void OnDisabled()
    {
        PayPending(fly: false);
        App.Tweens.Kill(this);
        parts.Pane.Node.SetActive(false);
        parts.HideCoinLight();
        parts.Disc.LocalRotation = 0;
        isAwardWeapon = false;
        lockButton = false;
        currentCount = 0;
        _first = null;
        _won = null;
        parts.SpinAgain.SetActive(false);
        parts.NoThanks.SetActive(false);
        if (_hidBar)
            ShowBar(true);
        Hidden();
    }

    /// <summary>Shows or hides the hub's counter bar; a bar hidden here comes back when the wheel goes.</summary>
    protected void ShowBar(bool shown)
    {
        _hidBar = !shown;
        UIPanelSwitch.instan?.goldObj?.SetActive(shown);
    }

    // The game may end while a drawn prize is still turning in.
    protected override void OnQuit() => PayPending(fly: false);

    /// <summary>What the wheel does on opening besides the shared set-up.</summary>
    protected abstract void Opened();

    protected virtual void Hidden() { }

    protected abstract string OpenEvent { get; }

    /// <summary>Leaves the wheel for the screen it leads to.</summary>
    protected abstract void Leave();

    private void OfferWeapon()
    {
        var left = Global.Singleton.saveManager.GetLockWeaponByType(WeaponKind);
        weaponConfig =
            left.Count == 0
                ? null
                : Global.Singleton.configManager.weaponConfigs[left[App.Random.Range(0, left.Count)]];
    }

    protected static void Analytics(string name) => Global.Singleton.socialAndStats.OnEvent(name);
}
