/*
 * Carries values between the tween's arithmetic, done on Vector4, and the typed property, getter
 * or setter of the target. ReadCurrent packs the target's present value when the tween begins, and
 * Write unpacks a computed one on a step, both choosing the route by Property and, for delegates,
 * by ValueKind. Merge keeps the axes outside Axes at their live value. ReadRotation and
 * WriteRotation bypass the packing for added turns, which work on quaternions.
 */
using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tweening;

internal sealed partial class Tweener
{
    /// <summary>
    /// The cast holds only for transform properties; camera, colour, fill and delegate tweens have
    /// other targets or none and must not come here.
    /// </summary>
    private Transform TargetTransform => (Transform)Target!;

    /// <summary>
    /// Unused components are zero, so sums and differences of packed values leave them zero too.
    /// </summary>
    internal static Vector4 Pack(float v) => new(v, 0, 0, 0);
    internal static Vector4 Pack(Vector2 v) => new(v.X, v.Y, 0, 0);
    internal static Vector4 Pack(Vector3 v) => new(v, 0);
    internal static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);

    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// With Axes = Y, current (1, 2, 3) and value (9, 8, 7) give (1, 8, 3), so something else may
    /// move X and Z while this tween runs.
    /// </summary>
    private Vector3 Merge(Vector3 current, Vector4 value)
    {
        if (Axes == Axis.XYZ) return V3(value);
        return new Vector3(
            (Axes & Axis.X) != 0 ? value.X : current.X,
            (Axes & Axis.Y) != 0 ? value.Y : current.Y,
            (Axes & Axis.Z) != 0 ? value.Z : current.Z);
    }

    /// <summary>
    /// Tests only the X and Y bits, so the default Axis.XYZ also counts as owning the whole vector.
    /// </summary>
    private Vector2 Merge(Vector2 current, Vector4 value)
    {
        if ((Axes & Axis.XY) == Axis.XY) return new Vector2(value.X, value.Y);
        return new Vector2((Axes & Axis.X) != 0 ? value.X : current.X, (Axes & Axis.Y) != 0 ? value.Y : current.Y);
    }

    /// <summary>The target's value now, as four floats.</summary>
    internal Vector4 ReadCurrent()
    {
        switch (Property)
        {
            case TweenProperty.Position or TweenProperty.Jump or TweenProperty.Path:
            {
                var t = TargetTransform;
                // Must use the same space as Write and WritePosition, or the target would jump on
                // its first step.
                return Pack(t.Parent == null ? t.LocalPosition : t.Position);
            }
            case TweenProperty.LocalPosition or TweenProperty.LocalJump or TweenProperty.LocalPath or TweenProperty.ShakePosition:
                return Pack(TargetTransform.LocalPosition);
            // Rotations are read as Euler degrees because From and Change are interpolated per
            // angle; only added turns use ReadRotation.
            case TweenProperty.Rotation:
                return Pack(TargetTransform.EulerAngles);
            case TweenProperty.LocalRotation or TweenProperty.ShakeRotation:
                return Pack(TargetTransform.LocalEulerAngles);
            case TweenProperty.LocalScale or TweenProperty.ShakeScale:
                return Pack(TargetTransform.LocalScale);
            case TweenProperty.OrthoSize:
                return Pack(((Camera)Target!).OrthographicSize);
            case TweenProperty.Color:
                return Pack(((IColorTweenTarget)Target!).Color);
            case TweenProperty.Alpha:
                return Pack(((IColorTweenTarget)Target!).Color.A);
            case TweenProperty.Fill:
                return Pack(((IFillTweenTarget)Target!).FillAmount);
            // The thunk receives the stored delegate and the target as plain object and passes
            // back a typed value, so the tween needs no type parameter for its target. The cast
            // must match ValueKind exactly, or it throws.
            case TweenProperty.Accessor:
                return ValueKind switch
                {
                    ValueKind.Float => Pack(((Func<Delegate, object, float>)GetThunk!)(Getter!, Target!)),
                    ValueKind.Vector2 => Pack(((Func<Delegate, object, Vector2>)GetThunk!)(Getter!, Target!)),
                    ValueKind.Vector3 => Pack(((Func<Delegate, object, Vector3>)GetThunk!)(Getter!, Target!)),
                    _ => Pack(((Func<Delegate, object, Color>)GetThunk!)(Getter!, Target!)),
                };
            // Closures take no target: the getter is called directly, with ValueKind naming its
            // return type.
            case TweenProperty.Closure:
                return ValueKind switch
                {
                    ValueKind.Float => Pack(((Func<float>)Getter!)()),
                    ValueKind.Vector2 => Pack(((Func<Vector2>)Getter!)()),
                    ValueKind.Vector3 => Pack(((Func<Vector3>)Getter!)()),
                    _ => Pack(((Func<Color>)Getter!)()),
                };
            // Value tweens have nothing to read, so their given start stands in for the current
            // value.
            default:
                return StartValue;
        }
    }

    /// <summary>Writes a value to the target; vector targets keep the axes the tween does not own.</summary>
    internal void Write(Vector4 v)
    {
        // Shakes and None have no case here and write nothing; ApplyShake sets the transform
        // itself.
        switch (Property)
        {
            case TweenProperty.Position or TweenProperty.Jump or TweenProperty.Path:
            {
                // A root's world position is its local one: no matrices for the usual case.
                var t = TargetTransform;
                bool all = Axes == Axis.XYZ;
                if (t.Parent == null) t.LocalPosition = all ? V3(v) : Merge(t.LocalPosition, v);
                else t.Position = all ? V3(v) : Merge(t.Position, v);
                return;
            }
            case TweenProperty.LocalPosition or TweenProperty.LocalJump or TweenProperty.LocalPath:
            {
                var t = TargetTransform;
                t.LocalPosition = Axes == Axis.XYZ ? V3(v) : Merge(t.LocalPosition, v);
                return;
            }
            case TweenProperty.Rotation:
            {
                var t = TargetTransform;
                // Angles outside Axes are taken from the transform at this moment, not from the
                // start of the tween.
                t.EulerAngles = Axes == Axis.XYZ ? V3(v) : Merge(t.EulerAngles, v);
                return;
            }
            case TweenProperty.LocalRotation:
            {
                var t = TargetTransform;
                t.LocalEulerAngles = Axes == Axis.XYZ ? V3(v) : Merge(t.LocalEulerAngles, v);
                return;
            }
            case TweenProperty.LocalScale:
            {
                var t = TargetTransform;
                t.LocalScale = Axes == Axis.XYZ ? V3(v) : Merge(t.LocalScale, v);
                return;
            }
            case TweenProperty.OrthoSize:
                ((Camera)Target!).OrthographicSize = v.X;
                return;
            case TweenProperty.Color:
                ((IColorTweenTarget)Target!).Color = new Color(v.X, v.Y, v.Z, v.W);
                return;
            case TweenProperty.Alpha:
            {
                var c = (IColorTweenTarget)Target!;
                // Reads the colour again on each write, so red, green and blue changed by other
                // code since the last step are kept.
                c.Color = c.Color.WithAlpha(v.X);
                return;
            }
            case TweenProperty.Fill:
                ((IFillTweenTarget)Target!).FillAmount = v.X;
                return;
            case TweenProperty.Accessor:
                WriteThroughAccessor(v);
                return;
            // Both kinds end in a typed Action, so a value tween needs a Setter but no Getter.
            case TweenProperty.Closure or TweenProperty.Value:
                WriteThroughClosure(v);
                return;
        }
    }

    /// <summary>
    /// The setter takes a whole vector, so a tween that owns only some axes first asks the getter
    /// for the others. GetThunk and Getter must therefore be set for partial vectors, while floats
    /// and colours are written without a read.
    /// </summary>
    private void WriteThroughAccessor(Vector4 v)
    {
        var target = Target!;
        switch (ValueKind)
        {
            case ValueKind.Float:
                ((Action<Delegate, object, float>)SetThunk!)(Setter!, target, v.X);
                return;
            case ValueKind.Vector2:
            {
                var value = new Vector2(v.X, v.Y);
                // A full write skips the getter call.
                if ((Axes & Axis.XY) != Axis.XY) value = Merge(((Func<Delegate, object, Vector2>)GetThunk!)(Getter!, target), v);
                ((Action<Delegate, object, Vector2>)SetThunk!)(Setter!, target, value);
                return;
            }
            case ValueKind.Vector3:
            {
                var value = V3(v);
                if (Axes != Axis.XYZ) value = Merge(((Func<Delegate, object, Vector3>)GetThunk!)(Getter!, target), v);
                ((Action<Delegate, object, Vector3>)SetThunk!)(Setter!, target, value);
                return;
            }
            default:
                ((Action<Delegate, object, Color>)SetThunk!)(Setter!, target, new Color(v.X, v.Y, v.Z, v.W));
                return;
        }
    }

    /// <summary>
    /// Axes is not consulted: the callback receives the whole value. For an axis masked out in
    /// BeginValues, Change is zero, so that component stays at its starting value.
    /// </summary>
    private void WriteThroughClosure(Vector4 v)
    {
        switch (ValueKind)
        {
            case ValueKind.Float:
                ((Action<float>)Setter!)(v.X);
                return;
            case ValueKind.Vector2:
                ((Action<Vector2>)Setter!)(new Vector2(v.X, v.Y));
                return;
            case ValueKind.Vector3:
                ((Action<Vector3>)Setter!)(V3(v));
                return;
            default:
                ((Action<Color>)Setter!)(new Color(v.X, v.Y, v.Z, v.W));
                return;
        }
    }

    /// <summary>
    /// Any property but Rotation is treated as local, so call it only for the two rotation
    /// properties. WriteRotation makes the same choice, which keeps start and result in one space.
    /// </summary>
    private Quaternion ReadRotation() =>
        Property == TweenProperty.Rotation ? TargetTransform.Rotation : TargetTransform.LocalRotation;

    private void WriteRotation(Quaternion q)
    {
        if (Property == TweenProperty.Rotation) TargetTransform.Rotation = q;
        else TargetTransform.LocalRotation = q;
    }
}
