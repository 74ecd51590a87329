using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Text;

/// <summary>Where one rasterised glyph sits in an atlas and how it is placed (pixels, y down).</summary>
public readonly record struct AtlasGlyph(Texture Page, RectF UV, int OffsetX, int OffsetY, int Width, int Height);

/// <summary>
/// The glyphs of one face at one pixel size, rasterised on first use into white RGBA pages
/// (coverage in alpha), packed in shelves. A full page opens another.
/// </summary>
public sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Padding = 1;

    private readonly Dictionary<int, AtlasGlyph> _glyphs = new();
    private readonly List<Texture> _pages = new();
    private int _shelfX, _shelfY, _shelfHeight;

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
            if (w > PageSize || h > PageSize)
            {
                result = new AtlasGlyph(EnsurePage(), default, bmp.OffsetX, bmp.OffsetY, 0, 0);
            }
            else
            {
                var page = Place(w, h, out int px, out int py);
                Blit(page, bmp, px + Padding, py + Padding);
                var uv = new RectF((px + Padding) / (float)PageSize, (py + Padding) / (float)PageSize,
                    bmp.Width / (float)PageSize, bmp.Height / (float)PageSize);
                result = new AtlasGlyph(page, uv, bmp.OffsetX, bmp.OffsetY, bmp.Width, bmp.Height);
            }
        }
        _glyphs[glyph] = result;
        return result;
    }

    private Texture EnsurePage()
    {
        if (_pages.Count == 0) NewPage();
        return _pages[^1];
    }

    private Texture NewPage()
    {
        var page = new Texture(PageSize, PageSize, null, $"{Face.Name}@{PixelSize}#{_pages.Count}");
        // White with zero alpha, so bilinear filtering at glyph edges never darkens.
        var px = page.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            px[i] = 255;
            px[i + 1] = 255;
            px[i + 2] = 255;
        }
        _pages.Add(page);
        _shelfX = _shelfY = _shelfHeight = 0;
        return page;
    }

    private Texture Place(int w, int h, out int x, out int y)
    {
        var page = EnsurePage();
        if (_shelfX + w > PageSize)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + h > PageSize) page = NewPage();
        x = _shelfX;
        y = _shelfY;
        _shelfX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return page;
    }

    private static void Blit(Texture page, GlyphBitmap bmp, int x, int y)
    {
        var px = page.Pixels;
        for (int row = 0; row < bmp.Height; row++)
        for (int col = 0; col < bmp.Width; col++)
            px[((y + row) * PageSize + x + col) * 4 + 3] = bmp.Coverage[row * bmp.Width + col];
        page.MarkChanged();
    }
}
