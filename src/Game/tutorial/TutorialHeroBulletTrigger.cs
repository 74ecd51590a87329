/*
 * Carries a projectile along moveDir once Fire has armed it, then reports the first living enemy
 * actor its collider enters and destroys its own node.
 */
using System.Numerics;
using Blockbound.Engine.Physics;

namespace Blockbound.Game.Tutorial;

/// <summary>The super hero's shot: flies straight on and stops at the first monster it touches.</summary>
public sealed class TutorialHeroBulletTrigger : Component, ITriggerContactHandler
{
    public float moveSpeed = 10f;
    [NoClone] public bool isFire;
    [NoClone] public Vector3 moveDir;
    [NoClone] public Action<GameActorEntity>? OnBulletTrigger;

    public void Fire(Vector3 direction, Action<GameActorEntity>? onTrigger)
    {
        OnBulletTrigger = onTrigger;
        moveDir = direction;
        isFire = true;
    }

    protected override void OnFrame()
    {
        if (!isFire) return;
        Transform.Position += moveDir * moveSpeed * Engine.Time.DeltaTime;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var actor = other.IsAlive ? other.GetComponent<GameSoliderController>()?.actor : null;
        if (actor is not { isActorEnemy: true } || actor.isDead) return;
        var hit = OnBulletTrigger;
        // The callback is cleared before it is invoked, so a further contact during or after the
        // call finds nothing left to report.
        OnBulletTrigger = null;
        isFire = false;
        hit?.Invoke(actor);
        Node.Destroy();
    }
}
