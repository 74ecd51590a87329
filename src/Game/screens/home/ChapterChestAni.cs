using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Screens.Home;

/// <summary>The ready chest's breathing: a scale back and forth for as long as it shows.</summary>
public sealed class ChapterChestAni : Component
{
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = new(1.1f, 1.1f, 1);
    public float duration = 1;
    [NoClone] private Tween _tween;

    // Each time the ready look shows, it breathes again from its start scale.
    protected override void OnEnabled() => Play();

    private void Play()
    {
        _tween.Kill();
        Transform.LocalScale = startScale;
        _tween = Transform.ScaleTo(endScale, duration).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisabled() => _tween.Kill();
}
