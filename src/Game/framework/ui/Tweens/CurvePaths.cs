using System.Numerics;

namespace Blockbound.Game.Framework.UI;

/// <summary>What the curve tweens share: the control point's direction and the path's point count.</summary>
internal static class CurvePaths
{
    public static Vector3 Control(Vector3 start, Vector3 end, Vector3 control, bool holdDirection) =>
        holdDirection && start.X < end.X ? -control : control;

    /// <summary>At least the end point, so a count of 0 still arrives.</summary>
    public static int Points(int count) => Math.Max(1, count);
}
