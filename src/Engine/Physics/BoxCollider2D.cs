using System.Numerics;

namespace Blockbound.Engine.Physics;

/// <summary>A box in the object's local space (centre offset and size) that turns and scales with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void ComputeShape(out ColliderShape shape)
    {
        var m = PlaneMatrix;
        var halfX = new Vector2(m.M11, m.M12) * (Size.X / 2);
        var halfY = new Vector2(m.M21, m.M22) * (Size.Y / 2);
        shape = ColliderShape.Box(Vector2.Transform(Offset, m), halfX, halfY);
    }
}
