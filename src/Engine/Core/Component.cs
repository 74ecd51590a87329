using System.Collections;
using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Hooks, in the order they come:
/// <see cref="OnWake"/> (once, when the object is first active), <see cref="OnEnabled"/>,
/// <see cref="OnStart"/> (before the first frame call), then per frame <see cref="OnFixedStep"/>,
/// <see cref="OnFrame"/>, <see cref="OnLateFrame"/>; <see cref="OnDisabled"/> when the component or
/// an ancestor is switched off, <see cref="OnDestroyed"/> once at the end. An exception in a hook is
/// logged with the object's path and ends only that call.
/// </summary>
public abstract class Component : IAliveObject
{
    private Node? _node;
    private bool _enabled = true;
    internal bool Woken;
    internal bool EnabledActive;
    internal bool Started;
    internal bool StartQueued;
    internal bool DestroyPending;
    internal bool Destroyed;
    internal HookMask Hooks;
    // Tasks and delayed calls this component hosts, so switching it off skips the runner's scans when it hosts none.
    internal int HostedTasks, HostedDelayed;

    internal bool IsNodeAttached => _node != null;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform Transform => Node.Transform;

    public GameEngine Engine => Node.Engine;

    public string Name => Node.Name;

    public bool IsAlive => !Destroyed && _node is { Destroyed: false };

    /// <summary>The component's own switch; it runs only while this and its object's hierarchy are on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Destroyed || _node == null) return;
            if (value && Woken && _node.ActiveCache && !EnabledActive) DoEnable();
            else if (!value && EnabledActive) DoDisable();
        }
    }

    public bool IsActiveAndEnabled => EnabledActive;

    internal void AttachTo(Node node)
    {
        _node = node;
        Hooks = HookMaskExtensions.For(GetType());
    }

    internal void MarkWoken() => Woken = true;

    internal void HandleBecameActive()
    {
        if (Destroyed) return;
        if (!Woken)
        {
            Woken = true;
            Engine.InvokeHook(this, "wake", static c => c.OnWake());
            if (Destroyed || !Node.ActiveCache) return;
        }
        if (_enabled && !EnabledActive) DoEnable();
    }

    internal void HandleBecameInactive()
    {
        if (EnabledActive) DoDisable();
    }

    private void DoEnable()
    {
        EnabledActive = true;
        if (!Started) Engine.QueueStart(this);
        Engine.InvokeHook(this, "enable", static c => c.OnEnabled());
    }

    private void DoDisable()
    {
        EnabledActive = false;
        Engine.Tasks.StopAllFor(this);
        Engine.Tasks.CancelDelayedFor(this);
        Engine.InvokeHook(this, "disable", static c => c.OnDisabled());
    }

    internal void RunDestroy()
    {
        if (Destroyed) return;
        if (EnabledActive) DoDisable();
        Destroyed = true;
        Engine.Tasks.StopAllFor(this);
        Engine.Tasks.CancelDelayedFor(this);
        if (Woken) Engine.InvokeHook(this, "destroy", static c => c.OnDestroyed());
    }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => Engine.DestroyDeferred(this);

    // --- tasks and delayed calls -------------------------------------------------------------

    /// <summary>Starts a resumable task hosted by this component; it runs to its first wait at once.</summary>
    public TaskHandle StartTask(IEnumerator routine) => Engine.Tasks.Start(this, routine);

    public void StopTask(TaskHandle? handle) => Engine.Tasks.Stop(handle);

    public void StopAllTasks() => Engine.Tasks.StopAllFor(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time, unless this component is disabled first.</summary>
    public void Schedule(Action action, float seconds) => Engine.Tasks.Schedule(this, action, seconds);

    public void CancelScheduled(Action action) => Engine.Tasks.CancelDelayed(this, action);

    public void CancelAllScheduled() => Engine.Tasks.CancelDelayedFor(this);

    public bool IsScheduled(Action action) => Engine.Tasks.IsScheduled(this, action);

    // --- hooks --------------------------------------------------------------------------------

    protected internal virtual void OnWake() { }
    protected internal virtual void OnEnabled() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnDisabled() { }
    protected internal virtual void OnDestroyed() { }
    protected internal virtual void OnAppPause(bool paused) { }
    protected internal virtual void OnAppFocus(bool focused) { }
    protected internal virtual void OnAppQuit() { }

    public override string ToString() => _node == null ? GetType().Name : $"{GetType().Name} on {_node.Path}";
}
