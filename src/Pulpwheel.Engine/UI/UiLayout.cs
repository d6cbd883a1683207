using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.UI;

/// <summary>Something that adjusts layout in the layout pass, before the children of its node are laid out.</summary>
internal interface ILayoutStep
{
    void LayoutPass();
}

/// <summary>
/// The layout pass: top down through the active part of a tree, each rectangle follows its parent, then the
/// node's layout steps (safe area, groups, keyed texts) run before its children.
/// </summary>
public static class UiLayout
{
    /// <summary>Lays out the subtree at <paramref name="root"/> now, so that positions can be read at once.</summary>
    public static void Run(Node root)
    {
        if (!root.ActiveInHierarchy)
            return;
        var components = root.Components;
        root.GetComponent<UiRect>()?.Apply();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutStep step && components[i].IsActiveAndEnabled)
                step.LayoutPass();
        }
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
            Run(children[i]);
    }
}
