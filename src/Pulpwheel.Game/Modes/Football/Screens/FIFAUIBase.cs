using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>A screen of the football event: a full-screen panel of the hub that knows the event's screen manager.</summary>
public abstract class FIFAUIBase : BasePanel
{
    public static FIFAUIManager? uiManager => FIFAUIManager.Instance;

    protected static Global G => Global.Singleton;

    protected static void Click() => G.audioManager.PlaySFX(AUDIO_SFX.CLICK);

    protected static FIFAGameManager? Football => G.gameManager as FIFAGameManager;
}
