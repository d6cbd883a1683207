using System.Numerics;
using Pulpwheel.Engine.Diagnostics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Playtest;

/// <summary>
/// What a player would call unfinished on a screen: text that spills out of its box, a text key shown instead
/// of its words, a picture that did not load, or a button in view that a tap cannot reach.
/// </summary>
public static class ScreenAudit
{
    /// <summary>Slack for rounding in layout, canvas units.</summary>
    private const float Slack = 2f;

    public static List<string> Check(Playthrough game, int warningsBefore)
    {
        var problems = new List<string>();
        var app = game.App;
        foreach (var root in app.Scenes.Active.RootNodes)
            Walk(root, game, problems);
        foreach (var root in app.Scenes.Persistent.RootNodes)
            Walk(root, game, problems);
        if (app.Log.WarningCount > warningsBefore)
            problems.Add($"{app.Log.WarningCount - warningsBefore} warnings were logged (missing art or sound, say).");
        return problems;
    }

    private static void Walk(Node node, Playthrough game, List<string> problems)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node.GetComponent<UiText>() is { IsActiveAndEnabled: true, Color.A: > 0 } text && text.Text.Length > 0)
        {
            var box = text.Rect.Size;
            var used = text.TextSize;
            if (used.X > box.X + Slack || used.Y > box.Y + Slack)
                problems.Add(
                    $"'{node.PathName}': \"{text.Text}\" needs {used.X:0}x{used.Y:0} in a {box.X:0}x{box.Y:0} box."
                );
            if (text.Key is { } key && text.Text == key)
                problems.Add($"'{node.PathName}': the key \"{key}\" has no words.");
        }
        if (node.GetComponent<UiButton>() is { IsActiveAndEnabled: true, IsInteractable: true } && Visible(node))
        {
            var at = game.ViewportOf(node);
            var inside = at.X is >= 0 and <= 1 && at.Y is >= 0 and <= 1;
            var hit = inside ? game.App.Ui.Raycast(at) : null;
            if (inside && (hit is null || (hit != node && !hit.IsDescendantOf(node))) && !UnderPopup(hit, node))
                problems.Add($"'{node.PathName}' shows but a tap on it lands on '{hit?.PathName ?? "nothing"}'.");
        }
        foreach (var child in node.Children)
            Walk(child, game, problems);
    }

    /// <summary>Whether the tap lands on a pop-up that dims the screen under it: the button is covered on purpose.</summary>
    private static bool UnderPopup(Node? hit, Node button)
    {
        for (var n = hit; n is not null; n = n.Parent)
        {
            if (n.Children.Any(c => c.Name == "Backdrop" && c.ActiveSelf) && !button.IsDescendantOf(n))
                return true;
        }
        return false;
    }

    private static bool Visible(Node node)
    {
        var centre = node.GetComponent<UiRect>() is { } rect ? rect.WorldPoint(new Vector2(0.5f, 0.5f)) : node.Position;
        for (var n = node; n is not null; n = n.Parent)
        {
            // Scrolled out of a clipped list: drawn nowhere and out of the pointer's reach on purpose.
            if (n != node && n.GetComponent<IRaycastClip>() is { } clip && !clip.ContainsWorld(centre))
                return false;
            if (n.GetComponent<Engine.Graphics.AlphaGroup>() is { Alpha: <= 0.01f })
                return false;
            if (n.LocalScale.X == 0 || n.LocalScale.Y == 0)
                return false;
        }
        return true;
    }
}
