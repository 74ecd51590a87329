namespace Blockbound.Engine.Skeleton;

/// <summary>
/// A handle to one play of a clip on a track: its own time scale, a track time that can be set
/// (portraits start at a random offset), the loop flag, and its own event and completion callbacks.
/// An entry that is replaced before its end never completes. Handles are small values over pooled
/// entries: a handle keeps reading its play after it ended, until the entry is reused for another clip
/// (not before the player's next update, unless many plays ended without one); from then on it is
/// stale and reads as replaced, empty and inert. The default handle is empty.
/// </summary>
public readonly struct PlayingClip : IEquatable<PlayingClip>
{
    private readonly ClipEntry? _entry;
    private readonly int _version;

    internal PlayingClip(ClipEntry entry)
    {
        _entry = entry;
        _version = entry.Version;
    }

    /// <summary>The entry while this handle still speaks for it.</summary>
    internal ClipEntry? Live => _entry != null && _entry.Version == _version ? _entry : null;

    /// <summary>True while the handle speaks for a play (current, queued or ended but not yet reused).</summary>
    public bool IsValid => Live != null;

    public AnimationPlayer? Player => Live?.Player;

    public int TrackIndex => Live?.TrackIndex ?? -1;

    public AnimationClip Clip => Live?.Clip ?? ClipEntry.EmptyClip.Instance;

    public string Name => Clip.Name;

    public bool Loop
    {
        get => Live?.Loop ?? false;
        set
        {
            if (Live is { } e) e.Loop = value;
        }
    }

    /// <summary>Multiplies the player's time scale for this entry only.</summary>
    public float TimeScale
    {
        get => Live?.TimeScale ?? 0f;
        set
        {
            if (Live is { } e) e.TimeScale = value;
        }
    }

    /// <summary>
    /// Seconds this entry has played (scaled), across loops. Setting it jumps there without raising the
    /// events in between; the events after the new time are heard again.
    /// </summary>
    public float TrackTime
    {
        get => Live?.TrackTime ?? 0f;
        set
        {
            if (Live is { } e) e.TrackTime = value;
        }
    }

    /// <summary>Seconds to wait before a queued entry starts; 0 starts at the end of the entry before it.</summary>
    public float Delay => Live?.Delay ?? 0f;

    /// <summary>Where inside one pass the clip is: the track time wrapped for a loop, held at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            if (Live is not { } e) return 0;
            float d = e.Clip.Duration;
            if (d <= 0) return 0;
            if (!e.Loop) return MathF.Min(e.TrackTime, d);
            float t = e.TrackTime % d;
            return t < 0 ? t + d : t;
        }
    }

    /// <summary>Passes completed so far (a clip played once completes at most once).</summary>
    public int CompletedPasses => Live?.CompletedPasses ?? 0;

    public bool IsComplete => CompletedPasses > 0;

    /// <summary>True once another entry took this one's place, its track was cleared, or the handle is stale or empty.</summary>
    public bool IsReplaced => Live is not { } e || e.IsReplaced;

    /// <summary>True while this is the track's current entry.</summary>
    public bool IsCurrent => Live is { IsReplaced: false } e && e.Player.GetCurrent(e.TrackIndex) == this;

    /// <summary>
    /// Raised at the end of each pass: once for a clip played once, every loop for a looping one.
    /// Subscribing to a stale handle does nothing; a cached handler subscribes without allocating.
    /// </summary>
    public event Action<PlayingClip>? Completed
    {
        add => Live?.AddCompleted(value);
        remove => Live?.RemoveCompleted(value);
    }

    /// <summary>Raised as each event of the clip is passed.</summary>
    public event Action<PlayingClip, ClipEvent>? EventRaised
    {
        add => Live?.AddEvent(value);
        remove => Live?.RemoveEvent(value);
    }

    /// <summary>Plays the clip again from time 0 with the same name and loop flag.</summary>
    public void Restart()
    {
        if (Live is not { } e) return;
        e.TrackTime = 0;
        e.CompletedPasses = 0;
    }

    public bool Equals(PlayingClip other) => _entry == other._entry && _version == other._version;

    public override bool Equals(object? obj) => obj is PlayingClip other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_entry, _version);

    public static bool operator ==(PlayingClip a, PlayingClip b) => a.Equals(b);

    public static bool operator !=(PlayingClip a, PlayingClip b) => !a.Equals(b);

    // Entries used to be nullable references: an empty or stale handle still compares equal to null.
    public static bool operator ==(PlayingClip a, PlayingClip? b) => b is { } other ? a.Equals(other) : !a.IsValid;

    public static bool operator !=(PlayingClip a, PlayingClip? b) => !(a == b);

    public override string ToString() =>
        Live is { } e ? $"{e.Clip.Name}{(e.Loop ? " (loop)" : "")} @ {e.TrackTime:0.###}" : "(no clip)";
}
