using System.Numerics;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Effects;

/// <summary>One picture of a frame sequence: its region in the atlas (pixels, origin top left) and the pivot inside it that sits on the object.</summary>
public readonly record struct FrameSprite(RectF Region, Vector2 Pivot);

/// <summary>A named sprite sequence played at a frame rate; it times and raises events like any clip.</summary>
public sealed class FrameClip : AnimationClip
{
    private readonly FrameSprite[] _frames;

    public FrameClip(string name, FrameSprite[] frames, float frameRate, IEnumerable<ClipEvent>? events = null)
        : base(name, frameRate > 0 ? frames.Length / frameRate : 0, events)
    {
        _frames = frames;
        FrameRate = frameRate;
    }

    public float FrameRate { get; }

    public ReadOnlySpan<FrameSprite> Frames => _frames;

    /// <summary>The frame shown at a time inside the pass; the last one at and after the end.</summary>
    public int FrameIndexAt(float time)
    {
        if (_frames.Length == 0) return -1;
        int i = (int)MathF.Floor(time * FrameRate + 1e-4f);
        return Math.Clamp(i, 0, _frames.Length - 1);
    }
}

/// <summary>A frame-animation asset: the atlas picture and the clips cut from it, by name.</summary>
public sealed class FrameAnimationData : IClipLibrary
{
    private readonly Dictionary<string, FrameClip> _clips = new(StringComparer.Ordinal);

    public FrameAnimationData(string name, IEnumerable<FrameClip> clips)
    {
        Name = name;
        foreach (var c in clips) _clips[c.Name] = c;
    }

    public string Name { get; }

    /// <summary>Resource path of the atlas picture (no extension).</summary>
    public string TexturePath { get; init; } = "";

    public int TextureWidth { get; init; }

    public int TextureHeight { get; init; }

    /// <summary>Atlas pixels per world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    public IEnumerable<FrameClip> Clips => _clips.Values;

    public FrameClip? FindFrames(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    public AnimationClip? FindClip(string name) => FindFrames(name);
}
