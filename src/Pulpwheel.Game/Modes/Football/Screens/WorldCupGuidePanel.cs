using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>The pop-up over the main menu that introduces the football event and goes to it. No throw while it shows.</summary>
public sealed class WorldCupGuidePanel : Component
{
    public const string PanelName = "WorldCupGuidePanel";
    public const string GoName = "WorldCupGoButton";

    private static Global G => Global.Singleton;

    protected override void OnEnabled()
    {
        SetTouchLock(true);
        G.socialAndStats.OnEvent("WorldCup_show");
    }

    protected override void OnDisabled() => SetTouchLock(false);

    /// <summary>
    /// Closes at the end of the frame: until then the tap that closed it is still held from the menu under it,
    /// which would otherwise read it as a tap to play.
    /// </summary>
    public void Close()
    {
        G.socialAndStats.OnEvent("WorldCupn_close");
        App.Tweens.Delay(0f, () => Node.SetActive(false), realTime: true).SetOwner(Node);
    }

    public void Go()
    {
        Node.SetActive(false);
        G.socialAndStats.OnEvent("WorldCupn_go");
        G.modeSwitch?.ChangeMode(GAME_MODE.FIFAWC);
    }

    private static void SetTouchLock(bool locked)
    {
        if (G.gameManager is { } game)
            game.touchLock = locked;
    }
}
