using System.Numerics;

namespace Blockbound.Engine.Rendering;

/// <summary>
/// The portrait reference screen (1080 x 1920) letterboxed into the window: the largest rectangle of
/// the reference aspect centred in the window.
/// </summary>
public static class Viewport
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float ReferenceAspect = ReferenceWidth / ReferenceHeight;

    public static RectF Fit(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0) return new RectF(0, 0, 0, 0);
        float w = screen.X, h = screen.X / ReferenceAspect;
        if (h > screen.Y)
        {
            h = screen.Y;
            w = h * ReferenceAspect;
        }
        return new RectF((screen.X - w) / 2f, (screen.Y - h) / 2f, w, h);
    }
}
