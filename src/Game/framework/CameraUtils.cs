/*
 * Works out where an orthographic camera must stand, and how large its view must be, to show a
 * whole 2D box collider. GetWorldBounds turns the collider into world space,
 * GetFitCameraToBoxColliderInfo derives size and position from it, and
 * FitCameraToBoxCollider_TopAlign applies both.
 */
using System.Numerics;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Game.Framework;

public sealed class FitCameraInfo
{
    public float orthograhpicSize;
    public Vector3 pos;
}

public static class CameraUtils
{
    /// <summary>The view that shows the whole box with its top edge at the top of the view, raised by the padding.</summary>
    public static FitCameraInfo? GetFitCameraToBoxColliderInfo(Camera? cam, BoxCollider2D? col, float safePadding)
    {
        if (cam == null || col == null) return null;
        // Switched here, so merely asking for the fit already changes the camera's projection.
        cam.Orthographic = true;
        var b = GetWorldBounds(col);
        // Orthographic size is half the view height. Extents (6, 4) at aspect 0.5 need max(4, 6 /
        // 0.5) = 12.
        float size = MathF.Max(b.extents.Y, 2 * b.extents.X / (2 * cam.Aspect));
        var pos = new Vector3(b.center.X, b.center.Y + b.extents.Y - size + safePadding, cam.Transform.Position.Z);
        return new FitCameraInfo { orthograhpicSize = size, pos = pos };
    }

    public static void FitCameraToBoxCollider_TopAlign(Camera? cam, BoxCollider2D? col, float safePadding)
    {
        var info = GetFitCameraToBoxColliderInfo(cam, col, safePadding);
        if (info == null) return;
        cam!.OrthographicSize = info.orthograhpicSize;
        cam.Transform.Position = info.pos;
    }

    public static Bounds GetWorldBounds(BoxCollider2D col)
    {
        var t = col.Transform;
        var c = t.TransformPoint(new Vector3(col.Offset, 0));
        c.Z = 0;
        var s = t.LossyScale;
        // Abs keeps the extents positive for a mirrored object, whose scale is negative.
        return new Bounds(c, new Vector3(col.Size.X * MathF.Abs(s.X) / 2, col.Size.Y * MathF.Abs(s.Y) / 2, 0));
    }
}
