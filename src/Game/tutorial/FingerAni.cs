using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Tutorial;

/// <summary>A finger that slides back and forth between two points while it is shown.</summary>
public sealed class FingerAni : Component
{
    public Transform? startPoint;
    public Transform? endPoint;
    public Transform? finger;
    [NoClone] private Tween _slide;

    protected override void OnEnabled()
    {
        if (finger == null || startPoint == null || endPoint == null) return;
        _slide.Kill();
        finger.LocalPosition = startPoint.LocalPosition;
        _slide = finger.LocalMoveTo(endPoint.LocalPosition, 0.36f).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisabled() => _slide.Kill();
}
