using System.Numerics;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// Conversions between window pixels, world space and UI rectangles, through the view of the
/// rectangle's canvas (or a given camera).
/// </summary>
public static class UICoords
{
    /// <summary>The view the rectangle's root canvas is drawn through.</summary>
    public static UIView ViewOf(UIRect rect)
    {
        var canvas = rect.Node.GetComponentInParent<UICanvas>();
        if (canvas != null) return canvas.View;
        var engine = rect.Engine;
        return UIView.From(engine, RenderSystem.For(engine).MainCamera);
    }

    public static UIView ViewOf(Camera? camera, UIRect rect) =>
        camera == null ? ViewOf(rect) : UIView.From(rect.Engine, camera);

    public static Vector2 WorldToScreen(Camera? camera, Vector3 world, UIRect? context = null)
    {
        if (camera != null) return UIView.From(camera.Engine, camera).WorldToScreen(world);
        return context != null ? ViewOf(context).WorldToScreen(world) : new Vector2(world.X, world.Y);
    }

    /// <summary>A window pixel as a local point of the rectangle (its pivot the origin, y up); false when it cannot be mapped.</summary>
    public static bool ScreenPointToLocalPointInRectangle(UIRect rect, Vector2 screen, Camera? camera, out Vector2 local)
    {
        var view = ViewOf(camera, rect);
        local = default;
        if (view.PixelRect.Width <= 0 || view.PixelRect.Height <= 0) return false;
        var world = view.ScreenToWorld(screen);
        var p = rect.InverseTransformPoint(world);
        if (float.IsNaN(p.X) || float.IsNaN(p.Y)) return false;
        local = new Vector2(p.X, p.Y);
        return true;
    }

    /// <summary>A window pixel as a world point on the rectangle's plane.</summary>
    public static bool ScreenPointToWorldPointInRectangle(UIRect rect, Vector2 screen, Camera? camera, out Vector3 world)
    {
        var view = ViewOf(camera, rect);
        world = view.ScreenToWorld(screen);
        world.Z = rect.Position.Z;
        return view.PixelRect.Width > 0;
    }

    public static bool RectangleContainsScreenPoint(UIRect rect, Vector2 screen, Camera? camera = null) =>
        ScreenPointToLocalPointInRectangle(rect, screen, camera, out var local) && rect.ContainsLocal(local);

    /// <summary>The window-pixel bounding box of the rectangle's four corners.</summary>
    public static RectF ScreenBounds(UIRect rect, UIView view)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var s = view.WorldToScreen(c[i]);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return RectF.FromMinMax(min, max);
    }

    public static RectF ScreenBounds(UIRect rect) => ScreenBounds(rect, ViewOf(rect));
}
