/*
 * Runs a melee skill from its start to its cool-down. BeginMeleeAttack fixes the base damage and
 * picks the movement: none, a jump, a dash, or a vanish and reappearance. The strike then arrives
 * as a callback, from the animation clip or from the end of the movement, and goes through
 * MeleeHit. OnSkillAnimationEnd closes the play with the cool-down, the shield and a possible
 * self-kill. The sound and camera helpers at the end serve other skill code too.
 */
using System.Numerics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

public sealed partial class Skill
{
    private Action? _beginJump, _beginFlashMove, _endFlashMove;

    private void BeginMeleeAttack()
    {
        var m = meleeConfig;
        var owner = controller!;
        if (m == null) return;
        // The team and buff factors are fixed into the base damage here; LiveDamage applies the
        // remaining bonuses when the hit lands.
        float f = HeroStartFactor();
        attackDamage = m.Damage * actor.actorATKPower * f;
        doubleAttackDamage = m.DoubleAtkDamage * actor.actorATKPower * f;
        PlaySound(m.StartSound);
        var clip = owner.currentClip;
        var runner = TweenRunner.For(owner.Engine);
        switch (m.MoveType)
        {
            case 1:
                // PlaySkillLogic has just attached clip handlers. They are cleared because the
                // strike now comes from the end of the jump, and keeping both would hit twice.
                clip?.ClearAllEvent();
                // With a delay, the direction is worked out when the jump begins, so it follows a
                // target that moved in the meantime.
                if (m.MoveStartTime != 0)
                    runner.Delay(m.MoveStartTime, _beginJump ??= () => Jump(Ease.OutQuad, defaultEase: true)).SetTarget(owner);
                else Jump(Ease.InCubic, defaultEase: false);
                break;
            case 2:
                clip?.ClearAllEvent();
                // Unlike the delayed jump, the dash fixes its destination now, before
                // MoveStartTime has passed. It covers exactly Moverange: with a target 2 away and
                // a range of 3 it ends 1 beyond.
                var to = owner.Transform.Position + DirectionToTarget() * m.Moverange;
                owner.Transform.MoveTo(to, m.Movetime).SetEase(Ease.InCubic).SetDelay(m.MoveStartTime)
                    .OnComplete(_onMeleeAttackEvent ??= OnMeleeAttackEvent);
                break;
            case 3:
                clip?.ClearAllEvent();
                if (clip != null)
                {
                    // After clearing, only two handlers return: one starts the vanish, the other
                    // strikes.
                    clip.OnSkeletonAniHidePlay = _beginFlashMove ??= BeginFlashMove;
                    clip.OnSkeletonAniAtkPlay = _onMeleeAttackEvent ??= OnMeleeAttackEvent;
                }
                if (IsHero && owner.shieldTransform != null)
                {
                    // The shield's state is saved before hiding it, so OnSkillAnimationEnd can put
                    // it back as it was.
                    shieldWasActive = owner.shieldTransform.Node.ActiveSelf;
                    owner.shieldTransform.Node.SetActive(false);
                }
                break;
        }
    }

    /// <summary>
    /// With defaultEase true the ease argument is ignored and the tween keeps its own default.
    /// </summary>
    private void Jump(Ease ease, bool defaultEase)
    {
        var owner = controller!;
        var to = owner.Transform.Position + DirectionToTarget() * meleeConfig!.Moverange;
        var jump = owner.Transform.JumpTo(to, 2, 1, meleeConfig.Movetime);
        if (!defaultEase) jump.SetEase(ease);
        jump.OnComplete(_onMeleeAttackEvent ??= OnMeleeAttackEvent);
    }

    private Vector3 DirectionToTarget()
    {
        var target = actor.targetActorEntity?.transform;
        if (target == null) return Vector3.Zero;
        var d = target.Position - controller!.Transform.Position;
        // Normalizing a near-zero vector would give NaN or a meaningless direction. Zero makes the
        // movement end where it started.
        return d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
    }

    private void BeginFlashMove()
    {
        var owner = controller!;
        FigureNode(owner)?.SetActive(false);
        // For this move type Movetime is how long the figure stays hidden. Only the figure's node
        // is switched off, not the controller's.
        TweenRunner.For(owner.Engine).Delay(meleeConfig!.Movetime, _endFlashMove ??= EndFlashMove).SetTarget(owner);
    }

    private static Node? FigureNode(GameSoliderController owner) => owner.currentClip?.Transform.Parent?.Node;

