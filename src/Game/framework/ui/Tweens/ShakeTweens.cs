using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>A shake of a transform over <see cref="BaseTween.m_Duration"/>; it ends where it began, so a reset only stops it.</summary>
[Serializable]
public abstract class ShakeTween : BaseTween
{
    public Transform? m_Transform;
    public float m_Strength;
    /// <summary>Swings per second; the engine's shake default.</summary>
    public int m_Vibrota = 10;
    /// <summary>Degrees each swing may turn off the opposite of the last; the engine's shake default.</summary>
    public float m_Randomness = 90f;
    public bool m_FadeOut = true;

    protected abstract Tween Shake(Transform target);

    public override void CreateTween()
    {
        base.CreateTween();
        if (m_Transform is { IsAlive: true } target) m_Tweener = Shake(target);
    }

    internal override bool TargetIfEmpty(Node node)
    {
        m_Transform ??= node.Transform;
        return true;
    }
}

[Serializable]
public sealed class TweenShakePosition : ShakeTween
{
    protected override Tween Shake(Transform target) => target.ShakePosition(m_Duration, m_Strength, m_Vibrota, m_Randomness, m_FadeOut);
}

[Serializable]
public sealed class TweenShakeRotation : ShakeTween
{
    protected override Tween Shake(Transform target) => target.ShakeRotation(m_Duration, m_Strength, m_Vibrota, m_Randomness, m_FadeOut);
}

[Serializable]
public sealed class TweenShakeScale : ShakeTween
{
    protected override Tween Shake(Transform target) => target.ShakeScale(m_Duration, m_Strength, m_Vibrota, m_Randomness, m_FadeOut);
}
