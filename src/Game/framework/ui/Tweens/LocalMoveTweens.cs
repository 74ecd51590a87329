/*
 * Tweens a transform's local position on chosen axes. The generic base supplies reading, writing
 * and the engine tween, which AxisTween calls to play or to snap to the start; each sealed class
 * only names its axes and picks a value type with as many components.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>Moves in the parent's space.</summary>
[Serializable]
public abstract class LocalMoveTween<TValue> : TransformTween<TValue> where TValue : struct
{
    protected override Vector3 Read(Transform target) => target.LocalPosition;

    protected override void Write(Transform target, Vector3 value) => target.LocalPosition = value;

    /// <summary>
    /// Axes must go along with the end point: a spread 2D value has 0 on the axis it doesn't name,
    /// and the target would otherwise head for 0 there.
    /// </summary>
    protected override Tween TweenAxesTo(Transform target, Vector3 end) => target.LocalMoveTo(end, m_Duration, Axes);
}

[Serializable] public sealed class TweenLocalMoveX : LocalMoveTween<float> { protected override Axis Axes => Axis.X; }
[Serializable] public sealed class TweenLocalMoveY : LocalMoveTween<float> { protected override Axis Axes => Axis.Y; }
[Serializable] public sealed class TweenLocalMoveZ : LocalMoveTween<float> { protected override Axis Axes => Axis.Z; }
[Serializable] public sealed class TweenLocalMoveXY : LocalMoveTween<Vector2> { protected override Axis Axes => Axis.XY; }
/// <summary>
/// An end value of (3, 5) spreads to (3, 0, 5), and Y keeps its current value.
/// </summary>
[Serializable] public sealed class TweenLocalMoveXZ : LocalMoveTween<Vector2> { protected override Axis Axes => Axis.XZ; }
[Serializable] public sealed class TweenLocalMoveYZ : LocalMoveTween<Vector2> { protected override Axis Axes => Axis.YZ; }
