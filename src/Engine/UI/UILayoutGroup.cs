/*
 * Places child rectangles in a row, a column or a grid. Setters, enabling, rectangle and child
 * notifications and the staleness check all lead to `Layout`, which collects the children, has the
 * subclass `Arrange` them through `Place`, stores a signature of the result and then reports the
 * change upwards. Subclasses supply only the arithmetic: `Arrange` for positions and
 * `PreferredSize` for the room needed, which fitters and outer groups read. Both must agree on
 * sizes and spacing, or a fitted group would not match its content.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Text;

namespace Blockbound.Engine.UI;

/// <summary>Inner margins of a layout group, in canvas units.</summary>
[Serializable]
public struct UIPadding
{
    public float Left, Right, Top, Bottom;

    public UIPadding(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public static UIPadding All(float v) => new(v, v, v, v);

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>
/// Base of the layout groups: places the object's switched-on children at once whenever a child
/// comes, goes, is reordered, switched on or off, or changes size, and whenever its own rectangle
/// changes. Placed children are anchored to the group's top left.
/// </summary>
public abstract class UILayoutGroup : Component, IUIRectListener, IUIChildListener
{
    private UIPadding _padding;
    private float _spacing;
    private Alignment _childAlignment = Alignment.TopLeft;
    /// <summary>
    /// True while children are being placed; notifications that arrive in that time are dropped
    /// instead of starting a nested layout.
    /// </summary>
    [NoClone] private bool _layingOut;
    /// <summary>
    /// Hash of the children and their sizes as the last layout left them; `LayoutIfStale` compares
    /// against it.
    /// </summary>
    [NoClone] private int _signature;

    /// <summary>
    /// The getter hands back a copy of the struct, so one side is changed by assigning a whole new
    /// `UIPadding`. Assigning lays out at once, even when the value is equal.
    /// </summary>
    public UIPadding Padding
    {
        get => _padding;
        set { _padding = value; Layout(); }
    }

    public float Spacing
    {
        get => _spacing;
        set { _spacing = value; Layout(); }
    }

    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set { _childAlignment = value; Layout(); }
    }

    /// <summary>
    /// Reading this can swap the object's transform for a `UIRect`, so it is more than a plain
    /// lookup.
    /// </summary>
    public UIRect Rect => Transform as UIRect ?? Node.ReplaceTransform<UIRect>();

    /// <summary>The size the children need: padding, their sizes and the spacing.</summary>
    public abstract Vector2 PreferredSize { get; }

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
    }

    protected internal override void OnEnabled()
    {
        UIRuntime.For(Engine).AddGroup(this);
        Layout();
    }

    protected internal override void OnDisabled() => UIRuntime.For(Engine).RemoveGroup(this);

    /// <summary>
    /// Each caller gets a list of its own: `Layout` still reads its list after `Arrange`, whereas
    /// `_staleCheck` is refilled and cleared by the staleness check.
    /// </summary>
    protected List<UIRect> LayoutChildren() => FillLayoutChildren(new List<UIRect>());

    // The per-frame staleness check reuses one list, so a steady screen with a layout group allocates nothing.
    [NoClone] private readonly List<UIRect> _staleCheck = new();

    private List<UIRect> FillLayoutChildren(List<UIRect> list)
    {
        list.Clear();
        var t = Transform;
        // Hierarchy order becomes placing order. Children whose transform is not a `UIRect` are
        // passed over.
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i) is UIRect r && UILayout.TakesPart(r)) list.Add(r);
        return list;
    }

    /// <summary>Places the children now.</summary>
    public void Layout()
    {
        if (_layingOut || !IsAlive || !Node.IsAlive) return;
        _layingOut = true;
        try
        {
            var children = LayoutChildren();
            Arrange(children);
            // Taken after `Arrange`, because placing writes the sizes that are hashed; a signature
            // from before would differ at the next check and cause a needless layout.
            _signature = Signature(children);
        }
        finally { _layingOut = false; }
        // Runs once the guard is down: a fitter on this object may now resize it, and the
        // resulting `OnRectChanged` must be able to lay out again at the new size. The depth limit
        // in `ContentChanged` bounds that recursion.
        UILayout.ContentChanged(Node);
    }

    internal void LayoutIfStale()
    {
        if (_layingOut) return;
        // Catches changes that notify nobody. Setting `IgnoreLayout`, for example, only stores a
        // flag, but the child drops out of the list and the hash differs.
        if (Signature(FillLayoutChildren(_staleCheck)) != _signature) Layout();
        // Keeps the capacity but lets go of the children, so the list holds no reference to them
        // between checks.
        _staleCheck.Clear();
    }

    private static int Signature(List<UIRect> children)
    {
        // Order counts: swapping two children of equal size still changes the hash.
        var h = new HashCode();
        foreach (var c in children)
        {
            h.Add(c);
            h.Add(c.SizeDelta);
        }
        return h.ToHashCode();
    }

    protected abstract void Arrange(List<UIRect> children);

    /// <summary>Puts a child's rectangle at (x, y) from the group's top left (y down) with a size.</summary>
    protected void Place(UIRect child, float x, float y, float width, float height)
    {
        var pivot = child.Pivot;
        // With both anchors on the same point the size passed is the full size, and the position
        // is that of the pivot, y up. At (10, 20) with size 100 by 40 and pivot (0.5, 0.5) it
        // becomes (60, -40).
        child.Set(new Vector2(0, 1), new Vector2(0, 1), pivot,
            new Vector2(x + pivot.X * width, -(y + (1 - pivot.Y) * height)), new Vector2(width, height));
    }

    /// <summary>A child's size to lay out with: its preferred size where it has one, else its current size.</summary>
    protected static Vector2 ChildSize(UIRect child, bool controlWidth, bool controlHeight)
    {
        var current = child.Size;
        if (!controlWidth && !controlHeight) return current;
        var pref = UILayout.PreferredSize(child.Node);
        // Each axis falls back by itself: a child with a preferred width but a NaN height keeps
        // its current height.
        return new Vector2(controlWidth && !float.IsNaN(pref.X) ? pref.X : current.X,
            controlHeight && !float.IsNaN(pref.Y) ? pref.Y : current.Y);
    }

    void IUIRectListener.OnRectChanged(bool sizeChanged)
    {
        // A mere move needs no layout, since the children are anchored to the group and follow it.
        if (sizeChanged) Layout();
    }

    void IUIChildListener.OnChildChanged(UIRect child)
    {
        if (!_layingOut) Layout();
    }
}

/// <summary>Children in one line, left to right (row) or top to bottom (column).</summary>
public abstract class UILinearLayout : UILayoutGroup
{
    private bool _controlWidth, _controlHeight, _expandWidth, _expandHeight;

    protected abstract bool Vertical { get; }

    /// <summary>Sets each child's width (to its preferred width, or a share of the room when expanding).</summary>
    public bool ControlChildWidth
    {
        get => _controlWidth;
        set { _controlWidth = value; Layout(); }
    }

    public bool ControlChildHeight
    {
        get => _controlHeight;
        set { _controlHeight = value; Layout(); }
    }

    /// <summary>Children share the room left over along this axis (with control of the size: they grow).</summary>
    public bool ForceExpandWidth
    {
        get => _expandWidth;
        set { _expandWidth = value; Layout(); }
    }

    public bool ForceExpandHeight
    {
        get => _expandHeight;
        set { _expandHeight = value; Layout(); }
    }

    public override Vector2 PreferredSize
    {
        get
        {
            var children = LayoutChildren();
            // Lengths add up along the line, while across it the largest child decides. A row of
            // 50x20 and 30x40 with spacing 10 and padding 5 on all sides needs 100x50.
            float main = 0, cross = 0;
            foreach (var c in children)
            {
                var s = ChildSize(c, _controlWidth, _controlHeight);
                main += Vertical ? s.Y : s.X;
                cross = Math.Max(cross, Vertical ? s.X : s.Y);
            }
            if (children.Count > 1) main += Spacing * (children.Count - 1);
            var p = Padding;
            return Vertical ? new Vector2(cross + p.Horizontal, main + p.Vertical) : new Vector2(main + p.Horizontal, cross + p.Vertical);
        }
    }

    protected override void Arrange(List<UIRect> children)
    {
        var size = Rect.Size;
        var p = Padding;
        float innerW = size.X - p.Horizontal, innerH = size.Y - p.Vertical;
        bool v = Vertical;
        float innerMain = v ? innerH : innerW, innerCross = v ? innerW : innerH;
        bool controlMain = v ? _controlHeight : _controlWidth, controlCross = v ? _controlWidth : _controlHeight;
        bool expandMain = v ? _expandHeight : _expandWidth, expandCross = v ? _expandWidth : _expandHeight;

        // Measured in a first pass, because the total must be known before the first child can be
        // placed.
        var sizes = new List<Vector2>(children.Count);
        float total = 0;
        foreach (var c in children)
        {
            var s = ChildSize(c, _controlWidth, _controlHeight);
            sizes.Add(s);
            total += v ? s.Y : s.X;
        }
        if (children.Count > 1) total += Spacing * (children.Count - 1);
        // Never negative: children too long for the group keep their size and run past its end.
        float extra = Math.Max(0, innerMain - total);
        // Two children of 50 and 100 with spacing 10 in 300 leave 140, so each gets 70: slots of
        // 120 and 170, the second starting at 130 and ending at 300.
        float share = expandMain && children.Count > 0 ? extra / children.Count : 0;
        float pos = expandMain ? 0 : extra * (v ? ChildAlignment.Vertical() : ChildAlignment.Horizontal());

        for (int i = 0; i < children.Count; i++)
        {
            var s = sizes[i];
            float main = v ? s.Y : s.X, cross = v ? s.X : s.Y;
            float slot = main + share;
            // Without control of the size the child keeps its length and is aligned inside its
            // wider slot instead.
            if (controlMain && expandMain) main = slot;
            if (controlCross && expandCross) cross = innerCross;
            // Not clamped, unlike `extra`: a child larger than the group gives a negative room
            // here, which the alignment factor then scales.
            float crossPos = (innerCross - cross) * (v ? ChildAlignment.Horizontal() : ChildAlignment.Vertical());
            float mainPos = pos + (slot - main) * (v ? ChildAlignment.Vertical() : ChildAlignment.Horizontal());
            if (v) Place(children[i], p.Left + crossPos, p.Top + mainPos, cross, main);
            else Place(children[i], p.Left + mainPos, p.Top + crossPos, main, cross);
            pos += slot + Spacing;
        }
    }
}

/// <summary>Children side by side, left to right.</summary>
public sealed class UIRowLayout : UILinearLayout
{
    protected override bool Vertical => false;
}

/// <summary>Children one under another, top to bottom.</summary>
public sealed class UIColumnLayout : UILinearLayout
{
    protected override bool Vertical => true;
}

public enum UIGridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class UIGridLayout : UILayoutGroup
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _gridSpacing;
    private UIGridConstraint _constraint;
    /// <summary>
    /// Read only by the two fixed modes.
    /// </summary>
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set { _cellSize = value; Layout(); }
    }

    /// <summary>Room between cells: x between columns, y between rows.</summary>
    public Vector2 GridSpacing
    {
        get => _gridSpacing;
        set { _gridSpacing = value; Layout(); }
    }

    public UIGridConstraint Constraint
    {
        get => _constraint;
        set { _constraint = value; Layout(); }
    }

    public int ConstraintCount
    {
        get => _constraintCount;
        // At least 1, since `Shape` divides by it.
        set { _constraintCount = Math.Max(1, value); Layout(); }
    }

    private (int Columns, int Rows) Shape(int count)
    {
        if (count == 0) return (0, 0);
        int cols;
        switch (_constraint)
        {
            case UIGridConstraint.FixedColumnCount:
                cols = _constraintCount;
                break;
            case UIGridConstraint.FixedRowCount:
                // Rounds up, and the count is a ceiling for rows: 5 children with a count of 4
                // give 2 columns, hence 3 rows.
                cols = (count + _constraintCount - 1) / _constraintCount;
                break;
            default:
                float inner = Rect.Size.X - Padding.Horizontal;
                // A row of n cells has n - 1 gaps, so one gap is added to the width before
                // dividing: 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3. The small
                // addend keeps an exact fit from rounding down to one column fewer.
                cols = Math.Max(1, (int)MathF.Floor((inner + _gridSpacing.X + 0.001f) / (_cellSize.X + _gridSpacing.X)));
                break;
        }
        // Columns that would stay empty are not counted, so preferred size and alignment cover
        // occupied columns only.
        cols = Math.Clamp(cols, 1, count);
        int rows = (count + cols - 1) / cols;
        return (cols, rows);
    }

    public override Vector2 PreferredSize
    {
        get
        {
            // In `Flexible` mode the shape follows the current width, so the height given here is
            // right only once the width is set.
            int n = LayoutChildren().Count;
            var (cols, rows) = Shape(n);
            var p = Padding;
            return new Vector2(p.Horizontal + cols * _cellSize.X + Math.Max(0, cols - 1) * _gridSpacing.X,
                p.Vertical + rows * _cellSize.Y + Math.Max(0, rows - 1) * _gridSpacing.Y);
        }
    }

    protected override void Arrange(List<UIRect> children)
    {
        var (cols, rows) = Shape(children.Count);
        if (cols == 0) return;
        var p = Padding;
        var size = Rect.Size;
        float usedW = cols * _cellSize.X + (cols - 1) * _gridSpacing.X;
        float usedH = rows * _cellSize.Y + (rows - 1) * _gridSpacing.Y;
        // The block of cells is aligned as a whole; a last row that is not full still starts at
        // the left column.
        float ox = p.Left + (size.X - p.Horizontal - usedW) * ChildAlignment.Horizontal();
        float oy = p.Top + (size.Y - p.Vertical - usedH) * ChildAlignment.Vertical();
        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 4 lands in column 1 of row 1, both counted from 0.
            int col = i % cols, row = i / cols;
            Place(children[i], ox + col * (_cellSize.X + _gridSpacing.X), oy + row * (_cellSize.Y + _gridSpacing.Y), _cellSize.X, _cellSize.Y);
        }
    }
}
