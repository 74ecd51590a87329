using System.Numerics;

namespace Blockbound.Engine.Rendering;

/// <summary>One corner of a quad: screen position, texture coordinate (0..1, v down), colour.</summary>
public struct QuadVertex
{
    public Vector2 Position;
    public Vector2 UV;
    public Color Color;

    public QuadVertex(Vector2 position, Vector2 uv, Color color)
    {
        Position = position;
        UV = uv;
        Color = color;
    }
}

/// <summary>
/// Four corners in the order top left, bottom left, bottom right, top right (as seen on screen
/// when upright). Two equal corners make a triangle.
/// </summary>
public struct Quad
{
    public QuadVertex V0;
    public QuadVertex V1;
    public QuadVertex V2;
    public QuadVertex V3;

    public Quad(QuadVertex v0, QuadVertex v1, QuadVertex v2, QuadVertex v3)
    {
        V0 = v0;
        V1 = v1;
        V2 = v2;
        V3 = v3;
    }

    /// <summary>An upright screen rectangle with one colour and a texture region.</summary>
    public static Quad Rect(RectF rect, RectF uv, Color color) => new(
        new QuadVertex(new Vector2(rect.X, rect.Y), new Vector2(uv.X, uv.Y), color),
        new QuadVertex(new Vector2(rect.X, rect.YMax), new Vector2(uv.X, uv.YMax), color),
        new QuadVertex(new Vector2(rect.XMax, rect.YMax), new Vector2(uv.XMax, uv.YMax), color),
        new QuadVertex(new Vector2(rect.XMax, rect.Y), new Vector2(uv.XMax, uv.Y), color));

    /// <summary>The screen bounding box of the corners.</summary>
    public RectF Bounds
    {
        get
        {
            var min = Vector2.Min(Vector2.Min(V0.Position, V1.Position), Vector2.Min(V2.Position, V3.Position));
            var max = Vector2.Max(Vector2.Max(V0.Position, V1.Position), Vector2.Max(V2.Position, V3.Position));
            return RectF.FromMinMax(min, max);
        }
    }
}
