using System.Numerics;

namespace Blockbound.Game.Framework;

/// <summary>Quadratic Bezier paths for curved flights (coins, rewards, bullets).</summary>
public static class BezierManager
{
    public static Vector3[] GetBezier2Path(Vector3 startPos, Vector3 targetPos, Vector3 centerPosOffsetVec3, int _pointCount) =>
        Bezier2Path(startPos, GetBezierCentPoint(startPos, targetPos, centerPosOffsetVec3), targetPos, _pointCount);

    public static Vector3[] GetBezier2PathByPoint(Vector3 startPos, Vector3 targetPos, Vector3 centerPos, int _pointCount) =>
        Bezier2Path(startPos, centerPos, targetPos, _pointCount);

    /// <summary>The midpoint plus the offset; the offset flips when the path runs right to left.</summary>
    public static Vector3 GetBezierCentPoint(Vector3 startPos, Vector3 targetPos, Vector3 offset) =>
        GetBetweenPoint(startPos, targetPos, 0.5f) + (startPos.X > targetPos.X ? -offset : offset);

    /// <summary>Points at t = 1/n .. 1: the start is not in the path, the end is its last point.</summary>
    public static Vector3[] Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos, int _pointCount)
    {
        if (_pointCount <= 0) return Array.Empty<Vector3>();
        var path = new Vector3[_pointCount];
        for (int i = 1; i <= _pointCount; i++) path[i - 1] = Bezier2(startPos, controlPos, endPos, (float)i / _pointCount);
        return path;
    }

    public static Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    public static Vector3 GetBetweenPoint(Vector3 start, Vector3 end, float percent)
    {
        var delta = end - start;
        float distance = delta.Length();
        if (distance <= 0.00001f) return start;
        return start + delta / distance * (distance * percent);
    }
}
