using Pulpwheel.Engine;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Tests.Foundation.UI;

/// <summary>Running a headless game frame by frame.</summary>
internal static class Frames
{
    public static void Run(this GameApp app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Tick();
    }

    public static void RunSeconds(this GameApp app, float seconds) => app.Run((int)MathF.Round(seconds * 60));

    /// <summary>Frames run until <paramref name="done"/> holds, or -1 when it never does within ten seconds.</summary>
    public static int FramesUntil(this GameApp app, Func<bool> done)
    {
        for (var i = 1; i <= 600; i++)
        {
            app.Tick();
            if (done())
                return i;
        }
        return -1;
    }

    public static Node Add(this GameApp app, Node node) => app.Scenes.Active.Add(node);

    /// <summary>A tap on the middle of <paramref name="target"/>, as the host reports it, and one frame.</summary>
    public static void Tap(this GameApp app, Node target)
    {
        var canvas = app.Ui.Canvases[0].Rect;
        var local = canvas.Node.InverseTransformPoint(target.UiRect().WorldPoint(new(0.5f)));
        var viewport = (local - canvas.Rect.Min) / canvas.Rect.Size;
        app.Input.Enqueue(InputEvent.Down(viewport));
        app.Input.Enqueue(InputEvent.Up(viewport));
        app.Run(1);
    }
}
