/*
 * Fades a UIGroup's alpha to m_To through the engine; a reset assigns m_From to that alpha
 * directly, and PropertyTween skips both without a live target.
 */
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Fades a canvas group, and so everything under it.</summary>
[Serializable]
public sealed class TweenCanvasGroup : PropertyTween<UIGroup, float>
{
    public UIGroup? m_CanvasGroup;

    protected override UIGroup? Target { get => m_CanvasGroup; set => m_CanvasGroup = value; }

    protected override Tween TweenTo(UIGroup target) => target.FadeTo(m_To, m_Duration);

    protected override void Snap(UIGroup target) => target.Alpha = m_From;
}
