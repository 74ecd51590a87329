/*
 * Drives two lists: tasks, which are stacks of enumerators stepped until they yield an unfinished
 * wait, and delayed calls, which are pooled records with a due time. ResumeTasks and
 * RunDelayedCalls are the per-frame passes, and both walk a snapshot, so the code they run may
 * start, stop, schedule or cancel freely. HostedTasks and HostedDelayed on the host mirror the
 * live entries and let queries return early, so each change to a list must change them too. There
 * is no locking; calls must come from one thread.
 */
using System.Collections;
using Blockbound.Engine.Core;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Time;

namespace Blockbound.Engine.Tasks;

/// <summary>
/// Runs the engine's resumable tasks and delayed calls. Tasks resume once per frame after the
/// frame hooks (end-of-frame waits after drawing); delayed calls fire in scaled time.
/// </summary>
public sealed class TaskRunner
{
    private readonly GameEngine _engine;
    private readonly List<TaskHandle> _tasks = new();
    /// <summary>
    /// Snapshot for ResumeTasks; entries are nulled as they are taken, so it does not keep ended
    /// tasks alive.
    /// </summary>
    private TaskHandle[] _buffer = new TaskHandle[32];
    private readonly List<DelayedCall> _delayed = new();
    private DelayedCall[] _delayedBuffer = new DelayedCall[16];
    // Spent calls are reused, so scheduling allocates nothing once the pool has grown.
    private readonly Stack<DelayedCall> _freeDelayed = new();
    /// <summary>
    /// Holds back MaybeCompact while a snapshot is being walked, since compacting would blank and
    /// recycle records still waiting in it.
    /// </summary>
    private bool _runningDelayed;
    /// <summary>
    /// Cancelled or fired records still in the list: Cancel raises it, MaybeCompact resets it.
    /// </summary>
    private int _cancelledDelayed;
    // No call is due before this time (a lower bound; cancelled calls may leave it early).
    private double _nextDue = double.MaxValue;

    private sealed class DelayedCall
    {
        public Component Host = null!;
        public Action Action = null!;
        public double Due;
        /// <summary>
        /// Also set when the call fires, so it means spent for any reason.
        /// </summary>
        public bool Cancelled;
    }

    private int _delayedMade;

    // Doubles the calls made so far: a crowd's bursts (a team buff lands on every ally at once) find
    // room, and records past the busiest moment so far grow the pool ever more rarely.
    private void GrowDelayedPool()
    {
        // Adds 16, 16, 32, 64 and so on, for totals of 16, 32, 64, 128.
        int add = Math.Max(16, _delayedMade);
        _delayedMade += add;
        for (int i = 0; i < add; i++) _freeDelayed.Push(new DelayedCall());
    }

    internal TaskRunner(GameEngine engine) => _engine = engine;

    public int RunningCount => _tasks.Count;

