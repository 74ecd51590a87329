/*
 * Starts two endless yoyo tweens in OnStart, one on the image's alpha and one on the local scale,
 * both linear and of equal duration so they pulse in step.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Battle;

/// <summary>A highlight that pulses: its image fades and its object scales back and forth without end.</summary>
public sealed class FlashLight : Component
{
    public UIImage? image;
    public float startAplha = 1f;
    public float duration = 1f;
    public float endValue = 0.4f;
    public Vector3 startScale = Vector3.One;
    public Vector3 aimScale = Vector3.One;

    protected override void OnStart()
    {
        image ??= Node.GetComponent<UIImage>();
        if (image != null)
        {
            var c = image.Color;
            // Only the alpha is replaced, so the image keeps its tint; the fade then runs from
            // startAplha to endValue.
            image.Color = c with { A = startAplha };
            image.FadeTo(endValue, duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
        Transform.LocalScale = startScale;
        Transform.ScaleTo(aimScale, duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }
}
