using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// A tween of some axes of a vector property (positions, angles, scales, UI rectangles): only the
/// named axes move or snap, the others keep their current values.
/// </summary>
[Serializable]
public abstract class AxisTween<TTarget, TValue> : PropertyTween<TTarget, TValue>
    where TTarget : Component where TValue : struct
{
    /// <summary>The axes the value covers.</summary>
    protected abstract Axis Axes { get; }

    /// <summary>The start as a 3D value on the named axes.</summary>
    protected virtual Vector3 StartPoint => AxisValues.Spread(m_From, Axes);

    /// <summary>The end as a 3D value on the named axes.</summary>
    protected virtual Vector3 EndPoint => AxisValues.Spread(m_To, Axes);

    protected abstract Vector3 Read(TTarget target);

    protected abstract void Write(TTarget target, Vector3 value);

    /// <summary>The engine tween of the named axes towards <paramref name="end"/>.</summary>
    protected abstract Tween TweenAxesTo(TTarget target, Vector3 end);

    protected override Tween TweenTo(TTarget target) => TweenAxesTo(target, EndPoint);

    protected override void Snap(TTarget target) => Write(target, AxisValues.Merge(Read(target), StartPoint, Axes));
}
