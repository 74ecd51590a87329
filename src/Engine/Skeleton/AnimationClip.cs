namespace Blockbound.Engine.Skeleton;

/// <summary>A named moment inside a clip ("atk", "hide", "damage", "atk2") that listeners hear as it passes.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// Something an <see cref="AnimationPlayer"/> can play: a name, a length in seconds and its events in
/// time order. Skeleton clips add keyframed timelines, frame clips a sprite sequence; the timing,
/// events and completions are the same for both.
/// </summary>
public abstract class AnimationClip
{
    private readonly ClipEvent[] _events;

    protected AnimationClip(string name, float duration, IEnumerable<ClipEvent>? events)
    {
        Name = name;
        Duration = float.IsFinite(duration) && duration > 0 ? duration : 0;
        _events = events == null ? Array.Empty<ClipEvent>() : events.OrderBy(static e => e.Time).ToArray();
    }

    public string Name { get; }

    /// <summary>Seconds from start to end of one pass.</summary>
    public float Duration { get; }

    /// <summary>Events ordered by time.</summary>
    public ReadOnlySpan<ClipEvent> Events => _events;

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}

/// <summary>The clips one animated thing knows, by name.</summary>
public interface IClipLibrary
{
    AnimationClip? FindClip(string name);
}
