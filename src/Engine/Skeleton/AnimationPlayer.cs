namespace Blockbound.Engine.Skeleton;

/// <summary>
/// Plays clips on numbered tracks and keeps their time: each track has a current entry and a queue.
/// <see cref="Update"/> advances every track, raises each clip event once per pass in time order
/// and each completion once per pass, and moves to a queued entry when the current one ends. An entry
/// replaced before its end (by <see cref="Play(int, string, bool)"/> or a cleared track) gets no
/// completion. Entries are pooled behind <see cref="PlayingClip"/> handles: once the pool has grown to
/// what the tracks use, starting clips and updating allocate nothing.
/// </summary>
public sealed class AnimationPlayer
{
    /// <summary>Most loop passes one update walks through; a long stall on a tiny clip skips the rest.</summary>
    private const int MaxPassesPerUpdate = 64;

    /// <summary>Ended entries kept readable without an update in between; beyond that the oldest are reused.</summary>
    private const int MaxEndedWithoutUpdate = 64;

    private sealed class Track
    {
        public ClipEntry? Current;
        public readonly List<ClipEntry> Queue = new();
    }

    private readonly List<Track?> _tracks = new();
    private readonly Queue<ClipEntry> _free = new();
    // Ended entries wait here until the next update, so a play started from a listener never takes the
    // entry being raised and a kept handle reads its ended play for the rest of the frame.
    private readonly List<ClipEntry> _ended = new();
    private int _listening;

    public AnimationPlayer(IClipLibrary library) => Library = library;

    /// <summary>Where clip names are looked up.</summary>
    public IClipLibrary Library { get; set; }

    /// <summary>Multiplies every entry's time scale.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Number of track slots in use (some may be empty).</summary>
    public int TrackCount => _tracks.Count;

    /// <summary>Raised for every clip event of every track, after the entry's own listeners.</summary>
    public event Action<PlayingClip, ClipEvent>? EventRaised;

    /// <summary>Raised for every completed pass of every track, after the entry's own listeners.</summary>
    public event Action<PlayingClip>? Completed;

    /// <summary>
    /// Receives exceptions thrown by listeners, so one bad listener does not stop the animation.
    /// Without a handler the exception propagates.
    /// </summary>
    public Action<Exception>? ListenerError { get; set; }

    public bool HasClip(string name) => Library.FindClip(name) != null;

    /// <summary>The track's current entry; an empty handle (<see cref="PlayingClip.IsValid"/> false) when nothing plays there.</summary>
    public PlayingClip GetCurrent(int track) =>
        track >= 0 && track < _tracks.Count && _tracks[track]?.Current is { } e ? e.Handle : default;

    /// <summary>Starts a clip by name at once on a track, replacing what played there; an empty handle when the name is unknown.</summary>
    public PlayingClip Play(int track, string name, bool loop)
    {
        var clip = Library.FindClip(name);
        return clip == null ? default : Play(track, clip, loop);
    }

    public PlayingClip Play(int track, AnimationClip clip, bool loop)
    {
        var t = GetTrack(track);
        ReplaceAll(t);
        var entry = Take(track, clip, loop, 0);
        t.Current = entry;
        return entry.Handle;
    }

    /// <summary>
    /// Queues a clip to follow the track's last entry: with a delay of 0 or less when that entry ends
    /// (its next loop end for a looping one), otherwise after that many seconds of its own track time.
    /// On an empty track it starts at once. An empty handle when the name is unknown.
    /// </summary>
    public PlayingClip Queue(int track, string name, bool loop, float delay = 0)
    {
        var clip = Library.FindClip(name);
        if (clip == null) return default;
        var t = GetTrack(track);
        if (t.Current == null) return Play(track, clip, loop);
        var entry = Take(track, clip, loop, delay > 0 ? delay : 0);
        t.Queue.Add(entry);
        return entry.Handle;
    }

    /// <summary>Stops a track; its entries are replaced and complete no more.</summary>
    public void ClearTrack(int track)
    {
        if (track < 0 || track >= _tracks.Count || _tracks[track] is not { } t) return;
        ReplaceAll(t);
    }

    public void ClearTracks()
    {
        for (int i = 0; i < _tracks.Count; i++)
            if (_tracks[i] is { } t) ReplaceAll(t);
    }

    /// <summary>Advances every track by <paramref name="deltaSeconds"/> and raises what was passed.</summary>
    public void Update(float deltaSeconds)
    {
        if (_listening == 0) ReleaseEnded();
        if (!(deltaSeconds > 0)) return;
        for (int i = 0; i < _tracks.Count; i++)
        {
            var track = _tracks[i];
            if (track?.Current == null) continue;
            float remaining = deltaSeconds;
            // A chain of short queued clips can switch more than once in one update.
            for (int guard = 0; guard < 16 && remaining > 0 && track.Current != null; guard++)
                remaining = Advance(track, track.Current, remaining);
        }
    }

