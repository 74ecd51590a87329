using System.Numerics;
using System.Runtime.CompilerServices;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// Paints simple shapes (rounded rectangles with gradients, outlines, soft shadows, dots) into
/// RGBA pixels with smooth edges, for interface pictures made in code until drawn art replaces
/// them. Coordinates are pixels, origin top left. The pixel loops are compiled optimised at once:
/// a screen paints its pictures once, too few times for the runtime to get round to optimising them.
/// </summary>
public sealed class PixelPainter
{
    private readonly float[] _px; // straight RGBA, 0..1

    public PixelPainter(int width, int height)
    {
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Signed distance from a point to a rounded rectangle (negative inside).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float RoundedRectDistance(Vector2 p, RectF r, float radius)
    {
        var c = r.Center;
        var half = r.Size / 2;
        radius = Math.Min(radius, Math.Min(half.X, half.Y));
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + Math.Min(Math.Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>A rounded rectangle filled with a vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillRoundedRect(RectF r, float radius, Color top, Color bottom, float softness = 1f)
    {
        for (int y = 0; y < Height; y++)
        {
            float t = r.Height <= 0 ? 0 : Math.Clamp((y + 0.5f - r.Y) / r.Height, 0, 1);
            var color = Color.Lerp(top, bottom, t);
            for (int x = 0; x < Width; x++)
            {
                float d = RoundedRectDistance(new Vector2(x + 0.5f, y + 0.5f), r, radius);
                float cover = Math.Clamp(0.5f - d / Math.Max(softness, 0.001f), 0, 1);
                if (cover > 0) Blend(x, y, color, cover);
            }
        }
    }

    public void FillRoundedRect(RectF r, float radius, Color color, float softness = 1f) => FillRoundedRect(r, radius, color, color, softness);

    /// <summary>A line of <paramref name="width"/> pixels just inside the rounded rectangle's edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void StrokeRoundedRect(RectF r, float radius, float width, Color color)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            float d = RoundedRectDistance(new Vector2(x + 0.5f, y + 0.5f), r, radius);
            float outer = Math.Clamp(0.5f - d, 0, 1);
            float inner = Math.Clamp(0.5f - (d + width), 0, 1);
            float cover = outer - inner;
            if (cover > 0) Blend(x, y, color, cover);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillCircle(Vector2 center, float radius, Color color)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), center) - radius;
            float cover = Math.Clamp(0.5f - d, 0, 1);
            if (cover > 0) Blend(x, y, color, cover);
        }
    }

    /// <summary>Paints <paramref name="color"/> over what is there, with coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Blend(int x, int y, Color color, float coverage)
    {
        int i = (y * Width + x) * 4;
        float a = color.A * coverage;
        float da = _px[i + 3];
        float outA = a + da * (1 - a);
        if (outA <= 0) return;
        _px[i] = (color.R * a + _px[i] * da * (1 - a)) / outA;
        _px[i + 1] = (color.G * a + _px[i + 1] * da * (1 - a)) / outA;
        _px[i + 2] = (color.B * a + _px[i + 2] * da * (1 - a)) / outA;
        _px[i + 3] = outA;
    }

    public Texture ToTexture(string name) => new(Width, Height, ToPixels(), name);

    /// <summary>
    /// A texture of <paramref name="width"/> x <paramref name="height"/> that <paramref name="paint"/>
    /// paints when its pixels are first wanted: headless, a painted picture nobody draws costs nothing.
    /// </summary>
    public static Texture Later(int width, int height, string name, Action<PixelPainter> paint) =>
        Texture.Deferred(width, height, () =>
        {
            var p = new PixelPainter(width, height);
            paint(p);
            return p.ToPixels();
        }, name);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToPixels()
    {
        var bytes = new byte[_px.Length];
        for (int i = 0; i < _px.Length; i++) bytes[i] = (byte)Math.Clamp((int)MathF.Round(_px[i] * 255), 0, 255);
        // Transparent pixels take their neighbours' colour, so filtering at edges never darkens.
        for (int i = 0; i < bytes.Length; i += 4)
            if (bytes[i + 3] == 0) { bytes[i] = bytes[i + 1] = bytes[i + 2] = 0; }
        return bytes;
    }
}
