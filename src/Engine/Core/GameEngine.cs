using Blockbound.Engine.Backend;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Resources;
using Blockbound.Engine.Tasks;
using Blockbound.Engine.Time;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Core;

/// <summary>
/// One running engine: scene, clock, tasks, resources, log, random source and backend. All engine
/// state lives here; the game's class-wide services reach it through <see cref="Current"/>.
/// </summary>
public sealed partial class GameEngine : IDisposable
{
    [ThreadStatic] private static GameEngine? _threadCurrent;
    private static GameEngine? _current;
    private static int _ownDataDirectories;

    private readonly List<Component> _components = new();
    // Per hook, only the components whose type overrides it, so a frame walks no idle ones.
    private readonly List<Component> _frameHooked = new(), _lateHooked = new(), _fixedHooked = new();
    private Component[] _componentBuffer = new Component[64];
    private List<Component> _startQueue = new(), _startSpare = new();
    private readonly List<object> _destroyQueue = new();
    private readonly List<IFrameSystem> _frameSystems = new();
    private IFrameSystem[] _frameSystemBuffer = new IFrameSystem[8];
    // Destroyed components still in the lists above; every walk skips them, and the lists are compacted
    // once they are a good share, so a frame that destroys a few objects does not walk every component.
    private int _destroyedInLists;
    private bool _paused;
    private bool _focused = true;
    private IPreferenceStore? _preferences;

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Options = options;
        Log = new Logger();
        foreach (var sink in options.LogSinks) Log.AddSink(sink);
        Time = new FrameClock();
        if (options.FixedDeltaTime > 0) Time.FixedDeltaTime = options.FixedDeltaTime;
        Random = new RandomSource(options.Seed);
        EffectsRandom = new RandomSource(options.Seed is { } seed ? unchecked(seed * 31 + 17) : null);
        Clock = options.Clock ?? TimeProvider.System;
        Backend = options.Backend ?? new HeadlessBackend();
        Scene = new Scene();
        Tasks = new TaskRunner(this);
        Resources = new ResourceRegistry(this);
        Skeleton.AnimationAssetLoaders.Register(Resources);
        Statics = new StaticStore();
        // Without one given, each engine gets a folder of its own, so engines running side by side
        // (tests) never share save files; it goes away with the engine.
        DataDirectory = options.DataDirectory
            ?? Path.Combine(Path.GetTempPath(), "blockbound-" + Environment.ProcessId + "-" + Interlocked.Increment(ref _ownDataDirectories));
    }

    /// <summary>The engine the game's class-wide services talk to. Set by the host (and by each test).</summary>
    public static GameEngine Current =>
        _threadCurrent ?? _current ?? throw new InvalidOperationException("No engine is current: create a GameEngine and call MakeCurrent()");

    public static GameEngine? CurrentOrNull => _threadCurrent ?? _current;

    /// <summary>Makes this the current engine for the whole process (the app) or only this thread (tests).</summary>
    public GameEngine MakeCurrent(bool threadOnly = false)
    {
        if (threadOnly) _threadCurrent = this;
        else _current = this;
        return this;
    }

    public static void ClearCurrent()
    {
        _threadCurrent = null;
        _current = null;
    }

    public EngineOptions Options { get; }
    public Logger Log { get; }
    public FrameClock Time { get; }
    public RandomSource Random { get; }

    /// <summary>
    /// A second stream for looks only (particles, shakes, scatter), so what they draw never moves the
    /// game's own rolls: a fight gives the same result with effects on or off.
    /// </summary>
    public RandomSource EffectsRandom { get; }
    public TimeProvider Clock { get; }
    public IPlatformBackend Backend { get; }
    public Scene Scene { get; }
    public TaskRunner Tasks { get; }
    public ResourceRegistry Resources { get; }
    public StaticStore Statics { get; }
    public string DataDirectory { get; }

    /// <summary>
    /// Off, frames build no draw list and skeletons take no poses (simulations and benchmarks); clip
    /// time, events and completions run as with drawing on.
    /// </summary>
    public bool DrawingEnabled { get; set; } = true;

    /// <summary>The key-value preference store, opened on first use.</summary>
    public IPreferenceStore Preferences => _preferences ??= Options.Preferences
        ?? (Options.DataDirectory != null
            ? new JsonFilePreferenceStore(Path.Combine(DataDirectory, JsonFilePreferenceStore.FileName), Log, Clock)
            : new MemoryPreferenceStore());

    public bool QuitRequested { get; private set; }

    /// <summary>Raised once when the application quits, after the components' quit hooks.</summary>
    public event Action? Quitting;

    public bool IsPaused => _paused;

    public void RequestQuit() => QuitRequested = true;

    public void AddFrameSystem(IFrameSystem system)
    {
        if (_frameSystems.Contains(system)) return;
        _frameSystems.Add(system);
        _frameSystems.Sort(static (a, b) => a.Phase != b.Phase ? a.Phase.CompareTo(b.Phase) : a.Order.CompareTo(b.Order));
    }

    public void RemoveFrameSystem(IFrameSystem system) => _frameSystems.Remove(system);

    public T? GetFrameSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in _frameSystems)
            if (s is T t) return t;
        return null;
    }

    // --- components ---------------------------------------------------------------------------------

    internal void RegisterComponent(Component c)
    {
        if (c is Transform) return;
        _components.Add(c);
        if ((c.Hooks & HookMask.Frame) != 0) _frameHooked.Add(c);
        if ((c.Hooks & HookMask.LateFrame) != 0) _lateHooked.Add(c);
        if ((c.Hooks & HookMask.FixedStep) != 0) _fixedHooked.Add(c);
    }

    internal void QueueStart(Component c)
    {
        if (c.StartQueued || c.Started) return;
        c.StartQueued = true;
        _startQueue.Add(c);
    }

    internal void InvokeHook(Component c, string hook, Action<Component> call)
    {
        try { call(c); }
        catch (Exception ex) { Log.Exception($"Exception in {hook} of {c}", ex); }
    }

    // --- destruction --------------------------------------------------------------------------------

    internal void DestroyDeferred(Node node)
    {
        if (node.Destroyed || node.DestroyPending) return;
        node.DestroyPending = true;
        _destroyQueue.Add(node);
    }

    internal void DestroyDeferred(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("A transform goes with its object: destroy the object instead");
        if (c.Destroyed || c.DestroyPending) return;
        c.DestroyPending = true;
        _destroyQueue.Add(c);
    }

    /// <summary>Destroys everything queued for destruction now (the frame does this at its end).</summary>
    public void FlushDestroyed()
    {
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var item in batch)
            {
                if (item is Node n) DestroyNow(n);
                else if (item is Component c) DestroyComponentNow(c);
            }
        }
        if (_destroyedInLists > 0 && _destroyedInLists * 8 >= _components.Count)
        {
            _components.RemoveAll(static c => c.Destroyed);
            _frameHooked.RemoveAll(static c => c.Destroyed);
            _lateHooked.RemoveAll(static c => c.Destroyed);
            _fixedHooked.RemoveAll(static c => c.Destroyed);
            _destroyedInLists = 0;
        }
    }

    /// <summary>Destroys an object and its subtree at once (tools and tear-down; the game uses the deferred form).</summary>
    public void DestroyNow(Node node)
    {
        if (node.Destroyed) return;
        if (node.ActiveCache)
        {
            // Disable hooks first, as if the object had been switched off.
            node.InScene = false;
            node.RefreshActive();
        }
        RunDestroyHooks(node);
        var parent = node.Transform.Parent;
        if (parent != null) node.Transform.DetachForDestroy();
        else Scene.RemoveRoot(node);
        _destroyedInLists += MarkDestroyed(node);
    }

    private void RunDestroyHooks(Node node)
    {
        foreach (var c in node.Components.ToArray())
            if (c is not Transform) c.RunDestroy();
        foreach (var child in node.Transform.ChildrenSnapshot()) RunDestroyHooks(child.Node);
    }

    /// <summary>Marks a subtree destroyed; returns how many of its components the engine's lists hold.</summary>
    private static int MarkDestroyed(Node node)
    {
        node.Destroyed = true;
        node.ActiveCache = false;
        node.Transform.Destroyed = true;
        int listed = node.Components.Count - 1; // the transform is not listed
        foreach (var child in node.Transform.Children) listed += MarkDestroyed(child.Node);
        return listed;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        c.RunDestroy();
        if (c.IsNodeAttached) c.Node.RemoveComponentInstance(c);
        _destroyedInLists++;
    }

    public void Dispose()
    {
        // Destroy hooks reach class-wide services through Current, so be current while tearing down.
        var previous = _threadCurrent;
        _threadCurrent = this;
        foreach (var root in Scene.Roots.ToArray()) DestroyNow(root);
        FlushDestroyed();
        Statics.DisposeHeld();
        _threadCurrent = previous == this ? null : previous;
        Backend.Dispose();
        if (_current == this) _current = null;
        foreach (var s in Options.LogSinks) (s as IDisposable)?.Dispose();
        if (Options.DataDirectory == null)
        {
            try { if (Directory.Exists(DataDirectory)) Directory.Delete(DataDirectory, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }
}
