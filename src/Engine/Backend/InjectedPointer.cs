using System.Numerics;

namespace Blockbound.Engine.Backend;

/// <summary>A backend that takes pointer events from a test or tool as if the pointer made them.</summary>
public interface IPointerInjection
{
    void InjectPointerDown(Vector2 screen);
    void InjectPointerMove(Vector2 screen);
    void InjectPointerUp(Vector2 screen);
}

/// <summary>
/// Injected pointer events waiting for the next frame. A frame that has some takes only them and
/// ignores the real pointer, so a stray mouse over a window cannot break a scripted drag.
/// </summary>
public sealed class InjectedPointerQueue : IPointerInjection
{
    private readonly Queue<PointerEvent> _pending = new();

    public int Count => _pending.Count;

    public void InjectPointerDown(Vector2 screen) => _pending.Enqueue(new PointerEvent(PointerEventKind.Down, screen));
    public void InjectPointerMove(Vector2 screen) => _pending.Enqueue(new PointerEvent(PointerEventKind.Move, screen));
    public void InjectPointerUp(Vector2 screen) => _pending.Enqueue(new PointerEvent(PointerEventKind.Up, screen));

    /// <summary>Adds this frame's pointer events: the injected ones when there are any, else the real pointer's.</summary>
    public void AddTo(InputState input, Action<InputState> realPointer)
    {
        if (_pending.Count == 0)
        {
            realPointer(input);
            return;
        }
        while (_pending.Count > 0)
        {
            var e = _pending.Dequeue();
            input.AddPointer(e.Kind, e.Position);
        }
    }
}
