using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>A local move, straight or along a quadratic Bezier arc from <c>m_From</c> to <c>m_To</c>.</summary>
[Serializable]
public sealed class TweenLocalMove : LocalMoveTween<Vector3>
{
    public bool IsUseBezier;
    /// <summary>The arc's control point as an offset from the midpoint.</summary>
    public Vector3 m_Control;
    /// <summary>Turns the arc over for left-to-right flights, so it bends the same way both ways.</summary>
    public bool IsHoldBezierDirection;
    public int m_PointCount = 100;

    protected override Axis Axes => Axis.XYZ;

    protected override Tween TweenAxesTo(Transform target, Vector3 end)
    {
        if (!IsUseBezier) return base.TweenAxesTo(target, end);
        var start = StartPoint;
        var control = CurvePaths.Control(start, end, m_Control, IsHoldBezierDirection);
        return target.FollowPath(BezierManager.GetBezier2Path(start, end, control, CurvePaths.Points(m_PointCount)), m_Duration, PathSpace.Local);
    }
}
