using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>
/// A tween of one property of one target, from where the target is to <see cref="m_To"/>; a reset
/// puts <see cref="m_From"/> on it. Without a live target nothing is made and nothing snaps.
/// </summary>
[Serializable]
public abstract class PropertyTween<TTarget, TValue> : BaseTween where TTarget : Component
{
    public TValue m_From = default!;
    public TValue m_To = default!;

    /// <summary>The leaf's target field.</summary>
    protected abstract TTarget? Target { get; set; }

    /// <summary>Starts the engine tween from the target's value to <see cref="m_To"/> over <see cref="BaseTween.m_Duration"/>.</summary>
    protected abstract Tween TweenTo(TTarget target);

    /// <summary>Puts <see cref="m_From"/> on the target at once.</summary>
    protected abstract void Snap(TTarget target);

    public override void CreateTween()
    {
        base.CreateTween();
        if (LiveTarget is { } target) m_Tweener = TweenTo(target);
    }

    public override void ResetTween()
    {
        base.ResetTween();
        if (LiveTarget is { } target) Snap(target);
    }

    internal override bool TargetIfEmpty(Node node)
    {
        Target ??= TweenTargetLookup.On<TTarget>(node);
        return Target != null;
    }

    private TTarget? LiveTarget => Target is { IsAlive: true } t ? t : null;
}
