using System.Numerics;
using System.Runtime.InteropServices;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.UI;

/// <summary>
/// The UI of one engine: its enabled canvases, the pointer router (input phase), cross-fades
/// (frame phase), the layout safety pass and camera following (late frame), and the draw source
/// that adds the canvases to the frame's draw list.
/// </summary>
public sealed class UIRuntime : IDrawSource
{
    private readonly OrderedRegistry<UICanvas> _canvases = new();
    private readonly OrderedRegistry<UIGraphic> _fading = new();
    private readonly OrderedRegistry<UILayoutGroup> _groups = new();
    private readonly OrderedRegistry<IUIHitSource> _hitSources = new();
    private readonly List<UIHit> _hits = new();
    private readonly UIScan _scan = new();
    private GameEngine? _engine;
    private UIPointerRouter? _router;

    public static UIRuntime For(GameEngine engine)
    {
        var rt = engine.Statics.Get<UIRuntime>();
        if (rt._engine == null) rt.Attach(engine);
        return rt;
    }

    private void Attach(GameEngine engine)
    {
        _engine = engine;
        _router = new UIPointerRouter(this, engine);
        engine.AddFrameSystem(new InputPhase(this));
        engine.AddFrameSystem(new FramePhaseSystem(this));
        engine.AddFrameSystem(new LatePhase(this));
        RenderSystem.For(engine).AddSource(this);
    }

    public GameEngine Engine => _engine!;

    public UIPointerRouter Pointer => _router!;

    /// <summary>The enabled canvases in the order they were enabled (a copy).</summary>
    public IReadOnlyList<UICanvas> Canvases => _canvases.ToList();

    /// <summary>How many times a graphic filled its mesh again; a steady screen adds none.</summary>
    public long MeshRebuilds { get; internal set; }

    /// <summary>Pixels the pointer must travel from where it went down before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    internal void AddCanvas(UICanvas c) => _canvases.Add(c);

    internal void RemoveCanvas(UICanvas c) => _canvases.Remove(c);

    internal void AddFading(UIGraphic g) => _fading.Add(g);

    internal void AddGroup(UILayoutGroup g) => _groups.Add(g);

    internal void RemoveGroup(UILayoutGroup g) => _groups.Remove(g);

    /// <summary>Adds hit targets that are not UI graphics (world colliders) to the pointer's hit test.</summary>
    public void AddHitSource(IUIHitSource source) => _hitSources.Add(source);

    public void RemoveHitSource(IUIHitSource source) => _hitSources.Remove(source);

    /// <summary>Places root canvases on their cameras and re-runs layout groups whose children changed unseen (destroyed).</summary>
    public void Sync()
    {
        int n = _canvases.BeginWalk();
        try
        {
            for (int i = 0; i < n; i++)
                if (_canvases.At(i) is { IsAlive: true, IsRootCanvas: true } c) c.Sync();
        }
        finally { _canvases.EndWalk(); }
        n = _groups.BeginWalk();
        try
        {
            for (int i = 0; i < n; i++)
                if (_groups.At(i) is { IsActiveAndEnabled: true } g) g.LayoutIfStale();
        }
        finally { _groups.EndWalk(); }
    }

    // --- drawing ------------------------------------------------------------------------------------

    public void Submit(DrawList list)
    {
        Sync();
        _scan.Build(_canvases);
        foreach (var batch in _scan.Batches)
        {
            var db = list.Open(batch.Layer, batch.Order, batch.Canvas);
            foreach (var item in batch.Items)
            {
                if (item.Hidden) continue;
                var g = item.Graphic;
                var m = g.Transform.LocalToWorld;
                float ppu = PixelsPerLocalUnit(batch.View, m);
                UIMesh mesh;
                try { mesh = g.GetMesh(new UIDrawContext(ppu), this); }
                catch (Exception ex)
                {
                    Engine.Log.Exception($"Exception drawing {g}", ex);
                    continue;
                }
                db.Clip = item.Clip;
                foreach (ref readonly var q in CollectionsMarshal.AsSpan(mesh.Quads))
                {
                    var quad = new Quad(
                        ToScreen(q.V0, m, batch.View, item.Alpha),
                        ToScreen(q.V1, m, batch.View, item.Alpha),
                        ToScreen(q.V2, m, batch.View, item.Alpha),
                        ToScreen(q.V3, m, batch.View, item.Alpha));
                    db.Add(quad, q.Texture, q.Material);
                }
            }
        }
    }

    private static QuadVertex ToScreen(in UIVertex v, in Matrix4x4 m, in UIView view, float alpha)
    {
        var world = Vector3.Transform(new Vector3(v.Position, 0), m);
        var c = v.Color;
        return new QuadVertex(view.WorldToScreen(world), v.UV, c with { A = c.A * alpha });
    }

