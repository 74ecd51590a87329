using System.Numerics;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// The design screen (<see cref="Core.EngineOptions.DesignResolution"/>) letterboxed into the window:
/// the largest rectangle of the design aspect centred in the window.
/// </summary>
public static class Viewport
{
    public static RectF Fit(Vector2 screen, Vector2 design)
    {
        if (screen.X <= 0 || screen.Y <= 0 || design.X <= 0 || design.Y <= 0) return new RectF(0, 0, 0, 0);
        float aspect = design.X / design.Y;
        float w = screen.X, h = screen.X / aspect;
        if (h > screen.Y)
        {
            h = screen.Y;
            w = h * aspect;
        }
        return new RectF((screen.X - w) / 2f, (screen.Y - h) / 2f, w, h);
    }
}
