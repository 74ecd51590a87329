using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// Scrolls a content rectangle inside a viewport (which clips it, with a <see cref="UIClipMask"/>)
/// by dragging or with the wheel, vertically and/or horizontally, clamped to the content's edges.
/// Normalized position 0 is the bottom (left), 1 the top (right).
/// </summary>
public sealed class UIScrollView : Component, IDragStartHandler, IDragMoveHandler, IDragEndHandler, IPointerScrollHandler
{
    [NoClone] private Vector2 _dragStartContent;
    [NoClone] private Vector2 _dragStartPointer;
    [NoClone] private bool _dragging;

    public UIRect? Content { get; set; }

    /// <summary>The visible window; its own rectangle when none is set.</summary>
    public UIRect? Viewport { get; set; }

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Canvas units per wheel step.</summary>
    public float WheelSensitivity { get; set; } = 60f;

    public UISignal<Vector2> Scrolled { get; private set; } = new();

    public bool IsDragging => _dragging;

    private UIRect ViewRect => Viewport ?? (UIRect)Transform;

    protected internal override void OnWake()
    {
        if (Transform is not UIRect) Node.ReplaceTransform<UIRect>();
    }

    /// <summary>How far the content can move on each axis (content size minus viewport size, at least 0).</summary>
    public Vector2 ScrollRange
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var view = ViewRect.Size;
            var content = Content.Size;
            return Vector2.Max(Vector2.Zero, content - view);
        }
    }

    /// <summary>The content's offset from its start (top left aligned), in canvas units: x leftwards, y upwards.</summary>
    private Vector2 Offset
    {
        get
        {
            if (Content == null) return Vector2.Zero;
            var b = ContentBoundsInView();
            var v = ViewRect.Rect;
            return new Vector2(v.X - b.X, b.YMax - v.YMax);
        }
    }

    private Rendering.RectF ContentBoundsInView()
    {
        var c = Content!;
        var view = ViewRect;
        Span<Vector3> corners = stackalloc Vector3[4];
        c.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = view.InverseTransformPoint(corners[i]);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rendering.RectF.FromMinMax(min, max);
    }

    public float VerticalNormalizedPosition
    {
        get
        {
            var range = ScrollRange.Y;
            return range <= 0 ? 1 : 1 - Math.Clamp(Offset.Y / range, 0, 1);
        }
        set => SetOffset(new Vector2(Offset.X, (1 - Math.Clamp(value, 0, 1)) * ScrollRange.Y));
    }

    public float HorizontalNormalizedPosition
    {
        get
        {
            var range = ScrollRange.X;
            return range <= 0 ? 0 : Math.Clamp(Offset.X / range, 0, 1);
        }
        set => SetOffset(new Vector2(Math.Clamp(value, 0, 1) * ScrollRange.X, Offset.Y));
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => SetOffset(new Vector2(Math.Clamp(value.X, 0, 1) * ScrollRange.X, (1 - Math.Clamp(value.Y, 0, 1)) * ScrollRange.Y));
    }

    /// <summary>Moves the content so its offset is as given (clamped), keeping axes that do not scroll.</summary>
    private void SetOffset(Vector2 offset)
    {
        if (Content == null) return;
        var range = ScrollRange;
        var target = new Vector2(Horizontal ? Math.Clamp(offset.X, 0, range.X) : Offset.X, Vertical ? Math.Clamp(offset.Y, 0, range.Y) : Offset.Y);
        var delta = target - Offset;
        if (delta == Vector2.Zero) return;
        // Offset x grows as the content moves left, offset y as it moves up.
        MoveContent(new Vector2(-delta.X, delta.Y));
        Scrolled.Invoke(NormalizedPosition);
    }

    /// <summary>Moves the content by a vector in the viewport's units.</summary>
    private void MoveContent(Vector2 viewDelta)
    {
        var c = Content!;
        var view = ViewRect;
        var worldDelta = view.TransformDirection(new Vector3(viewDelta, 0));
        var parent = c.Parent;
        var local = parent == null ? worldDelta : parent.InverseTransformPoint(parent.Position + worldDelta) ;
        c.AnchoredPosition += new Vector2(local.X, local.Y);
    }

    public void OnDragStart(PointerInfo info)
    {
        if (Content == null) return;
        _dragging = true;
        _dragStartContent = Offset;
        _dragStartPointer = info.Position;
    }

    public void OnDragMove(PointerInfo info)
    {
        if (!_dragging || Content == null) return;
        var pixels = info.Position - _dragStartPointer;
        float scale = PixelsPerViewUnit();
        if (scale <= 0) return;
        // Dragging down (pixels y grow) moves the content down, which lowers its offset.
        var units = new Vector2(pixels.X, -pixels.Y) / scale;
        SetOffset(new Vector2(_dragStartContent.X - units.X, _dragStartContent.Y + units.Y));
    }

    public void OnDragEnd(PointerInfo info) => _dragging = false;

    public void OnPointerScroll(PointerInfo info)
    {
        info.Use();
        var o = Offset;
        if (Vertical) SetOffset(o with { Y = o.Y - info.ScrollDelta * WheelSensitivity });
        else if (Horizontal) SetOffset(o with { X = o.X - info.ScrollDelta * WheelSensitivity });
    }

    private float PixelsPerViewUnit()
    {
        var view = UICoords.ViewOf(ViewRect);
        var a = view.WorldToScreen(ViewRect.TransformPoint(Vector3.Zero));
        var b = view.WorldToScreen(ViewRect.TransformPoint(Vector3.UnitY));
        return Vector2.Distance(a, b);
    }
}
