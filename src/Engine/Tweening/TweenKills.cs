using Blockbound.Engine.Core;

namespace Blockbound.Engine.Tweening;

/// <summary>Stopping the tweens of one object, one component's object or one screen.</summary>
public static class TweenKills
{
    /// <summary>Kills the tweens whose target lives on this object or below it.</summary>
    public static int KillTweensInSubtree(this Node node, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(node);
        return TweenRunner.For(node.Engine).KillInSubtree(node, complete);
    }

    /// <summary>Kills the tweens whose target lives on the component's object or below it.</summary>
    public static int KillTweensInSubtree(this Component component, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(component);
        return component.Node.KillTweensInSubtree(complete);
    }

    /// <summary>Kills the tweens whose target lives on this object itself (its transform or components), not below it.</summary>
    public static int KillTweensOn(this Node node, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(node);
        return TweenRunner.For(node.Engine).KillOnNode(node, complete);
    }

    /// <summary>Kills the tweens that have exactly this transform as their target.</summary>
    public static int KillTweens(this Transform transform, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return TweenRunner.For(transform.Node.Engine).KillTarget(transform, complete);
    }
}
