/*
 * Fires a ranged skill's bullets and owns the timers that can be cancelled. BeginRangedAttack sets
 * the base damage and waits out the start delay; FireAfterStartDelay fixes direction and damage
 * kind, then fires one volley or starts the multi-shot. A single volley gets its cool-down from
 * the animation's end, a multi-shot from its own last step, so the two paths do not both start it.
 * StopTimers ends the multi-shot and the delayed buff together.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

public sealed partial class Skill
{
    /// <summary>
    /// _nextVolley and _delayedBuff are also the keys for cancelling, so the delegate scheduled and
    /// the one cancelled must be the same object.
    /// </summary>
    private Action? _fireAfterStartDelay, _nextVolley, _delayedBuff;
    /// <summary>
    /// Direction and kind are fixed once per play; later volleys keep the first direction even if
    /// the target moves or dies.
    /// </summary>
    private Vector3 _volleyDir;
    private ActorDmgType _volleyKind;
    private int _volleyIndex;
    private bool _multiShotRunning, _delayedBuffRunning;

    /// <summary>Whether the multi-shot task runs (its handle in the original form).</summary>
    public bool fireRoutine => _multiShotRunning;

    /// <summary>Whether the delayed buff task runs.</summary>
    public bool buffRoutine => _delayedBuffRunning;

    private void BeginRangedAttack()
    {
        var r = rangedConfig;
        if (r == null) return;
        attackDamage = r.Damage * actor.actorATKPower * HeroStartFactor();
        if (r.StartTime > 0)
            TweenRunner.For(controller!.Engine).Delay(r.StartTime, _fireAfterStartDelay ??= FireAfterStartDelay).SetTarget(controller);
        else FireAfterStartDelay();
    }

    private void FireAfterStartDelay()
    {
        var r = rangedConfig!;
        var owner = controller!;
        PlaySound(r.StartSound);
        var from = owner.FirePointPos;
        // The target is read after the start delay. Without one the direction is zero, and the
        // volley is still sent.
        var target = actor.targetActorEntity?.transform;
        var d = target == null ? Vector3.Zero : target.Position - from;
        _volleyDir = d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        _volleyKind = skillData.isnormalattack == 1 ? ActorDmgType.NormalAttack : ActorDmgType.Skill;
        // Counts of 0 and 1 both fire a single volley.
        if (r.atkBulletCount < 2) FireVolley(_volleyDir, _volleyKind);
        else StartMultiShot();
    }

    private void StartMultiShot()
    {
        // A chain still running is cancelled first, as two chains would share and disturb
        // _volleyIndex.
        StopTimers();
        _multiShotRunning = true;
        _volleyIndex = 0;
        NextVolley();
    }

    // One step of the multi-shot: a volley, then a wait of the fire interval; after the last wait the cool-down.
    private void NextVolley()
    {
        var owner = controller!;
        // With 3 volleys and an interval of 0.2, shots leave at 0, 0.2 and 0.4 and the cool-down
        // starts at 0.6.
        if (_volleyIndex >= rangedConfig!.atkBulletCount)
        {
            _multiShotRunning = false;
            owner.BeginSkillColdDown();
            return;
        }
        _volleyIndex++;
        FireVolley(_volleyDir, _volleyKind);
        owner.Schedule(_nextVolley ??= NextVolley, rangedConfig.atkFireInterval);
    }

    private void OnRangedAnimationEnd()
    {
        // The counterpart of NextVolley's ending: above 1 volley the animation may finish earlier,
        // and the cool-down must wait for the chain.
        if (rangedConfig != null && rangedConfig.atkBulletCount <= 1) controller!.BeginSkillColdDown();
    }

    private void FireVolley(Vector3 dir, ActorDmgType kind)
    {
        var r = rangedConfig!;
        switch (r.FlyType)
        {
            case 1:
                BulletManager.EmitSkillBullet(actor, bulletResource, dir, kind, this, 1);
                break;
            case 2:
                var aim = r.isSearchRandomFind ? GetRandomLivingEnemy() : actor.targetActorEntity;
                // Without somebody to aim at, this volley is dropped; a running multi-shot still
                // goes on to its next step.
                if (aim?.transform == null) return;
                BulletManager.EmitParabola(actor, bulletResource, dir, kind, this, 1, aim.transform.Position + new Vector3(0, 0.15f, 0));
                break;
            case 3:
                BulletManager.EmitSkillBullet(actor, bulletResource, dir, kind, this, 1);
                // One bullet flies straight, then paramenterOne pairs fan out by paramenterTwo
                // degrees each: 2 and 15 give 0, ±15 and ±30, five bullets.
                for (int k = 1; k - 1 < r.paramenterOne; k++)
                {
                    BulletManager.EmitSkillBullet(actor, bulletResource, RotateZ(dir, k * r.paramenterTwo), kind, this, 1);
                    BulletManager.EmitSkillBullet(actor, bulletResource, RotateZ(dir, -k * r.paramenterTwo), kind, this, 1);
                }
                break;
        }
    }

    /// <summary>
    /// Rotates in the XY plane and keeps Z: (1, 0, 0) turned by 90 degrees becomes (0, 1, 0).
    /// </summary>
    private static Vector3 RotateZ(Vector3 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, v.Z);
    }

    private void StartDelayedBuff(float delay)
    {
        _delayedBuffRunning = true;
        controller!.Schedule(_delayedBuff ??= DelayedBuff, delay);
    }

    private void DelayedBuff()
    {
        // Cleared before the buff runs, so buffRoutine is already false and StopTimers will not
        // cancel a timer that has fired.
        _delayedBuffRunning = false;
        TriggerBuffSkill();
    }

    private void StopTimers()
    {
        // No controller means InitSkillData has not run, so there is nothing scheduled.
        if (controller == null) return;
        if (_multiShotRunning && _nextVolley != null) controller.CancelScheduled(_nextVolley);
        if (_delayedBuffRunning && _delayedBuff != null) controller.CancelScheduled(_delayedBuff);
        _multiShotRunning = _delayedBuffRunning = false;
    }
}
