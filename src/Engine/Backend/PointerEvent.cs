using System.Numerics;

namespace Blockbound.Engine.Backend;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
}

/// <summary>One pointer change in screen pixels (origin top left), as the mouse or an injected touch made it.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
