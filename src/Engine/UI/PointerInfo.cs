using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// What a pointer event tells its handler: where the pointer is (window pixels), where it went
/// down, how far it moved since the last event, what it went down on and who took the drag.
/// A handler that marks it used stops it from bubbling further up.
/// </summary>
public sealed class PointerInfo
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous pointer event, in window pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>
    /// <see cref="Delta"/> with y pointing up, as canvas units and anchored positions run; divide
    /// by the canvas's <see cref="UICanvas.ScaleFactor"/> to get canvas units.
    /// </summary>
    public Vector2 DeltaUp => new(Delta.X, -Delta.Y);

    /// <summary>What the ray hit when the pointer went down (or now, for scrolls).</summary>
    public UIHit? PressHit { get; internal set; }

    /// <summary>What the ray hits at the current position, when the router looked.</summary>
    public UIHit? CurrentHit { get; internal set; }

    /// <summary>The object that received the pointer-down (and receives the pointer-up).</summary>
    public Node? PressTarget { get; internal set; }

    /// <summary>The object that receives the drag events.</summary>
    public Node? DragTarget { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether releasing here can still count as a click (a drag taken by another object cancels it).</summary>
    public bool ClickEligible { get; internal set; }

    /// <summary>Wheel steps for scroll events (positive away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}

/// <summary>The pointer went down on this object or a child.</summary>
public interface IPointerPressHandler
{
    void OnPointerPress(PointerInfo info);
}

/// <summary>The pointer that went down here was released (wherever it is now).</summary>
public interface IPointerReleaseHandler
{
    void OnPointerRelease(PointerInfo info);
}

/// <summary>Down and up on this object without a drag taken elsewhere.</summary>
public interface IPointerTapHandler
{
    void OnPointerTap(PointerInfo info);
}

/// <summary>The pointer moved past the drag threshold with this object as the drag target.</summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerInfo info);
}

/// <summary>Each move while this object is dragged; the delta is in window pixels.</summary>
public interface IDragMoveHandler
{
    void OnDragMove(PointerInfo info);
}

/// <summary>The drag ended (released), after the release and click of the same pointer.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerInfo info);
}

/// <summary>The mouse wheel turned over this object.</summary>
public interface IPointerScrollHandler
{
    void OnPointerScroll(PointerInfo info);
}
