using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The opening of the weapon grid: the cells of every page pop in as a diagonal wave from the top left. A page
/// laid out as a grid waves along its own columns; any other is taken as four columns wide.
/// </summary>
public sealed class UIWeaponMenuItemAnimation : Component
{
    public const float FirstDelay = 0.2f;
    public const float WaveStep = 0.05f;
    public const float PopTime = 0.3f;
    public const int DefaultColumns = 4;

    public Node? scrollRect;

    /// <summary>When cell <paramref name="cell"/> of a page, counted from 0, starts to pop in.</summary>
    public static float DelayOf(int cell, int columns = DefaultColumns) =>
        FirstDelay + WaveStep * (cell / columns + cell % columns);

    protected override void OnEnabled()
    {
        scrollRect ??= Node.FindDeep("Content");
        if (scrollRect is null)
            return;
        foreach (var page in scrollRect.Children)
        {
            var cells = page.Children;
            var columns = page.GetComponent<UiGrid>() is { Columns: > 0 } grid ? grid.Columns : DefaultColumns;
            for (var c = 0; c < cells.Count; c++)
                CommonAnimations.GrowIn(cells[c], PopTime, DelayOf(c, columns));
        }
    }
}
