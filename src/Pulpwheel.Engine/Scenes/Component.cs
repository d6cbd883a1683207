using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pulpwheel.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. The lifecycle, in order:
/// <list type="number">
/// <item><see cref="OnCreated"/> the first time the node is active in the hierarchy (once per component);</item>
/// <item><see cref="OnEnabled"/> right after, and whenever the node or component is switched on again;</item>
/// <item><see cref="OnStarted"/> before the component's first <see cref="Update"/>;</item>
/// <item><see cref="FixedUpdate"/> at each physics step, <see cref="Update"/> each frame, <see cref="AfterFrame"/> after all updates;</item>
/// <item><see cref="OnDisabled"/> when switched off, <see cref="OnDestroyed"/> when destroyed (only if created).</item>
/// </list>
/// Created and enabled run synchronously inside the call that activated the node.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();
    private bool _enabled = true;

    public Node Node { get; private set; } = null!;

    public GameApp App => Node.App;

    public bool IsCreated { get; private set; }

    public bool IsStarted { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (Node is null || !Node.ActiveInHierarchy || !IsCreated)
                return;
            if (value)
                Enable();
            else
                Disable();
        }
    }

    internal Hooks Overrides { get; private set; }

    internal void Attach(Node node)
    {
        Node = node;
        Overrides = HooksByType.GetOrAdd(GetType(), Hooks.Of);
    }

    internal void NodeActivated()
    {
        if (IsDestroyed)
            return;
        if (!IsCreated)
        {
            IsCreated = true;
            App.Invoke(this, static c => c.OnCreated(), "OnCreated");
            // OnCreated may have switched the node off again or destroyed it.
            if (!Node.ActiveInHierarchy || IsDestroyed)
                return;
        }
        if (_enabled && !IsActiveAndEnabled)
            Enable();
    }

    internal void NodeDeactivated()
    {
        if (IsActiveAndEnabled)
            Disable();
    }

    private void Enable()
    {
        IsActiveAndEnabled = true;
        App.Components.Register(this);
        App.Invoke(this, static c => c.OnEnabled(), "OnEnabled");
    }

    private void Disable()
    {
        IsActiveAndEnabled = false;
        App.Components.Unregister(this);
        App.Invoke(this, static c => c.OnDisabled(), "OnDisabled");
    }

    internal void DestroyComponent()
    {
        if (IsDestroyed)
            return;
        if (IsActiveAndEnabled)
            Disable();
        IsDestroyed = true;
        if (IsCreated)
            Node.Scene?.App.Invoke(this, static c => c.OnDestroyed(), "OnDestroyed");
    }

    /// <summary>Removes this component from its node now.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        DestroyComponent();
        Node.RemoveComponentFromList(this);
    }

    // ---- routines ----

    /// <summary>Starts a routine owned by this component's node; it ends when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator routine) => App.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    // ---- lifecycle hooks ----

    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnStarted() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void AfterFrame() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    /// <summary>The app gained (true) or lost (false) the focus.</summary>
    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The app was paused (true), as a phone does when it goes to the background, or resumed.</summary>
    protected internal virtual void OnPauseChanged(bool paused) { }

    /// <summary>The app is about to quit.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Which per-frame hooks a component type overrides, so that the loop calls only those.</summary>
    internal readonly record struct Hooks(bool Update, bool FixedUpdate, bool AfterFrame, bool App)
    {
        public static Hooks Of(Type t) =>
            new(
                Overrides(t, nameof(Update)),
                Overrides(t, nameof(FixedUpdate)),
                Overrides(t, nameof(AfterFrame)),
                Overrides(t, nameof(OnFocusChanged), typeof(bool))
                    || Overrides(t, nameof(OnPauseChanged), typeof(bool))
                    || Overrides(t, nameof(OnQuit))
            );

        private static bool Overrides(Type t, string name, params Type[] parameters) =>
            t.GetMethod(
                name,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                parameters
            )?.DeclaringType != typeof(Component);
    }
}
