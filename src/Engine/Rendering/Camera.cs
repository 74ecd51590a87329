using System.Numerics;
using Blockbound.Engine.Core;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// A world camera looking down -z. Orthographic size is half the view height in world units. The
/// view always has the reference aspect, letterboxed into the window.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;

    private float _orthographicSize = 5f;

    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (_orthographicSize == value) return;
            _orthographicSize = value;
            Changed?.Invoke(this);
        }
    }

    /// <summary>Raised when the orthographic size changes, so canvases that follow the camera update at once.</summary>
    [field: NoClone] public event Action<Camera>? Changed;

    public Color Background { get; set; } = new(0.12f, 0.18f, 0.31f);

    /// <summary>Width over height of the design resolution.</summary>
    public float Aspect => Engine.Options.DesignResolution.X / Engine.Options.DesignResolution.Y;

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The letterboxed view in window pixels.</summary>
    public RectF PixelRect => Viewport.Fit(Engine.Backend.Renderer.ScreenSize, Engine.Options.DesignResolution);

    public Vector2 WorldToScreen(Vector3 world)
    {
        var view = PixelRect;
        var c = Transform.Position;
        float nx = (world.X - c.X) / (2 * HalfWidth) + 0.5f;
        float ny = (world.Y - c.Y) / (2 * OrthographicSize) + 0.5f;
        return new Vector2(view.X + nx * view.Width, view.Y + (1 - ny) * view.Height);
    }

    /// <summary>A window pixel to the world, on the plane z = 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var view = PixelRect;
        var c = Transform.Position;
        float nx = view.Width <= 0 ? 0.5f : (screen.X - view.X) / view.Width;
        float ny = view.Height <= 0 ? 0.5f : 1 - (screen.Y - view.Y) / view.Height;
        return new Vector3(c.X + (nx - 0.5f) * 2 * HalfWidth, c.Y + (ny - 0.5f) * 2 * OrthographicSize, 0);
    }

    /// <summary>Window pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => OrthographicSize <= 0 ? 0 : PixelRect.Height / (2 * OrthographicSize);
}