    private static float PixelsPerLocalUnit(in UIView view, in Matrix4x4 m)
    {
        var a = view.WorldToScreen(Vector3.Transform(Vector3.Zero, m));
        var b = view.WorldToScreen(Vector3.Transform(Vector3.UnitY, m));
        return Vector2.Distance(a, b);
    }

    // --- hit testing ----------------------------------------------------------------------------------

    /// <summary>Everything under a window pixel, topmost first: UI graphics that catch the pointer and the extra hit sources.</summary>
    public List<UIHit> RaycastAll(Vector2 screen)
    {
        var hits = new List<UIHit>();
        CollectHits(screen, hits);
        return hits;
    }

    /// <summary>The topmost object under a window pixel, or none.</summary>
    public UIHit? Raycast(Vector2 screen)
    {
        _hits.Clear();
        CollectHits(screen, _hits);
        var top = _hits.Count > 0 ? _hits[0] : (UIHit?)null;
        _hits.Clear();
        return top;
    }

    private void CollectHits(Vector2 screen, List<UIHit> hits)
    {
        Sync();
        _scan.Build(_canvases);
        foreach (var batch in _scan.Batches)
        {
            for (int i = 0; i < batch.Items.Count; i++)
            {
                var item = batch.Items[i];
                var g = item.Graphic;
                if (!g.RaycastTarget || !item.BlocksRaycasts) continue;
                if (item.Clip is { } clip && !clip.Contains(screen)) continue;
                var world = batch.View.ScreenToWorld(screen);
                var local3 = g.Transform.InverseTransformPoint(world);
                if (!g.HitLocal(new Vector2(local3.X, local3.Y))) continue;
                hits.Add(new UIHit(g.Node, world, batch.Layer, batch.Order, batch.Sequence, i, batch.Canvas));
            }
        }
        int n = _hitSources.BeginWalk();
        try
        {
            for (int i = 0; i < n; i++)
            {
                var src = _hitSources.At(i);
                if (src == null) continue;
                try { src.Raycast(screen, hits); }
                catch (Exception ex) { Engine.Log.Exception($"Exception in hit source {src.GetType().Name}", ex); }
            }
        }
        finally { _hitSources.EndWalk(); }
        hits.Sort(static (a, b) => -UIHit.CompareDrawOrder(a, b));
    }

    // --- frame systems ------------------------------------------------------------------------------

    private void StepFades()
    {
        if (_fading.Count == 0) return;
        var t = Engine.Time;
        int n = _fading.BeginWalk();
        try
        {
            for (int i = 0; i < n; i++)
                if (_fading.At(i) is { } g && (!g.IsAlive || !g.StepFade(t.DeltaTime, t.UnscaledDeltaTime))) _fading.Remove(g);
        }
        finally { _fading.EndWalk(); }
    }

    private sealed class InputPhase(UIRuntime rt) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Input;
        public int Order => 0;
        public void Run(GameEngine engine) => rt._router!.Process(engine.Backend.Input);
    }

    private sealed class FramePhaseSystem(UIRuntime rt) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Frame;
        public int Order => 1000;
        public void Run(GameEngine engine) => rt.StepFades();
    }

    private sealed class LatePhase(UIRuntime rt) : IFrameSystem
    {
        public FramePhase Phase => FramePhase.LateFrame;
        public int Order => 1000;
        public void Run(GameEngine engine) => rt.Sync();
    }
}

/// <summary>
/// One object under the pointer with its place in the draw order (sorting layer, order in layer,
/// batch and position in it), so UI and world targets compare the same way drawing does.
/// </summary>
public readonly record struct UIHit(Node Node, Vector3 WorldPosition, int SortingLayer, int OrderInLayer, int Sequence, int Depth, UICanvas? Canvas)
{
    /// <summary>Back to front: negative when a is drawn before (under) b.</summary>
    public static int CompareDrawOrder(UIHit a, UIHit b)
    {
        int c = DrawBatch.CompareKeys(a.SortingLayer, a.OrderInLayer, a.Sequence, b.SortingLayer, b.OrderInLayer, b.Sequence);
        return c != 0 ? c : a.Depth.CompareTo(b.Depth);
    }
}

/// <summary>Hit targets outside the UI (world colliders): adds its hits under a window pixel, with their draw order.</summary>
public interface IUIHitSource
{
    void Raycast(Vector2 screen, List<UIHit> hits);
}

/// <summary>A component that changes the quads of the graphic on its object (outline, shadow).</summary>
public interface IUIMeshEffect
{
    void ModifyMesh(UIMesh mesh);
}
