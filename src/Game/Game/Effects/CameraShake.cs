using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>Shakes its own object (the camera) for hits and explosions; a shake asked for during one is dropped.</summary>
public sealed class CameraShake : Component
{
    public Tween shakeTween;

    public void Shake(float duration, float strength, int vibrato, float randomness)
    {
        if (shakeTween.IsActive) return;
        shakeTween = Transform.ShakePosition(duration, strength, vibrato, randomness, fadeOut: true);
    }
}
