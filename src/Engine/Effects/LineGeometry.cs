using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Effects;

/// <summary>How a line's picture runs along it.</summary>
public enum LineTextureMode : byte
{
    /// <summary>Once over the whole line.</summary>
    Stretch,
    /// <summary>Repeated every world unit, times the texture scale (a dashed line).</summary>
    Tile,
}

/// <summary>One corner of a line's strip: place in the world, texture coordinate, colour.</summary>
public struct LineVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Color Color;
}

/// <summary>What shapes a line's strip.</summary>
public readonly record struct LineStyle(float StartWidth, float EndWidth, Color StartColor, Color EndColor, LineTextureMode Mode, Vector2 TextureScale);

/// <summary>
/// Turns a polyline into a strip of two vertices per point (left, then right of the direction of
/// travel): width and colour run from start to end by length along the line, joints are mitred (the
/// mitre capped at four half-widths), and the texture runs by length.
/// </summary>
public static class LineGeometry
{
    private const float MaxMiter = 4f;

    /// <summary>Fills <paramref name="vertices"/> (at least twice the points); returns the vertex count, 0 for fewer than two points.</summary>
    public static int Build(ReadOnlySpan<Vector2> points, in LineStyle style, Span<LineVertex> vertices)
    {
        int n = points.Length;
        if (n < 2) return 0;
        if (vertices.Length < 2 * n) throw new ArgumentException("Two vertices per point are needed", nameof(vertices));

        float total = 0;
        for (int i = 1; i < n; i++) total += Vector2.Distance(points[i - 1], points[i]);

        float along = 0;
        var lastDir = FirstDirection(points);
        for (int i = 0; i < n; i++)
        {
            if (i > 0) along += Vector2.Distance(points[i - 1], points[i]);
            var dirIn = i > 0 ? Direction(points[i - 1], points[i], lastDir) : lastDir;
            var dirOut = i < n - 1 ? Direction(points[i], points[i + 1], dirIn) : dirIn;
            lastDir = dirOut;

            var normalIn = Perp(dirIn);
            var miter = Perp(dirIn + dirOut);
            miter = miter.LengthSquared() < 1e-12f ? normalIn : Vector2.Normalize(miter);
            float cos = Vector2.Dot(miter, normalIn);
            float miterLength = MathF.Min(cos > 1e-6f ? 1f / cos : MaxMiter, MaxMiter);

            float f = total > 0 ? along / total : (float)i / (n - 1);
            float half = (style.StartWidth + (style.EndWidth - style.StartWidth) * f) / 2;
            var color = Color.LerpUnclamped(style.StartColor, style.EndColor, f);
            float u = style.Mode == LineTextureMode.Tile ? along * style.TextureScale.X : f;
            var offset = miter * (half * miterLength);

            vertices[2 * i] = new LineVertex { Position = points[i] + offset, Uv = new Vector2(u, 0), Color = color };
            vertices[2 * i + 1] = new LineVertex { Position = points[i] - offset, Uv = new Vector2(u, style.Mode == LineTextureMode.Tile ? style.TextureScale.Y : 1), Color = color };
        }
        return 2 * n;
    }

    private static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    private static Vector2 Direction(Vector2 from, Vector2 to, Vector2 fallback)
    {
        var d = to - from;
        float len = d.Length();
        return len > 1e-6f ? d / len : fallback;
    }

    private static Vector2 FirstDirection(ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var d = points[i] - points[0];
            if (d.LengthSquared() > 1e-12f) return Vector2.Normalize(d);
        }
        return Vector2.UnitX;
    }
}
