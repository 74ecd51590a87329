namespace Blockbound.Game.Battle;

public static partial class VorqGameObjectPool
{
    static partial void StopAnimation(Node go) => go.GetComponentInChildren<ActorAnimationClip>(includeInactive: true)?.DoKillAllTween();
}
