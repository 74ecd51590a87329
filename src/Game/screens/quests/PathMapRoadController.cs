using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Screens.Quests;

/// <summary>One road of the path map: a fill over its track whose width shows how far it is walked.</summary>
public sealed class PathMapRoadController : Component
{
    public float startWidthValue;
    public float endWidthValue;
    public UIRect? mask;
    /// <summary>The front of the fill, where the figure stands.</summary>
    public Transform? processPoint;
    public bool isFaceToLeft;

    [NoClone] private Tween _move;

    public float TargetWidth(float normalized) => startWidthValue + Math.Clamp(normalized, 0, 1) * (endWidthValue - startWidthValue);

    public void SetRoadProcess(float normalized)
    {
        _move.Kill();
        if (mask != null) mask.SizeDelta = mask.SizeDelta with { X = TargetWidth(normalized) };
    }

    /// <summary>Grows (or shrinks) the fill to the target at <paramref name="speed"/> width units a second.</summary>
    public Tween MoveRoadToAimProcess(float normalized, float speed, Action? onFinish, Action? onUpdate)
    {
        _move.Kill();
        if (mask == null)
        {
            onFinish?.Invoke();
            return default;
        }
        var target = mask.SizeDelta with { X = TargetWidth(normalized) };
        _move = mask.SizeDeltaTo(target, speed).SetSpeedBased().SetEase(Ease.Linear).OnUpdate(onUpdate).OnComplete(onFinish);
        return _move;
    }

    public void Stop() => _move.Kill();

    public bool isFull => mask != null && mask.SizeDelta.X == endWidthValue;

    public Transform? ProcessPoint => processPoint;

    protected override void OnDestroyed() => _move.Kill();
}
