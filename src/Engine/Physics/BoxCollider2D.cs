using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Physics;

/// <summary>An axis-aligned box in the object's local space: centre offset and size.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public bool IsTrigger { get; set; }
}
