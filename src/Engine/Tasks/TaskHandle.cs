using System.Collections;
using Blockbound.Engine.Core;
using Blockbound.Engine.Time;

namespace Blockbound.Engine.Tasks;

/// <summary>A running resumable task. Yield it from another task to wait for its end.</summary>
public sealed class TaskHandle : WaitInstruction
{
    internal readonly Stack<IEnumerator> Frames = new();
    internal WaitInstruction? Waiting;

    internal TaskHandle(Component host) => Host = host;

    public Component Host { get; }

    /// <summary>True once the task ran to its end, threw, or was stopped.</summary>
    public bool IsFinished { get; internal set; }

    public bool WasStopped { get; internal set; }

    /// <summary>The exception that ended the task, if one did.</summary>
    public Exception? Error { get; internal set; }

    protected internal override bool IsDone(FrameClock clock) => IsFinished;

    internal static TaskHandle Finished(Component host) => new(host) { IsFinished = true, WasStopped = true };
}
