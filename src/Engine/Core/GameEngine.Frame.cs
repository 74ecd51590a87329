namespace Blockbound.Engine.Core;

public sealed partial class GameEngine
{
    /// <summary>
    /// Runs one frame of <paramref name="realDeltaSeconds"/>. Order: input, fixed steps, start
    /// hooks, frame hooks, delayed calls, tasks, frame systems, late-frame hooks, drawing,
    /// end-of-frame tasks, deferred destruction.
    /// </summary>
    public void Step(double realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);
        Backend.PollInput();
        RunFrameSystems(FramePhase.Input);

        int fixedSteps = Time.TakeFixedSteps();
        for (int i = 0; i < fixedSteps; i++)
        {
            Time.InFixedStep = true;
            RunComponentHook(HookMask.FixedStep);
            RunFrameSystems(FramePhase.FixedStep);
            Time.InFixedStep = false;
        }

        RunStartHooks();
        RunComponentHook(HookMask.Frame);
        Tasks.RunDelayedCalls();
        Tasks.ResumeTasks(endOfFrame: false);
        RunFrameSystems(FramePhase.Frame);
        RunComponentHook(HookMask.LateFrame);
        RunFrameSystems(FramePhase.LateFrame);
        RunFrameSystems(FramePhase.Render);
        Tasks.ResumeTasks(endOfFrame: true);
        RunFrameSystems(FramePhase.EndOfFrame);
        FlushDestroyed();
    }

    private void RunStartHooks()
    {
        if (_startQueue.Count == 0) return;
        // the queue is swapped for the spare one: starts queued by these starts wait for the next frame
        var batch = _startQueue;
        _startQueue = _startSpare;
        _startSpare = batch;
        foreach (var c in batch)
        {
            c.StartQueued = false;
            if (c.Started || c.Destroyed) continue;
            if (!c.EnabledActive)
            {
                continue; // starts when it is next enabled
            }
            c.Started = true;
            InvokeHook(c, "start", static x => x.OnStart());
        }
        batch.Clear();
    }

    private void RunComponentHook(HookMask hook)
    {
        var hooked = hook switch
        {
            HookMask.Frame => _frameHooked,
            HookMask.LateFrame => _lateHooked,
            _ => _fixedHooked,
        };
        int n = hooked.Count;
        if (n == 0) return;
        if (_componentBuffer.Length < n) _componentBuffer = new Component[Math.Max(n, _componentBuffer.Length * 2)];
        hooked.CopyTo(_componentBuffer);
        for (int i = 0; i < n; i++)
        {
            var c = _componentBuffer[i];
            _componentBuffer[i] = null!;
            if ((c.Hooks & hook) == 0 || !c.EnabledActive || !c.Started || c.Destroyed) continue;
            try
            {
                switch (hook)
                {
                    case HookMask.Frame: c.OnFrame(); break;
                    case HookMask.LateFrame: c.OnLateFrame(); break;
                    case HookMask.FixedStep: c.OnFixedStep(); break;
                }
            }
            catch (Exception ex)
            {
                Log.Exception($"Exception in {HookName(hook)} of {c}", ex);
            }
        }
    }

    private static string HookName(HookMask hook) => hook switch
    {
        HookMask.Frame => "frame",
        HookMask.LateFrame => "late frame",
        _ => "fixed step",
    };

    private void RunFrameSystems(FramePhase phase)
    {
        int n = _frameSystems.Count;
        if (n == 0) return;
        if (_frameSystemBuffer.Length < n) _frameSystemBuffer = new IFrameSystem[n * 2];
        _frameSystems.CopyTo(_frameSystemBuffer);
        for (int i = 0; i < n; i++)
        {
            var s = _frameSystemBuffer[i];
            if (s.Phase != phase) continue;
            try { s.Run(this); }
            catch (Exception ex) { Log.Exception($"Exception in frame system {s.GetType().Name}", ex); }
        }
    }

    // --- application events ---------------------------------------------------------------------------

    /// <summary>Tells the components that the window gained or lost focus, and pauses or resumes with it.</summary>
    public void SetFocus(bool focused)
    {
        if (_focused == focused) return;
        _focused = focused;
        BroadcastAppEvent(c => c.OnAppFocus(focused), "focus");
        SetPaused(!focused || Backend.IsMinimized);
    }

    /// <summary>Sends the pause hook when the paused state changes (minimised, focus lost, closing).</summary>
    public void SetPaused(bool paused)
    {
        if (_paused == paused) return;
        _paused = paused;
        BroadcastAppEvent(c => c.OnAppPause(paused), "pause");
    }

    /// <summary>Closing: pause first (the game saves there), then the quit hooks and the quit event.</summary>
    public void Quit()
    {
        SetPaused(true);
        BroadcastAppEvent(static c => c.OnAppQuit(), "quit");
        try { Quitting?.Invoke(); }
        catch (Exception ex) { Log.Exception("Exception in a quit listener", ex); }
        QuitRequested = true;
    }

    private void BroadcastAppEvent(Action<Component> call, string name)
    {
        foreach (var c in _components.ToArray())
        {
            if ((c.Hooks & HookMask.AppEvents) == 0 || c.Destroyed || !c.EnabledActive) continue;
            InvokeHook(c, name, call);
        }
    }
}
