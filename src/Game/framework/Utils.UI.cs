using System.Numerics;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework;

public static partial class Utils
{
    /// <summary>The box of a child rectangle's four world corners taken into the root rectangle's local space.</summary>
    public static Bounds GetBounds(UIRect rootRect, UIRect childRect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        childRect.GetWorldCorners(corners);
        var toLocal = rootRect.WorldToLocal;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(corners[i], toLocal);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The box of a rectangle's four world corners.</summary>
    public static Bounds GetWorldBounds(UIRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            min = Vector3.Min(min, corners[i]);
            max = Vector3.Max(max, corners[i]);
        }
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>
    /// Whether a strip of the container (<paramref name="height"/> high, starting
    /// <paramref name="startPosition"/> below its top) overlaps the viewport grown downward by
    /// offset.y and upward by offset.x; touching counts.
    /// </summary>
    public static bool IsRectIntersects(UIRect viewPortRect, UIRect containerRect, float startPosition, float height, Vector2 offset)
    {
        var v = viewPortRect.Rect;
        var a = Bounds.FromMinMax(new Vector3(v.X, v.Y - offset.Y, 0), new Vector3(v.XMax, v.YMax + offset.X, 0));
        var c = GetBounds(viewPortRect, containerRect);
        float top = c.max.Y - startPosition;
        var b = Bounds.FromMinMax(new Vector3(c.min.X, top - height, c.min.Z), new Vector3(c.max.X, top, c.max.Z));
        return a.Intersects(b);
    }
}