    private Track GetTrack(int index)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), "Track numbers start at 0");
        while (_tracks.Count <= index) _tracks.Add(null);
        return _tracks[index] ??= new Track();
    }

    private ClipEntry Take(int track, AnimationClip clip, bool loop, float delay)
    {
        // A player that is not updated (its object switched off) must not pile up ended entries for ever.
        if (_free.Count == 0 && _listening == 0 && _ended.Count >= MaxEndedWithoutUpdate) ReleaseEnded();
        var entry = _free.Count > 0 ? _free.Dequeue() : new ClipEntry(this);
        entry.Begin(track, clip, loop, delay);
        return entry;
    }

    private void End(ClipEntry entry)
    {
        entry.IsReplaced = true;
        _ended.Add(entry);
    }

    /// <summary>Ended entries become reusable, oldest first, so a kept handle reads its play as long as possible.</summary>
    private void ReleaseEnded()
    {
        for (int i = 0; i < _ended.Count; i++) _free.Enqueue(_ended[i]);
        _ended.Clear();
    }

    private void ReplaceAll(Track t)
    {
        if (t.Current != null) End(t.Current);
        t.Current = null;
        for (int i = 0; i < t.Queue.Count; i++) End(t.Queue[i]);
        t.Queue.Clear();
    }

    /// <summary>Moves one entry on by real seconds; returns the real seconds left over after it handed over to a queued entry.</summary>
    private float Advance(Track track, ClipEntry entry, float realSeconds)
    {
        float scale = TimeScale * entry.TimeScale;
        if (!(scale > 0)) return 0;
        float prev = entry.TrackTime;
        float next = prev + realSeconds * scale;

        ClipEntry? queued = track.Queue.Count > 0 ? track.Queue[0] : null;
        float switchAt = queued == null ? float.PositiveInfinity : SwitchPoint(entry, queued, prev);
        bool switching = next >= switchAt;
        float until = switching ? switchAt : next;

        entry.TrackTime = until;
        if (!RaisePassed(track, entry, prev, until)) return 0;
        if (!switching) return 0;

        float leftover = (next - switchAt) / scale;
        End(entry);
        track.Queue.RemoveAt(0);
        track.Current = queued;
        return leftover;
    }

    private static float SwitchPoint(ClipEntry entry, ClipEntry queued, float prev)
    {
        if (queued.Delay > 0) return MathF.Max(queued.Delay, prev);
        float d = entry.Clip.Duration;
        if (d <= 0) return prev;
        if (!entry.Loop) return MathF.Max(d, prev);
        return (MathF.Floor(prev / d) + 1) * d;
    }

    /// <summary>Raises the events and completions between two track times; false when a listener replaced or moved the entry.</summary>
    private bool RaisePassed(Track track, ClipEntry entry, float prev, float next)
    {
        var clip = entry.Clip;
        float d = clip.Duration;
        if (d <= 0)
        {
            // A clip without length passes once: its events, then its completion.
            if (entry.CompletedPasses > 0) return true;
            return RaiseEvents(track, entry, 0, 0, includeEnd: true, next)
                && RaiseCompletion(track, entry, next);
        }
        if (!entry.Loop)
        {
            if (entry.CompletedPasses > 0 && prev >= d) return true;
            float hi = MathF.Min(next, d);
            bool reachesEnd = next >= d;
            if (!RaiseEvents(track, entry, MathF.Min(prev, d), hi, reachesEnd, next)) return false;
            return !reachesEnd || entry.CompletedPasses > 0 || RaiseCompletion(track, entry, next);
        }

        long first = (long)MathF.Floor(prev / d);
        long last = (long)MathF.Floor(next / d);
        if (last - first > MaxPassesPerUpdate) first = last - MaxPassesPerUpdate;
        for (long pass = first; pass <= last; pass++)
        {
            float a = pass == first ? MathF.Max(prev - pass * d, 0) : 0;
            bool passEnds = pass < last;
            float b = passEnds ? d : next - pass * d;
            if (!RaiseEvents(track, entry, a, b, passEnds, next)) return false;
            if (passEnds && !RaiseCompletion(track, entry, next)) return false;
        }
        return true;
    }

    /// <summary>Events with a time in [from, to), and those at or after the end when the pass ends.</summary>
    private bool RaiseEvents(Track track, ClipEntry entry, float from, float to, bool includeEnd, float expectedTime)
    {
        var events = entry.Clip.Events;
        var handle = entry.Handle;
        for (int i = 0; i < events.Length; i++)
        {
            var e = events[i];
            if (e.Time < from) continue;
            if (e.Time >= to && !includeEnd) break;
            // Every listener hears the event; a replacement made by one of them stops only what follows.
            _listening++;
            try
            {
                entry.RaiseEvent(e, ListenerError);
                try { EventRaised?.Invoke(handle, e); }
                catch (Exception ex) when (ListenerError != null) { ListenerError(ex); }
            }
            finally { _listening--; }
            if (!StillPlaying(track, entry, expectedTime)) return false;
        }
        return true;
    }

    private bool RaiseCompletion(Track track, ClipEntry entry, float expectedTime)
    {
        entry.CompletedPasses++;
        _listening++;
        try
        {
            entry.RaiseCompleted(ListenerError);
            try { Completed?.Invoke(entry.Handle); }
            catch (Exception ex) when (ListenerError != null) { ListenerError(ex); }
        }
        finally { _listening--; }
        return StillPlaying(track, entry, expectedTime);
    }

    private static bool StillPlaying(Track track, ClipEntry entry, float expectedTime) =>
        track.Current == entry && !entry.IsReplaced && entry.TrackTime == expectedTime;
}
