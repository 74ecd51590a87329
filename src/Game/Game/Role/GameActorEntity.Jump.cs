/*
 * Stores what a jump needs and switches the actor's state; no movement happens here.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

public abstract partial class GameActorEntity
{
    public float jumpHeight;
    public float jumpDuration;
    public float jumpProgress;
    public Vector2 jumpStartPos;
    public Vector2 jumpTargetPos;
    public ActorStates oldStatus;
    public Action<float>? onJumpProgress;
    public Action? onJumpComplete;

    /// <summary>The jump's bookkeeping: the state goes to <see cref="ActorStates.Jump"/>; the skill that jumps moves the actor.</summary>
    public void jump(Vector2 targetPos, Action<float>? onProgress, Action? onComplete, float duration)
    {
        onJumpProgress = onProgress;
        onJumpComplete = onComplete;
        jumpDuration = duration;
        // Must be read before the next line overwrites it, or the state held before the jump is
        // lost.
        oldStatus = status;
        status = ActorStates.Jump;
        jumpProgress = 0;
        var p = transform?.Position ?? Vector3.Zero;
        jumpStartPos = new Vector2(p.X, p.Y);
        jumpTargetPos = targetPos;
        // Reported last, so a callback that reads the jump fields finds them filled.
        onProgress?.Invoke(0);
    }
}
