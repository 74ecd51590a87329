using System.Numerics;
using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.UI;

/// <summary>
/// How world space maps to the window for a canvas: the camera's centre and orthographic size,
/// letterboxed into the window at the design aspect. Without a camera the canvas itself is the
/// world (half the design height around the origin).
/// </summary>
public readonly record struct UIView(Vector2 Center, float OrthographicSize, RectF PixelRect, float Aspect)
{
    /// <summary>The view of a camera (or none) in the engine's window at its design resolution.</summary>
    public static UIView From(GameEngine engine, Camera? camera)
    {
        var design = engine.Options.DesignResolution;
        var rect = Viewport.Fit(engine.Backend.Renderer.ScreenSize, design);
        float aspect = design.Y > 0 ? design.X / design.Y : 0;
        if (camera == null || !camera.IsAlive) return new UIView(Vector2.Zero, design.Y / 2, rect, aspect);
        var p = camera.Transform.Position;
        return new UIView(new Vector2(p.X, p.Y), camera.OrthographicSize, rect, aspect);
    }

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => OrthographicSize <= 0 ? 0 : PixelRect.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector3 world)
    {
        float nx = HalfWidth <= 0 ? 0.5f : (world.X - Center.X) / (2 * HalfWidth) + 0.5f;
        float ny = OrthographicSize <= 0 ? 0.5f : (world.Y - Center.Y) / (2 * OrthographicSize) + 0.5f;
        return new Vector2(PixelRect.X + nx * PixelRect.Width, PixelRect.Y + (1 - ny) * PixelRect.Height);
    }

    /// <summary>A window pixel to the world plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        float nx = PixelRect.Width <= 0 ? 0.5f : (screen.X - PixelRect.X) / PixelRect.Width;
        float ny = PixelRect.Height <= 0 ? 0.5f : 1 - (screen.Y - PixelRect.Y) / PixelRect.Height;
        return new Vector3(Center.X + (nx - 0.5f) * 2 * HalfWidth, Center.Y + (ny - 0.5f) * 2 * OrthographicSize, 0);
    }
}
