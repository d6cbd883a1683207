using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Foundation.UI;

// Squarish screens (4:3 and near it) fit the canvas to the height and widen the parts that would look lost.
public sealed partial class UIPanelSwitch
{
    public const float SquarishRatio = 1.3333334f;
    public const float SquarishTolerance = 0.1f;
    public const float SquarishCameraSize = 9.6f;
    public const string SquarishDefeatBackground = "Sprites/bg_over_ipad";

    /// <summary>Height over width within a tenth of 4:3.</summary>
    public static bool IsSquarish(Vector2 screen) => MathF.Abs(screen.Y / screen.X - SquarishRatio) < SquarishTolerance;

    /// <summary>
    /// How a canvas fits this screen: to the height on a squarish one, where the camera shows the full 1920 units,
    /// else to the width. Every canvas over the game uses it, so that a backdrop covers the same screen.
    /// </summary>
    public static float CanvasMatch(Vector2 screen) => IsSquarish(screen) ? 1 : 0;

    // The weapon shop, the defeat screen and the playing field's floor belong to screens built elsewhere: each is
    // fitted when its scene carries it.
    private void FitSquarishScreen()
    {
        var screen = App.ScreenSize;
        if (!IsSquarish(screen))
            return;
        if (Node.Parent?.GetComponent<CanvasScaler>() is { } scaler)
            scaler.Match = CanvasMatch(screen);
        if (Node.Find("Panel/WeaponBarMenuPanel/WeaponScrollView") is { } scroll)
        {
            var rect = scroll.UiRect();
            rect.SetSize(new Vector2(screen.Y / screen.X * 1080, rect.Size.Y));
        }
        if (Node.Find("Panel/WeaponBarMenuPanel/WeaponScrollView/Viewport/Content")?.GetComponent<UiGrid>() is { } grid)
        {
            grid.Padding = grid.Padding with { Left = 360, Right = 360 };
            grid.Spacing = new Vector2(270, 20);
        }
        if (App.Scenes.Find("game")?.Find("bottom/BottomGround") is { } floor)
            floor.LocalScale = new Vector2(screen.X * 16 / (screen.Y * 9), 1);
        if (Node.Find("Panel/" + UITool.DefeatedMenuPanel + "/ScoreBGImage")?.GetComponent<UiImage>() is { } score)
        {
            score.Sprite = ResourceHelper.LoadSprite(SquarishDefeatBackground);
            score.SetNativeSize();
        }
        if (App.Graphics.MainCamera is { } camera)
            camera.OrthographicSize = SquarishCameraSize;
    }
}
