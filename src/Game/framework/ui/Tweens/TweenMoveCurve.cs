using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// World moves between two points that transforms may give: <see cref="m_FromTran"/> and
/// <see cref="m_ToTran"/>, when set, stand for <c>m_From</c> and <c>m_To</c> with their world positions.
/// </summary>
[Serializable]
public abstract class CurveMoveTween : MoveTween<Vector3>
{
    public Transform? m_FromTran;
    public Transform? m_ToTran;
    public Vector3 m_Control;
    public int m_PointCount = 100;

    protected override Vector3 StartPoint => m_FromTran != null ? m_FromTran.Position : m_From;

    protected override Vector3 EndPoint => m_ToTran != null ? m_ToTran.Position : m_To;
}

/// <summary>A world move along a quadratic Bezier arc.</summary>
[Serializable]
public abstract class BezierMoveTween : CurveMoveTween
{
    public bool IsHoldBezierDirection;

    protected override Axis Axes => Axis.XYZ;

    protected abstract Vector3[] Path(Vector3 start, Vector3 end, Vector3 control, int points);

    protected override Tween TweenAxesTo(Transform target, Vector3 end)
    {
        var start = StartPoint;
        var control = CurvePaths.Control(start, end, m_Control, IsHoldBezierDirection);
        return target.FollowPath(Path(start, end, control, CurvePaths.Points(m_PointCount)), m_Duration);
    }
}

/// <summary>The arc's control point is an offset from the midpoint.</summary>
[Serializable]
public sealed class TweenMoveCurve : BezierMoveTween
{
    protected override Vector3[] Path(Vector3 start, Vector3 end, Vector3 control, int points) =>
        BezierManager.GetBezier2Path(start, end, control, points);
}

/// <summary>The arc's control point is the start plus <see cref="CurveMoveTween.m_Control"/>.</summary>
[Serializable]
public sealed class TweenMoveCustomCurve : BezierMoveTween
{
    protected override Vector3[] Path(Vector3 start, Vector3 end, Vector3 control, int points) =>
        BezierManager.GetBezier2PathByPoint(start, end, start + control, points);
}

/// <summary>A straight world move of x alone to the end point's x.</summary>
[Serializable] public sealed class TweenMoveCurveX : CurveMoveTween { protected override Axis Axes => Axis.X; }

/// <summary>A straight world move of y alone to the end point's y.</summary>
[Serializable] public sealed class TweenMoveCurveY : CurveMoveTween { protected override Axis Axes => Axis.Y; }
