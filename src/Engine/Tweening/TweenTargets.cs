using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>How the runner finds where a tween's target lives and whether it still exists.</summary>
internal static class TweenTargets
{
    /// <summary>The object a target belongs to, or null for plain objects.</summary>
    public static Node? NodeOf(object? target) => target switch
    {
        Node n => n,
        Component c => c.IsNodeAttached ? c.Node : null,
        IColorTweenTarget ct => ct.Node,
        IFillTweenTarget ft => ft.Node,
        _ => null,
    };

    /// <summary>False once the target, or the object it lives on, was destroyed. No target is alive.</summary>
    public static bool IsAlive(object? target)
    {
        if (target == null) return true;
        if (!Alive.Is(target)) return false;
        if (target is IAliveObject) return true;
        var node = NodeOf(target);
        return node == null || node.IsAlive;
    }

    public static bool LiesIn(object? target, Node root)
    {
        var node = NodeOf(target);
        if (node == null) return false;
        return node == root || node.Transform.IsChildOf(root.Transform);
    }
}
