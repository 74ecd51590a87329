using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// The tweens of one engine. It runs at three points of the frame: its frame pass (after tasks),
/// its late pass (after the late-frame hooks) and after every fixed step; manual tweens move only
/// through <see cref="Update(float, float)"/>. A tween made during frame N first moves in frame N + 1,
/// so a 0.3 s tween made at any point of a frame ends 0.3 s of frame steps later.
/// Tween objects are pooled: a tick allocates nothing, nor does making a tween once the pools are warm.
/// </summary>
public sealed partial class TweenRunner : IFrameSystem
{
    /// <summary>Where the tween passes sit among the frame systems of their phase.</summary>
    public const int FrameOrder = -100;

    private readonly TweenList[] _lists = { new(), new(), new(), new() };
    private readonly Stack<Tweener> _tweenerPool = new();
    private readonly Stack<SequenceCore> _sequencePool = new();
    private int _depth;
    private int _muteDepth;
    private int _stale;

    private TweenRunner(GameEngine engine) => Engine = engine;

    /// <summary>The engine's runner, installed on first use.</summary>
    public static TweenRunner For(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.GetFrameSystem<TweenRunner>() ?? Install(engine);
    }

    /// <summary>Installs the runner now, with room for <paramref name="capacity"/> tweens made up front.</summary>
    public static TweenRunner Install(GameEngine engine, int capacity = 0)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var runner = engine.GetFrameSystem<TweenRunner>();
        if (runner == null)
        {
            runner = new TweenRunner(engine);
            engine.AddFrameSystem(runner);
            engine.AddFrameSystem(new TweenPhaseRelay(runner, FramePhase.LateFrame, UpdateKind.LateFrame));
            engine.AddFrameSystem(new TweenPhaseRelay(runner, FramePhase.FixedStep, UpdateKind.FixedStep));
        }
        runner.Reserve(capacity);
        return runner;
    }

    public GameEngine Engine { get; }

    public FramePhase Phase => FramePhase.Frame;

    public int Order => FrameOrder;

    /// <summary>Live tweens and sequences outside sequences (a sequence counts once).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var list in _lists)
                for (int i = 0; i < list.Count; i++)
                    if (TweenList.Holds(list.Items[i])) n++;
            return n;
        }
    }

    /// <summary>Tween objects waiting in the pools for reuse.</summary>
    public int PooledCount => _tweenerPool.Count + _sequencePool.Count;

    void IFrameSystem.Run(GameEngine engine) =>
        RunPass(UpdateKind.Frame, engine.Time.DeltaTime, engine.Time.UnscaledDeltaTime, skipNewborn: true);

    /// <summary>Moves the manual tweens on by the given seconds of scaled and unscaled time.</summary>
    public void Update(float deltaSeconds, float unscaledDeltaSeconds)
    {
        if (!(deltaSeconds >= 0) || !(unscaledDeltaSeconds >= 0) || float.IsInfinity(deltaSeconds) || float.IsInfinity(unscaledDeltaSeconds))
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), "A tween step must be a finite number of seconds, not below 0");
        RunPass(UpdateKind.Manual, deltaSeconds, unscaledDeltaSeconds, skipNewborn: false);
    }

    public void Update(float deltaSeconds) => Update(deltaSeconds, deltaSeconds);

    /// <summary>Passes run so far: anything the tweens move may have moved since a reading that differs.</summary>
    public long Passes { get; private set; }

    internal void RunPass(UpdateKind kind, float scaled, float unscaled, bool skipNewborn)
    {
        Passes++;
        var list = _lists[(int)kind];
        int n = list.Count;
        int frame = Engine.Time.FrameCount;
        Enter();
        int i = 0;
        try
        {
            while (i < n)
            {
                // The guard sits outside the loop so the loop itself stays tight; a throwing tween
                // is killed and the pass goes on after it.
                try
                {
                    for (; i < n; i++)
                    {
                        var e = list.Items[i];
                        if (!TweenList.Holds(e)) continue;
                        var core = e.Core;
                        if (!core.Playing || (skipNewborn && core.BornFrame == frame)) continue;
                        double dt = (core.Unscaled ? unscaled : scaled) * (double)core.Speed;
                        if (dt > 0) core.Advance(dt);
                    }
                }
                catch (Exception ex)
                {
                    var core = list.Items[i].Core;
                    Engine.Log.Exception($"Exception in a tween of {core.Target?.ToString() ?? "no target"}; it is killed", ex);
                    core.Kill();
                    i++;
                }
            }
        }
        finally { Leave(); }
        if (_depth == 0 && ShouldCompact()) Compact();
    }

    // --- bookkeeping -------------------------------------------------------------------------------

    /// <summary>Work that may call back into user code; while any runs, lists are left as they are.</summary>
    internal void Enter() => _depth++;

    internal void Leave() => _depth--;

    internal void Mute() => _muteDepth++;

    internal void Unmute() => _muteDepth--;

    internal bool Muted => _muteDepth > 0;

    /// <summary>Something left a list: its entry is skipped until the lists are next squeezed.</summary>
    internal void MarkDirty() => _stale++;

    // Stale entries cost a skip each; squeeze them out once they are a fair share of the lists.
    private bool ShouldCompact()
    {
        if (_stale == 0) return false;
        int total = 0;
        foreach (var list in _lists) total += list.Count;
        return _stale >= 256 || _stale * 8 >= total;
    }

    private void Compact()
    {
        _stale = 0;
        foreach (var list in _lists)
        {
            int w = 0;
            var items = list.Items;
            for (int r = 0; r < list.Count; r++)
            {
                var e = items[r];
                if (e.Stamp != e.Core.ListStamp) continue; // moved to another list, into a sequence, or reused
                if (!e.Core.InUse)
                {
                    Release(e.Core); // already pooled when it was killed; this only makes sure
                    continue;
                }
                if (e.Core.Parent != null) continue;
                items[w++] = e;
            }
            Array.Clear(items, w, list.Count - w);
            list.Count = w;
        }
    }

    internal void Release(TweenCore core)
    {
        if (core.InPool) return;
        core.ReleaseChildren();
        core.Clear();
        core.InPool = true;
        core.InUse = false;
        if (core is Tweener t) _tweenerPool.Push(t);
        else if (core is SequenceCore s) _sequencePool.Push(s);
    }

    internal void Reserve(int capacity)
    {
        if (capacity <= 0) return;
        foreach (var list in _lists) list.EnsureCapacity(Math.Min(capacity, 1 << 16));
        while (_tweenerPool.Count < capacity) _tweenerPool.Push(new Tweener { InPool = true, Runner = this });
    }

    internal Tweener TakeTweener(TweenProperty property, ValueKind kind, object? target, double duration)
    {
        if (!(duration >= 0) || double.IsInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be a finite number of seconds, not below 0");
        var t = _tweenerPool.Count > 0 ? _tweenerPool.Pop() : new Tweener();
        t.Prepare(this, target, duration);
        t.Property = property;
        t.ValueKind = kind;
        // Timers and shakes run straight unless asked otherwise; everything else plays the default ease.
        if (property is TweenProperty.None or TweenProperty.ShakePosition or TweenProperty.ShakeRotation or TweenProperty.ShakeScale)
            t.Ease = Ease.Linear;
        _lists[(int)UpdateKind.Frame].Add(t);
        return t;
    }

    internal SequenceCore TakeSequence()
    {
        var s = _sequencePool.Count > 0 ? _sequencePool.Pop() : new SequenceCore();
        s.Prepare(this, null, 0);
        _lists[(int)UpdateKind.Frame].Add(s);
        return s;
    }

    internal void MoveToKind(TweenCore core, UpdateKind kind)
    {
        if (core.Kind == kind) return;
        core.Kind = kind;
        _lists[(int)kind].Add(core); // the old entry goes stale with the new stamp
        MarkDirty();
    }
}
