namespace Blockbound.Engine.Skeleton;

/// <summary>
/// One play of a clip on a track: its own time scale, a track time that can be set (portraits start
/// at a random offset), the loop flag, and its own event and completion callbacks. An entry that is
/// replaced before its end never completes.
/// </summary>
public sealed class PlayingClip
{
    private float _trackTime;

    internal PlayingClip(AnimationPlayer player, int track, AnimationClip clip, bool loop)
    {
        Player = player;
        TrackIndex = track;
        Clip = clip;
        Loop = loop;
    }

    public AnimationPlayer Player { get; }

    public int TrackIndex { get; }

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    public bool Loop { get; set; }

    /// <summary>Multiplies the player's time scale for this entry only.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// Seconds this entry has played (scaled), across loops. Setting it jumps there without raising the
    /// events in between; the events after the new time are heard again.
    /// </summary>
    public float TrackTime
    {
        get => _trackTime;
        set => _trackTime = float.IsFinite(value) && value > 0 ? value : 0;
    }

    /// <summary>Seconds to wait before a queued entry starts; 0 starts at the end of the entry before it.</summary>
    public float Delay { get; internal set; }

    /// <summary>Where inside one pass the clip is: the track time wrapped for a loop, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Clip.Duration;
            if (d <= 0) return 0;
            if (!Loop) return MathF.Min(_trackTime, d);
            float t = _trackTime % d;
            return t < 0 ? t + d : t;
        }
    }

    /// <summary>Passes completed so far (a clip played once completes at most once).</summary>
    public int CompletedPasses { get; internal set; }

    public bool IsComplete => CompletedPasses > 0;

    /// <summary>True once another entry took this one's place or its track was cleared.</summary>
    public bool IsReplaced { get; internal set; }

    /// <summary>True while this is the track's current entry.</summary>
    public bool IsCurrent => !IsReplaced && Player.GetCurrent(TrackIndex) == this;

    /// <summary>Raised at the end of each pass: once for a clip played once, every loop for a looping one.</summary>
    public event Action<PlayingClip>? Completed;

    /// <summary>Raised as each event of the clip is passed.</summary>
    public event Action<PlayingClip, ClipEvent>? EventRaised;

    /// <summary>Plays the clip again from time 0 with the same name and loop flag.</summary>
    public void Restart()
    {
        _trackTime = 0;
        CompletedPasses = 0;
    }

    internal void RaiseCompleted() => Completed?.Invoke(this);

    internal void RaiseEvent(in ClipEvent e) => EventRaised?.Invoke(this, e);

    public override string ToString() => $"{Name}{(Loop ? " (loop)" : "")} @ {_trackTime:0.###}";
}
