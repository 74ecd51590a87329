using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Effects;

/// <summary>A world component that puts quads into the frame's draw list: skeletons, frame animations, particles, lines.</summary>
public interface IWorldDrawable
{
    /// <summary>Order among world drawables; higher is drawn later.</summary>
    int SortingOrder { get; }

    /// <summary>The draw list layer: "Default" under every canvas, or "UI" to sort among the canvases by order.</summary>
    string SortingLayerName => SortingLayers.Default;

    /// <summary>World height used to order equal sorting orders: lower on screen is nearer, drawn later.</summary>
    float SortY { get; }

    void Submit(DrawBatch batch, WorldToScreen toScreen);

    /// <summary>
    /// A world box around what this frame's <see cref="Submit"/> would draw, asked just before it; false
    /// when unknown (then it is always submitted). A box outside the window skips the drawable.
    /// </summary>
    bool TryGetWorldBounds(out RectF bounds)
    {
        bounds = default;
        return false;
    }
}

/// <summary>
/// Maps world points to window pixels through the main camera as it stands when made (once per frame):
/// the same arithmetic as <see cref="Camera.WorldToScreen"/>, without asking the camera for its view per point.
/// </summary>
public readonly struct WorldToScreen
{
    private readonly RectF _view;
    private readonly Vector3 _center;
    private readonly float _halfWidth, _halfHeight;

    public WorldToScreen(Camera camera)
    {
        _view = camera.PixelRect;
        _center = camera.Transform.Position;
        _halfWidth = camera.HalfWidth;
        _halfHeight = camera.OrthographicSize;
    }

    public Vector2 this[Vector2 world]
    {
        get
        {
            float nx = (world.X - _center.X) / (2 * _halfWidth) + 0.5f;
            float ny = (world.Y - _center.Y) / (2 * _halfHeight) + 0.5f;
            return new Vector2(_view.X + nx * _view.Width, _view.Y + (1 - ny) * _view.Height);
        }
    }
}

/// <summary>
/// Submits the enabled world drawables of one engine to the frame's draw list in the "Default"
/// sorting layer, each in a batch of its sorting order; drawables of the same order go back to front
/// by their height (actors lower on the field are in front), and equal heights in the order they were
/// enabled. Drawables whose bounds lie outside the window are left out. Draws nothing without a main camera.
/// </summary>
public sealed class WorldRenderer : IDrawSource
{
    private readonly GameEngine _engine;
    private readonly OrderedRegistry<IWorldDrawable> _drawables = new();
    private DrawKey[] _keys = new DrawKey[64];

    private readonly record struct DrawKey(int Order, float Y, int Slot, IWorldDrawable Drawable);

    private WorldRenderer(GameEngine engine) => _engine = engine;

    private sealed class Slot
    {
        public WorldRenderer? Renderer;
    }

    public static WorldRenderer For(GameEngine engine)
    {
        var slot = engine.Statics.Get<Slot>();
        if (slot.Renderer != null) return slot.Renderer;
        slot.Renderer = new WorldRenderer(engine);
        RenderSystem.For(engine).AddSource(slot.Renderer);
        return slot.Renderer;
    }

    public int Count => _drawables.Count;

    /// <summary>How many drawables the last frame left out as off screen.</summary>
    public int Culled { get; private set; }

    public void Add(IWorldDrawable d) => _drawables.Add(d);

    public void Remove(IWorldDrawable d) => _drawables.Remove(d);

    public void Submit(DrawList list)
    {
        Culled = 0;
        var camera = RenderSystem.For(_engine).MainCamera;
        if (camera == null || !camera.IsAlive) return;
        var toScreen = new WorldToScreen(camera);
        var view = WindowInWorld(camera);
        int count = 0;
        int n = _drawables.BeginWalk();
        try
        {
            if (_keys.Length < n) _keys = new DrawKey[Math.Max(n, _keys.Length * 2)];
            for (int i = 0; i < n; i++)
                if (_drawables.At(i) is { } d) _keys[count++] = new DrawKey(d.SortingOrder, d.SortY, i, d);
        }
        finally { _drawables.EndWalk(); }
        var keys = _keys.AsSpan(0, count);
        keys.Sort(static (a, b) =>
        {
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            int y = b.Y.CompareTo(a.Y);
            return y != 0 ? y : a.Slot.CompareTo(b.Slot);
        });
        for (int i = 0; i < keys.Length; i++)
        {
            var d = keys[i].Drawable;
            keys[i] = default;
            try
            {
                if (d.TryGetWorldBounds(out var bounds) && !Overlaps(bounds, view))
                {
                    Culled++;
                    continue;
                }
                d.Submit(list.Open(d.SortingLayerName, d.SortingOrder, d), toScreen);
            }
            catch (Exception ex) { _engine.Log.Exception($"Exception drawing {d}", ex); }
        }
    }

    /// <summary>The whole window seen in the world (the letterbox bars too, since world quads may draw there).</summary>
    private static RectF WindowInWorld(Camera camera)
    {
        var size = camera.Engine.Backend.Renderer.ScreenSize;
        var a = camera.ScreenToWorld(Vector2.Zero);
        var b = camera.ScreenToWorld(size);
        return RectF.FromMinMax(Vector2.Min(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), Vector2.Max(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)));
    }

    private static bool Overlaps(RectF a, RectF b) => a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax;

    /// <summary>The box around quads in world space; false when there are none.</summary>
    public static bool BoundsOf(ReadOnlySpan<PoseQuad> quads, out RectF bounds)
    {
        if (quads.IsEmpty)
        {
            bounds = default;
            return false;
        }
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (ref readonly var q in quads)
        {
            min = Vector2.Min(min, Vector2.Min(Vector2.Min(q.TopLeft, q.TopRight), Vector2.Min(q.BottomLeft, q.BottomRight)));
            max = Vector2.Max(max, Vector2.Max(Vector2.Max(q.TopLeft, q.TopRight), Vector2.Max(q.BottomLeft, q.BottomRight)));
        }
        bounds = RectF.FromMinMax(min, max);
        return true;
    }
    /// <summary>A pose quad as a screen quad: corners through the camera, region to texture coordinates.</summary>
    public static Quad ToScreen(in PoseQuad q, WorldToScreen toScreen, Texture? texture)
    {
        var uv = texture == null
            ? new RectF(0, 0, 1, 1)
            : new RectF(q.Source.X / texture.Width, q.Source.Y / texture.Height, q.Source.Width / texture.Width, q.Source.Height / texture.Height);
        return new Quad(
            new QuadVertex(toScreen[q.TopLeft], new Vector2(uv.X, uv.Y), q.Color),
            new QuadVertex(toScreen[q.BottomLeft], new Vector2(uv.X, uv.YMax), q.Color),
            new QuadVertex(toScreen[q.BottomRight], new Vector2(uv.XMax, uv.YMax), q.Color),
            new QuadVertex(toScreen[q.TopRight], new Vector2(uv.XMax, uv.Y), q.Color));
    }
}
