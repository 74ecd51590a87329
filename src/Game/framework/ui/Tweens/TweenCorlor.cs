/*
 * Tweens a UI graphic's whole colour to m_To, and a reset assigns m_From outright, replacing the
 * current alpha too.
 */
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>Tweens a UI graphic's colour, alpha included.</summary>
[Serializable]
public sealed class TweenCorlor : PropertyTween<UIGraphic, Color>
{
    public UIGraphic? m_Graphic;

    public TweenCorlor()
    {
        // Replaces the base fields' default(Color), so an endpoint left unset is white.
        m_From = Color.White;
        m_To = Color.White;
    }

    protected override UIGraphic? Target { get => m_Graphic; set => m_Graphic = value; }

    protected override Tween TweenTo(UIGraphic target) => target.ColorTo(m_To, m_Duration);

    protected override void Snap(UIGraphic target) => target.Color = m_From;
}
