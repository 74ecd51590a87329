namespace Blockbound.Engine.Tweening;

internal abstract partial class TweenCore
{
    internal void PlayForward()
    {
        if (!InUse) return;
        Backward = false;
        if (!IsComplete) Playing = true;
    }

    internal void PlayBackward()
    {
        if (!InUse) return;
        Backward = true;
        if (Started && (Position > 0 || IsComplete)) Playing = true;
    }

    internal void Play()
    {
        if (Backward) PlayBackward();
        else PlayForward();
    }

    internal void Pause()
    {
        if (InUse) Playing = false;
    }

    /// <summary>Back to the start value at once (silently) and playing forwards; the delay again when asked.</summary>
    internal void Restart(bool includeDelay)
    {
        if (!InUse) return;
        int v = Version;
        if (includeDelay) DelayElapsed = 0;
        if (Started)
        {
            Runner.Mute();
            try { MoveBackward(0); }
            finally { Runner.Unmute(); }
            if (Version != v) return;
            OnRestarted();
        }
        IsComplete = false;
        Backward = false;
        Playing = true;
    }

    protected virtual void OnRestarted() { }

    /// <summary>Jumps to the end, firing what the way there fires; an endless tween ends its current loop.</summary>
    internal void Complete()
    {
        if (!InUse || IsComplete) return;
        int v = Version;
        DelayElapsed = Delay;
        Backward = false;
        if (!Started)
        {
            Begin();
            if (Version != v) return;
        }
        if (Loops < 0) Loops = Duration <= 0 ? 1 : LoopAt(Position) + 1;
        MoveForward(FullDuration);
    }

    /// <summary>Ends the tween where it stands (after completing it when asked); its handles go stale at once.</summary>
    internal void Kill(bool complete)
    {
        if (!InUse) return;
        int v = Version;
        if (complete)
        {
            Complete();
            if (Version != v) return;
        }
        Kill();
    }

    internal void Kill()
    {
        if (!InUse) return;
        InUse = false;
        Version++;
        Playing = false;
        Runner.MarkDirty();
        KillChildren();
        Fire(OnKill, "kill");
        // Straight back to the pool: every caller up the stack checks the version before going on,
        // and list entries carry stamps, so the object can serve a new tween at once.
        if (Parent == null) Runner.Release(this);
    }

    protected virtual void KillChildren() { }

    /// <summary>Ends a tween with its sequence: stale handles, no callbacks.</summary>
    internal void KillSilently()
    {
        if (!InUse) return;
        InUse = false;
        Version++;
        Playing = false;
        KillChildren();
    }

    /// <summary>Hands pooled parts (children of a sequence) back to the runner's pools.</summary>
    internal virtual void ReleaseChildren() { }
}
