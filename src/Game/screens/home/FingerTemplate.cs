/*
 * Builds a hand picture that shrinks to 85% and grows back in 0.36-second strokes, looping.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Home;

/// <summary>A tutorial finger that taps at its place: a small back-and-forth press.</summary>
public static class FingerTemplate
{
    /// <summary>
    /// The scale tween sits on the child, so the placed node keeps its own size; the hand takes no
    /// raycasts, so presses reach whatever lies beneath it.
    /// </summary>
    public static UIBuilder Build(UIBuilder b, float x, float y) => b.Anchor(0.5f, 0.5f).Pos(x, y).Size(130, 150)
        .Child("Hand", h => h.Stretch().Image(HomeArt.Get(HomeArt.Finger)).With<UIImage>(i => i.RaycastTarget = false)
            .Tweens(g => g.Add(new TweenLocalScale
            {
                m_From = Vector3.One,
                m_To = new Vector3(0.85f, 0.85f, 1),
                m_Duration = 0.36f,
                m_IsLoop = true,
                m_LoopTime = -1,
                m_LoopType = LoopType.Yoyo,
            })));
}
