/*
 * Drives a line's alpha and width from one endless tween that OnStart creates and OnDestroyed
 * kills through the line as its target.
 */
using Blockbound.Engine.Effects;
using Blockbound.Engine.Rendering;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>A line that breathes: its material alpha and widths follow a value running 1 to 0 and back, without end.</summary>
public sealed class LineRendererFadeLoop : Component
{
    public LineRenderer? lineRenderer;
    public float duration = 1f;
    public Color startColor, endColor;
    public float startWidth = 0.1f, endWidth = 0.1f;
    public float startAplha = 1f, endAplha = 0f;
    public Color newStartColor = Color.White;

    protected override void OnStart()
    {
        lineRenderer ??= Node.GetComponent<LineRenderer>();
        if (lineRenderer == null) return;
        startColor = lineRenderer.StartColor;
        endColor = lineRenderer.EndColor;
        lineRenderer.StartWidth = lineRenderer.EndWidth = startWidth;
        // The callback captures this local, so it keeps to the same line if the field is
        // reassigned.
        var line = lineRenderer;
        Tweens.Value(1f, 0f, duration, t =>
        {
            float k = Math.Clamp(t, 0f, 1f);
            // k = 1 gives endAplha and k = 0 gives startAplha, so with the defaults the loop opens
            // at alpha 0 and rises to 1.
            line.MaterialColor = new Color(1, 1, 1, startAplha + k * (endAplha - startAplha));
            float w = startWidth + (endWidth - startWidth) * k;
            line.StartWidth = line.EndWidth = w;
        }).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(line);
    }

    protected override void OnDestroyed()
    {
        // The tween never ends by itself, and no handle is kept, so SetTarget above is what lets
        // it be found here.
        if (lineRenderer != null) Tweens.KillTarget(lineRenderer);
    }
}
