namespace Blockbound.Game.Battle;

/// <summary>An effect that plays its "animation" once and removes its object at the end.</summary>
public sealed class SkeletonAniEffectDestory : Component
{
    public ActorAnimationClip? movieClip;

    protected override void OnStart()
    {
        movieClip ??= Node.GetComponent<ActorAnimationClip>();
        if (movieClip == null) return;
        movieClip.PlayAni("animation", 1, false);
        movieClip.OnSkeletonAniEndPlay = () => Node.Destroy();
    }
}
