using SkiaSharp;

namespace ArtGen.Core;

public enum Hl { None, Auto, Small, Stripe }

/// <summary>
/// Cel shading as the art direction describes it: base fill, a shadow that is the part minus a copy of itself
/// moved toward the top left, one hard highlight on the top left, then the part's own outline. All of it is
/// computed in device space, so mirrored or scaled drawing keeps the light in the top left.
/// </summary>
public static class Cel
{
    /// <summary>Outline width at figure scale 1 (256 px tall figures).</summary>
    public const float LineWidth = 3f;

    static float MatrixScale(SKMatrix m) => MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));

    public static SKPaint FillPaint(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A cel-shaded, outlined part.</summary>
    public static void Part(SKCanvas c, SKPath path, SKColor col, Hl hl = Hl.Auto, float shade = 0.16f, float line = LineWidth,
        SKColor? shadowCol = null, SKColor? lineCol = null)
    {
        var m = c.TotalMatrix;
        float s = MatrixScale(m);
        var p = new SKPath(path);
        p.Transform(m);
        c.Save();
        c.ResetMatrix();
        var b = p.TightBounds;
        float minSide = MathF.Min(b.Width, b.Height);
        using (var f = FillPaint(col)) c.DrawPath(p, f);
        if (shade > 0 && minSide > 2)
        {
            float d = minSide * shade;
            var copy = Shapes.Moved(p, -d * 0.6f, -d * 0.85f);
            var sh = Shapes.Minus(p, copy);
            using var f = FillPaint(shadowCol ?? Palette.Shadow(col));
            c.DrawPath(sh, f);
        }
        if (hl != Hl.None && minSide > 10 * s)
        {
            SKPath h = hl switch
            {
                Hl.Small => Shapes.Ellipse(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.24f, b.Width * 0.09f, b.Height * 0.06f, -30),
                Hl.Stripe => Shapes.Capsule(new SKPoint(b.Left + b.Width * 0.24f, b.Top + b.Height * 0.2f),
                    new SKPoint(b.Left + b.Width * 0.24f, b.Top + b.Height * 0.55f), b.Width * 0.06f),
                _ => Shapes.Ellipse(b.Left + b.Width * 0.31f, b.Top + b.Height * 0.24f, b.Width * 0.15f, b.Height * 0.085f, -28),
            };
            var inner = Shapes.Intersect(h, p);
            using var f = FillPaint(Palette.Highlight(col));
            c.DrawPath(inner, f);
        }
        if (line > 0)
        {
            using var st = StrokePaint(lineCol ?? Palette.Outline, line * s);
            c.DrawPath(p, st);
        }
        c.Restore();
    }

    /// <summary>A flat outlined shape (small details: buttons, gems' facets, eyes).</summary>
    public static void Flat(SKCanvas c, SKPath p, SKColor col, float line = LineWidth, SKColor? lineCol = null)
    {
        using (var f = FillPaint(col)) c.DrawPath(p, f);
        if (line > 0)
        {
            using var st = StrokePaint(lineCol ?? Palette.Outline, line);
            c.DrawPath(p, st);
        }
    }

    /// <summary>A fill with no line.</summary>
    public static void Fill(SKCanvas c, SKPath p, SKColor col)
    {
        using var f = FillPaint(col);
        c.DrawPath(p, f);
    }

    /// <summary>A plain line in the outline colour (creases, mouths, strings).</summary>
    public static void Ink(SKCanvas c, SKPath p, float w = LineWidth, SKColor? col = null)
    {
        using var st = StrokePaint(col ?? Palette.Outline, w);
        c.DrawPath(p, st);
    }

    /// <summary>A coloured stroke with an outline around it (a bow string, a rope, a thin pole).</summary>
    public static void Rope(SKCanvas c, SKPath p, SKColor col, float w, float line = LineWidth)
    {
        using (var st = StrokePaint(Palette.Outline, w + line * 2)) c.DrawPath(p, st);
        using (var st = StrokePaint(col, w)) c.DrawPath(p, st);
    }

    /// <summary>A soft additive halo (weapon glows, magic).</summary>
    public static void Glow(SKCanvas c, SKPath p, SKColor col, float blur, float alpha = 0.85f)
    {
        using var f = FillPaint(col.WithAlpha(alpha));
        f.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        f.BlendMode = SKBlendMode.Plus;
        c.DrawPath(p, f);
    }

    /// <summary>A soft normal-blended halo (used on transparent layers, where Plus would be lost).</summary>
    public static void Soft(SKCanvas c, SKPath p, SKColor col, float blur, float alpha = 0.85f)
    {
        using var f = FillPaint(col.WithAlpha(alpha));
        f.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.DrawPath(p, f);
    }

    /// <summary>The four-point sparkle that sits on top of a glow.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor? tint = null)
    {
        Soft(c, Shapes.Circle(x, y, r * 0.7f), (tint ?? SKColors.White), r * 0.5f, 0.7f);
        Fill(c, Shapes.Sparkle(x, y, r), SKColors.White);
        Fill(c, Shapes.Sparkle(x, y, r * 0.55f, 0.22f).Op(Shapes.Circle(x, y, r * 0.25f), SKPathOp.Union) ?? new SKPath(), SKColors.White);
    }

    /// <summary>Linear gradient fill between two colours, top to bottom of the given rect.</summary>
    public static void Gradient(SKCanvas c, SKPath p, SKColor top, SKColor bottom, SKRect? r = null)
    {
        var b = r ?? p.TightBounds;
        using var f = FillPaint(SKColors.White);
        f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawPath(p, f);
    }

    public static void Radial(SKCanvas c, SKPath p, SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        using var f = FillPaint(SKColors.White);
        f.Shader = SKShader.CreateRadialGradient(centre, radius, new[] { inner, outer }, SKShaderTileMode.Clamp);
        c.DrawPath(p, f);
    }
}
