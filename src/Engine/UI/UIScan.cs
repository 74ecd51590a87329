/*
 * Flattens the active canvas trees into batches of graphics, each item carrying the clip, alpha
 * and raycast blocking gathered on the way down. Build recycles the previous batches, then starts
 * Walk at each enabled root canvas; Walk recurses through the children and opens a further batch
 * where a nested canvas overrides sorting. Batches stay in walk order, not sorted by layer. They
 * are pooled and refilled, so a result holds only until the next Build.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.UI;

/// <summary>A graphic in draw order with what its ancestors impose: clip, alpha, raycast blocking, interactability.</summary>
internal struct UIScanItem
{
    public UIGraphic Graphic;
    public RectF? Clip;
    public float Alpha;
    public bool BlocksRaycasts;
    /// <summary>
    /// Set when a clip mask on the same node does not show its graphic. Drawing skips such an item,
    /// but hit tests still consider it.
    /// </summary>
    public bool Hidden;
}

/// <summary>The graphics of one sorting canvas (a root or an overriding nested canvas) in draw order.</summary>
internal sealed class UIScanBatch
{
    public UICanvas Canvas = null!;
    public int Layer;
    public int Order;
    public int Sequence;
    public UIView View;
    public readonly List<UIScanItem> Items = new();
}

/// <summary>
/// Walks the enabled canvases depth first and lists their graphics in draw order, split into
/// batches where a nested canvas overrides sorting. Drawing and hit tests share this walk.
/// </summary>
internal sealed class UIScan
{
    private readonly List<UIScanBatch> _batches = new();
    private readonly List<UIScanBatch> _pool = new();
    private readonly List<UIGraphic> _graphicBuffer = new();

    public List<UIScanBatch> Batches => _batches;

    public void Build(OrderedRegistry<UICanvas> canvases)
    {
        foreach (var b in _batches)
        {
            b.Items.Clear();
            _pool.Add(b);
        }
        _batches.Clear();
        int n = canvases.BeginWalk();
        try
        {
            for (int i = 0; i < n; i++)
            {
                var canvas = canvases.At(i);
                // The callers placed the root canvases on their cameras just before.
                if (canvas == null || !canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
                var view = canvas.View;
                var batch = NewBatch(canvas, view);
                Walk(canvas.Node, batch, null, 1f, true, view, canvas);
            }
        }
        finally { canvases.EndWalk(); }
    }

    private UIScanBatch NewBatch(UICanvas canvas, UIView view)
    {
        UIScanBatch b;
        if (_pool.Count > 0)
        {
            b = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
        }
        else b = new UIScanBatch();
        b.Canvas = canvas;
        b.Layer = SortingLayers.IndexOf(canvas.SortingLayerName);
        b.Order = canvas.SortingOrder;
        // The index in walk order, so a nested canvas numbers higher than the batch it sits in.
        b.Sequence = _batches.Count;
        b.View = view;
        _batches.Add(b);
        return b;
    }

    /// <summary>
    /// The state is passed by value: what a node changes reaches its own subtree, and its siblings
    /// continue with the parent's batch, clip and alpha.
    /// </summary>
    private void Walk(Node node, UIScanBatch batch, RectF? clip, float alpha, bool blocks, UIView view, UICanvas root)
    {
        if (!node.ActiveInHierarchy) return;
        var comps = node.Components;
        UIClipMask? mask = null;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // The root got its batch in Build; without the root test an overriding root would
                // open a second one.
                case UICanvas c when c != root && c.IsActiveAndEnabled && c.OverrideSorting:
                    batch = NewBatch(c, view);
                    break;
                case UIGroup g when g.IsActiveAndEnabled:
                    if (g.IgnoreParentGroups)
                    {
                        alpha = g.Alpha;
                        blocks = g.BlocksRaycasts;
                    }
                    else
                    {
                        // Nested groups multiply: 0.5 inside 0.5 draws at 0.25, while a group
                        // ignoring its parents restarts at its own 0.5.
                        alpha *= g.Alpha;
                        blocks &= g.BlocksRaycasts;
                    }
                    break;
                case UIClipMask m when m.IsActiveAndEnabled:
                    mask = m;
                    break;
            }
        }
        // A second pass, so a group, canvas or mask listed after a graphic still affects it. The
        // recursion shares this buffer, so it must be used up before the children are walked.
        _graphicBuffer.Clear();
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is UIGraphic gr && gr.IsActiveAndEnabled) _graphicBuffer.Add(gr);
        foreach (var gr in _graphicBuffer)
            batch.Items.Add(new UIScanItem
            {
                Graphic = gr,
                Clip = clip,
                Alpha = alpha,
                BlocksRaycasts = blocks,
                Hidden = mask != null && !mask.ShowGraphic,
            });
        // Narrowed only after the node's own graphics were added, so a mask clips its descendants
        // and not itself.
        if (mask != null && node.Transform is UIRect mr)
        {
            var r = UICoords.ScreenBounds(mr, view);
            clip = clip is { } c0 ? Intersect(c0, r) : r;
        }
        var t = node.Transform;
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).Node, batch, clip, alpha, blocks, view, root);
    }

    internal static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        // Disjoint spans 0..10 and 20..30 give min 20 and max 10; raising max to 20 yields an
        // empty rectangle, not a negative size.
        return RectF.FromMinMax(min, Vector2.Max(min, max));
    }
}
