using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

// The platform's cross-promotion icon, asked for while the menu is up at the place the menu keeps free for it.
public sealed partial class UIMainMenuButtonEvent
{
    public const string AdIconName = "AdIconNode";
    public const string AdIconPlace = "icon";

    public Node? mAdIconNode;

    /// <summary>The icon anchor's place on the screen, in pixels.</summary>
    public Vector2 mViewport;

    private void FindAdIcon()
    {
        mAdIconNode = Node.FindDeep(AdIconName);
        if (mAdIconNode is not null && GameEntry.UICamera is { } camera)
            mViewport = camera.WorldToViewport(mAdIconNode.Position, App.ScreenSize) * App.ScreenSize;
    }

    private void ShowAdIcon()
    {
        mAdIconNode?.SetActive(true);
        GameEntry.Platform?.ShowAd((int)AdsType.Cross_Icon, AdIconPlace, null, 0, (int)mViewport.Y);
    }

    private void HideAdIcon()
    {
        mAdIconNode?.SetActive(false);
        GameEntry.Platform?.CloseAd((int)AdsType.Cross_Icon);
    }
}
