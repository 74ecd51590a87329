using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// Draws the frame: clears to the letterbox colour, fills the reference viewport with the camera's
/// background, then runs the draw layers in order. Headless it still runs, and draws into nothing.
/// </summary>
public sealed class RenderSystem : IFrameSystem
{
    private readonly List<IDrawLayer> _layers = new();
    private IDrawLayer[] _buffer = new IDrawLayer[8];

    public FramePhase Phase => FramePhase.Render;
    public int Order => 0;

    public Color Letterbox { get; set; } = new(0.05f, 0.07f, 0.12f);

    /// <summary>The camera whose background fills the viewport; none leaves it at the letterbox colour.</summary>
    public Camera? MainCamera { get; set; }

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

    public void Run(GameEngine engine)
    {
        var r = engine.Backend.Renderer;
        r.BeginFrame(Letterbox);
        var cam = MainCamera;
        if (cam != null && cam.IsAlive) r.FillRect(Viewport.Fit(r.ScreenSize), cam.Background);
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
