/*
 * Tweens a transform's local Euler angles on the axes a concrete class names. RotationTween reads
 * and writes all three angles as one vector and starts the engine rotation, and the sealed classes
 * only pair Axes with a value type of as many components.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>Local Euler angles in degrees, turned as <see cref="m_RotateMode"/> says.</summary>
[Serializable]
public abstract class RotationTween<TValue> : TransformTween<TValue> where TValue : struct
{
    /// <summary>
    /// Affects only the engine tween; Write assigns the angles directly, whatever the mode.
    /// </summary>
    public RotateMode m_RotateMode = RotateMode.Shortest;

    protected override Vector3 Read(Transform target) => target.LocalEulerAngles;

    protected override void Write(Transform target, Vector3 value) => target.LocalEulerAngles = value;

    /// <summary>
    /// Axes goes last so the engine knows which components of the end vector count; TweenRotationZ,
    /// for one, passes Axis.Z.
    /// </summary>
    protected override Tween TweenAxesTo(Transform target, Vector3 end) => target.LocalRotateTo(end, m_Duration, m_RotateMode, Axes);
}

[Serializable] public sealed class TweenRotation : RotationTween<Vector3> { protected override Axis Axes => Axis.XYZ; }
[Serializable] public sealed class TweenRotationX : RotationTween<float> { protected override Axis Axes => Axis.X; }
[Serializable] public sealed class TweenRotationY : RotationTween<float> { protected override Axis Axes => Axis.Y; }
[Serializable] public sealed class TweenRotationZ : RotationTween<float> { protected override Axis Axes => Axis.Z; }
[Serializable] public sealed class TweenRotationXY : RotationTween<Vector2> { protected override Axis Axes => Axis.XY; }
[Serializable] public sealed class TweenRotationXZ : RotationTween<Vector2> { protected override Axis Axes => Axis.XZ; }
[Serializable] public sealed class TweenRotationYZ : RotationTween<Vector2> { protected override Axis Axes => Axis.YZ; }
