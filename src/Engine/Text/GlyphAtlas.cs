using System.Numerics;
using System.Runtime.InteropServices;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Text;

/// <summary>Where one rasterised glyph sits in an atlas and how it is placed (pixels, y down).</summary>
public readonly record struct AtlasGlyph(Texture Page, RectF UV, int OffsetX, int OffsetY, int Width, int Height);

/// <summary>
/// The glyphs of one face at one pixel size, rasterised on first use into white RGBA pages
/// (coverage in alpha), packed in shelves. The first page is small, since most sizes draw a few
/// glyphs (a title, a button caption, or the in-between sizes of a scale tween); a full page opens
/// another of twice the size, up to 1024 pixels. Pages never move their glyphs.
/// </summary>
public sealed class GlyphAtlas
{
    private const int FirstPageSize = 256;
    private const int MaxPageSize = 1024;
    private const int Padding = 1;

    private readonly Dictionary<int, AtlasGlyph> _glyphs = new();
    private readonly List<Texture> _pages = new();
    private int _shelfX, _shelfY, _shelfHeight;
    private int _pageSize;

    public GlyphAtlas(FontFile face, int pixelSize)
    {
        Face = face;
        PixelSize = pixelSize;
        Scale = face.ScaleFor(pixelSize);
    }

    public FontFile Face { get; }
    public int PixelSize { get; }

    /// <summary>Pixels per font unit.</summary>
    public float Scale { get; }

    public IReadOnlyList<Texture> Pages => _pages;

    public int GlyphCount => _glyphs.Count;

    public AtlasGlyph Get(int glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var found)) return found;
        var bmp = Face.Rasterize(glyph, Scale);
        AtlasGlyph result;
        if (bmp.Width == 0)
        {
            result = new AtlasGlyph(EnsurePage(), default, bmp.OffsetX, bmp.OffsetY, 0, 0);
        }
        else
        {
            int w = bmp.Width + Padding * 2, h = bmp.Height + Padding * 2;
            if (w > MaxPageSize || h > MaxPageSize)
            {
                result = new AtlasGlyph(EnsurePage(), default, bmp.OffsetX, bmp.OffsetY, 0, 0);
            }
            else
            {
                var page = Place(w, h, out int px, out int py);
                Blit(page, bmp, px + Padding, py + Padding);
                float size = page.Width;
                var uv = new RectF((px + Padding) / size, (py + Padding) / size, bmp.Width / size, bmp.Height / size);
                result = new AtlasGlyph(page, uv, bmp.OffsetX, bmp.OffsetY, bmp.Width, bmp.Height);
            }
        }
        _glyphs[glyph] = result;
        return result;
    }

    private Texture EnsurePage()
    {
        if (_pages.Count == 0) NewPage(FirstPageSize);
        return _pages[^1];
    }

    private Texture NewPage(int size)
    {
        var page = new Texture(size, size, null, $"{Face.Name}@{PixelSize}#{_pages.Count}") { KeepPixels = true };
        // White with zero alpha, so bilinear filtering at glyph edges never darkens.
        MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan()).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);
        _pages.Add(page);
        _pageSize = size;
        _shelfX = _shelfY = _shelfHeight = 0;
        return page;
    }

    private Texture Place(int w, int h, out int x, out int y)
    {
        var page = EnsurePage();
        if (w > _pageSize || h > _pageSize)
            return PlaceOnNewPage(Math.Min(MaxPageSize, Math.Max(_pageSize * 2, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(w, h)))), w, h, out x, out y);
        if (_shelfX + w > _pageSize)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + h > _pageSize) return PlaceOnNewPage(Math.Min(MaxPageSize, _pageSize * 2), w, h, out x, out y);
        x = _shelfX;
        y = _shelfY;
        _shelfX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return page;
    }

    private Texture PlaceOnNewPage(int size, int w, int h, out int x, out int y)
    {
        var page = NewPage(size);
        x = y = 0;
        _shelfX = w;
        _shelfHeight = h;
        return page;
    }

    private static void Blit(Texture page, GlyphBitmap bmp, int x, int y)
    {
        var px = page.Pixels;
        for (int row = 0; row < bmp.Height; row++)
        for (int col = 0; col < bmp.Width; col++)
            px[((y + row) * page.Width + x + col) * 4 + 3] = bmp.Coverage[row * bmp.Width + col];
        page.MarkChanged();
    }
}
