using SkiaSharp;

namespace ArtGen.Core;

/// <summary>Bitmaps: create, draw, crop, add the outer silhouette line, encode.</summary>
public static class Img
{
    public static SKBitmap New(int w, int h)
    {
        var b = new SKBitmap(new SKImageInfo(Math.Max(1, w), Math.Max(1, h), SKColorType.Rgba8888, SKAlphaType.Premul));
        b.Erase(SKColors.Transparent);
        return b;
    }

    public static SKBitmap Draw(int w, int h, Action<SKCanvas> draw)
    {
        var b = New(w, h);
        using var c = new SKCanvas(b);
        draw(c);
        c.Flush();
        return b;
    }

    /// <summary>PNG bytes. Skia writes straight (unpremultiplied) alpha and no time stamps.</summary>
    public static byte[] Png(SKBitmap b)
    {
        using var img = SKImage.FromBitmap(b);
        using var data = img.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The bounding box of the pixels whose alpha is above the threshold; empty when none.</summary>
    public static SKRectI AlphaBounds(SKBitmap b, byte threshold = 2)
    {
        int w = b.Width, h = b.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        var span = b.GetPixelSpan();
        for (int y = 0; y < h; y++)
        {
            int row = y * w * 4;
            for (int x = 0; x < w; x++)
            {
                if (span[row + x * 4 + 3] > threshold)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
            }
        }
        return maxX < 0 ? SKRectI.Empty : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    public static SKBitmap Crop(SKBitmap b, SKRectI r)
    {
        var o = New(r.Width, r.Height);
        using var c = new SKCanvas(o);
        c.DrawBitmap(b, -r.Left, -r.Top);
        return o;
    }

    /// <summary>A line around the silhouette: the shape's alpha spread by radius in 16 directions, in one colour, drawn under it.</summary>
    public static SKBitmap WithOuterLine(SKBitmap b, float radius, SKColor col)
    {
        var o = New(b.Width, b.Height);
        using var c = new SKCanvas(o);
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(col, SKBlendMode.SrcIn), IsAntialias = true };
        using var img = SKImage.FromBitmap(b);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            c.DrawImage(img, radius * MathF.Cos(a), radius * MathF.Sin(a), tint);
        }
        c.DrawImage(img, 0, 0);
        return o;
    }

    /// <summary>Scale a bitmap to fit a box, keeping its aspect, centred (or bottom-aligned).</summary>
    public static void DrawFit(SKCanvas c, SKBitmap b, SKRect box, bool bottom = false)
    {
        float s = MathF.Min(box.Width / b.Width, box.Height / b.Height);
        float w = b.Width * s, h = b.Height * s;
        float x = box.MidX - w / 2;
        float y = bottom ? box.Bottom - h : box.MidY - h / 2;
        using var img = SKImage.FromBitmap(b);
        using var p = new SKPaint { IsAntialias = true };
        c.DrawImage(img, new SKRect(x, y, x + w, y + h), new SKSamplingOptions(SKCubicResampler.Mitchell), p);
    }

    public static void DrawAt(SKCanvas c, SKBitmap b, float x, float y, float scale = 1f) => DrawAt(c, b, new SKRect(x, y, x + b.Width * scale, y + b.Height * scale));

    /// <summary>Draws the bitmap stretched into the rectangle.</summary>
    public static void DrawAt(SKCanvas c, SKBitmap b, SKRect r)
    {
        using var img = SKImage.FromBitmap(b);
        using var p = new SKPaint { IsAntialias = true };
        c.DrawImage(img, r, new SKSamplingOptions(SKCubicResampler.Mitchell), p);
    }
}
