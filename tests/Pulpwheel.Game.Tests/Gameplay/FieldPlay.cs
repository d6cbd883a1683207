using Pulpwheel.Engine;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Gameplay;

/// <summary>
/// The playing field of the real game, headless, with the shipped content. Taps go to the waiting weapon's place on
/// the screen; the ring can be stopped and its fruit put on the weapon's path, so a throw cuts what a test needs.
/// </summary>
public sealed class FieldPlay : IDisposable
{
    private FieldPlay(Playthrough game) => Game = game;

    public Playthrough Game { get; }

    public GameApp App => Game.App;

    public GameManager Loop => Global.Singleton.gameManager!;

    public PieceManager Rings => Loop.pieceManager;

    public Piece Ring => Rings.GetCurrentPiece();

    /// <summary>
    /// The game at the saved <paramref name="level"/>, with <paramref name="weapon"/> equipped when one is given.
    /// </summary>
    public static FieldPlay Start(int level = 1, int weapon = 0, Playthrough.Options? options = null) =>
        new(
            Playthrough.Start(
                save: s =>
                {
                    s.level.SetValue(level);
                    if (weapon > 0)
                    {
                        s.weapons.Add(weapon);
                        s.weaponequiped.SetValue(weapon);
                    }
                },
                options: options
            )
        );

    /// <summary>Starts the saved level, as the in-level screen does when it opens, and waits for play.</summary>
    public FieldPlay StartLevel()
    {
        // The in-level screen takes over from the main menu once the menu has settled and announced itself.
        Game.Wait(UIMainMenuButtonEvent.SettleDelay + 0.05f);
        UIPanelSwitch.instan?.CloseMenu(UITool.MainMenuPanel);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        return Wait(GameManager.StartDelay + 0.1f);
    }

    public FieldPlay Wait(float seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    /// <summary>A tap on the waiting weapon.</summary>
    public FieldPlay TapWeapon()
    {
        Game.TapWeapon();
        return this;
    }

    /// <summary>Stops the ring; its first <paramref name="onLine"/> uncut fruit go on the weapon's path, the rest aside.</summary>
    public FieldPlay LineUp(int onLine)
    {
        RingLineUp.LineUp(Ring, onLine);
        return this;
    }

    /// <summary>The score pop-ups on screen now.</summary>
    public List<UiText> Popups() =>
        [
            .. Loop.canvas!.Children.Where(n => n.Name == "score" && n.ActiveInHierarchy)
                .Select(n => n.Get<UiText>())
                .Where(t => t.Text.StartsWith('+')),
        ];

    public List<object?> Listen(EVENT_TYPE type)
    {
        var seen = new List<object?>();
        EventManager.StartListening(type, seen.Add);
        return seen;
    }

    public void Dispose() => Game.Dispose();
}
