/*
 * Fades a UI graphic to m_To through the engine, while a reset rewrites its colour with m_From as
 * the alpha and leaves the other channels as they are.
 */
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Fades a UI graphic's alpha; its colour stays.</summary>
[Serializable]
public sealed class TweenAlpha : PropertyTween<UIGraphic, float>
{
    public UIGraphic? m_Graphic;

    protected override UIGraphic? Target { get => m_Graphic; set => m_Graphic = value; }

    protected override Tween TweenTo(UIGraphic target) => target.FadeTo(m_To, m_Duration);

    protected override void Snap(UIGraphic target) => target.Color = target.Color.WithAlpha(m_From);
}
