/*
 * Holds a collider's world shape and answers whether two shapes touch or a point lies inside. Box
 * and Circle fill in the fields and the enclosing bounds, which the grid uses to pick candidate
 * pairs. Overlap rejects by bounds first, then picks the exact test for the pair of kinds.
 */
using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Physics;

/// <summary>A collider's shape in the world: a circle, or a box given by its centre and two half-axis vectors.</summary>
internal struct ColliderShape
{
    public bool IsCircle;
    public Vector2 Center;
    public float Radius;
    public Vector2 AxisX, AxisY; // unit axes of a box
    public float HalfX, HalfY;
    public RectF Bounds;

    public static ColliderShape Circle(Vector2 center, float radius) => new()
    {
        IsCircle = true,
        Center = center,
        Radius = radius,
        Bounds = new RectF(center.X - radius, center.Y - radius, 2 * radius, 2 * radius),
    };

    public static ColliderShape Box(Vector2 center, Vector2 halfX, Vector2 halfY)
    {
        float hx = halfX.Length(), hy = halfY.Length();
        // Sums both half-axes per coordinate to enclose the turned box: a 2 by 2 box at 45 degrees
        // gets about 0.707 + 0.707 = 1.414 each way.
        float ex = MathF.Abs(halfX.X) + MathF.Abs(halfY.X), ey = MathF.Abs(halfX.Y) + MathF.Abs(halfY.Y);
        // A side of zero length has no direction, so a unit axis stands in and avoids dividing by
        // zero.
        return new ColliderShape
        {
            Center = center,
            AxisX = hx > 0 ? halfX / hx : Vector2.UnitX,
            AxisY = hy > 0 ? halfY / hy : Vector2.UnitY,
            HalfX = hx,
            HalfY = hy,
            Bounds = new RectF(center.X - ex, center.Y - ey, 2 * ex, 2 * ey),
        };
    }

    public static bool Overlap(in ColliderShape a, in ColliderShape b)
    {
        if (!a.Bounds.Overlaps(b.Bounds)) return false;
        if (a.IsCircle && b.IsCircle)
        {
            float r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        if (a.IsCircle) return CircleBox(a, b);
        if (b.IsCircle) return CircleBox(b, a);
        // With perpendicular sides, a gap between two boxes must show along one of these four
        // axes; the first found ends the test.
        return !(Separated(a, b, a.AxisX) || Separated(a, b, a.AxisY) || Separated(a, b, b.AxisX) || Separated(a, b, b.AxisY));
    }

    public static bool Contains(in ColliderShape s, Vector2 p)
    {
        if (s.IsCircle) return Vector2.DistanceSquared(s.Center, p) <= s.Radius * s.Radius;
        var d = p - s.Center;
        return MathF.Abs(Vector2.Dot(d, s.AxisX)) <= s.HalfX && MathF.Abs(Vector2.Dot(d, s.AxisY)) <= s.HalfY;
    }

    private static bool CircleBox(in ColliderShape circle, in ColliderShape box)
    {
        var d = circle.Center - box.Center;
        // Clamping gives the box point nearest the circle; a centre inside maps to itself, at
        // distance 0.
        float px = Math.Clamp(Vector2.Dot(d, box.AxisX), -box.HalfX, box.HalfX);
        float py = Math.Clamp(Vector2.Dot(d, box.AxisY), -box.HalfY, box.HalfY);
        var closest = box.Center + box.AxisX * px + box.AxisY * py;
        return Vector2.DistanceSquared(closest, circle.Center) <= circle.Radius * circle.Radius;
    }

    private static float Reach(in ColliderShape s, Vector2 axis) =>
        s.HalfX * MathF.Abs(Vector2.Dot(s.AxisX, axis)) + s.HalfY * MathF.Abs(Vector2.Dot(s.AxisY, axis));

    /// <summary>
    /// Strictly greater, so touching edges overlap: unit squares 1 apart give 1 &gt; 0.5 + 0.5,
    /// false.
    /// </summary>
    private static bool Separated(in ColliderShape a, in ColliderShape b, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(b.Center - a.Center, axis)) > Reach(a, axis) + Reach(b, axis);
}
