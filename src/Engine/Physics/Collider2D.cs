using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Physics;

/// <summary>
/// A 2D shape on an object, in the plane of its transform. While enabled it takes part in its
/// engine's <see cref="ContactSystem2D"/>: a pair of overlapping colliders of which at least one is a
/// trigger is reported once when it starts touching and once when it stops, to every
/// <see cref="ITriggerContactHandler"/> on either object. Solid colliders do not push each other.
/// </summary>
public abstract class Collider2D : Component
{
    [NoClone] internal int ContactId = -1;
    [NoClone] internal int SystemIndex = -1;

    /// <summary>A trigger reports contacts; two solid colliders never do.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The axis-aligned box around the shape in the world.</summary>
    public RectF WorldBounds
    {
        get
        {
            ComputeShape(out var s);
            return s.Bounds;
        }
    }

    /// <summary>Whether the two shapes touch now (edges included), whatever their trigger flags.</summary>
    public bool Overlaps(Collider2D other)
    {
        ComputeShape(out var a);
        other.ComputeShape(out var b);
        return ColliderShape.Overlap(a, b);
    }

    public bool OverlapPoint(Vector2 point)
    {
        ComputeShape(out var s);
        return ColliderShape.Contains(s, point);
    }

    /// <summary>A component of the collider's object (an actor controller, a bullet), or null.</summary>
    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    internal abstract void ComputeShape(out ColliderShape shape);

    /// <summary>The plane part of the object's local-to-world matrix.</summary>
    internal Matrix3x2 PlaneMatrix
    {
        get
        {
            var m = Transform.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    protected internal override void OnEnabled() => ContactSystem2D.For(Engine).Add(this);

    protected internal override void OnDisabled() => ContactSystem2D.For(Engine).Remove(this);
}
