using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.ModeSwitch;

/// <summary>
/// Switches the game between the normal game and its two modes. The outgoing mode is covered by an overlay, its
/// objects go off half a second later and the incoming mode's objects come on, so its level loop becomes the one
/// the game talks to. Input is held for the whole switch: nothing below can be tapped, and no second switch starts.
/// </summary>
public sealed class GameModeSwitch : Component
{
    /// <summary>How long the outgoing mode stays covered before the objects change.</summary>
    public const float SwitchTime = 0.5f;

    /// <summary>The interstitial placement asked for on the way back to the normal game.</summary>
    public const string BackToNormalPlacement = "cp-03";

    public GAME_MODE nowMode = GAME_MODE.NORMAL;
    public GAME_MODE preMode = GAME_MODE.NORMAL;

    public readonly List<Node> gameObjs = [];
    public readonly List<Node> challengeObjs = [];
    public readonly List<Node> fifaObjs = [];

    private readonly Dictionary<GAME_MODE, Func<Tween>> _overlays = [];
    private int _switch;

    /// <summary>True from a <see cref="ChangeMode"/> until the incoming mode is uncovered.</summary>
    public bool IsSwitching { get; private set; }

    /// <summary>Raised when a switch is over and input is back, with the mode now on.</summary>
    public event Action<GAME_MODE>? Switched;

    protected override void OnCreated() => Global.Singleton.modeSwitch = this;

    protected override void OnDestroyed()
    {
        if (Global.Singleton.modeSwitch == this)
            Global.Singleton.modeSwitch = null;
    }

    /// <summary>
    /// Adds a mode's scene objects and the overlay that covers its screens while it is left. The objects go on and
    /// off with the mode; the normal game's overlay is the panel hub's own and needs no registration.
    /// </summary>
    public void Register(GAME_MODE mode, IEnumerable<Node> objects, Func<Tween>? overlay = null)
    {
        Objects(mode).AddRange(objects);
        if (overlay is not null)
            _overlays[mode] = overlay;
    }

    public List<Node> Objects(GAME_MODE mode) =>
        mode switch
        {
            GAME_MODE.CHALLENGE => challengeObjs,
            GAME_MODE.FIFAWC => fifaObjs,
            _ => gameObjs,
        };

    /// <summary>Starts the switch to <paramref name="mode"/>; false when a switch is still under way.</summary>
    public bool ChangeMode(GAME_MODE mode)
    {
        if (IsSwitching)
            return false;
        if (mode is not (GAME_MODE.NORMAL or GAME_MODE.CHALLENGE or GAME_MODE.FIFAWC))
        {
            nowMode = mode;
            return true;
        }
        preMode = nowMode;
        nowMode = mode;
        if (preMode == mode)
            return true;
        IsSwitching = true;
        Hold(true);
        var id = ++_switch;
        Cover(preMode);
        // The outgoing board is cleared under the cover: no weapon of the old mode flies into the new one.
        Global.Singleton.gameManager?.ClearGameBoard();
        App.Tweens.Delay(SwitchTime, () => Swap(id, preMode, mode), realTime: true).SetOwner(Node);
        return true;
    }

    private void Cover(GAME_MODE outgoing)
    {
        var fade = Overlay(outgoing);
        // The overlay's own completion would switch panels under it; during a mode switch it must do nothing.
        if (fade.IsActive)
            fade.OnComplete(static () => { }).PlayForward();
    }

    private void Swap(int id, GAME_MODE outgoing, GAME_MODE incoming)
    {
        if (id != _switch)
            return;
        // The outgoing manager still answers while its objects go off, so it is the one whose weapons stop
        // listening; the incoming manager then registers itself and listens once.
        foreach (var node in Objects(outgoing))
            node.TrySetActive(false);
        Global.Singleton.gameManager?.RemoveKnife();
        foreach (var node in Objects(incoming))
            node.TrySetActive(true);
        // Screens that come up may turn input back on; it stays off until they are uncovered.
        Hold(true);

        Uncover(outgoing);

        if (incoming == GAME_MODE.NORMAL)
        {
            var save = Global.Singleton.saveManager;
            // The modes play with weapons of their own: the player's own weapon and its skill come back.
            EventManager.TriggerEvent(EVENT_TYPE.OnChangeWeapon, save.GetWeaponEquiped());
            App.Tweens.Delay(
                    0f,
                    () => Global.Singleton.adManager.ShowInterstitialAd(BackToNormalPlacement),
                    realTime: true
                )
                .SetOwner(Node);
        }
        var uncover = UIPanelSwitch.instan?.switchTime ?? UIPanelSwitch.DefaultSwitchTime;
        App.Tweens.Delay(uncover, () => Finish(id), realTime: true).SetOwner(Node);
    }

    private void Uncover(GAME_MODE outgoing)
    {
        // The hub's overlay takes over the cover at once, so the screens below are never seen bare; the outgoing
        // mode's own overlay is cleared for its next entry.
        Reveal(Overlay(GAME_MODE.NORMAL));
        if (outgoing != GAME_MODE.NORMAL)
            Reveal(Overlay(outgoing));
    }

    private static void Reveal(Tween fade)
    {
        if (!fade.IsActive)
            return;
        fade.OnComplete(static () => { }).Complete();
        fade.PlayBackwards();
    }

    private void Finish(int id)
    {
        if (id != _switch)
            return;
        IsSwitching = false;
        Hold(false);
        Switched?.Invoke(nowMode);
    }

    // With the UI off every press counts as taken, so neither a button, the main menu's tap to play nor the
    // level loop's throw hears it.
    private void Hold(bool held) => App.Ui.Enabled = !held;

    private Tween Overlay(GAME_MODE mode)
    {
        if (mode != GAME_MODE.NORMAL && _overlays.TryGetValue(mode, out var overlay))
            return overlay();
        return UIPanelSwitch.instan?.fadeTw ?? default;
    }
}
