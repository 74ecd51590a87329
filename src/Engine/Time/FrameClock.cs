namespace Blockbound.Engine.Time;

/// <summary>
/// Frame time of one engine. Scaled time follows <see cref="TimeScale"/> (0 pauses it); unscaled
/// time does not. A stall (a minimised window, a debugger break) never arrives as one huge step:
/// both steps are capped at <see cref="MaxDeltaTime"/>.
/// </summary>
public sealed class FrameClock
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since start (stalls dropped).</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start, stalls included.</summary>
    public double RealTimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds covered by fixed steps so far.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Most fixed steps run in one frame; the rest of a backlog is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    public float MaxDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames per second the loop aims for; 0 or less runs as fast as it can.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Whether the loop keeps running frames while the window is minimised.</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>Screen sleep time-out; a desktop window has none to keep, so this is recorded only.</summary>
    public int SleepTimeout { get; set; }

    /// <summary>True while the fixed-step hooks run.</summary>
    public bool InFixedStep { get; internal set; }

    private double _fixedAccumulator;

    internal void BeginFrame(double realDelta)
    {
        if (realDelta < 0 || double.IsNaN(realDelta)) realDelta = 0;
        RealTimeSinceStartup += realDelta;
        var unscaled = (float)Math.Min(realDelta, MaxDeltaTime);
        UnscaledDeltaTime = unscaled;
        DeltaTime = Math.Min(unscaled * _timeScale, MaxDeltaTime);
        Time += DeltaTime;
        UnscaledTime += unscaled;
        FrameCount++;
        _fixedAccumulator += DeltaTime;
    }

    /// <summary>Number of fixed steps due this frame (capped), consuming them from the backlog.</summary>
    internal int TakeFixedSteps()
    {
        if (FixedDeltaTime <= 0) return 0;
        int steps = 0;
        while (_fixedAccumulator + 1e-9 >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            _fixedAccumulator -= FixedDeltaTime;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && _fixedAccumulator >= FixedDeltaTime) _fixedAccumulator = 0;
        FixedTime += steps * FixedDeltaTime;
        return steps;
    }
}
