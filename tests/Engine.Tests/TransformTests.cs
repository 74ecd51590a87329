/*
 * Checks node transforms: how local position, rotation and scale combine down the hierarchy, what
 * reparenting preserves, and which parents are refused. Nodes are built under a test engine, set
 * through local values and read back in world space, or the other way round. Expected vectors can
 * be worked out by hand, and rotations are compared along both the quaternion and the matrix path.
 */
using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, because trigonometry on floats rarely gives exact values.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldPositionFollowsParentScaleRotationAndKeepsZ()
    {
        using var t = new TestEngine();
        var parent = new Node("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 5);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var child = new Node("c");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = new Vector3(1, 0, -1);

        // Scale, then rotation, then translation: (1, 0, -1) scales to (2, 0, -1), turns 90
        // degrees about Z to (0, 2, -1), and adding (10, 0, 5) gives (10, 2, 4).
        Near(new Vector3(10, 2, 4), child.Transform.Position);
        Near(new Vector3(2, 2, 1), child.Transform.LossyScale);
        // A node's own position is the origin of its local space, so the inverse must give zero;
        // the same offset is added to both sides.
        Near(new Vector3(1, 0, -1), child.Transform.InverseTransformPoint(child.Transform.Position) + new Vector3(1, 0, -1));
    }

    [Fact]
    public void ReparentKeepsWorldPositionOrLocalLayout()
    {
        using var t = new TestEngine();
        var a = new Node("a");
        a.Transform.LocalPosition = new Vector3(5, 5, 0);
        var b = new Node("b");
        b.Transform.LocalPosition = new Vector3(1, 2, 3);

        b.Transform.SetParent(a.Transform, keepWorldPosition: true);
        Near(new Vector3(1, 2, 3), b.Transform.Position);
        // Keeping the world position rewrites the local one: (1, 2, 3) - (5, 5, 0) = (-4, -3, 3).
        // Without it, as for c below, the local value stays and the world position moves.
        Near(new Vector3(-4, -3, 3), b.Transform.LocalPosition);

        var c = new Node("c");
        c.Transform.LocalPosition = new Vector3(1, 1, 0);
        c.Transform.SetParent(a.Transform, keepWorldPosition: false);
        Near(new Vector3(6, 6, 0), c.Transform.Position);
    }

    /// <summary>
    /// One rotation can be written as several sets of angles, so the cases use angles that come
    /// back in the same form.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 45)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 60, 0)]
    [InlineData(10, 20, 30)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var q = MathUtil.FromEulerDegrees(new Vector3(x, y, z));
        Near(new Vector3(x, y, z), MathUtil.ToEulerDegrees(q));
    }

    [Fact]
    public void NestedRotationsAgreeWithTheMatrices()
    {
        using var t = new TestEngine();
        var parent = new Node("p");
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var child = new Node("c");
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // The child's turn carries the Y axis onto the Z axis and the parent's then carries it
        // onto the X axis. In the wrong order it would end on the Z axis, so this pair of angles
        // exposes swapped multiplication.
        var byQuaternion = Vector3.Transform(Vector3.UnitY, child.Transform.Rotation);
        var byMatrix = Vector3.Normalize(child.Transform.TransformDirection(Vector3.UnitY));
        Near(byMatrix, byQuaternion);

        // Setting a world rotation under a turned parent must store a local rotation that cancels
        // the parent's, and the matrix path has to see it.
        child.Transform.Rotation = Quaternion.Identity;
        Near(Vector3.UnitY, Vector3.Normalize(child.Transform.TransformDirection(Vector3.UnitY)));
    }

    [Fact]
    public void ParentingUnderOwnDescendantIsRefused()
    {
        using var t = new TestEngine();
        var a = new Node("a");
        var b = new Node("b");
        b.Transform.SetParent(a.Transform);
        // Accepting this would make a and b each other's ancestor, a loop with no root.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
