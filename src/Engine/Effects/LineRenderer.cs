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

    /// <summary>One quad per segment, its picture's coordinates running along the line (tiling needs a repeating sampler).</summary>
    void IWorldDrawable.Submit(DrawBatch batch, WorldToScreen toScreen)
    {
        var v = BuildGeometry();
        var texture = _texture.Get(Engine, TexturePath);
        for (int i = 0; i + 3 < v.Length; i += 2)
        {
            batch.Add(new Quad(
                new QuadVertex(toScreen[v[i].Position], v[i].Uv, v[i].Color),
                new QuadVertex(toScreen[v[i + 1].Position], v[i + 1].Uv, v[i + 1].Color),
                new QuadVertex(toScreen[v[i + 3].Position], v[i + 3].Uv, v[i + 3].Color),
                new QuadVertex(toScreen[v[i + 2].Position], v[i + 2].Uv, v[i + 2].Color)), texture);
        }
    }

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
