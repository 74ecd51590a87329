using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>One corner of a UI quad in the graphic's local units (y up).</summary>
public struct UIVertex
{
    public Vector2 Position;
    public Vector2 UV;
    public Color Color;

    public UIVertex(Vector2 position, Vector2 uv, Color color)
    {
        Position = position;
        UV = uv;
        Color = color;
    }
}

/// <summary>A UI quad: corners top left, bottom left, bottom right, top right, with its texture and material.</summary>
public struct UIQuad
{
    public UIVertex V0, V1, V2, V3;
    public Texture? Texture;
    public Material? Material;
}

/// <summary>
/// The quads a graphic makes for one frame, in its local units. Effects (outline) add to it;
/// the canvas turns it into screen quads of the draw list.
/// </summary>
public sealed class UIMesh
{
    private readonly List<UIQuad> _quads = new();

    public List<UIQuad> Quads => _quads;

    public int Count => _quads.Count;

    public void Clear() => _quads.Clear();

    /// <summary>An upright local rectangle (y up) with a texture region (v down) and one colour.</summary>
    public void AddRect(RectF local, RectF uv, Color color, Texture? texture, Material? material) =>
        AddRect(local, uv, color, color, texture, material);

    /// <summary>An upright rectangle with a top and a bottom colour (a vertical gradient).</summary>
    public void AddRect(RectF local, RectF uv, Color top, Color bottom, Texture? texture, Material? material)
    {
        _quads.Add(new UIQuad
        {
            V0 = new UIVertex(new Vector2(local.X, local.YMax), new Vector2(uv.X, uv.Y), top),
            V1 = new UIVertex(new Vector2(local.X, local.Y), new Vector2(uv.X, uv.YMax), bottom),
            V2 = new UIVertex(new Vector2(local.XMax, local.Y), new Vector2(uv.XMax, uv.YMax), bottom),
            V3 = new UIVertex(new Vector2(local.XMax, local.YMax), new Vector2(uv.XMax, uv.Y), top),
            Texture = texture,
            Material = material,
        });
    }

    public void Add(in UIQuad quad) => _quads.Add(quad);
}
