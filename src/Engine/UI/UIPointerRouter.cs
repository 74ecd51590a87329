using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.UI;

/// <summary>
/// Turns the frame's pointer changes into UI events. Down goes to the nearest object at or above
/// the hit that handles it; up, drag and end-drag go to the objects that took down and the drag.
/// A drag starts once the pointer moved <see cref="UIRuntime.DragThreshold"/> pixels; a drag taken
/// by an object other than the pressed one (a scroll view around a button) releases the press and
/// cancels its click. On release the order is up, click, end-drag. Click and scroll bubble on up
/// the hierarchy until a handler marks them used. Disabled components and inactive objects
/// receive nothing.
/// </summary>
public sealed class UIPointerRouter
{
    private readonly UIRuntime _runtime;
    private readonly GameEngine _engine;
    private PointerInfo? _current;
    private Vector2 _last;
    // Handlers may add or remove components while they run: each delivery walks its own copy, from a pool.
    private readonly Stack<List<Component>> _buffers = new();

    internal UIPointerRouter(UIRuntime runtime, GameEngine engine)
    {
        _runtime = runtime;
        _engine = engine;
    }

    /// <summary>The pointer held down now, or none.</summary>
    public PointerInfo? Current => _current;

    /// <summary>The widget that takes typed text (an input field being edited), or none.</summary>
    public UITextInput? Focused { get; private set; }

    internal void Process(InputState input)
    {
        var events = input.PointerEvents;
        for (int k = 0; k < events.Count; k++)
        {
            var e = events[k];
            try
            {
                switch (e.Kind)
                {
                    case PointerEventKind.Down: Down(e.Position); break;
                    case PointerEventKind.Move: Move(e.Position); break;
                    case PointerEventKind.Up: Up(e.Position); break;
                }
            }
            catch (Exception ex) { _engine.Log.Exception("Exception routing a pointer event", ex); }
            _last = e.Position;
        }
        if (input.ScrollDelta != 0) Scroll(input.PointerPosition, input.ScrollDelta);
        if (Focused != null)
        {
            if (!Focused.IsActiveAndEnabled) SetFocus(null);
            else Focused.HandleKeys(input);
        }
    }

    internal void SetFocus(UITextInput? input)
    {
        if (Focused == input) return;
        var old = Focused;
        Focused = input;
        old?.OnFocusLost();
        input?.OnFocusGained();
    }

    private void Down(Vector2 pos)
    {
        if (_current != null) Up(pos); // a down without an up: finish the old press first
        var hit = _runtime.Raycast(pos);
        var info = new PointerInfo
        {
            Position = pos,
            PressPosition = pos,
            PressHit = hit,
            CurrentHit = hit,
            ClickEligible = true,
        };
        _current = info;
        var start = hit?.Node;
        if (Focused != null && (start == null || !IsAtOrBelow(start, Focused.Node))) SetFocus(null);
        if (start == null) return;
        info.PressTarget = FindHandler<IPointerPressHandler>(start);
        if (info.PressTarget != null) SendOnly<IPointerPressHandler>(info.PressTarget, info, static (h, i) => h.OnPointerPress(i));
        info.DragTarget = FindHandler<IDragMoveHandler>(start) ?? FindHandler<IDragStartHandler>(start);
    }

    private void Move(Vector2 pos)
    {
        var info = _current;
        if (info == null) return;
        info.Delta = pos - info.Position;
        info.Position = pos;
        if (info.DragTarget == null) return;
        if (!info.Dragging)
        {
            if (Vector2.Distance(pos, info.PressPosition) < _runtime.DragThreshold) return;
            if (info.PressTarget != null && info.PressTarget != info.DragTarget)
            {
                // The drag belongs to another object (a scroll view): the pressed one lets go and gets no click.
                SendOnly<IPointerReleaseHandler>(info.PressTarget, info, static (h, i) => h.OnPointerRelease(i));
                info.PressTarget = null;
            }
            if (info.PressTarget != info.DragTarget) info.ClickEligible = false;
            info.Dragging = true;
            SendOnly<IDragStartHandler>(info.DragTarget, info, static (h, i) => h.OnDragStart(i));
        }
        if (info.DragTarget != null) SendOnly<IDragMoveHandler>(info.DragTarget, info, static (h, i) => h.OnDragMove(i));
    }

