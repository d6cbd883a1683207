using Pulpwheel.Engine;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Playtest;
using FruitPart = Pulpwheel.Game.Gameplay.Fruit.Fruit;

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
        Game.TapAt(Game.ViewportOf(Loop.knifeManager.currentKnife!.Node));
        return this;
    }

    /// <summary>
    /// Stops the ring and sets its uncut fruit: the first <paramref name="onLine"/> on the weapon's path, one above
    /// the other, the rest well aside.
    /// </summary>
    public FieldPlay LineUp(int onLine)
    {
        var ring = Ring;
        ring.pause = true;
        var uncut = ring.fruits.Where(f => !f.isRemoved).ToList();
        // Between just above the weapon and just below its end point, close together when there are many.
        var gap = MathF.Min(1.6f, 9f / Math.Max(1, onLine));
        for (var i = 0; i < uncut.Count; i++)
        {
            if (i < onLine)
                Place(uncut[i], -2.5f + gap * i, 0);
            else
                Place(uncut[i], 3.6f, MathF.PI / 2 + (i % 2) * MathF.PI);
        }
        return this;
    }

    /// <summary>Places a fruit at height <paramref name="r"/> on the path (negative: below the centre) or aside.</summary>
    private static void Place(FruitPart fruit, float r, float angle)
    {
        fruit.r = MathF.Abs(r);
        fruit.angle = r < 0 ? MathF.PI : angle;
        fruit.Node.LocalPosition = new(fruit.r * MathF.Sin(fruit.angle), fruit.r * MathF.Cos(fruit.angle));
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
