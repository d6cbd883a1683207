using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Meta.Menus.Privacy;

/// <summary>Asks a layout for as much height as the node's wrapped text takes at its width.</summary>
public sealed class FitToText : Component, ILayoutSize
{
    public Vector2 PreferredSize
    {
        get
        {
            var rect = Node.UiRect();
            var text = Node.Get<UiText>();
            return new Vector2(rect.Size.X, MathF.Max(text.FontSize, text.TextSize.Y));
        }
    }
}
