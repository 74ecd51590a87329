/*
 * Collects one frame's input: BeginFrame empties what the last frame gathered, then the backend
 * adds events for readers to use until the next BeginFrame. Pointer position and held state carry
 * over, so a drag survives frames without events.
 */
using System.Numerics;

namespace Blockbound.Engine.Backend;

/// <summary>The input of the current frame: the pointer's changes in order, its state, and keys pressed.</summary>
public sealed class InputState
{
    private readonly List<PointerEvent> _pointerEvents = new();
    private readonly HashSet<int> _keysPressed = new();
    private readonly System.Text.StringBuilder _typed = new();

    /// <summary>
    /// A live view of the list, emptied by the next BeginFrame; copy it to keep events longer.
    /// </summary>
    public IReadOnlyList<PointerEvent> PointerEvents => _pointerEvents;

    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }

    public float ScrollDelta { get; set; }

    public bool WasKeyPressed(int key) => _keysPressed.Contains(key);

    /// <summary>Characters typed this frame, in order (for text input).</summary>
    public string TypedText => _typed.ToString();

    public void BeginFrame()
    {
        _pointerEvents.Clear();
        _keysPressed.Clear();
        _typed.Clear();
        ScrollDelta = 0;
    }

    public void AddPointer(PointerEventKind kind, Vector2 position)
    {
        _pointerEvents.Add(new PointerEvent(kind, position));
        PointerPosition = position;
        // Move leaves the held state alone. Down and Up within one frame end at false, so such a
        // tap shows only in PointerEvents.
        if (kind == PointerEventKind.Down) PointerDown = true;
        else if (kind == PointerEventKind.Up) PointerDown = false;
    }

    public void AddKeyPress(int key) => _keysPressed.Add(key);

    public void AddText(string text) => _typed.Append(text);
}
