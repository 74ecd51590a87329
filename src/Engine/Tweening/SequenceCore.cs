/*
 * Keeps child tweens and callbacks in one list sorted by start time and plays them from a single
 * clock. Add, AddCallback and AddInterval build the list and its length, and throw once the
 * sequence has started. After that the base class moves the body and calls ApplyEased, which turns
 * the eased fraction into a time within one loop and hands it to GoTo, which walks the list. The
 * last time and last loop are kept between calls, because they decide the walking direction and
 * when callbacks are armed again.
 */
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks. Its own ease maps its time before the children see it;
/// children follow the sequence's clock only (their own speed, update kind and time source do not
/// count). Callbacks fire once per loop, when the time first reaches them going forwards.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    /// <summary>
    /// Holds either a child or a callback, never both; Start is in seconds within one loop, and
    /// Fired is used for callbacks only.
    /// </summary>
    private struct Entry
    {
        public TweenCore? Tween;
        public Action? Callback;
        public double Start;
        public bool Fired;
    }

    private readonly List<Entry> _entries = new();
    private double _end;
    /// <summary>
    /// Start of the entry added last, not the latest start: adding at 3 and then at 1 leaves 1
    /// here.
    /// </summary>
    private double _lastStart;
    private double _lastTime;
    private int _lastLoop;

    // A sequence's time runs straight unless asked otherwise; its children keep their own eases.
    protected override Ease DefaultEase => Ease.Linear;

    protected override void PrepareKind()
    {
        _entries.Clear();
        _end = 0;
        _lastStart = 0;
        // Below any time ApplyEased can pass, so the first GoTo takes the forwards branch even at
        // time 0.
        _lastTime = -1;
        _lastLoop = 0;
    }

    internal double End => _end;

    internal double LastStart => _lastStart;

    /// <summary>
    /// Every check runs before the first change, so a refused child leaves both tweens as they
    /// were.
    /// </summary>
    internal void Add(TweenCore child, double at)
    {
        EnsureOpen();
        if (child.Runner != Runner) throw new InvalidOperationException("A tween of another engine cannot join this sequence");
        if (ReferenceEquals(child, this)) throw new InvalidOperationException("A sequence cannot contain itself");
        if (child.Parent != null) throw new InvalidOperationException("That tween is already in a sequence");
        if (child.Started) throw new InvalidOperationException("A tween that already started cannot join a sequence");
        if (child.Loops < 0) throw new InvalidOperationException("An endless tween cannot go in a sequence: give it a loop count");
        if (child.SpeedBased) throw new InvalidOperationException("A speed-based tween cannot go in a sequence: its length is not known yet");
        if (at < 0 || double.IsNaN(at)) throw new ArgumentOutOfRangeException(nameof(at), at, "A sequence time cannot be negative");
        child.Parent = this;
        child.ListStamp++; // leaves the runner's lists
        Runner.MarkDirty();
        Insert(new Entry { Tween = child, Start = at });
        // A child at 1 with a delay of 0.5 and 2 seconds over all its loops ends at 3.5; a longer
        // existing end stays.
        _end = Math.Max(_end, at + child.Delay + child.FullDuration);
        Duration = _end;
    }

    internal void AddCallback(Action callback, double at)
    {
        EnsureOpen();
        ArgumentNullException.ThrowIfNull(callback);
        if (at < 0 || double.IsNaN(at)) throw new ArgumentOutOfRangeException(nameof(at), at, "A sequence time cannot be negative");
        Insert(new Entry { Callback = callback, Start = at });
        _end = Math.Max(_end, at);
        Duration = _end;
    }

    internal void AddInterval(double seconds)
    {
        EnsureOpen();
        if (seconds < 0 || double.IsNaN(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "An interval cannot be negative");
        _lastStart = _end;
        _end += seconds;
        Duration = _end;
    }

    private void EnsureOpen()
    {
        if (Started) throw new InvalidOperationException("A sequence cannot change once it has started");
    }

    /// <summary>
    /// Walks back from the end past later starts only, so entries with equal starts keep the order
    /// they were added in: 1 put into 0, 1, 2 lands after the existing 1.
    /// </summary>
    private void Insert(Entry entry)
    {
        int i = _entries.Count;
        while (i > 0 && _entries[i - 1].Start > entry.Start) i--;
        _entries.Insert(i, entry);
        _lastStart = entry.Start;
    }

    /// <summary>
    /// Children are not begun here; each begins when GoTo first takes it past its own delay.
    /// </summary>
    protected override void BeginValues() => Duration = _end;

    protected override void OnRestarted()
    {
        ResetFired();
        _lastTime = -1;
        _lastLoop = 0;
    }

    protected override void ApplyEased(int loop, float eased)
    {
        // An ease may overshoot: 1.1 on a 4 second sequence would give 4.4 and is held at 4.
        double time = Math.Clamp(eased * Duration, 0, Duration);
        if (loop != _lastLoop)
        {
            bool onwards = loop > _lastLoop;
            if (LoopType != LoopType.Yoyo)
            {
                // A restarting loop puts every child back silently before playing on.
                Runner.Mute();
                try { GoTo(onwards ? 0 : Duration); }
                finally { Runner.Unmute(); }
                _lastTime = onwards ? -1 : Duration;
            }
            // Must follow the silent GoTo, which can itself mark callbacks as fired when it runs
            // forwards.
            if (onwards) ResetFired();
            _lastLoop = loop;
        }
        GoTo(time);
    }

    private void ResetFired()
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (!e.Fired) continue;
            e.Fired = false;
            _entries[i] = e;
        }
    }

    /// <summary>
    /// Moves every entry to the given time, in list order going forwards and in reverse going back,
    /// so where children share a target the earliest one has the last word on a rewind.
    /// </summary>
    private void GoTo(double time)
    {
        int v = Version;
        double previous = _lastTime;
        _lastTime = time;
        if (time >= previous)
        {
            for (int i = 0; i < _entries.Count; i++)
            {
                var e = _entries[i];
                if (e.Callback != null)
                {
                    if (e.Fired || e.Start > time + Epsilon) continue;
                    // Marked and stored before firing, so a callback that moves the sequence again
                    // does not set itself off; Entry is a struct, so the changed copy must be
                    // written back.
                    e.Fired = true;
                    _entries[i] = e;
                    Fire(e.Callback, "sequence");
                }
                else
                {
                    // Not capped here: a child at 1 lasting 0.5 gets local 1 at time 2, and
                    // GoToNested holds it at its end, so a big step still finishes children it
                    // jumps over.
                    double local = time - e.Start;
                    if (local < 0 && !e.Tween!.Started) continue;
                    e.Tween!.GoToNested(local);
                }
                // A callback or child may have killed this sequence, and the list may then be
                // empty or belong to a new tween.
                if (Version != v) return;
            }
        }
        else
        {
            for (int i = _entries.Count - 1; i >= 0; i--)
            {
                var e = _entries[i];
                if (e.Callback != null)
                {
                    // Played backwards past a callback: it may fire again on the way forwards.
                    if (Backward && e.Fired && time < e.Start - Epsilon)
                    {
                        e.Fired = false;
                        _entries[i] = e;
                    }
                    continue;
                }
                if (!e.Tween!.Started) continue;
                e.Tween.GoToNested(time - e.Start);
                if (Version != v) return;
            }
        }
    }

    /// <summary>
    /// Matches the sequence's own target or that of any child, nested sequences included, since the
    /// call recurses.
    /// </summary>
    internal override bool Targets(object target)
    {
        if (ReferenceEquals(Target, target)) return true;
        foreach (var e in _entries)
            if (e.Tween != null && e.Tween.Targets(target)) return true;
        return false;
    }

    internal override bool TargetsIn(Node root)
    {
        if (TweenTargets.LiesIn(Target, root)) return true;
        foreach (var e in _entries)
            if (e.Tween != null && e.Tween.TargetsIn(root)) return true;
        return false;
    }

    internal override bool TargetsOn(Node node)
    {
        if (ReferenceEquals(TweenTargets.NodeOf(Target), node)) return true;
        foreach (var e in _entries)
            if (e.Tween != null && e.Tween.TargetsOn(node)) return true;
        return false;
    }

    /// <summary>
    /// Runs while the sequence is being killed; the children stay in the list until ReleaseChildren
    /// hands them to the runner.
    /// </summary>
    protected override void KillChildren()
    {
        foreach (var e in _entries) e.Tween?.KillSilently();
    }

    internal override void ReleaseChildren()
    {
        foreach (var e in _entries)
            if (e.Tween != null) Runner.Release(e.Tween);
        _entries.Clear();
    }

    internal override void Clear()
    {
        base.Clear();
        _entries.Clear();
    }
}
