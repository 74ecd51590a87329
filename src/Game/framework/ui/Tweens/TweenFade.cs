using Blockbound.Engine.Effects;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Framework.UI;

/// <summary>Fades a world sprite. A reset only stops the fade: the sprite keeps the alpha it has.</summary>
[Serializable]
public sealed class TweenFade : PropertyTween<FrameAnimator, float>
{
    public FrameAnimator? m_Render;

    protected override FrameAnimator? Target { get => m_Render; set => m_Render = value; }

    protected override Tween TweenTo(FrameAnimator target) => target.FadeTo(m_To, m_Duration);

    protected override void Snap(FrameAnimator target) { }
}