    private void Up(Vector2 pos)
    {
        var info = _current;
        if (info == null) return;
        if (pos != info.Position)
        {
            info.Delta = pos - info.Position;
            info.Position = pos;
        }
        _current = null;
        if (info.PressTarget != null) SendOnly<IPointerReleaseHandler>(info.PressTarget, info, static (h, i) => h.OnPointerRelease(i));
        if (info.ClickEligible && info.PressHit is { } press)
        {
            var clickTarget = FindHandler<IPointerTapHandler>(press.Node);
            var hitNow = _runtime.Raycast(pos);
            info.CurrentHit = hitNow;
            var releaseTarget = hitNow == null ? null : FindHandler<IPointerTapHandler>(hitNow.Value.Node);
            if (clickTarget != null && releaseTarget == clickTarget)
                Bubble<IPointerTapHandler>(clickTarget, info, static (h, i) => h.OnPointerTap(i));
        }
        if (info.Dragging && info.DragTarget != null) SendOnly<IDragEndHandler>(info.DragTarget, info, static (h, i) => h.OnDragEnd(i));
        info.Dragging = false;
    }

    private void Scroll(Vector2 pos, float delta)
    {
        var hit = _runtime.Raycast(pos);
        if (hit == null) return;
        var info = new PointerInfo { Position = pos, PressPosition = pos, CurrentHit = hit, PressHit = hit, ScrollDelta = delta };
        Bubble<IPointerScrollHandler>(hit.Value.Node, info, static (h, i) => h.OnPointerScroll(i));
    }

    private static bool IsAtOrBelow(Node node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>The nearest object at or above <paramref name="start"/> with an enabled handler of the kind.</summary>
    public static Node? FindHandler<T>(Node start) where T : class
    {
        for (var n = start; n != null; n = n.Parent)
        {
            if (!n.ActiveInHierarchy) continue;
            var comps = n.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && comps[i].IsActiveAndEnabled) return n;
        }
        return null;
    }

    /// <summary>Delivers to the nearest handler, then on up while nobody marked the event used; gives the first receiver.</summary>
    private Node? Bubble<T>(Node start, PointerInfo info, Action<T, PointerInfo> call) where T : class
    {
        info.ResetUsed();
        Node? first = null;
        for (var n = FindHandler<T>(start); n != null; n = n.Parent == null ? null : FindHandler<T>(n.Parent))
        {
            first ??= n;
            Deliver(n, info, call);
            if (info.Used) break;
        }
        return first;
    }

    private void SendOnly<T>(Node target, PointerInfo info, Action<T, PointerInfo> call) where T : class
    {
        info.ResetUsed();
        if (!target.IsAlive || !target.ActiveInHierarchy) return;
        Deliver(target, info, call);
    }

    private void Deliver<T>(Node n, PointerInfo info, Action<T, PointerInfo> call) where T : class
    {
        var comps = n.Components;
        var buffer = _buffers.Count > 0 ? _buffers.Pop() : new List<Component>();
        try
        {
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T) buffer.Add(comps[i]);
            for (int i = 0; i < buffer.Count; i++)
            {
                var c = buffer[i];
                if (c is not T h || !c.IsActiveAndEnabled) continue;
                try { call(h, info); }
                catch (Exception ex) { _engine.Log.Exception($"Exception in a pointer handler of {c}", ex); }
            }
        }
        finally
        {
            buffer.Clear();
            _buffers.Push(buffer);
        }
    }
}
