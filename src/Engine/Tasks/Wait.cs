using Blockbound.Engine.Time;

namespace Blockbound.Engine.Tasks;

/// <summary>The built-in waits a task can yield. Yielding null also waits one frame.</summary>
public static class Wait
{
    public static readonly WaitInstruction NextFrame = new NextFrameWait();

    public static readonly WaitInstruction EndOfFrame = new EndOfFrameWait();

    /// <summary>Seconds of scaled time: time scale 0 holds the wait.</summary>
    public static WaitInstruction Seconds(float seconds) => new SecondsWait(seconds, realTime: false);

    /// <summary>Seconds of unscaled time: runs through time scale 0.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new SecondsWait(seconds, realTime: true);

    public static WaitInstruction Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static WaitInstruction While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    public static WaitInstruction For(IAsyncOperation operation) => new ConditionWait(() => operation.IsDone, expected: true);

    private sealed class NextFrameWait : WaitInstruction
    {
        protected internal override bool IsDone(FrameClock clock) => true;
    }

    private sealed class EndOfFrameWait : WaitInstruction
    {
        protected internal override bool IsDone(FrameClock clock) => true;
        protected internal override bool AtEndOfFrame => true;
    }
}

/// <summary>Waits until the scaled (or unscaled) clock has moved on by a number of seconds.</summary>
public sealed class SecondsWait : WaitInstruction
{
    private readonly float _seconds;
    private readonly bool _realTime;
    private double _start;

    public SecondsWait(float seconds, bool realTime)
    {
        _seconds = seconds;
        _realTime = realTime;
    }

    protected internal override void Begin(FrameClock clock) => _start = _realTime ? clock.UnscaledTime : clock.Time;

    protected internal override bool IsDone(FrameClock clock)
    {
        var now = _realTime ? clock.UnscaledTime : clock.Time;
        return now - _start + 1e-6 >= _seconds;
    }
}

public sealed class ConditionWait : WaitInstruction
{
    private readonly Func<bool> _condition;
    private readonly bool _expected;

    public ConditionWait(Func<bool> condition, bool expected)
    {
        _condition = condition;
        _expected = expected;
    }

    protected internal override bool IsDone(FrameClock clock) => _condition() == _expected;
}
