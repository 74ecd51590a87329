using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// A handle to a sequence: tweens and callbacks laid out on one timeline, built before it starts
/// (it starts with the next frame). <see cref="Append"/> puts a tween at the end, <see cref="Join"/>
/// beside the last thing added, <see cref="Insert"/> at a time. A tween added here belongs to the
/// sequence: its delay and loops count in its slot, the sequence drives it, and it is killed with it.
/// </summary>
public readonly struct Sequence : ITweenHandle, IWaitSource, IEquatable<Sequence>
{
    private readonly Tween _tween;

    internal Sequence(Tween tween) => _tween = tween;

    public Tween Tween => _tween;

    public static implicit operator Tween(Sequence s) => s._tween;

    private SequenceCore? Live => _tween.Live as SequenceCore;

    public Sequence Append(Tween tween) => With(tween, static (s, c, _) => s.Add(c, s.End), 0);

    /// <summary>Starts <paramref name="tween"/> together with the last tween, callback or interval added.</summary>
    public Sequence Join(Tween tween) => With(tween, static (s, c, _) => s.Add(c, s.LastStart), 0);

    public Sequence Insert(float atSeconds, Tween tween) => With(tween, static (s, c, at) => s.Add(c, at), atSeconds);

    public Sequence AppendInterval(float seconds)
    {
        Live?.AddInterval(seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        var s = Live;
        s?.AddCallback(callback, s.End);
        return this;
    }

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        Live?.AddCallback(callback, atSeconds);
        return this;
    }

    private Sequence With(Tween tween, Action<SequenceCore, TweenCore, double> add, double at)
    {
        var s = Live;
        if (s == null) return this;
        var child = tween.Live;
        if (child == null)
        {
            s.Runner.Engine.Log.Warning("An inactive tween handle was given to a sequence; it is left out");
            return this;
        }
        add(s, child, at);
        return this;
    }

    public bool IsActive => _tween.IsActive;
    public bool IsPlaying => _tween.IsPlaying;
    public bool IsComplete => _tween.IsComplete;
    public void Play() => _tween.Play();
    public void Pause() => _tween.Pause();
    public void PlayForward() => _tween.PlayForward();
    public void PlayBackward() => _tween.PlayBackward();
    public void Restart(bool includeDelay = true) => _tween.Restart(includeDelay);
    public void Complete() => _tween.Complete();
    public void Kill(bool complete = false) => _tween.Kill(complete);
    public WaitInstruction WaitForEnd() => _tween.WaitForEnd();

    WaitInstruction IWaitSource.CreateWait() => _tween.WaitForEnd();

    public bool Equals(Sequence other) => _tween.Equals(other._tween);
    public override bool Equals(object? obj) => obj is Sequence s && Equals(s);
    public override int GetHashCode() => _tween.GetHashCode();
    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);
    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
