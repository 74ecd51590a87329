/*
 * Holds the two kinds of timer record and the component that drives them. Each frame the component
 * calls XTimer.Tick, which calls Update on the active records; a record reports its end by
 * clearing isActive, and XTimer then removes it, calls Reset and pools it for reuse.
 */
namespace Blockbound.Game.Framework;

public static partial class XTimer
{
    public abstract class TimerBase
    {
        public int id;
        public bool isActive;
        public bool isPaused;
        public float elapsedTime;

        public abstract void Update(float deltaTime);
        public abstract void Reset();
    }

    public sealed class Timer : TimerBase
    {
        public float targetTime;
        public Action? onComplete;

        public override void Update(float deltaTime)
        {
            if (isPaused) return;
            elapsedTime += deltaTime;
            // Fires on the first tick at or past the target, and the overshoot is dropped: a 0.05
            // s timer ticked every 0.02 s fires on the third tick, at 0.06 s.
            if (elapsedTime >= targetTime)
            {
                onComplete?.Invoke();
                isActive = false;
            }
        }

        public override void Reset()
        {
            onComplete = null;
            id = 0;
            isActive = false;
            isPaused = false;
            elapsedTime = 0;
            targetTime = 0;
        }
    }

    public sealed class Updater : TimerBase
    {
        public Action<float>? onUpdate;
        public Action<float>? onComplete;
        public float updateInterval;
        public float duration;
        public float lastUpdateTime;
        public float totalElapsed;

        public override void Update(float deltaTime)
        {
            if (isPaused) return;
            elapsedTime += deltaTime;
            totalElapsed += deltaTime;
            // Runs at most once per tick, and overshoot isn't carried over: with an interval of
            // 0.1 and ticks of 0.04, calls come at 0.12 and 0.24.
            if (updateInterval <= 0 || elapsedTime - lastUpdateTime >= updateInterval)
            {
                // Passes the length of this tick, not the time since the previous call, which
                // matters when an interval is set.
                onUpdate?.Invoke(deltaTime);
                lastUpdateTime = elapsedTime;
            }
            if (!isActive) return; // removed inside its own callback
            // A duration of 0 runs until removed. On the last tick onUpdate may run first, and
            // onComplete gets the real total, which can exceed the duration.
            if (duration > 0 && totalElapsed >= duration)
            {
                onComplete?.Invoke(totalElapsed);
                isActive = false;
            }
        }

        public override void Reset()
        {
            // Id 0 marks a recycled record, since live ids start at 1; Tick relies on this.
            id = 0;
            isActive = false;
            isPaused = false;
            elapsedTime = 0;
            // Dropping the delegates keeps a pooled record from holding on to the objects they
            // captured.
            onUpdate = null;
            onComplete = null;
            updateInterval = 0;
            duration = 0;
            lastUpdateTime = 0;
            totalElapsed = 0;
        }
    }
}

/// <summary>The timer service's host component: ticks every timer once per frame in scaled time.</summary>
public sealed class XTimerUpdater : Component
{
    protected override void OnFrame() => XTimer.Tick(Engine.Time.DeltaTime);
}
