namespace Blockbound.Engine.Skeleton;

/// <summary>
/// The pooled state behind <see cref="PlayingClip"/> handles. An entry is reused for a later play only
/// after it ended and no listener call is running; reuse bumps <see cref="Version"/>, so the old handles
/// go stale instead of speaking for the new play.
/// </summary>
internal sealed class ClipEntry
{
    private float _trackTime;

    /// <summary>Handlers, kept across reuses so subscribing again allocates nothing; removal during a raise leaves a hole.</summary>
    private readonly List<Action<PlayingClip>?> _completed = new();
    private readonly List<Action<PlayingClip, ClipEvent>?> _events = new();
    private int _raising;

    public ClipEntry(AnimationPlayer player) => Player = player;

    public AnimationPlayer Player { get; }

    public int Version { get; private set; }

    public int TrackIndex;
    public AnimationClip Clip = EmptyClip.Instance;
    public bool Loop;
    public float TimeScale = 1f;
    public float Delay;
    public int CompletedPasses;
    public bool IsReplaced;

    public float TrackTime
    {
        get => _trackTime;
        set => _trackTime = float.IsFinite(value) && value > 0 ? value : 0;
    }

    public PlayingClip Handle => new(this);

    public void Begin(int track, AnimationClip clip, bool loop, float delay)
    {
        Version++;
        TrackIndex = track;
        Clip = clip;
        Loop = loop;
        TimeScale = 1f;
        Delay = delay;
        CompletedPasses = 0;
        IsReplaced = false;
        _trackTime = 0;
        _completed.Clear();
        _events.Clear();
    }

    public void AddCompleted(Action<PlayingClip>? handler)
    {
        if (handler != null) _completed.Add(handler);
    }

    public void RemoveCompleted(Action<PlayingClip>? handler) => Remove(_completed, handler);

    public void AddEvent(Action<PlayingClip, ClipEvent>? handler)
    {
        if (handler != null) _events.Add(handler);
    }

    public void RemoveEvent(Action<PlayingClip, ClipEvent>? handler) => Remove(_events, handler);

    /// <summary>Calls the handlers subscribed when the raise began; each exception goes to <paramref name="onError"/> when given.</summary>
    public void RaiseCompleted(Action<Exception>? onError)
    {
        var handle = Handle;
        int count = _completed.Count;
        _raising++;
        try
        {
            for (int i = 0; i < count && i < _completed.Count; i++)
            {
                var h = _completed[i];
                if (h == null) continue;
                try { h(handle); }
                catch (Exception ex) when (onError != null) { onError(ex); }
            }
        }
        finally { EndRaise(); }
    }

    public void RaiseEvent(in ClipEvent e, Action<Exception>? onError)
    {
        var handle = Handle;
        int count = _events.Count;
        _raising++;
        try
        {
            for (int i = 0; i < count && i < _events.Count; i++)
            {
                var h = _events[i];
                if (h == null) continue;
                try { h(handle, e); }
                catch (Exception ex) when (onError != null) { onError(ex); }
            }
        }
        finally { EndRaise(); }
    }

    private void EndRaise()
    {
        if (--_raising > 0) return;
        _completed.RemoveAll(static h => h == null);
        _events.RemoveAll(static h => h == null);
    }

    private void Remove<T>(List<T?> list, T? handler) where T : Delegate
    {
        if (handler == null) return;
        // Like an event: the last subscription of that handler goes.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!Equals(list[i], handler)) continue;
            if (_raising > 0) list[i] = null;
            else list.RemoveAt(i);
            return;
        }
    }

    /// <summary>What a stale or empty handle reports as its clip.</summary>
    internal sealed class EmptyClip() : AnimationClip("", 0, null)
    {
        public static readonly EmptyClip Instance = new();
    }
}
