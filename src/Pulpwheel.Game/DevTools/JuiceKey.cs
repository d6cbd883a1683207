using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.DevTools;

/// <summary>Key 1 pours a cleared ring's glass of juice (two coins), to try the juicer without clearing rings.</summary>
public sealed class JuiceKey : Component
{
    protected override void Update()
    {
        if (App.Input.WasKeyPressed(Key.D1) && Global.Singleton.gameManager?.juicer is { } juicer)
            juicer.CreateJuice(true);
    }
}
