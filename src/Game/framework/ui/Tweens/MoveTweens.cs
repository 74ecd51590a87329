/*
 * Tweens a transform's world position along the axes a concrete class names. MoveTween supplies
 * the read, the write and the engine call, while the sealed classes differ only in Axes and in a
 * value type with one component per axis, such as Vector2 for XZ. Keep those two in step when
 * adding a variant.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>Moves in world space.</summary>
[Serializable]
public abstract class MoveTween<TValue> : TransformTween<TValue> where TValue : struct
{
    protected override Vector3 Read(Transform target) => target.Position;

    protected override void Write(Transform target, Vector3 value) => target.Position = value;

    /// <summary>
    /// The axes travel with the full end vector, so one MoveTo call serves single-axis and combined
    /// moves.
    /// </summary>
    protected override Tween TweenAxesTo(Transform target, Vector3 end) => target.MoveTo(end, m_Duration, Axes);
}

[Serializable] public sealed class TweenMove : MoveTween<Vector3> { protected override Axis Axes => Axis.XYZ; }
[Serializable] public sealed class TweenMoveX : MoveTween<float> { protected override Axis Axes => Axis.X; }
[Serializable] public sealed class TweenMoveY : MoveTween<float> { protected override Axis Axes => Axis.Y; }
[Serializable] public sealed class TweenMoveZ : MoveTween<float> { protected override Axis Axes => Axis.Z; }
[Serializable] public sealed class TweenMoveXY : MoveTween<Vector2> { protected override Axis Axes => Axis.XY; }
[Serializable] public sealed class TweenMoveXZ : MoveTween<Vector2> { protected override Axis Axes => Axis.XZ; }
[Serializable] public sealed class TweenMoveYZ : MoveTween<Vector2> { protected override Axis Axes => Axis.YZ; }
