/*
 * Moves a tween through its delay and loops and fires its callbacks on the way. Advance drives
 * top-level tweens by a time step, while GoToNested places a sequence's child at an absolute time;
 * both call Begin once and then MoveForward or MoveBackward. Those two walk loop by loop and send
 * each landing through Apply, which eases it for ApplyEased. Position counts seconds over all
 * loops without the delay. User code can kill the tween and let the object be reused, so the
 * Version taken on entry is compared after such calls, and a change means return without touching
 * anything.
 */
namespace Blockbound.Engine.Tweening;

internal abstract partial class TweenCore
{
    /// <summary>A top-level tween moves on by <paramref name="dt"/> seconds of its own time.</summary>
    internal void Advance(double dt)
    {
        if (!TargetAlive())
        {
            Kill();
            return;
        }
        int v = Version;
        if (Backward)
        {
            // Going back ignores the delay, and a tween that never began has nothing to undo.
            if (Started) MoveBackward(Position - dt);
            return;
        }
        if (DelayElapsed < Delay)
        {
            double left = Delay - DelayElapsed;
            if (dt < left - Epsilon)
            {
                DelayElapsed += dt;
                return;
            }
            DelayElapsed = Delay;
            // With a delay of 0.5, 0.4 of it waited and a step of 0.25, the body gets 0.15; the
            // floor covers a step that ends within Epsilon of the delay's end.
            dt = Math.Max(0, dt - left); // the rest of the step carries into the body
        }
        if (!Started)
        {
            Begin();
            if (Version != v) return;
        }
        MoveForward(Position + dt);
    }

    internal void Begin()
    {
        int v = Version;
        // Set before any user code runs, so a sequence already refuses changes from inside a
        // getter or start callback.
        Started = true;
        BeginValues(); // may read through user getters
        if (Version != v) return;
        if (Duration < 0 || double.IsNaN(Duration)) Duration = 0;
        Fire(OnStart, "start");
    }

    /// <summary>A tween in a sequence goes to <paramref name="local"/> seconds after its slot began (its delay included).</summary>
    internal void GoToNested(double local)
    {
        // Unlike in Advance, a dead target only skips the child; the sequence plays on.
        if (!TargetAlive()) return;
        int v = Version;
        double body = local - Delay;
        if (body < 0)
        {
            // The time lies before the body, so a child that had moved is put back to its start
            // value.
            if (Started && (Position > 0 || IsComplete)) MoveBackward(0);
            return;
        }
        body = Math.Min(body, FullDuration);
        if (!Started)
        {
            Begin();
            if (Version != v) return;
            MoveForward(body);
        }
        else if (Duration <= 0)
        {
            // Position stays 0 without a length, so only IsComplete tells whether the child has
            // already fired; moving back before its body clears it.
            if (!IsComplete) MoveForward(0);
        }
        else if (body > Position) MoveForward(body);
        else if (body < Position) MoveBackward(body);
    }

    /// <summary>
    /// A boundary belongs to the loop that starts there: with a Duration of 2, position 4 gives
    /// loop 2, or 1 if there are only two loops. Duration must be above zero.
    /// </summary>
    private int LoopAt(double position)
    {
        long loop = (long)Math.Floor((position + Epsilon) / Duration);
        if (Loops > 0 && loop > Loops - 1) loop = Loops - 1;
        return (int)Math.Clamp(loop, 0, int.MaxValue);
    }

    /// <summary>
    /// A boundary belongs to the loop that ends there: with a Duration of 2, position 4 gives loop
    /// 1, and position 0 is held at loop 0.
    /// </summary>
    private int LoopBelow(double position)
    {
        long loop = (long)Math.Ceiling((position - Epsilon) / Duration) - 1;
        if (Loops > 0 && loop > Loops - 1) loop = Loops - 1;
        return (int)Math.Clamp(loop, 0, int.MaxValue);
    }

