using Blockbound.Engine.Time;

namespace Blockbound.Engine.Tasks;

/// <summary>
/// Something a task can yield to wait on. <see cref="Begin"/> runs when the task yields it,
/// <see cref="IsDone"/> once per frame afterwards. Other layers (tweens, animations) add their own.
/// </summary>
public abstract class WaitInstruction
{
    protected internal virtual void Begin(FrameClock clock) { }

    protected internal abstract bool IsDone(FrameClock clock);

    /// <summary>Resume in the end-of-frame pass instead of the task pass.</summary>
    protected internal virtual bool AtEndOfFrame => false;
}

/// <summary>An operation that completes over several frames (an asset load).</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}
