using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Effects;

/// <summary>
/// A line through two or more points, drawn as a strip: start and end widths and colours, the
/// material's colour over it all ("_Color"), a picture stretched or tiled along it, and a sorting
/// order. Points are in world space unless <see cref="UseWorldSpace"/> is off.
/// </summary>
public sealed class LineRenderer : Component, IWorldDrawable
{
    [NoClone] private readonly TextureRef _texture = new();
    private Vector3[] _points = new Vector3[2];
    private int _count = 2;
    [NoClone] private Vector2[] _plane = new Vector2[2];
    [NoClone] private LineVertex[] _vertices = new LineVertex[4];

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The material's colour, multiplied over the line's own colours.</summary>
    public Color MaterialColor { get; set; } = Color.White;

    public LineTextureMode TextureMode { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Resource path of the line's picture (its material), or none for a plain colour.</summary>
    public string? TexturePath { get; set; }

    public bool UseWorldSpace { get; set; } = true;
    public int SortingOrder { get; set; }

    /// <summary>"UI" puts the line among the canvases (a link between two pieces over the board).</summary>
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    public int PositionCount
    {
        get => _count;
        set
        {
            int n = Math.Max(0, value);
            if (_points.Length < n) Array.Resize(ref _points, Math.Max(n, _points.Length * 2));
            for (int i = _count; i < n; i++) _points[i] = Vector3.Zero;
            _count = n;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"The line has {_count} points");
        _points[index] = position;
    }

    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)_count ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index), $"The line has {_count} points");

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(_points);
    }

    protected internal override void OnEnabled() => WorldRenderer.For(Engine).Add(this);

    protected internal override void OnDisabled() => WorldRenderer.For(Engine).Remove(this);

    public float SortY => Transform.Position.Y;

    /// <summary>Most pieces one tiled segment is cut into (a dash per world unit).</summary>
    private const int MaxTilesPerSegment = 512;

    /// <summary>
    /// One quad per segment, its picture's coordinates running along the line. A tiled line is cut into one
    /// quad per repetition of the picture, since pictures are sampled clamped, not repeated.
    /// </summary>
    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen)
    {
        var v = BuildGeometry();
        var texture = _texture.Get(Engine, TexturePath);
        for (int i = 0; i + 3 < v.Length; i += 2)
        {
            if (TextureMode == LineTextureMode.Tile) AddTiled(batch, toScreen, texture, v[i], v[i + 1], v[i + 2], v[i + 3]);
            else
                batch.Add(new Quad(
                    new QuadVertex(toScreen[v[i].Position], v[i].Uv, v[i].Color),
                    new QuadVertex(toScreen[v[i + 1].Position], v[i + 1].Uv, v[i + 1].Color),
                    new QuadVertex(toScreen[v[i + 3].Position], v[i + 3].Uv, v[i + 3].Color),
                    new QuadVertex(toScreen[v[i + 2].Position], v[i + 2].Uv, v[i + 2].Color)), texture);
        }
    }

    /// <summary>A segment from its start edge (top, bottom) to its end edge, one quad per whole picture along it.</summary>
    private static void AddTiled(DrawBatch batch, WorldToScreen toScreen, Texture? texture,
        in LineVertex startTop, in LineVertex startBottom, in LineVertex endTop, in LineVertex endBottom)
    {
        float u0 = startTop.Uv.X, u1 = endTop.Uv.X;
        float span = u1 - u0;
        if (!(span > 1e-6f)) return;
        float vTop = startTop.Uv.Y, vBottom = startBottom.Uv.Y;
        int first = (int)MathF.Floor(u0);
        for (int k = first; k < u1 && k - first < MaxTilesPerSegment; k++)
        {
            float ua = MathF.Max(u0, k), ub = MathF.Min(u1, k + 1);
            float ta = (ua - u0) / span, tb = (ub - u0) / span;
            batch.Add(new Quad(
                Corner(startTop, endTop, ta, ua - k, vTop, toScreen),
                Corner(startBottom, endBottom, ta, ua - k, vBottom, toScreen),
                Corner(startBottom, endBottom, tb, ub - k, vBottom, toScreen),
                Corner(startTop, endTop, tb, ub - k, vTop, toScreen)), texture);
        }
    }

    private static QuadVertex Corner(in LineVertex from, in LineVertex to, float t, float u, float v, WorldToScreen toScreen) =>
        new(toScreen[Vector2.Lerp(from.Position, to.Position, t)], new Vector2(u, v), Color.LerpUnclamped(from.Color, to.Color, t));

    /// <summary>The strip in world space: two vertices per point, empty for fewer than two points.</summary>
    public ReadOnlySpan<LineVertex> BuildGeometry()
    {
        if (_count < 2) return ReadOnlySpan<LineVertex>.Empty;
        if (_plane.Length < _count) _plane = new Vector2[_points.Length];
        if (_vertices.Length < 2 * _count) _vertices = new LineVertex[2 * _points.Length];
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        for (int i = 0; i < _count; i++)
        {
            var p = UseWorldSpace ? _points[i] : Vector3.Transform(_points[i], toWorld);
            _plane[i] = new Vector2(p.X, p.Y);
        }
        var style = new LineStyle(StartWidth, EndWidth, StartColor * MaterialColor, EndColor * MaterialColor, TextureMode, TextureScale);
        int n = LineGeometry.Build(new ReadOnlySpan<Vector2>(_plane, 0, _count), style, _vertices);
        return new ReadOnlySpan<LineVertex>(_vertices, 0, n);
    }
}
