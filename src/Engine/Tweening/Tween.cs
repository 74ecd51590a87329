using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// A handle to a running tween. Handles are small values; once the tween is killed (or ended and
/// let go) every copy becomes inactive and does nothing, even when the pooled tween object is
/// reused for another tween. The default handle is inactive. A task can <c>yield return</c> a
/// tween to wait for its completion or kill.
/// </summary>
public readonly struct Tween : ITweenHandle, IWaitSource, IEquatable<Tween>
{
    internal readonly TweenCore? Core;
    internal readonly int Version;

    internal Tween(TweenCore core)
    {
        Core = core;
        Version = core.Version;
    }

    Tween ITweenHandle.Tween => this;

    /// <summary>The tween object while this handle still speaks for it.</summary>
    internal TweenCore? Live => Core != null && Core.Version == Version && Core.InUse ? Core : null;

    /// <summary>Not killed yet (a complete tween that is not killed on completion stays active).</summary>
    public bool IsActive => Live != null;

    /// <summary>Active and moving (a tween in a sequence plays while its sequence does).</summary>
    public bool IsPlaying => Live is { } c && c.EffectivelyPlaying;

    public bool IsComplete => Live is { IsComplete: true };

    /// <summary>Active, not complete and not playing.</summary>
    public bool IsPaused => Live is { } c && !c.IsComplete && !c.EffectivelyPlaying;

    /// <summary>True for a tween that belongs to a sequence: it is controlled through the sequence.</summary>
    public bool IsInSequence => Live is { Parent: not null };

    /// <summary>Seconds of one loop, or of all loops (infinity for endless ones); not counting the delay.</summary>
    public float Duration(bool includeLoops = true) =>
        Live is { } c ? (float)(includeLoops ? c.FullDuration : c.Duration) : 0f;

    /// <summary>Seconds played past the delay, over all loops.</summary>
    public float Elapsed => Live is { } c ? (float)c.Position : 0f;

    /// <summary>The target the tween belongs to, if any.</summary>
    public object? Target => Live?.Target;

    public void Play() => Control()?.Play();

    public void Pause() => Control()?.Pause();

    public void PlayForward() => Control()?.PlayForward();

    /// <summary>Plays back towards the start; reaching it stops the tween there and counts as a step completion.</summary>
    public void PlayBackward() => Control()?.PlayBackward();

    /// <summary>Back to the start at once and playing forwards.</summary>
    public void Restart(bool includeDelay = true) => Run(static (c, d) => c.Restart(d), includeDelay);

    /// <summary>Jumps to the end and fires the completion (killed after it unless auto-kill is off).</summary>
    public void Complete() => Run(static (c, _) => c.Complete(), false);

    /// <summary>Ends the tween, first completing it when asked; fires its kill callback.</summary>
    public void Kill(bool complete = false) => Run(static (c, d) => c.Kill(d), complete);

    /// <summary>A wait for a task: over when the tween completes or is killed.</summary>
    public WaitInstruction WaitForEnd() => new TweenWait(this);

    WaitInstruction IWaitSource.CreateWait() => WaitForEnd();

    private TweenCore? Control()
    {
        var c = Live;
        if (c is { Parent: not null })
        {
            c.Runner.Engine.Log.Warning("A tween inside a sequence is controlled through its sequence; the call is ignored");
            return null;
        }
        return c;
    }

    private void Run(Action<TweenCore, bool> action, bool flag)
    {
        var c = Control();
        if (c == null) return;
        var runner = c.Runner;
        runner.Enter();
        try { action(c, flag); }
        finally { runner.Leave(); }
    }

    public bool Equals(Tween other) => ReferenceEquals(Core, other.Core) && Version == other.Version;

    public override bool Equals(object? obj) => obj is Tween t && Equals(t);

    public override int GetHashCode() => HashCode.Combine(Core, Version);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);

    public override string ToString() => IsActive ? $"Tween({Live!.GetType().Name}, {Target?.ToString() ?? "no target"})" : "Tween(inactive)";
}
