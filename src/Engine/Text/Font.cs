using Blockbound.Engine.Core;

namespace Blockbound.Engine.Text;

/// <summary>
/// A font asset: a primary face, faces to fall back on for characters it lacks (Chinese texts),
/// and an optional bold companion for &lt;b&gt;. Glyph atlases are made per face and pixel size,
/// only for the sizes actually drawn.
/// </summary>
public sealed class Font : IAliveObject
{
    private readonly Dictionary<(FontFile Face, int Size), GlyphAtlas> _atlases = new();
    private readonly List<FontFile> _fallbacks = new();
    private readonly Action<int>? _onMissing;

    public Font(string name, FontFile primary, IEnumerable<FontFile>? fallbacks = null, Action<int>? onMissing = null)
    {
        Name = name;
        Primary = primary;
        if (fallbacks != null) _fallbacks.AddRange(fallbacks);
        _onMissing = onMissing;
    }

    public string Name { get; }
    public FontFile Primary { get; }
    public IReadOnlyList<FontFile> Fallbacks => _fallbacks;

    /// <summary>The face used for bold runs; none draws bold by doubling the glyphs.</summary>
    public Font? Bold { get; set; }

    public bool IsAlive => true;

    public int AtlasCount => _atlases.Count;

    public IEnumerable<GlyphAtlas> Atlases => _atlases.Values;

    /// <summary>The face and glyph that draw a code point: the primary, else a fallback, else the primary's missing-glyph box.</summary>
    public (FontFile Face, int Glyph) Resolve(int codepoint)
    {
        int g = Primary.FindGlyph(codepoint);
        if (g != 0) return (Primary, g);
        foreach (var f in _fallbacks)
        {
            g = f.FindGlyph(codepoint);
            if (g != 0) return (f, g);
        }
        _onMissing?.Invoke(codepoint);
        return (Primary, 0);
    }

    public GlyphAtlas GetAtlas(FontFile face, int pixelSize)
    {
        pixelSize = Math.Clamp(pixelSize, 4, 512);
        if (!_atlases.TryGetValue((face, pixelSize), out var atlas))
        {
            atlas = new GlyphAtlas(face, pixelSize);
            _atlases[(face, pixelSize)] = atlas;
        }
        return atlas;
    }

    public override string ToString() => $"Font {Name}";
}
