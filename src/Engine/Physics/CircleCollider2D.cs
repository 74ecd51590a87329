using System.Numerics;

namespace Blockbound.Engine.Physics;

/// <summary>A circle; its radius grows with the larger of the object's two plane scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override void ComputeShape(out ColliderShape shape)
    {
        var m = PlaneMatrix;
        float scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        shape = ColliderShape.Circle(Vector2.Transform(Offset, m), MathF.Abs(Radius) * scale);
    }
}
