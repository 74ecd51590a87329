using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Blockbound.Engine.Text;

/// <summary>
/// One parsed TrueType or OpenType face: metrics, glyph lookup, advances, kerning and glyph
/// rasterising, all in managed code. Read-only after loading, so faces are shared by every engine
/// of the process (see <see cref="Load"/>).
/// </summary>
public sealed unsafe class FontFile
{
    private static readonly Dictionary<string, FontFile> Cache = new(StringComparer.Ordinal);
    private static readonly object CacheLock = new();

    private readonly stbtt_fontinfo _info;
    private readonly object _rasterLock = new();

    private FontFile(string path, string name, stbtt_fontinfo info)
    {
        Path = path;
        Name = name;
        _info = info;
        int ascent, descent, lineGap;
        stbtt_GetFontVMetrics(info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        UnitsPerEm = 1f / stbtt_ScaleForMappingEmToPixels(info, 1f);
    }

    public string Path { get; }
    public string Name { get; }

    /// <summary>Font units above the baseline (positive).</summary>
    public int Ascent { get; }

    /// <summary>Font units below the baseline (negative).</summary>
    public int Descent { get; }

    public int LineGap { get; }

    public float UnitsPerEm { get; }

    /// <summary>Scale from font units to pixels (or layout units) for a font size in em.</summary>
    public float ScaleFor(float emSize) => emSize / UnitsPerEm;

    /// <summary>The face in a file (the first face of a collection), loaded once per process.</summary>
    public static FontFile Load(string path, string? name = null)
    {
        var full = System.IO.Path.GetFullPath(path);
        lock (CacheLock)
        {
            if (Cache.TryGetValue(full, out var cached)) return cached;
            var bytes = File.ReadAllBytes(full);
            int offset;
            fixed (byte* p = bytes) offset = stbtt_GetFontOffsetForIndex(p, 0);
            if (offset < 0) throw new InvalidDataException($"Not a font file: {full}");
            var info = CreateFont(bytes, offset) ?? throw new InvalidDataException($"Not a readable font: {full}");
            var face = new FontFile(full, name ?? System.IO.Path.GetFileNameWithoutExtension(full), info);
            Cache[full] = face;
            return face;
        }
    }

    /// <summary>The glyph index of a code point; 0 when the face lacks it.</summary>
    public int FindGlyph(int codepoint) => stbtt_FindGlyphIndex(_info, codepoint);

    public bool HasGlyph(int codepoint) => FindGlyph(codepoint) != 0;

    /// <summary>Advance width in font units.</summary>
    public int Advance(int glyph)
    {
        int adv, lsb;
        stbtt_GetGlyphHMetrics(_info, glyph, &adv, &lsb);
        return adv;
    }

    /// <summary>Kerning between two glyphs in font units.</summary>
    public int Kern(int glyph1, int glyph2) => glyph1 == 0 || glyph2 == 0 ? 0 : stbtt_GetGlyphKernAdvance(_info, glyph1, glyph2);

    /// <summary>
    /// A glyph's coverage bitmap at a scale (pixels per font unit): its size and its offset from
    /// the pen position on the baseline (y down). Empty glyphs give a zero size.
    /// </summary>
    public GlyphBitmap Rasterize(int glyph, float scale)
    {
        lock (_rasterLock)
        {
            int x0, y0, x1, y1;
            stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
            int w = x1 - x0, h = y1 - y0;
            if (w <= 0 || h <= 0 || stbtt_IsGlyphEmpty(_info, glyph) != 0) return new GlyphBitmap(0, 0, x0, y0, Array.Empty<byte>());
            var pixels = new byte[w * h];
            fixed (byte* p = pixels) stbtt_MakeGlyphBitmap(_info, p, w, h, w, scale, scale, glyph);
            return new GlyphBitmap(w, h, x0, y0, pixels);
        }
    }

    public override string ToString() => $"FontFile {Name}";
}

/// <summary>An 8-bit coverage bitmap of one glyph and its offset from the pen (pixels, y down).</summary>
public readonly record struct GlyphBitmap(int Width, int Height, int OffsetX, int OffsetY, byte[] Coverage);
