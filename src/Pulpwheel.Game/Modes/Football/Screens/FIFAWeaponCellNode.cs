using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>A reward weapon of the event: dimmed behind a lock until it is won.</summary>
public sealed class FIFAWeaponCellNode : Component
{
    public UiImage? Icon;
    public Node? IconMask;
    public Node? Lock;

    public bool Locked => Lock?.ActiveSelf ?? false;

    public void SetUnlock(bool unlock)
    {
        IconMask?.SetActive(!unlock);
        Lock?.SetActive(!unlock);
    }
}
