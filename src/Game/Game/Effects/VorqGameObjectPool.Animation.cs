using Blockbound.Engine.Skeleton;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

public static partial class VorqGameObjectPool
{
    static partial void StopAnimation(Node go) => go.GetComponentInChildren<ActorAnimationClip>(includeInactive: true)?.DoKillAllTween();

    /// <summary>
    /// Restarts a pooled death effect: its tweens killed, its clip played once from the start, and
    /// its end handing the object back to the death pool.
    /// </summary>
    public static void PlayPooledOnce(Node effect, string clip)
    {
        effect.KillTweensInSubtree();
        if (effect.GetComponent<AnimationEndDestroy>() is { } end) end.onEnd = static n => RealeseDieEffect(n);
        var anim = effect.GetComponent<IAnimationComponent>();
        anim?.Player?.Play(0, clip, false);
    }
}
