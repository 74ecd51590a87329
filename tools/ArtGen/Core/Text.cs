/*
 * Measures and draws labels in a DejaVu face read from the system's font folders. The two
 * typefaces are loaded on first use and kept in static fields, while Font makes a new SKFont on
 * each call, which its caller disposes.
 */
using SkiaSharp;

namespace ArtGen.Core;

/// <summary>DejaVu Sans (Bold) labels with the title outline.</summary>
public static class Text
{
    static readonly string[] FontDirs = { "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/dejavu", "/usr/share/fonts/TTF" };
    static SKTypeface? bold, regular;

    static SKTypeface Load(string file)
    {
        foreach (var d in FontDirs)
        {
            var p = Path.Combine(d, file);
            // The first folder that has the file decides: if that file cannot be read, this throws
            // and does not try the next folder.
            if (File.Exists(p)) return SKTypeface.FromFile(p) ?? throw new InvalidOperationException("cannot read " + p);
        }
        throw new FileNotFoundException("DejaVu font missing (install fonts-dejavu-core): " + file);
    }

    public static SKTypeface Bold => bold ??= Load("DejaVuSans-Bold.ttf");
    public static SKTypeface Regular => regular ??= Load("DejaVuSans.ttf");

    public static SKFont Font(float size, bool isBold = true) => new(isBold ? Bold : Regular, size) { Edging = SKFontEdging.Antialias, Subpixel = true };

    public static float Width(string s, float size, bool isBold = true)
    {
        using var f = Font(size, isBold);
        return f.MeasureText(s);
    }

    /// <summary>Text centred on x (align Center), baseline at y, with an optional outline.</summary>
    public static void Draw(SKCanvas c, string s, float x, float y, float size, SKColor col, SKColor? outline = null,
        float outlineW = 0, SKTextAlign align = SKTextAlign.Center, bool isBold = true)
    {
        using var f = Font(size, isBold);
        if (outline is { } oc && outlineW > 0)
        {
            // The stroke is centred on the glyph edge and the fill drawn afterwards covers its
            // inner half, so the width is doubled: outlineW 3 strokes 6 and shows 3.
            using var st = new SKPaint { Color = oc, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outlineW * 2, StrokeJoin = SKStrokeJoin.Round };
            c.DrawText(s, x, y, align, f, st);
        }
        using var p = new SKPaint { Color = col, IsAntialias = true };
        c.DrawText(s, x, y, align, f, p);
    }
}
