using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>A picture effect grows from its scale and fades while it lives.</summary>
public sealed class EffectGrow : Component
{
    public float endScale = 1.2f;
    public float duration = 0.3f;
    private Vector3 startScale;

    protected override void OnWake() => startScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        Transform.LocalScale = startScale;
        Transform.ScaleTo(startScale * endScale, duration).SetEase(Ease.OutQuad);
    }
}