    private void EndFlashMove()
    {
        var owner = controller!;
        var m = meleeConfig!;
        // A FindEnemyType other than 0 lands at the farthest living enemy; 0 uses the current
        // target.
        var destination = m.FindEnemyType != 0 ? FindDistanceFarestActor(owner.Transform.Position) : actor.targetActorEntity;
        // Shown again before the destination is checked, so an actor with nowhere to land does not
        // stay invisible.
        FigureNode(owner)?.SetActive(true);
        if (destination?.transform == null)
        {
            // Nobody to land beside: it reappears where it vanished and the skill ends.
            OnSkillAnimationEnd();
            return;
        }
        var dest = destination.transform.Position;
        owner.UpdateFacing(dest);
        var d = dest - owner.Transform.Position;
        var dir = d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        // A positive Moverange lands beyond the target on the line of approach: from x 0 to a
        // target at x 5 with range 1, the point is x 6. Facing was set from the old position,
        // before this move.
        flashBackPoint = dest + dir * m.Moverange;
        owner.Transform.Position = flashBackPoint;
        // No damage is dealt here; that is left to the attack handler BeginMeleeAttack put on the
        // clip.
        owner.currentClip?.PlayAni(skillData.AnimName + "End", 1, false);
    }

    /// <summary>
    /// Strikes without ending the play, so a clip may raise it before the closing attack event.
    /// </summary>
    public void TriggerMeleeDamage() => MeleeHit(double_: false);

    public void TriggerDoubleDamage() => MeleeHit(double_: true);

    private void MeleeHit(bool double_)
    {
        var m = meleeConfig;
        var owner = controller!;
        if (m == null) return;
        float r = m.DamageRange;
        // Both hero bonuses multiply: range 2 with 0.5 and 0.1 gives 3.3. Monsters use the plain
        // table range.
        if (IsHero) r *= (1 + (actor.CurrentAttributeData?.atkRangePercent ?? 0)) * (1 + owner.buffAttackInfluencePercent);
        var targets = actor.FindActorAttackedTargetList(owner.Transform, r);
        var kind = MeleeKind;
        foreach (var target in targets)
        {
            target.OnBeAttackedValue((int)(double_ ? DoubleAttackDamage : AttackDamage), kind, actor);
            if (m.knockback > 0) target.actorController?.ApplyKnockback(owner.FirePointPos, m.knockback, 0.23f);
        }
        owner.TriggerOnAttackSkills(targets, (int)(double_ ? DoubleAttackDamage : AttackDamage), skillData);
        if (targets.Count > 0) PlaySound(m.HitSound);
        // The effect, its sound and the shake play even when nobody was hit, unlike the hit sound
        // above.
        if (!string.IsNullOrEmpty(m.HitEffects))
        {
            BattleEffects.Spawn(GamePath.SkillEffectsPath(m.HitEffects), null, owner.FirePointPos, local: false);
            PlaySound("explosion");
            ShakeCamera();
        }
        // The list is borrowed and goes back here, so nothing may hold on to it after this call.
        GameActorEntity.ReleaseActorAttackedTargetList(targets);
    }

    private void OnMeleeAttackEvent()
    {
        TriggerMeleeDamage();
        // In a two-strike skill the first strike leaves the ending to OnDoubleAttackEvent; ending
        // here as well would start the cool-down early.
        if (meleeConfig is { UseDoubleAtk: true }) return;
        OnSkillAnimationEnd();
        // Set after this strike's damage was read, since LiveDamage would otherwise spend the
        // bonus on the very hit that grants it.
        if (meleeConfig is { enhanceNextAttack: > 0 } m) controller!.nextAttackDamageIncreasePercent = m.enhanceNextAttack;
    }

    private void OnDoubleAttackEvent()
    {
        TriggerDoubleDamage();
        OnSkillAnimationEnd();
        if (meleeConfig is { enhanceNextAttack: > 0 } m) controller!.nextAttackDamageIncreasePercent = m.enhanceNextAttack;
    }

    private void OnSkillAnimationEnd()
    {
        var owner = controller!;
        owner.BeginSkillColdDown();
        if (IsHero && owner.shieldTransform != null) owner.shieldTransform.Node.SetActive(shieldWasActive);
        // The self-kill comes last, when the cool-down and the shield have been dealt with.
        if (meleeConfig is { isKillSelf: true }) actor.KillThis();
    }

    private void PlaySound(string? name)
    {
        // Blank sound names are skipped, so a row may leave its sounds empty.
        if (!string.IsNullOrEmpty(name)) context.GameAudioSystem.PlayAudio(name, false);
    }

    internal static void ShakeCamera()
    {
        var cam = Main.Instance?.context?.Camera;
        cam?.Node.GetComponent<CameraShake>()?.Shake(0.23f, 0.32f, 31, 90);
    }
}
