using System.Numerics;
using Blockbound.Engine.Tweening;
using Blockbound.Engine.UI;

namespace Blockbound.Game.Tutorial;

/// <summary>
/// The tutorial's focus mask: a dark overlay under a focus image that closes onto a target. The
/// overlay is a child of the focus image, so it is scaled back as its parent shrinks.
/// </summary>
public sealed class MaskForcusController : Component
{
    /// <summary>The mask's canvas order: above the home and its menu, below what it points at.</summary>
    public const int FocusSortingOrder = 160;

    public UIImage? whiteBlock;
    public UIImage? blackMask;
    [NoClone] public Vector3 startScale = Vector3.One;
    [NoClone] private Tween _focus;

    /// <summary>What the focus last closed onto (for tests).</summary>
    [NoClone] public Transform? currentTarget;

    protected override void OnWake()
    {
        if (blackMask != null) startScale = blackMask.Transform.LossyScale;
    }

    public void ShowForcusAni(Transform target)
    {
        currentTarget = target;
        if (whiteBlock == null) return;
        var focus = whiteBlock.Transform;
        _focus.Kill();
        focus.Position = target.Position;
        focus.LocalScale = Vector3.One;
        _focus = focus.ScaleTo(new Vector3(0.01f), 0.54f).SetEase(Ease.Linear).OnUpdate(() => Follow(target));
    }

    private void Follow(Transform target)
    {
        if (whiteBlock == null || !target.Node.IsAlive) return;
        var focus = whiteBlock.Transform;
        focus.Position = target.Position;
        var s = focus.LossyScale;
        if (blackMask != null && s.X != 0 && s.Y != 0 && s.Z != 0) blackMask.Transform.LocalScale = startScale / s;
    }

    protected override void OnDisabled() => _focus.Kill();
}
