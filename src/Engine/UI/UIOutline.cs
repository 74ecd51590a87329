using System.Numerics;
using System.Runtime.InteropServices;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// Draws copies of the graphic's quads in one colour behind it, moved by <see cref="Distance"/>
/// in four diagonal directions (or eight, for a rounder outline on titles). Changing a setting, or
/// switching the outline on or off, makes the graphics of its object fill their meshes again.
/// </summary>
public sealed class UIOutline : Component, IUIMeshEffect
{
    private Color _effectColor = new(0, 0, 0, 0.5f);
    private Vector2 _distance = new(1, -1);
    private int _directions = 4;
    private bool _useGraphicAlpha = true;

    public Color EffectColor
    {
        get => _effectColor;
        set => Set(ref _effectColor, value);
    }

    /// <summary>Offset in local units.</summary>
    public Vector2 Distance
    {
        get => _distance;
        set => Set(ref _distance, value);
    }

    /// <summary>4 diagonal copies, or 8 (diagonals and sides).</summary>
    public int Directions
    {
        get => _directions;
        set => Set(ref _directions, value);
    }

    /// <summary>Whether the outline's alpha follows the graphic's own alpha.</summary>
    public bool UseGraphicAlpha
    {
        get => _useGraphicAlpha;
        set => Set(ref _useGraphicAlpha, value);
    }

    private static readonly Vector2[] Four = { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1) };
    private static readonly Vector2[] Eight = { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1) };

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkGraphicsDirty();
    }

    protected internal override void OnEnabled() => MarkGraphicsDirty();

    protected internal override void OnDisabled() => MarkGraphicsDirty();

    private void MarkGraphicsDirty()
    {
        if (!IsNodeAttached) return;
        var comps = Node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is UIGraphic g) g.MarkMeshDirty();
    }

    public void ModifyMesh(UIMesh mesh)
    {
        int n = mesh.Count;
        if (n == 0) return;
        var dirs = Directions >= 8 ? Eight : Four;
        var d = new Vector2(MathF.Abs(Distance.X), MathF.Abs(Distance.Y));
        // In place: the originals move to the end and the copies, direction by direction, fill the front.
        var quads = mesh.Quads;
        int copies = n * dirs.Length;
        quads.EnsureCapacity(n + copies);
        CollectionsMarshal.SetCount(quads, n + copies);
        var span = CollectionsMarshal.AsSpan(quads);
        span[..n].CopyTo(span[copies..]);
        var original = span[copies..];
        for (int k = 0; k < dirs.Length; k++)
        {
            var off = dirs[k] * d;
            for (int i = 0; i < n; i++)
            {
                ref readonly var q = ref original[i];
                var c = q;
                c.V0 = Shift(q.V0, off);
                c.V1 = Shift(q.V1, off);
                c.V2 = Shift(q.V2, off);
                c.V3 = Shift(q.V3, off);
                span[k * n + i] = c;
            }
        }
    }

    private UIVertex Shift(UIVertex v, Vector2 offset)
    {
        float a = UseGraphicAlpha ? EffectColor.A * v.Color.A : EffectColor.A;
        return new UIVertex(v.Position + offset, v.UV, EffectColor with { A = a });
    }
}
