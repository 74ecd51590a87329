using ArtGen.Core;
using SkiaSharp;

namespace ArtGen.Figures;

/// <summary>
/// One separately drawn part of a figure. Drawing happens in figure coordinates: x to the right, y down, the
/// origin on the ground between the feet. The joint is the point the part turns about, also in figure coordinates.
/// </summary>
public sealed class FigurePart
{
    public required string Name { get; init; }
    public required Action<SKCanvas> Draw { get; init; }
    public SKPoint Joint { get; init; }
    public string Parent { get; init; } = "root";
    /// <summary>"normal" or "additive" (glows).</summary>
    public string Blend { get; init; } = "normal";
    public bool OuterLine { get; init; } = true;
    /// <summary>An alternative look (closed eyes for a blink): in the atlas, not in the set-up pose or the draw order.</summary>
    public bool Hidden { get; init; }
}

/// <summary>A figure: parts in draw order (first is drawn first, at the back).</summary>
public sealed class Figure
{
    public required string Name { get; init; }
    public float Scale { get; init; } = 1f;
    public string Facing { get; init; } = "right";
    public List<FigurePart> Parts { get; } = new();

    public FigurePart Add(string name, SKPoint joint, Action<SKCanvas> draw, string parent = "root", string blend = "normal", bool outer = true, bool hidden = false)
    {
        var p = new FigurePart { Name = name, Joint = joint, Draw = draw, Parent = parent, Blend = blend, OuterLine = outer && blend == "normal", Hidden = hidden };
        Parts.Add(p);
        return p;
    }
}

/// <summary>A rendered part: its cropped picture and where its top-left corner sits in figure pixels.</summary>
public sealed record RenderedPart(FigurePart Part, SKBitmap Bitmap, float X, float Y, int Order);

public sealed class RenderedFigure
{
    public required Figure Figure { get; init; }
    public required List<RenderedPart> Parts { get; init; }

    /// <summary>The whole figure, cropped to its pixels, and where the figure origin lies in it.</summary>
    public SKBitmap Composite(out SKPoint origin, float scale = 1f)
    {
        var shown = Parts.Where(p => !p.Part.Hidden).ToList();
        float minX = shown.Min(p => p.X), minY = shown.Min(p => p.Y);
        float maxX = shown.Max(p => p.X + p.Bitmap.Width), maxY = shown.Max(p => p.Y + p.Bitmap.Height);
        int w = (int)MathF.Ceiling((maxX - minX) * scale), h = (int)MathF.Ceiling((maxY - minY) * scale);
        origin = new SKPoint(-minX * scale, -minY * scale);
        var o = origin;
        return Img.Draw(w, h, c =>
        {
            c.Translate(o.X, o.Y);
            c.Scale(scale);
            foreach (var rp in Parts.Where(p => !p.Part.Hidden))
            {
                using var img = SKImage.FromBitmap(rp.Bitmap);
                using var paint = new SKPaint { IsAntialias = true, BlendMode = rp.Part.Blend == "additive" ? SKBlendMode.Plus : SKBlendMode.SrcOver };
                c.DrawImage(img, new SKRect(rp.X, rp.Y, rp.X + rp.Bitmap.Width, rp.Y + rp.Bitmap.Height), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
            }
        });
    }

    /// <summary>The composite drawn into a box of figure coordinates (for portraits and icons).</summary>
    public SKBitmap View(SKRect figureBox, int outW, int outH)
    {
        var comp = Composite(out var origin);
        float s = MathF.Min(outW / figureBox.Width, outH / figureBox.Height);
        return Img.Draw(outW, outH, c =>
        {
            c.Translate(outW / 2f, outH / 2f);
            c.Scale(s);
            c.Translate(-figureBox.MidX, -figureBox.MidY);
            Img.DrawAt(c, comp, -origin.X, -origin.Y);
        });
    }
}

public static class Rig
{
    const int Pad = 3;

