/*
 * Measures the bytes that layout and drawing allocate on a settled screen. It builds three
 * scrolling pages of seventeen labelled buttons plus a radial fill and a label, runs a few frames,
 * then repeats each step many times. Layout must allocate nothing. Drawing is compared with the
 * buttons shown and hidden, so a cost per element would appear as a difference.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

public sealed class FrameCostTests
{
    [Fact]
    public void A_settled_screen_lays_out_and_draws_without_allocating()
    {
        var ui = new UiFixture();
        var view = Ui.ScrollView(1000, 1200, horizontal: true, out var content);
        content.Stack(0, vertical: false, fit: true);
        for (var p = 0; p < 3; p++)
        {
            var page = new Node($"Panel_{p}").Rect(Anchor.Center, 1000, 1200);
            page.Grid(new Vector2(200, 200), new Vector2(20, 20), columns: 4).ChildAlignment = Align.Top;
            for (var c = 0; c < 17; c++)
                page.With(Ui.Button(UiFixture.Sprite(200, 200, 20), null).With(Ui.Text("Ember Fang", 40, Color.White)));
            content.With(page);
        }
        ui.Add(view);
        ui.Add(Ui.Filled(UiFixture.Sprite(100, 100), FillMethod.Radial360, 0.6f).At(0, 800));
        ui.Add(Ui.Text("Level 12", 60, Color.White).At(0, 900));
        var list = new DrawList();
        ui.Frame(3);

        long Cost(Action frame)
        {
            // These 50 calls are not measured, so that one-time set-up and growing buffers do not
            // count.
            for (var i = 0; i < 50; i++)
                frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
                frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, Cost(ui.App.Ui.LayoutNow));
        // Fifty-one buttons with labels cost no more to draw than a radial fill and a label: nothing per element.
        var full = Cost(() => ui.App.Graphics.Build(list, ui.App.ScreenSize));
        // Guards the comparison: it would prove nothing if the buttons were not drawn. It must
        // come before the view is hidden, since later builds reuse the list.
        Assert.True(list.VertexCount > 1000);
        view.SetActive(false);
        Assert.Equal(Cost(() => ui.App.Graphics.Build(list, ui.App.ScreenSize)), full);
    }
}
