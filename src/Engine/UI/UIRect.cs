using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed in its parent's rectangle by anchors (0..1 of
/// the parent), a pivot (0..1 of itself), an anchored position (pivot from the anchors' reference
/// point) and a size delta (size beyond the anchors' span). Local units are canvas units, y up.
/// Layout is immediate: every change places the rectangle and its children in the same call.
/// Make one with <c>new Node(name, new UIRect())</c> or <c>node.ReplaceTransform&lt;UIRect&gt;()</c>.
/// </summary>
public class UIRect : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private RectF _rect = new(-50, -50, 100, 100);
    private Vector3 _applied;
    [NoClone] private bool _applying;
    [NoClone] private Transform? _knownParent;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { if (_anchorMin != value) { _anchorMin = value; Relayout(); } }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { if (_anchorMax != value) { _anchorMax = value; Relayout(); } }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; Relayout(); } }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { if (_anchoredPosition != value) { _anchoredPosition = value; Relayout(); } }
    }

    /// <summary>The size beyond the span of the anchors (equal anchors: the size itself).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { if (_sizeDelta != value) { _sizeDelta = value; Relayout(); } }
    }

    /// <summary>The rectangle in local units, relative to the pivot (x, y the bottom left corner).</summary>
    public RectF Rect => _rect;

    public Vector2 Size => _rect.Size;

    /// <summary>Sets anchors, pivot, position and size in one layout pass.</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Relayout();
    }

    /// <summary>Fills the parent, inset by the given margins (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Set(Vector2.Zero, Vector2.One, _pivot,
            new Vector2(left * (1 - _pivot.X) - right * _pivot.X, bottom * (1 - _pivot.Y) - top * _pivot.Y),
            new Vector2(-left - right, -bottom - top));

    /// <summary>Sets the size on one axis (0 x, 1 y), keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parent = ParentRectSize();
        var d = _sizeDelta;
        if (axis == 0) d.X = size - parent.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parent.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    public void SetSize(Vector2 size)
    {
        var parent = ParentRectSize();
        SizeDelta = size - parent * (_anchorMax - _anchorMin);
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed", nameof(corners));
        GetLocalCorners(corners);
        var m = LocalToWorld;
        for (int i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    public Vector3[] GetWorldCorners()
    {
        var c = new Vector3[4];
        GetWorldCorners(c);
        return c;
    }

    public void GetLocalCorners(Span<Vector3> corners)
    {
        var r = _rect;
        corners[0] = new Vector3(r.X, r.Y, 0);
        corners[1] = new Vector3(r.X, r.YMax, 0);
        corners[2] = new Vector3(r.XMax, r.YMax, 0);
        corners[3] = new Vector3(r.XMax, r.Y, 0);
    }

    /// <summary>Whether a local point lies in the rectangle (edges included).</summary>
    public bool ContainsLocal(Vector2 p) => _rect.Contains(p);

    // --- layout ----------------------------------------------------------------------------------

    private Vector2 ParentRectSize() => Parent is UIRect p ? p._rect.Size : Vector2.Zero;

    private Vector2 ReferencePoint()
    {
        if (Parent is not UIRect p) return Vector2.Zero;
        var pr = p._rect;
        var amin = pr.Min + pr.Size * _anchorMin;
        var amax = pr.Min + pr.Size * _anchorMax;
        return amin + (amax - amin) * _pivot;
    }

    /// <summary>Places this rectangle from its parent's and then its children, keeping anchored positions.</summary>
    internal void Relayout()
    {
        var oldRect = _rect;
        var oldSize = _rect.Size;
        Vector2 size;
        if (Parent is UIRect p)
        {
            var pr = p._rect;
            var amin = pr.Size * _anchorMin;
            var amax = pr.Size * _anchorMax;
            size = amax - amin + _sizeDelta;
        }
        else size = _sizeDelta;
        _rect = new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var local = new Vector3(ReferencePoint() + _anchoredPosition, LocalPosition.Z);
        _applying = true;
        try { LocalPosition = local; }
        finally { _applying = false; }
        _applied = local;

        NotifyRectChanged(oldSize != _rect.Size);
        // The children are laid out against this rectangle alone: moving it (a slide, a tween of the
        // anchored position) leaves theirs as they are, and their transforms follow through the parent.
        if (_rect == oldRect) return;
        for (int i = 0; i < ChildCount; i++)
            if (GetChild(i) is UIRect child) child.Relayout();
    }

    private void NotifyRectChanged(bool sizeChanged)
    {
        var comps = Node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IUIRectListener l && !comps[i].Destroyed) l.OnRectChanged(sizeChanged);
        if (sizeChanged && Parent is UIRect parent) parent.NotifyChildChanged(this);
    }

    /// <summary>Tells the layout components of this object that a child changed (size, set, order, activity).</summary>
    internal void NotifyChildChanged(UIRect child)
    {
        var comps = Node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IUIChildListener l && !comps[i].Destroyed) l.OnChildChanged(child);
    }

    protected override void OnTransformChanged()
    {
        if (_applying) return;
        var lp = LocalPosition;
        if (lp == _applied) return;
        // The local position was set directly: it becomes the anchored position.
        _applied = lp;
        _anchoredPosition = new Vector2(lp.X, lp.Y) - ReferencePoint();
    }

    protected override void OnParentChanged()
    {
        var old = _knownParent;
        _knownParent = Parent;
        Relayout();
        if (old is UIRect o && o != Parent && o.IsAlive) o.NotifyChildChanged(this);
        if (Parent is UIRect np) np.NotifyChildChanged(this);
    }

    protected override void OnChildOrderChanged()
    {
        if (ChildCount > 0 && GetChild(0) is UIRect first) NotifyChildChanged(first);
    }

    internal override void OnActiveSelfChanged()
    {
        if (Parent is UIRect p) p.NotifyChildChanged(this);
    }

    internal override void CopyLocalValuesFrom(Transform source)
    {
        if (source is UIRect r)
        {
            _anchorMin = r._anchorMin;
            _anchorMax = r._anchorMax;
            _pivot = r._pivot;
            _anchoredPosition = r._anchoredPosition;
            _sizeDelta = r._sizeDelta;
            _rect = r._rect;
            _applied = r._applied;
        }
        base.CopyLocalValuesFrom(source);
        if (source is not UIRect)
        {
            var lp = LocalPosition;
            _anchoredPosition = new Vector2(lp.X, lp.Y);
            _applied = lp;
        }
    }
}

/// <summary>A component told when its object's rectangle was placed again (graphics, text, layout).</summary>
internal interface IUIRectListener
{
    void OnRectChanged(bool sizeChanged);
}

/// <summary>A component told when a child rectangle of its object changed (layout groups, fitters).</summary>
internal interface IUIChildListener
{
    void OnChildChanged(UIRect child);
}
