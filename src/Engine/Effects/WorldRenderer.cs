using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Engine.Effects;

/// <summary>A world component that puts quads into the frame's draw list: skeletons, frame animations, particles, lines.</summary>
public interface IWorldDrawable
{
    /// <summary>Order among world drawables; higher is drawn later.</summary>
    int SortingOrder { get; }

    /// <summary>World height used to order equal sorting orders: lower on screen is nearer, drawn later.</summary>
    float SortY { get; }

    void Submit(DrawBatch batch, WorldToScreen toScreen);
}

/// <summary>Maps world points to window pixels through the main camera.</summary>
public readonly struct WorldToScreen(Camera camera)
{
    public Vector2 this[Vector2 world] => camera.WorldToScreen(new Vector3(world, 0));
}

/// <summary>
/// Submits the enabled world drawables of one engine to the frame's draw list in the "Default"
/// sorting layer, each in a batch of its sorting order; drawables of the same order go back to front
/// by their height (actors lower on the field are in front). Draws nothing without a main camera.
/// </summary>
public sealed class WorldRenderer : IDrawSource
{
    private readonly GameEngine _engine;
    private readonly List<IWorldDrawable> _drawables = new();
    private readonly List<IWorldDrawable> _ordered = new();

    private static readonly Comparison<IWorldDrawable> BackToFront = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : b.SortY.CompareTo(a.SortY);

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

    public void Add(IWorldDrawable d)
    {
        if (!_drawables.Contains(d)) _drawables.Add(d);
    }

    public void Remove(IWorldDrawable d) => _drawables.Remove(d);

    public void Submit(DrawList list)
    {
        var camera = RenderSystem.For(_engine).MainCamera;
        if (camera == null || !camera.IsAlive) return;
        var toScreen = new WorldToScreen(camera);
        _ordered.Clear();
        _ordered.AddRange(_drawables);
        _ordered.Sort(BackToFront);
        foreach (var d in _ordered)
        {
            try { d.Submit(list.Open(SortingLayers.Default, d.SortingOrder, d), toScreen); }
            catch (Exception ex) { _engine.Log.Exception($"Exception drawing {d}", ex); }
        }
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
