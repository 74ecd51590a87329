using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>
/// Tweens of a transform: moves (world or local, any of the axes), rotations, scales, jumps and
/// paths. Each starts from the transform's value when it begins and plays the default ease.
/// With <paramref name="axes"/> only the named components of the end are used; the others keep
/// whatever they hold while the tween runs.
/// </summary>
public static class TransformTweens
{
    private static TweenRunner Runner(Transform t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return TweenRunner.For(t.Node.Engine);
    }

    public static Tween MoveTo(this Transform t, Vector3 end, float duration, Axis axes = Axis.XYZ) =>
        Runner(t).Property(TweenProperty.Position, ValueKind.Vector3, t, Tweener.Pack(end), duration, axes);

    public static Tween MoveXTo(this Transform t, float x, float duration) => t.MoveTo(new Vector3(x, 0, 0), duration, Axis.X);
    public static Tween MoveYTo(this Transform t, float y, float duration) => t.MoveTo(new Vector3(0, y, 0), duration, Axis.Y);
    public static Tween MoveZTo(this Transform t, float z, float duration) => t.MoveTo(new Vector3(0, 0, z), duration, Axis.Z);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration, Axis axes = Axis.XYZ) =>
        Runner(t).Property(TweenProperty.LocalPosition, ValueKind.Vector3, t, Tweener.Pack(end), duration, axes);

    public static Tween LocalMoveXTo(this Transform t, float x, float duration) => t.LocalMoveTo(new Vector3(x, 0, 0), duration, Axis.X);
    public static Tween LocalMoveYTo(this Transform t, float y, float duration) => t.LocalMoveTo(new Vector3(0, y, 0), duration, Axis.Y);
    public static Tween LocalMoveZTo(this Transform t, float z, float duration) => t.LocalMoveTo(new Vector3(0, 0, z), duration, Axis.Z);

    /// <summary>World rotation as Euler degrees; in the adding modes <paramref name="euler"/> is the turn to add.</summary>
    public static Tween RotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest, Axis axes = Axis.XYZ) =>
        Rotate(t, TweenProperty.Rotation, euler, duration, mode, axes);

    /// <summary>Local rotation as Euler degrees; in the adding modes <paramref name="euler"/> is the turn to add.</summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest, Axis axes = Axis.XYZ) =>
        Rotate(t, TweenProperty.LocalRotation, euler, duration, mode, axes);

    private static Tween Rotate(Transform t, TweenProperty property, Vector3 euler, float duration, RotateMode mode, Axis axes)
    {
        if (mode < RotateMode.Shortest || mode > RotateMode.AddLocalAxes) throw new ArgumentOutOfRangeException(nameof(mode), mode, "Not a rotate mode");
        var tween = Runner(t).Property(property, ValueKind.Vector3, t, Tweener.Pack(euler), duration, axes);
        ((Tweener)tween.Core!).RotateMode = mode;
        return tween;
    }

    public static Tween ScaleTo(this Transform t, Vector3 scale, float duration, Axis axes = Axis.XYZ) =>
        Runner(t).Property(TweenProperty.LocalScale, ValueKind.Vector3, t, Tweener.Pack(scale), duration, axes);

    /// <summary>The same local scale on all three axes.</summary>
    public static Tween ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    /// <summary>
    /// A straight move to <paramref name="end"/> (world) with <paramref name="jumps"/> arcs of
    /// <paramref name="power"/> units up the world y axis on the way; it lands exactly on the end.
    /// </summary>
    public static Tween JumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, TweenProperty.Jump, end, power, jumps, duration);

    /// <summary>As <see cref="JumpTo"/> in the parent's space (arcs up the parent's y axis).</summary>
    public static Tween LocalJumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, TweenProperty.LocalJump, end, power, jumps, duration);

    private static Tween Jump(Transform t, TweenProperty property, Vector3 end, float power, int jumps, float duration)
    {
        if (jumps < 1) throw new ArgumentOutOfRangeException(nameof(jumps), jumps, "A jump tween makes at least one jump");
        if (!float.IsFinite(power)) throw new ArgumentOutOfRangeException(nameof(power), power, "A jump's power must be a finite height");
        var tween = Runner(t).Property(property, ValueKind.Vector3, t, Tweener.Pack(end), duration);
        var tweener = (Tweener)tween.Core!;
        tweener.JumpPower = power;
        tweener.JumpCount = jumps;
        return tween;
    }

    /// <summary>
    /// Along straight lines from where the transform is through <paramref name="points"/> (the start
    /// not included, the end the last point), at even speed. The points are copied.
    /// </summary>
    public static Tween FollowPath(this Transform t, IReadOnlyList<Vector3> points, float duration, PathSpace space = PathSpace.World)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count == 0) throw new ArgumentException("A path needs at least one point", nameof(points));
        var property = space == PathSpace.Local ? TweenProperty.LocalPath : TweenProperty.Path;
        var tween = Runner(t).Property(property, ValueKind.Vector3, t, Tweener.Pack(points[^1]), duration);
        var list = ((Tweener)tween.Core!).Points;
        for (int i = 0; i < points.Count; i++) list.Add(points[i]);
        return tween;
    }
}
