using Blockbound.Engine.Tasks;
using Blockbound.Engine.Time;

namespace Blockbound.Engine.Tweening;

/// <summary>What a task waits on when it yields a tween: over once the tween completes or is killed.</summary>
public sealed class TweenWait : WaitInstruction
{
    private readonly Tween _tween;

    internal TweenWait(Tween tween) => _tween = tween;

    protected internal override bool IsDone(FrameClock clock) => !_tween.IsActive || _tween.IsComplete;
}
