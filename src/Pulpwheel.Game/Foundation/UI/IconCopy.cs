/*
 * Builds a new, parentless node that looks like a given icon; FlyEffect.Fly then parents, places
 * and animates each copy.
 */
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>A copy of an icon picture: its name, rectangle and image, without children or behaviour.</summary>
internal static class IconCopy
{
    public static Node Of(Node icon)
    {
        var copy = new Node(icon.Name);
        var from = icon.UiRect();
        var rect = copy.UiRect();
        rect.SetAnchor(Anchor.Center);
        rect.Pivot = from.Pivot;
        // With the anchors at one point, SizeDelta is the whole size, so the icon's actual Size is
        // used, which holds even for a stretched icon.
        rect.SizeDelta = from.Size;
        if (icon.GetComponent<UiImage>() is { } image)
        {
            copy.AddComponent(
                new UiImage
                {
                    Sprite = image.Sprite,
                    Kind = image.Kind,
                    Color = image.Color,
                    PreserveAspect = image.PreserveAspect,
                }
            );
        }
        return copy;
    }
}
