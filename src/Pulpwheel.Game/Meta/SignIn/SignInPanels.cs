using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>The weekly calendar and the seven-day gift, hidden, for the hub's panel list.</summary>
public static class SignInPanels
{
    public static IEnumerable<Node> Build() => [SignMenuLayout.Build().Hidden(), StreakLayout.Build().Hidden()];
}