    public TaskHandle Start(Component host, IEnumerator? routine)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (routine == null) throw new ArgumentNullException(nameof(routine));
        if (!host.IsAlive || !host.IsActiveAndEnabled)
        {
            _engine.Log.Warning($"Task not started: {host} is inactive or destroyed");
            // An already finished handle instead of null, so a task that yields it simply carries
            // on.
            return TaskHandle.Finished(host);
        }
        var handle = new TaskHandle(host);
        handle.Frames.Push(routine);
        // Listed and counted before the first step, because that step may end the task and Finish
        // must find it.
        _tasks.Add(handle);
        host.HostedTasks++;
        Step(handle); // runs to its first wait at once
        return handle;
    }

    public void Stop(TaskHandle? handle)
    {
        if (handle == null || handle.IsFinished) return;
        handle.IsFinished = true;
        handle.WasStopped = true;
        handle.Frames.Clear();
        // Remove succeeds once per handle, which keeps the host's count from dropping twice.
        if (_tasks.Remove(handle)) handle.Host.HostedTasks--;
    }

    public void StopAllFor(Component host)
    {
        if (host.HostedTasks == 0) return;
        // Backwards, so that removing an entry does not shift ones still to be visited.
        for (int i = _tasks.Count - 1; i >= 0; i--)
        {
            var t = _tasks[i];
            if (t.Host != host) continue;
            t.IsFinished = true;
            t.WasStopped = true;
            t.Frames.Clear();
            _tasks.RemoveAt(i);
            host.HostedTasks--;
        }
    }

    public bool IsRunningOn(Component host)
    {
        if (host.HostedTasks == 0) return false;
        foreach (var t in _tasks)
            if (t.Host == host) return true;
        return false;
    }

    internal void ResumeTasks(bool endOfFrame)
    {
        int n = _tasks.Count;
        if (n == 0) return;
        if (_buffer.Length < n) _buffer = new TaskHandle[Math.Max(n, _buffer.Length * 2)];
        // Tasks started during this pass are not in the copy and wait for a later one.
        _tasks.CopyTo(_buffer);
        var clock = _engine.Time;
        for (int i = 0; i < n; i++)
        {
            var t = _buffer[i];
            _buffer[i] = null!;
            // An earlier task in this same pass may have stopped it.
            if (t.IsFinished) continue;
            var w = t.Waiting;
            if (w == null || w.AtEndOfFrame != endOfFrame) continue;
            if (!w.IsDone(clock)) continue;
            Step(t);
        }
    }

    /// <summary>Advances a task until it yields a wait that is not yet over, or ends.</summary>
    private void Step(TaskHandle t)
    {
        var clock = _engine.Time;
        // A nested routine is pushed and run at once, and when it ends its parent continues in the
        // same call, so nesting alone costs no frame.
        while (!t.IsFinished && t.Frames.Count > 0)
        {
            var top = t.Frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                // An exception in a nested routine ends the whole task; the outer routines do not
                // get to catch it.
                _engine.Log.Exception($"Task on {t.Host}", ex);
                t.Error = ex;
                Finish(t);
                return;
            }
            // Stop has emptied the stack by now, so the Pop below would throw.
            if (t.IsFinished) return; // stopped from inside its own step
            if (!moved)
            {
                t.Frames.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    t.Waiting = Wait.NextFrame;
                    return;
                case IEnumerator nested:
                    t.Frames.Push(nested);
                    continue;
                case WaitInstruction wait:
                    wait.Begin(clock);
                    t.Waiting = wait;
                    // A finished handle or a condition already met resumes on the next pass, never inline.
                    return;
                case IWaitSource source:
                    var sourced = source.CreateWait();
                    sourced.Begin(clock);
                    t.Waiting = sourced;
                    return;
                case IAsyncOperation op:
                    t.Waiting = Wait.For(op);
                    return;
                default:
                    t.Waiting = Wait.NextFrame;
                    return;
            }
        }
        Finish(t);
    }

    /// <summary>
    /// Unlike Stop, leaves WasStopped false: the task ended by itself or by an exception.
    /// </summary>
    private void Finish(TaskHandle t)
    {
        t.IsFinished = true;
        t.Frames.Clear();
        if (_tasks.Remove(t)) t.Host.HostedTasks--;
    }

    // --- delayed calls ---------------------------------------------------------------------------

    public void Schedule(Component host, Action action, float seconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!host.IsAlive || !host.IsActiveAndEnabled)
        {
            _engine.Log.Warning($"Delayed call not scheduled: {host} is inactive or destroyed");
            return;
        }
        if (_freeDelayed.Count == 0) GrowDelayedPool();
        var call = _freeDelayed.Pop();
        call.Host = host;
        call.Action = action;
        // Negative delays count as zero. Such a call still waits for the next RunDelayedCalls,
        // even when scheduled from inside a running one.
        call.Due = _engine.Time.Time + Math.Max(0, seconds);
        // A pooled record still carries true from its last use.
        call.Cancelled = false;
        _delayed.Add(call);
        host.HostedDelayed++;
        if (call.Due < _nextDue) _nextDue = call.Due;
    }

    public void CancelDelayed(Component host, Action action)
    {
        if (host.HostedDelayed == 0) return;
        // Cancel merely marks records, so the list can be enumerated here; removal waits for
        // MaybeCompact. Delegates compare by target and method, so a fresh delegate for the same
        // method matches.
        foreach (var d in _delayed)
            if (d.Host == host && d.Action == action) Cancel(d);
        MaybeCompact();
    }

    public void CancelDelayedFor(Component host)
    {
        if (host.HostedDelayed == 0) return;
        foreach (var d in _delayed)
            if (d.Host == host) Cancel(d);
        MaybeCompact();
    }

    private void Cancel(DelayedCall d)
    {
        if (d.Cancelled) return;
        d.Cancelled = true;
        d.Host.HostedDelayed--;
        _cancelledDelayed++;
    }

    // Spent calls stay in the list, skipped, until they are half of it: dropping them one by one
    // would walk the whole list at every call.
    private void MaybeCompact()
    {
        // Of 10 records, 5 spent ones stay and a sixth triggers the clean-up.
        if (_runningDelayed || _cancelledDelayed * 2 <= _delayed.Count) return;
        int kept = 0;
        for (int i = 0; i < _delayed.Count; i++)
        {
            var d = _delayed[i];
            // Live records slide down in place and keep their order.
            if (!d.Cancelled) { _delayed[kept++] = d; continue; }
            d.Host = null!;
            d.Action = null!;
            _freeDelayed.Push(d);
        }
        _delayed.RemoveRange(kept, _delayed.Count - kept);
        _cancelledDelayed = 0;
    }

    public bool IsScheduled(Component host, Action action)
    {
        if (host.HostedDelayed == 0) return false;
        foreach (var d in _delayed)
            if (d.Host == host && d.Action == action && !d.Cancelled) return true;
        return false;
    }

    internal void RunDelayedCalls()
    {
        int n = _delayed.Count;
        if (n == 0) return;
        // The small margin lets a call fire when rounding leaves the clock just short of its due
        // time.
        var now = _engine.Time.Time + 1e-6;
        if (_nextDue > now) return;
        if (_delayedBuffer.Length < n) _delayedBuffer = new DelayedCall[Math.Max(n, _delayedBuffer.Length * 2)];
        _delayed.CopyTo(_delayedBuffer);
        _runningDelayed = true;
        try
        {
            // Due calls fire in the order they were scheduled, not by due time.
            for (int i = 0; i < n; i++)
            {
                var d = _delayedBuffer[i];
                _delayedBuffer[i] = null!;
                if (d.Cancelled || d.Due > now) continue;
                // Marked spent before the action runs, so an action can schedule itself again and
                // IsScheduled no longer sees this record.
                Cancel(d);
                try { d.Action(); }
                catch (Exception ex) { _engine.Log.Exception($"Delayed call on {d.Host}", ex); }
            }
        }
        finally
        {
            _runningDelayed = false;
        }
        MaybeCompact();
        // Worked out afresh after the actions, so it covers calls they added or cancelled.
        double next = double.MaxValue;
        foreach (var d in _delayed)
            if (!d.Cancelled && d.Due < next) next = d.Due;
        _nextDue = next;
    }
}
