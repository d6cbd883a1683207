/*
 * Pins down the order in which components get their callbacks, and how destruction, exceptions,
 * routines and scene loads fit into a frame. Most tests attach a Recorder, which appends each
 * callback to a list, change its node directly or from inside an update, advance the app by ticks
 * and compare the list. Callbacks that run at once are checked before the next tick, deferred ones
 * after it, so moving a tick changes what a test proves.
 */
using System.Collections;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Prefixed to each entry, so that calls of several recorders can be told apart; left
        /// empty, entries are the bare callback names.
        /// </summary>
        public string Tag { get; set; } = "";

        public Action<Recorder>? OnUpdate { get; set; }

        protected internal override void OnCreated() => Calls.Add(Tag + "created");

        protected internal override void OnEnabled() => Calls.Add(Tag + "enabled");

        protected internal override void OnStarted() => Calls.Add(Tag + "started");

        protected internal override void Update()
        {
            Calls.Add(Tag + "update");
            // Runs after the entry is added, so an action that counts updates already sees the
            // current one, and an action that throws still leaves its update on record.
            OnUpdate?.Invoke(this);
        }

        protected internal override void OnDisabled() => Calls.Add(Tag + "disabled");

        protected internal override void OnDestroyed() => Calls.Add(Tag + "destroyed");
    }

    [Fact]
    public void Created_and_enabled_run_synchronously_and_start_comes_before_the_first_update()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var r = node.AddComponent<Recorder>();
        Assert.Equal(["created", "enabled"], r.Calls);
        app.Tick();
        Assert.Equal(["created", "enabled", "started", "update"], r.Calls);
    }

    [Fact]
    public void A_component_on_an_inactive_node_waits_to_be_created_until_the_node_is_switched_on()
    {
        var app = TestApp.Create();
        var parent = app.Spawn();
        // Switched off before the child is added; otherwise the recorder would be created as soon
        // as it is attached.
        parent.SetActive(false);
        var child = parent.AddChild(new Node("child"));
        var r = child.AddComponent<Recorder>();
        app.Tick();
        Assert.Empty(r.Calls);

        parent.SetActive(true);
        Assert.Equal(["created", "enabled"], r.Calls);
        parent.SetActive(false);
        parent.SetActive(true);
        // Created appears once only: switching the node off and on again repeats just disabled and
        // enabled. Started is absent because no tick has passed since the node was switched on.
        Assert.Equal(["created", "enabled", "disabled", "enabled"], r.Calls);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_destroyed_follows_disabled()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var r = node.AddComponent<Recorder>();
        app.Tick();
        r.Calls.Clear();
        node.Destroy();
        // Disabled arrives inside the Destroy call, while the node stays among the roots until the
        // next tick has run.
        Assert.Equal(["disabled"], r.Calls);
        Assert.Contains(node, app.Scenes.Active.RootNodes);
        app.Tick();
        // There is no update entry, so a node waiting to be destroyed gets no further update.
        Assert.Equal(["disabled", "destroyed"], r.Calls);
        Assert.DoesNotContain(node, app.Scenes.Active.RootNodes);
    }

    [Fact]
    public void Nodes_switched_off_or_destroyed_inside_updates_skip_nobody_else_and_do_not_crash()
    {
        var app = TestApp.Create();
        var recorders = new List<Recorder>();
        for (var i = 0; i < 5; i++)
        {
            var r = app.Spawn($"n{i}").AddComponent<Recorder>();
            r.Tag = $"{i}:";
            recorders.Add(r);
        }
        // The first destroys the second, the third switches off the fourth and adds a new node.
        recorders[0].OnUpdate = _ => recorders[1].Node.Destroy();
        recorders[2].OnUpdate = self =>
        {
            recorders[3].Node.SetActive(false);
            // The current update is already counted, so the count is 1 in the first frame only and
            // a single late node is spawned, not one per frame.
            if (self.Calls.Count(c => c.EndsWith("update", StringComparison.Ordinal)) == 1)
                app.Spawn("late").AddComponent<Recorder>().Tag = "late:";
        };
        app.Run(3);

        // Exceptions in callbacks are logged and not thrown to the test, so a crash inside an
        // update would show up only here.
        Assert.Equal(0, app.Log.ErrorCount);
        Assert.Equal(3, recorders[0].Calls.Count(c => c == "0:update"));
        Assert.Equal(3, recorders[4].Calls.Count(c => c == "4:update"));
        Assert.DoesNotContain("1:update", recorders[1].Calls);
        Assert.DoesNotContain("3:update", recorders[3].Calls);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        var app = TestApp.Create();
        var bad = app.Spawn("bad").AddComponent<Recorder>();
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        var good = app.Spawn("good").AddComponent<Recorder>();
        app.Run(2);
        // One error for each of the two frames: the failing component is not dropped after its
        // first exception.
        Assert.Equal(2, app.Log.ErrorCount);
        Assert.Contains("boom", app.Log.RecentErrors[0].Message);
        Assert.Equal(2, good.Calls.Count(c => c == "update"));
    }

    [Fact]
    public void Routines_end_when_their_node_is_switched_off_and_waits_carry_their_overshoot()
    {
        var app = TestApp.Create();
        var node = app.Spawn();
        var r = node.AddComponent<Recorder>();
        var stamps = new List<long>();
        IEnumerator Body()
        {
            // 0.1 s is six frames; 0.05 s three; the second wait must not lose the first one's remainder.
            for (var i = 0; i < 4; i++)
            {
                // Each wait is 1.5 frames, so they fall due at 1.5, 3, 4.5 and 6 frames, and each
                // resumes on the first frame at or after its time.
                yield return Wait.Seconds(0.025f);
                stamps.Add(app.Clock.FrameCount);
            }
        }
        var routine = r.StartRoutine(Body());
        app.Run(10);
        // Four waits of 1.5 frames each end on frames 2, 3, 5, 6 (overshoot carried), not 2, 4, 6, 8.
        Assert.Equal([2, 3, 5, 6], stamps);
        Assert.False(routine.IsRunning);

        var forever = r.StartRoutine(Forever());
        node.SetActive(false);
        // Checked without a tick in between: switching the node off ends the routine at once.
        Assert.False(forever.IsRunning);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void A_scene_load_waits_for_its_condition_and_keeps_nodes_kept_across_loads()
    {
        var app = TestApp.Create();
        var kept = app.Spawn("kept");
        // Only this node is marked to be kept; the other root shows what the load does to an
        // unmarked one.
        app.Scenes.KeepAcrossLoads(kept);
        var old = app.Spawn("old");
        var ready = false;
        app.Scenes.Define(
            1,
            "Game",
            s =>
            {
                s.Add(new Node("Canvas"));
                return null;
            }
        );
        var load = app.Scenes.LoadAsync(1);
        // Set before the first tick, so the load cannot finish ahead of the condition. The lambda
        // reads the variable itself, so setting it later is enough to let the load go on.
        load.ActivateWhen = () => ready;
        app.Run(3);
        Assert.False(load.IsDone);
        // The new scene is already built and can be searched while the load waits, but its nodes
        // stay inactive.
        Assert.False(load.Scene.Find("Canvas")!.ActiveInHierarchy);
        ready = true;
        app.Tick();
        Assert.True(load.IsDone);
        Assert.Equal("Game", app.Scenes.Active.Name);
        Assert.True(old.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
        Assert.NotNull(app.Scenes.Find("Canvas"));
    }
}
