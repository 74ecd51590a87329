/*
 * Builds each tween from a getter, a setter, an end value and a duration, on the runner found
 * through the animated object's own engine. The anchored position methods hand the rectangle to To
 * and use static lambdas, which capture nothing. The others capture their object in closures, so
 * they name it afterwards with SetTarget.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Engine.UI;

/// <summary>Tweens of UI rectangles (anchored position, size delta) and of canvas groups' alpha.</summary>
public static class UITweens
{
    public static Tween AnchorPosTo(this UIRect rect, Vector2 to, float duration) =>
        TweenRunner.For(rect.Engine).To(rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, to, duration);

    /// <summary>
    /// The setter reads the position again at each write and replaces only X, so a Y tween running
    /// on the same rectangle keeps its progress.
    /// </summary>
    public static Tween AnchorPosXTo(this UIRect rect, float x, float duration) =>
        TweenRunner.For(rect.Engine).To(rect, static r => r.AnchoredPosition.X, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v }, x, duration);

    public static Tween AnchorPosYTo(this UIRect rect, float y, float duration) =>
        TweenRunner.For(rect.Engine).To(rect, static r => r.AnchoredPosition.Y, static (r, v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, y, duration);

    public static Tween SizeDeltaTo(this UIRect rect, Vector2 to, float duration) =>
        TweenRunner.For(rect.Engine).To(() => rect.SizeDelta, v => rect.SizeDelta = v, to, duration).SetTarget(rect);

    /// <summary>
    /// Only X is replaced: writing 60 to a size delta of (100, 40) gives (60, 40).
    /// </summary>
    public static Tween SizeDeltaXTo(this UIRect rect, float x, float duration) =>
        TweenRunner.For(rect.Engine).To(() => rect.SizeDelta.X, v => rect.SizeDelta = rect.SizeDelta with { X = v }, x, duration).SetTarget(rect);

    public static Tween SizeDeltaYTo(this UIRect rect, float y, float duration) =>
        TweenRunner.For(rect.Engine).To(() => rect.SizeDelta.Y, v => rect.SizeDelta = rect.SizeDelta with { Y = v }, y, duration).SetTarget(rect);

    /// <summary>Fades a canvas group's alpha.</summary>
    public static Tween FadeTo(this UIGroup group, float alpha, float duration) =>
        TweenRunner.For(group.Engine).To(() => group.Alpha, v => group.Alpha = v, alpha, duration).SetTarget(group);
}
