using Blockbound.Engine.UI;

namespace Blockbound.Game.Framework.UI;

/// <summary>A button that keeps its click to itself: no object above it hears of it.</summary>
public sealed class CustomButton : UIButton
{
    public override void OnPointerTap(PointerInfo info)
    {
        Press();
        info.Use();
    }
}

/// <summary>A debug helper that switches its own object off as soon as it wakes.</summary>
public sealed class CanvasGroupToggle : Component
{
    public UIGroup? targetGroup;

    protected override void OnWake()
    {
        targetGroup ??= Node.GetComponent<UIGroup>();
        Node.SetActive(false);
    }
}

/// <summary>Calls an action every frame while its object is on (screens are plain objects and need a frame hook).</summary>
public sealed class UIFrameCallback : Component
{
    [NoClone] public Action? onFrame;

    protected override void OnFrame() => onFrame?.Invoke();
}
