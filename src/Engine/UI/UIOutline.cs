using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// Draws copies of the graphic's quads in one colour behind it, moved by <see cref="Distance"/>
/// in four diagonal directions (or eight, for a rounder outline on titles).
/// </summary>
public sealed class UIOutline : Component, IUIMeshEffect
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>Offset in local units.</summary>
    public Vector2 Distance { get; set; } = new(1, -1);

    /// <summary>4 diagonal copies, or 8 (diagonals and sides).</summary>
    public int Directions { get; set; } = 4;

    /// <summary>Whether the outline's alpha follows the graphic's own alpha.</summary>
    public bool UseGraphicAlpha { get; set; } = true;

    private static readonly Vector2[] Four = { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1) };
    private static readonly Vector2[] Eight = { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1) };

    public void ModifyMesh(UIMesh mesh)
    {
        int n = mesh.Count;
        if (n == 0) return;
        var dirs = Directions >= 8 ? Eight : Four;
        var d = new Vector2(MathF.Abs(Distance.X), MathF.Abs(Distance.Y));
        var original = mesh.Quads.GetRange(0, n);
        var copies = new List<UIQuad>(n * dirs.Length);
        foreach (var dir in dirs)
        {
            var off = dir * d;
            foreach (var q in original)
            {
                var c = q;
                c.V0 = Shift(q.V0, off);
                c.V1 = Shift(q.V1, off);
                c.V2 = Shift(q.V2, off);
                c.V3 = Shift(q.V3, off);
                copies.Add(c);
            }
        }
        mesh.Quads.InsertRange(0, copies);
    }

    private UIVertex Shift(UIVertex v, Vector2 offset)
    {
        float a = UseGraphicAlpha ? EffectColor.A * v.Color.A : EffectColor.A;
        return new UIVertex(v.Position + offset, v.UV, EffectColor with { A = a });
    }
}
