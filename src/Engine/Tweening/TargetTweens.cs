using Blockbound.Engine.Core;
using Blockbound.Engine.Rendering;

namespace Blockbound.Engine.Tweening;

/// <summary>Tweens of a camera's size, of tints (colour and alpha) and of fills.</summary>
public static class TargetTweens
{
    /// <summary>The camera's orthographic size (half the view height in world units).</summary>
    public static Tween OrthoSizeTo(this Camera camera, float size, float duration)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return TweenRunner.For(camera.Engine).Property(TweenProperty.OrthoSize, ValueKind.Float, camera, Tweener.Pack(size), duration);
    }

    public static Tween ColorTo(this IColorTweenTarget target, Color color, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.For(target.Node.Engine).Property(TweenProperty.Color, ValueKind.Color, target, Tweener.Pack(color), duration);
    }

    /// <summary>Only the alpha; the colour's other channels stay as they are (and may change meanwhile).</summary>
    public static Tween FadeTo(this IColorTweenTarget target, float alpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.For(target.Node.Engine).Property(TweenProperty.Alpha, ValueKind.Float, target, Tweener.Pack(alpha), duration);
    }

    public static Tween FillTo(this IFillTweenTarget target, float fill, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.For(target.Node.Engine).Property(TweenProperty.Fill, ValueKind.Float, target, Tweener.Pack(fill), duration);
    }
}
