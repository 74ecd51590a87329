/*
 * Tweens a transform's local scale on chosen axes, in the same way as the local moves: the base
 * reads, writes and starts the engine tween, while the sealed classes fix the axes and the
 * matching value type.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

[Serializable]
public abstract class LocalScaleTween<TValue> : TransformTween<TValue> where TValue : struct
{
    protected override Vector3 Read(Transform target) => target.LocalScale;

    protected override void Write(Transform target, Vector3 value) => target.LocalScale = value;

    protected override Tween TweenAxesTo(Transform target, Vector3 end) => target.ScaleTo(end, m_Duration, Axes);
}

/// <summary>
/// Takes a value for each axis, so a uniform scale needs the same number three times.
/// </summary>
[Serializable] public sealed class TweenLocalScale : LocalScaleTween<Vector3> { protected override Axis Axes => Axis.XYZ; }
/// <summary>
/// A start of 2 spreads to (2, 2, 2), but Merge takes only X: a scale of (1, 1, 1) snaps to (2, 1,
/// 1).
/// </summary>
[Serializable] public sealed class TweenLocalScaleX : LocalScaleTween<float> { protected override Axis Axes => Axis.X; }
[Serializable] public sealed class TweenLocalScaleY : LocalScaleTween<float> { protected override Axis Axes => Axis.Y; }
[Serializable] public sealed class TweenLocalScaleZ : LocalScaleTween<float> { protected override Axis Axes => Axis.Z; }
[Serializable] public sealed class TweenLocalScaleXY : LocalScaleTween<Vector2> { protected override Axis Axes => Axis.XY; }
[Serializable] public sealed class TweenLocalScaleXZ : LocalScaleTween<Vector2> { protected override Axis Axes => Axis.XZ; }
/// <summary>
/// The first component goes to Y and the second to Z: a start of (2, 3) snaps (1, 1, 1) to (1, 2,
/// 3).
/// </summary>
[Serializable] public sealed class TweenLocalScaleYZ : LocalScaleTween<Vector2> { protected override Axis Axes => Axis.YZ; }