    /// <summary>Draws each part on its own, crops it, adds its outer line.</summary>
    public static RenderedFigure Render(Figure f)
    {
        float s = f.Scale;
        int sw = (int)(760 * s), sh = (int)(640 * s);
        float ox = sw / 2, oy = (int)(sh * 0.78f);
        var parts = new List<RenderedPart>();
        int order = 0;
        foreach (var part in f.Parts)
        {
            var scratch = Img.Draw(sw, sh, c =>
            {
                c.Translate(ox, oy);
                c.Scale(s);
                part.Draw(c);
            });
            var bb = Img.AlphaBounds(scratch);
            if (bb.IsEmpty) { order++; continue; }
            if (bb.Left == 0 || bb.Top == 0 || bb.Right == sw || bb.Bottom == sh)
                throw new InvalidOperationException($"{f.Name}/{part.Name} runs off its drawing area");
            int pad = Pad + (part.OuterLine ? 2 : 0);
            var r = new SKRectI(Math.Max(0, bb.Left - pad), Math.Max(0, bb.Top - pad), Math.Min(sw, bb.Right + pad), Math.Min(sh, bb.Bottom + pad));
            var crop = Img.Crop(scratch, r);
            if (part.OuterLine) crop = Img.WithOuterLine(crop, 1.5f * s, Palette.Outline);
            parts.Add(new RenderedPart(part, crop, r.Left - ox, r.Top - oy, order++));
        }
        return new RenderedFigure { Figure = f, Parts = parts };
    }

    /// <summary>Packs the parts into one atlas (shelves, tallest first) and describes it.</summary>
    public static (SKBitmap Atlas, object Descriptor) Atlas(RenderedFigure rf, string imageName, SKPoint fullOrigin)
    {
        var sorted = rf.Parts.OrderByDescending(p => p.Bitmap.Height).ThenBy(p => p.Part.Name, StringComparer.Ordinal).ToList();
        int area = sorted.Sum(p => (p.Bitmap.Width + 2) * (p.Bitmap.Height + 2));
        int maxW = sorted.Max(p => p.Bitmap.Width) + 2;
        int width = 64;
        while (width < maxW || width * width < area * 1.25) width *= 2;
        var place = new Dictionary<RenderedPart, SKPointI>();
        int x = 1, y = 1, shelf = 0;
        foreach (var p in sorted)
        {
            if (x + p.Bitmap.Width + 1 > width) { x = 1; y += shelf + 2; shelf = 0; }
            place[p] = new SKPointI(x, y);
            x += p.Bitmap.Width + 2;
            shelf = Math.Max(shelf, p.Bitmap.Height);
        }
        int height = y + shelf + 1;
        int h2 = 64;
        while (h2 < height) h2 *= 2;
        var atlas = Img.Draw(width, h2, c =>
        {
            foreach (var (p, at) in place) c.DrawBitmap(p.Bitmap, at.X, at.Y);
        });
        var regions = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var p in rf.Parts)
        {
            var at = place[p];
            var j = p.Part.Joint;
            regions[p.Part.Name] = new
            {
                x = at.X, y = at.Y, w = p.Bitmap.Width, h = p.Bitmap.Height,
                // The joint inside the region, in region pixels from its top-left corner.
                pivotX = R(j.X * rf.Figure.Scale - p.X), pivotY = R(j.Y * rf.Figure.Scale - p.Y),
                // The joint in the figure's set-up pose, in pixels from the origin between the feet (y down).
                jointX = R(j.X * rf.Figure.Scale), jointY = R(j.Y * rf.Figure.Scale),
                parent = p.Part.Parent,
                order = rf.Parts.IndexOf(p),
                blend = p.Part.Blend,
                hidden = p.Part.Hidden,
            };
        }
        var desc = new
        {
            image = imageName + ".png",
            width, height = h2,
            facing = rf.Figure.Facing,
            scale = rf.Figure.Scale,
            origin = "ground point between the feet; x right, y down, pixels",
            // The whole figure in its set-up pose, and where the origin lies in that picture.
            full = imageName + "_full.png", fullOriginX = R(fullOrigin.X), fullOriginY = R(fullOrigin.Y),
            drawOrder = rf.Parts.Where(p => !p.Part.Hidden).Select(p => p.Part.Name).ToArray(),
            regions,
        };
        return (atlas, desc);
    }

    static float R(float v) => MathF.Round(v * 10f) / 10f;
}
