using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.DevTools;

/// <summary>
/// A hidden touch sequence that gives every ordinary weapon: eight touches, each in a quarter of the screen
/// around the world origin. Each touch counts once, when it begins, so a sequence of different quarters can be
/// entered; holding a finger down does not count again. Its "RestoreButton" child gives the same at once.
/// </summary>
public sealed class CheatToolkit : Component
{
    public const string RestoreButtonName = "RestoreButton";
    public const string UnlockLine = "给你给你";

    /// <summary>The sequence when the settings give none: round the screen clockwise from the top left, and back.</summary>
    public static readonly int[] DefaultSequence = [1, 2, 3, 4, 4, 3, 2, 1];

    /// <summary>Quarter codes: 1 up-left, 2 up-right, 3 down-right, 4 down-left, 0 on either axis.</summary>
    public int[] unlock_weapon = [.. DefaultSequence];

    /// <summary>How many codes of the sequence the touches so far have matched.</summary>
    public int index;

    private bool _enabledOnce;

    protected override void OnEnabled()
    {
        if (_enabledOnce)
            return;
        _enabledOnce = true;
        index = 0;
        if (Node.Find(RestoreButtonName) is { } restore && restore.GetComponent<UiButton>() is { } button)
            button.OnClick = DevGrants.OrdinaryWeapons;
    }

    protected override void Update()
    {
        if (!App.Input.PointerPressed || App.Graphics.MainCamera is not { } camera)
            return;
        var world = camera.ViewportToWorld(App.Input.PointerPosition, App.ScreenSize);
        Touch(QuadrantOf(world));
    }

    /// <summary>One touch's code against the sequence. A wrong one starts the sequence again from the beginning.</summary>
    public void Touch(int code)
    {
        if (code != unlock_weapon[index])
        {
            index = 0;
            return;
        }
        index++;
        if (index < unlock_weapon.Length)
            return;
        index = 0;
        ZephDebug.Log(UnlockLine);
        DevGrants.OrdinaryWeapons();
    }

    public static int QuadrantOf(Vector2 world) =>
        (world.X, world.Y) switch
        {
            (< 0, > 0) => 1,
            (> 0, > 0) => 2,
            (> 0, < 0) => 3,
            (< 0, < 0) => 4,
            _ => 0,
        };
}