    private void Apply(int loop, double fraction)
    {
        // Flipped before easing, so odd loops retrace the same curve: 0.25 is eased as 0.75.
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) fraction = 1 - fraction;
        ApplyEased(loop, Eases.Evaluate(Ease, (float)fraction, EaseShape, EasePeriod, Ease == Ease.Custom ? Curve : null));
    }

    /// <summary>Moves the body forward to <paramref name="target"/>, firing loop ends and the completion on the way.</summary>
    internal void MoveForward(double target)
    {
        int v = Version;
        if (IsComplete) IsComplete = false;
        if (Duration <= 0)
        {
            // No length: every move lands on the end of the last loop.
            Position = 0;
            // All loops collapse into one landing with one step completion, even for an endless
            // tween; two yoyo loops end back on the start value.
            Apply(Loops > 0 ? Loops - 1 : 0, 1);
            if (Version != v) return;
            if (OnUpdate != null) Fire(OnUpdate, "update");
            if (Version != v) return;
            if (OnStepComplete != null) Fire(OnStepComplete, "step complete");
            if (Version != v) return;
            Finish();
            return;
        }
        // Each loop end is landed on exactly: with a Duration of 1 and three loops, going from 0.5
        // to 2.3 applies 1, then 2, then 0.3 of the third loop. Time beyond the last loop's end is
        // dropped.
        while (true)
        {
            int loop = LoopAt(Position);
            double loopEnd = (loop + 1) * Duration;
            if (target < loopEnd - Epsilon)
            {
                Position = target;
                Apply(loop, (target - loop * Duration) / Duration);
                if (OnUpdate != null && Version == v) Fire(OnUpdate, "update");
                return;
            }
            Position = loopEnd;
            Apply(loop, 1);
            if (Version != v) return;
            if (OnUpdate != null) Fire(OnUpdate, "update");
            if (Version != v) return;
            bool last = Loops > 0 && loop + 1 >= Loops;
            if (OnStepComplete != null) Fire(OnStepComplete, "step complete");
            if (Version != v) return;
            if (last)
            {
                Finish();
                return;
            }
        }
    }

    /// <summary>Moves the body back to <paramref name="target"/>; at the start it stops and counts as a loop end.</summary>
    internal void MoveBackward(double target)
    {
        int v = Version;
        IsComplete = false;
        if (target < 0) target = 0;
        if (Duration <= 0)
        {
            Position = 0;
            Apply(0, 0);
            if (Version != v) return;
            if (OnUpdate != null) Fire(OnUpdate, "update");
            if (Version != v) return;
            Rewound();
            return;
        }
        // Mirrors the forward walk: with a Duration of 1, going from 2.5 to 0.5 lands on 2, then
        // 1, then the middle of the first loop.
        while (true)
        {
            int loop = LoopBelow(Position);
            double loopStart = loop * Duration;
            if (target > loopStart + Epsilon)
            {
                Position = target;
                Apply(loop, (target - loopStart) / Duration);
                if (OnUpdate != null && Version == v) Fire(OnUpdate, "update");
                return;
            }
            Position = loopStart;
            Apply(loop, 0);
            if (Version != v) return;
            if (OnUpdate != null) Fire(OnUpdate, "update");
            if (Version != v) return;
            // Rewound fires the step completion for the first loop, so returning here keeps it
            // from firing twice.
            if (loop == 0)
            {
                Rewound();
                return;
            }
            if (OnStepComplete != null) Fire(OnStepComplete, "step complete");
            if (Version != v) return;
        }
    }

    private void Rewound()
    {
        // A child's Playing is left alone, as its sequence drives it; the tween is neither
        // completed nor killed here.
        if (Parent == null) Playing = false;
        if (OnStepComplete != null) Fire(OnStepComplete, "step complete");
    }

    private void Finish()
    {
        int v = Version;
        // State is settled before the callback, so a Restart made in it is not undone by these
        // lines.
        IsComplete = true;
        if (Parent == null) Playing = false;
        Fire(OnComplete, "complete");
        if (Version != v) return;
        // Children are kept, because the sequence may loop or play back through them.
        if (AutoKill && Parent == null) Kill();
    }
}
