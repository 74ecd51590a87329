/*
 * Tweens a UI rectangle's anchored position or size delta, on x, y or both. RectTween adapts the
 * 2D values to the Vector3 that the axis code works in, through the Get and Set its two subclasses
 * supply. Those subclasses also choose the engine call from Axes, which the sealed classes at the
 * end fix together with a matching value type.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Tweens of a UI rectangle's 2D values; a float value covers x or y alone.</summary>
[Serializable]
public abstract class RectTween<TValue> : AxisTween<UIRect, TValue> where TValue : struct
{
    public UIRect? m_RectTransform;

    /// <summary>
    /// PropertyTween fills an empty target through this setter, so a rectangle assigned beforehand
    /// is kept.
    /// </summary>
    protected override UIRect? Target { get => m_RectTransform; set => m_RectTransform = value; }

    protected abstract Vector2 Get(UIRect rect);

    protected abstract void Set(UIRect rect, Vector2 value);

    /// <summary>
    /// Pads z with 0; Write drops it again, so z never reaches the rectangle.
    /// </summary>
    protected override Vector3 Read(UIRect target) => new(Get(target), 0);

    protected override void Write(UIRect target, Vector3 value) => Set(target, new Vector2(value.X, value.Y));
}

[Serializable]
public abstract class AnchoredPosTween<TValue> : RectTween<TValue> where TValue : struct
{
    protected override Vector2 Get(UIRect rect) => rect.AnchoredPosition;

    protected override void Set(UIRect rect, Vector2 value) => rect.AnchoredPosition = value;

    /// <summary>
    /// A single-axis tween calls the engine method for that axis and passes one component: with
    /// Axis.X and an end of (300, 40, 0), only 300 is used. Any other Axes value falls to the last
    /// arm and drives both.
    /// </summary>
    protected override Tween TweenAxesTo(UIRect target, Vector3 end) => Axes switch
    {
        Axis.X => target.AnchorPosXTo(end.X, m_Duration),
        Axis.Y => target.AnchorPosYTo(end.Y, m_Duration),
        _ => target.AnchorPosTo(new Vector2(end.X, end.Y), m_Duration),
    };
}

[Serializable]
public abstract class SizeDeltaTween<TValue> : RectTween<TValue> where TValue : struct
{
    protected override Vector2 Get(UIRect rect) => rect.SizeDelta;

    protected override void Set(UIRect rect, Vector2 value) => rect.SizeDelta = value;

    /// <summary>
    /// Same choice as for the anchored position: the last arm, which TweenSizeDelta reaches with
    /// Axis.XY, drives width and height together.
    /// </summary>
    protected override Tween TweenAxesTo(UIRect target, Vector3 end) => Axes switch
    {
        Axis.X => target.SizeDeltaXTo(end.X, m_Duration),
        Axis.Y => target.SizeDeltaYTo(end.Y, m_Duration),
        _ => target.SizeDeltaTo(new Vector2(end.X, end.Y), m_Duration),
    };
}

[Serializable] public sealed class TweenAnchoredPos : AnchoredPosTween<Vector2> { protected override Axis Axes => Axis.XY; }
[Serializable] public sealed class TweenAnchoredPosX : AnchoredPosTween<float> { protected override Axis Axes => Axis.X; }
[Serializable] public sealed class TweenAnchoredPosY : AnchoredPosTween<float> { protected override Axis Axes => Axis.Y; }
[Serializable] public sealed class TweenSizeDelta : SizeDeltaTween<Vector2> { protected override Axis Axes => Axis.XY; }
[Serializable] public sealed class TweenSizeDeltaX : SizeDeltaTween<float> { protected override Axis Axes => Axis.X; }
[Serializable] public sealed class TweenSizeDeltaY : SizeDeltaTween<float> { protected override Axis Axes => Axis.Y; }
