/*
 * Runs timers and updaters from one table keyed by id, with finished records pooled for reuse.
 * Adding one makes sure the host node exists, fills a pooled or new record and returns its id,
 * which the caller uses to pause, continue or remove it. The host's component calls Tick each
 * frame; Tick updates a snapshot of the table, then removes and recycles what has ended. The
 * tables, pools, buffers and id counter live in one State object obtained from GameStatics.
 */
namespace Blockbound.Game.Framework;

/// <summary>
/// Class-wide timers: one-shot timers and per-frame or interval updaters, ticked once per frame in
/// scaled time from one persistent hidden object. Ids count up from 1; -1 means a refused request.
/// </summary>
public static partial class XTimer
{
    private sealed class State
    {
        public bool _isInitialized;
        public int _idCounter;
        public readonly Dictionary<int, TimerBase> _activeTimers = new();
        public readonly Stack<Timer> _timerPool = new();
        public readonly Stack<Updater> _updaterPool = new();
        public readonly List<TimerBase> tickBuffer = new();
        public readonly List<int> finishedIds = new();
        public Node? host;
    }

    private static State S => GameStatics.Get<State>();

    public static int ActiveCount => S._activeTimers.Count;

    public static int AddTimer(float seconds, Action? onComplete)
    {
        // A zero or negative time is refused, not run at once, so the callback is never called;
        // callers with a computed delay must handle -1.
        if (seconds <= 0 || onComplete == null) return -1;
        var s = S;
        EnsureHost(s);
        var t = s._timerPool.Count > 0 ? s._timerPool.Pop() : new Timer();
        // Ids come from a counter, not from the record, so a stale id can't reach the record's
        // next user.
        t.id = ++s._idCounter;
        t.targetTime = seconds;
        t.onComplete = onComplete;
        t.isActive = true;
        t.isPaused = false;
        t.elapsedTime = 0;
        s._activeTimers[t.id] = t;
        return t.id;
    }

    public static int AddUpdater(Action<float>? onUpdate, float updateInterval = 0, float duration = 0, Action<float>? onComplete = null)
    {
        if (onUpdate == null) return -1;
        var s = S;
        EnsureHost(s);
        var u = s._updaterPool.Count > 0 ? s._updaterPool.Pop() : new Updater();
        u.id = ++s._idCounter;
        u.onUpdate = onUpdate;
        u.onComplete = onComplete;
        // Negative values become 0, which means every tick for the interval and no end for the
        // duration.
        u.updateInterval = Math.Max(0, updateInterval);
        u.duration = Math.Max(0, duration);
        u.isActive = true;
        u.isPaused = false;
        u.elapsedTime = 0;
        u.lastUpdateTime = 0;
        u.totalElapsed = 0;
        s._activeTimers[u.id] = u;
        return u.id;
    }

    public static void RemoveTimer(int timerId)
    {
        // Only marks the record; the next Tick takes it out, and until then ActiveCount still
        // includes it. This works for paused timers too, as Tick checks isActive apart from
        // isPaused. Unknown ids, -1 among them, are ignored.
        if (S._activeTimers.TryGetValue(timerId, out var t)) t.isActive = false;
    }

    public static void Pause(int timerId)
    {
        if (S._activeTimers.TryGetValue(timerId, out var t)) t.isPaused = true;
    }

    public static void Continue(int timerId)
    {
        if (S._activeTimers.TryGetValue(timerId, out var t)) t.isPaused = false;
    }

    public static void PauseAll()
    {
        foreach (var t in S._activeTimers.Values) t.isPaused = true;
    }

    public static void ContinueAll()
    {
        foreach (var t in S._activeTimers.Values) t.isPaused = false;
    }

    public static void Clear()
    {
        var s = S;
        // Recycle leaves the table alone, so this enumeration stays valid; the table is emptied
        // afterwards. The id counter runs on, so ids from before the clear aren't issued again.
        foreach (var t in s._activeTimers.Values) Recycle(s, t);
        s._activeTimers.Clear();
    }

    private static void EnsureHost(State s)
    {
        // If the host was destroyed, nothing ticks until the next add builds a new one; timers
        // still in the table then carry on.
        if (s._isInitialized && s.host is { IsAlive: true }) return;
        s.host = new Node("XTimer_System") { Persistent = true };
        s.host.AddComponent<XTimerUpdater>();
        s._isInitialized = true;
    }

    /// <summary>One tick over a snapshot, so callbacks may add, remove, pause or clear timers.</summary>
    internal static void Tick(float dt)
    {
        var s = S;
        var buffer = s.tickBuffer;
        buffer.Clear();
        buffer.AddRange(s._activeTimers.Values);
        var finished = s.finishedIds;
        finished.Clear();
        foreach (var t in buffer)
        {
            if (t.isActive)
            {
                // A throwing callback ends only its own timer; the others still get their tick.
                try { t.Update(dt); }
                catch (Exception ex)
                {
                    GameLog.Exception("Timer callback", ex);
                    t.isActive = false;
                }
            }
            // The id is 0 when a callback called Clear during this pass: that record is already in
            // its pool and mustn't be collected again.
            if (!t.isActive && t.id != 0) finished.Add(t.id);
        }
        foreach (var id in finished)
        {
            // A later callback may have called Clear after this id was collected. Say timer 5 ends
            // and timer 6 then clears everything: 5 is no longer in the table, and skipping it
            // keeps its record from entering the pool twice.
            if (!s._activeTimers.Remove(id, out var t)) continue;
            Recycle(s, t);
        }
        buffer.Clear();
    }

    private static void Recycle(State s, TimerBase t)
    {
        t.Reset();
        if (t is Timer timer) s._timerPool.Push(timer);
        else if (t is Updater updater) s._updaterPool.Push(updater);
    }
}
