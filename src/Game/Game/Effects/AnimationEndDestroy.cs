using Blockbound.Engine.Effects;
using Blockbound.Engine.Skeleton;

namespace Blockbound.Game.Battle;

/// <summary>Ends its object when the animation on track 0 completes a pass (unless it loops).</summary>
public sealed class AnimationEndDestroy : Component
{
    /// <summary>When set, called instead of destroying (pools take the object back).</summary>
    public Action<Node>? onEnd;
    private AnimationPlayer? hooked;

    protected override void OnStart() => Hook();

    protected override void OnFrame()
    {
        if (hooked == null) Hook();
    }

    private void Hook()
    {
        var anim = Node.GetComponent<FrameAnimator>() as IAnimationComponent ?? Node.GetComponent<WorldSkeleton>();
        var player = anim?.Player;
        if (player == null || player == hooked) return;
        hooked = player;
        player.Completed += OnCompleted;
    }

    private void OnCompleted(PlayingClip clip)
    {
        if (clip.Loop) return;
        if (onEnd != null) onEnd(Node);
        else Node.Destroy();
    }
}
