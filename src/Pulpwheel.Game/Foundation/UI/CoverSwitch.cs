using Pulpwheel.Engine;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// A switch of screens behind a kept overlay tween: input off, the swap at full cover, then the overlay plays
/// back and input comes on. The hub and the two modes switch their screens so.
/// </summary>
public static class CoverSwitch
{
    /// <summary>
    /// Starts the switch. One asked for while the cover is still full (a tap on the frame after the last swap,
    /// before the overlay has started back) swaps at once: a kept tween sent forward from its end has nothing left
    /// to play and would never call back, leaving input off for good.
    /// </summary>
    public static void Run(GameApp app, Tween cover, float coverSeconds, Action swap)
    {
        app.Ui.Enabled = false;
        if (cover.Elapsed >= coverSeconds)
        {
            Uncover();
            return;
        }
        cover.OnComplete(Uncover).PlayForward();

        void Uncover()
        {
            app.Ui.Enabled = true;
            swap();
            cover.PlayBackwards();
        }
    }
}
