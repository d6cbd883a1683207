using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// A full-screen panel: it covers its parent and, on a portrait screen with a notch, starts below the notch while
/// its background still reaches the top edge.
/// </summary>
public abstract class BasePanel : Component
{
    /// <summary>Canvas units kept free at the top for a notch.</summary>
    public const float mBangsHeight = 44f;

    private static readonly string[] BackgroundNames = ["bgImage", "BgImage", "BGImage", "BackGround"];

    public bool IsIphoneXDevice { get; private set; }

    /// <summary>Whether the screen has a notch: the host's setting, unless the scene hands in another check.</summary>
    public Func<bool> NotchCheck { get; set; } = static () => Global.Singleton.settings.Notch;

    protected override void OnCreated() => OnCreate();

    public virtual void OnCreate()
    {
        var rect = Node.UiRect();
        rect.Stretch();
        OpeniPhoneX(rect);
        foreach (var name in BackgroundNames)
        {
            if (Node.Find(name) is { } background)
            {
                SetiPhoneXBg(background.UiRect());
                break;
            }
        }
    }

    public virtual void OpeniPhoneX(UiRect rect)
    {
        var portrait = App.ScreenSize.Y >= App.ScreenSize.X;
        if (!portrait)
            return;
        IsIphoneXDevice = NotchCheck();
        if (IsIphoneXDevice)
            rect.OffsetMax = new(0, -mBangsHeight);
    }

    public void SetiPhoneXBg(UiRect rect)
    {
        if (IsIphoneXDevice)
            rect.OffsetMax = rect.OffsetMax with { Y = rect.OffsetMax.Y + mBangsHeight };
    }
}
