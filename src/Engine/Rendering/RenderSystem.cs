using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// Draws the frame: clears to the letterbox colour, fills the reference viewport with the camera's
/// background, collects the frame's <see cref="DrawList"/> from every draw source, draws it in
/// sorted order, then the overlay layers. Headless it still runs (the list is built, so tests
/// can read it) and draws into nothing.
/// </summary>
public sealed class RenderSystem : IFrameSystem
{
    private readonly List<IDrawLayer> _layers = new();
    private IDrawLayer[] _buffer = new IDrawLayer[8];
    private readonly OrderedRegistry<IDrawSource> _sources = new();

    public FramePhase Phase => FramePhase.Render;
    public int Order => 0;

    public Color Letterbox { get; set; } = new(0.05f, 0.07f, 0.12f);

    /// <summary>The camera whose background fills the viewport; none leaves it at the letterbox colour.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The last frame's draw list (kept until the next frame collects a new one).</summary>
    public DrawList DrawList { get; } = new();

    public static RenderSystem For(GameEngine engine)
    {
        var existing = engine.GetFrameSystem<RenderSystem>();
        if (existing != null) return existing;
        var created = new RenderSystem();
        engine.AddFrameSystem(created);
        return created;
    }

    public void Add(IDrawLayer layer)
    {
        if (_layers.Contains(layer)) return;
        _layers.Add(layer);
        _layers.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
    }

    public void Remove(IDrawLayer layer) => _layers.Remove(layer);

    /// <summary>Registers a drawer once (again is a no-op); sources submit in the order they were added.</summary>
    public void AddSource(IDrawSource source) => _sources.Add(source);

    public void RemoveSource(IDrawSource source) => _sources.Remove(source);

    /// <summary>Builds the frame's draw list without drawing (tests and hit tests call this too).</summary>
    public DrawList Collect(GameEngine engine)
    {
        DrawList.Clear();
        int n = _sources.BeginWalk();
        try
        {
            for (int i = 0; i < n; i++)
            {
                var source = _sources.At(i);
                if (source == null) continue;
                try { source.Submit(DrawList); }
                catch (Exception ex) { engine.Log.Exception($"Exception collecting {source.GetType().Name}", ex); }
            }
        }
        finally { _sources.EndWalk(); }
        return DrawList;
    }

    public void Run(GameEngine engine)
    {
        if (!engine.DrawingEnabled) return;
        var r = engine.Backend.Renderer;
        Collect(engine);
        r.BeginFrame(Letterbox);
        var cam = MainCamera;
        if (cam != null && cam.IsAlive) r.FillRect(Viewport.Fit(r.ScreenSize, engine.Options.DesignResolution), cam.Background);
        try { DrawList.Replay(r); }
        catch (Exception ex) { engine.Log.Exception("Exception drawing the frame", ex); }
        int n = _layers.Count;
        if (_buffer.Length < n) _buffer = new IDrawLayer[n * 2];
        _layers.CopyTo(_buffer);
        for (int i = 0; i < n; i++)
        {
            try { _buffer[i].Draw(r); }
            catch (Exception ex) { engine.Log.Exception($"Exception drawing {_buffer[i].GetType().Name}", ex); }
        }
        r.EndFrame();
    }
}
