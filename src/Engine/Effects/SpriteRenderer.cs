using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Effects;

/// <summary>
/// A picture in the world: its sprite at the object's transform (pivot, pixels per unit), a tint, a
/// horizontal and vertical flip and a sorting order; equal orders draw back to front by height.
/// </summary>
public sealed class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>An optional material (its values are per renderer: copy a shared one first).</summary>
    public Material? Material { get; set; }

    public float SortY => Transform.Position.Y;

    protected internal override void OnEnabled() => WorldRenderer.For(Engine).Add(this);

    protected internal override void OnDisabled() => WorldRenderer.For(Engine).Remove(this);

    /// <summary>The picture's corners in world space (top left, bottom left, bottom right, top right); false without a picture.</summary>
    public bool WorldCorners(out Vector2 topLeft, out Vector2 bottomLeft, out Vector2 bottomRight, out Vector2 topRight)
    {
        topLeft = bottomLeft = bottomRight = topRight = default;
        var s = Sprite;
        if (s == null || !s.IsAlive) return false;
        var size = s.Size;
        float left = -s.Pivot.X * size.X, right = left + size.X;
        float bottom = -s.Pivot.Y * size.Y, top = bottom + size.Y;
        if (FlipX) (left, right) = (-right, -left);
        if (FlipY) (bottom, top) = (-top, -bottom);
        var m = Transform.LocalToWorld;
        var toWorld = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        topLeft = Vector2.Transform(new Vector2(left, top), toWorld);
        bottomLeft = Vector2.Transform(new Vector2(left, bottom), toWorld);
        bottomRight = Vector2.Transform(new Vector2(right, bottom), toWorld);
        topRight = Vector2.Transform(new Vector2(right, top), toWorld);
        return true;
    }

    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen)
    {
        if (Color.A <= 0 || !WorldCorners(out var tl, out var bl, out var br, out var tr)) return;
        var s = Sprite!;
        var uv = s.UV;
        float u0 = uv.X, u1 = uv.XMax, v0 = uv.Y, v1 = uv.YMax;
        if (FlipX) (u0, u1) = (u1, u0);
        if (FlipY) (v0, v1) = (v1, v0);
        var c = Color;
        batch.Add(new Quad(
            new QuadVertex(toScreen[tl], new Vector2(u0, v0), c),
            new QuadVertex(toScreen[bl], new Vector2(u0, v1), c),
            new QuadVertex(toScreen[br], new Vector2(u1, v1), c),
            new QuadVertex(toScreen[tr], new Vector2(u1, v0), c)), s.Texture, Material);
    }
}
