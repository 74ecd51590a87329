/*
 * Drives one fighter's frame during a fight: it picks a skill, finds and approaches a target,
 * attacks, then waits out the cool-down. ActorUpdate branches on the actor's status, and
 * currentSkill stays set from the pick until the cool-down ends. The Attack status has no exit in
 * this tick; BeginSkillColdDown has to be called to move the actor on to ColdDown. The trigger
 * methods at the end run the skill lists that answer attacks given and taken, apart from the tick.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

public sealed partial class GameSoliderController
{
    public void ActorUpdate()
    {
        var who = actor;
        if (who == null || isActorStopMov || World.GameStage == GameLevelFightStage.FormationStage) return;
        if (IsBlocked(who.status)) return;
        float dt = Engine.Time.DeltaTime;

        if (currentSkill == null)
        {
            if (!PickAttackSkill())
            {
                PlayIdle();
                return;
            }
            // Type 2 skills play at once, without a target or a range check. This path bypasses
            // TriggerAttack, so attackCount does not rise.
            if (currentSkill!.skillData.Type == 2)
            {
                who.status = ActorStates.Attack;
                currentSkill.PlaySkillLogic();
                return;
            }
        }
        if (attackTimer > 0) attackTimer -= dt;

        switch (who.status)
        {
            case ActorStates.Jump or ActorStates.Attack or ActorStates.Skill:
                return;
            case ActorStates.ColdDown:
                PlayIdle();
                coldDownTimer += dt;
                // Attack speed shortens the wait down to half at most: with a ColdDownTime of 2, a
                // buff of 0.25 gives 1.5 seconds, and a buff of 0.8 still gives 1.
                if (coldDownTimer >= MathF.Max(0.5f, 1 - buffAttackSpeedPercent) * currentSkill!.skillData.ColdDownTime)
                {
                    coldDownTimer = 0;
                    // Only interval type 0 is recorded here, and PickAttackSkill then passes over
                    // the id.
                    if (currentSkill.skillData.intervalType == 0) usedOnceSkillIds.Add(currentSkill.skillData.id);
                    // Dropping the target sends the next walk through SearchTarget; otherwise the
                    // actor keeps its old target while that one lives.
                    if (currentSkill.skillData.isSearch == 1) who.targetActorEntity = null;
                    currentSkill = null;
                    attackTimer = 0;
                    who.status = ActorStates.None;
                }
                return;
            case ActorStates.Patrol:
                var target = who.targetActorEntity;
                if (target == null)
                {
                    who.status = ActorStates.None;
                    return;
                }
                if (IsTargetInRange())
                {
                    // Set before the skill plays, so that a status the skill sets during the call
                    // is not overwritten.
                    who.status = ActorStates.Attack;
                    TriggerAttack();
                    // Uses the local target, which stays valid if the skill clears the actor's
                    // target.
                    UpdateFacing(target.transform!.Position);
                }
                else if (!target.isDead) MoveToTarget(target.transform!.Position, actorMoveSpeed);
                else
                {
                    // A dead target fails the range test and ends here; the default case then
                    // looks for a new one.
                    who.targetActorEntity = null;
                    who.status = ActorStates.None;
                }
                return;
            default:
                if (who.targetActorEntity is { isDead: false })
                {
                    who.status = ActorStates.Patrol;
                    return;
                }
                PlayLoop("run");
                var pos = Transform.Position;
                // The goal is one unit ahead of the actor and moves with it, so the walk goes on
                // until a target is found: monsters towards negative X, heroes towards positive X.
                MoveToTarget(pos + new Vector3(who.isActorEnemy ? -1 : 1, 0, 0), actorMoveSpeed);
                SearchTarget();
                if (who.targetActorEntity != null) who.status = ActorStates.Patrol;
                return;
        }
    }

    // The blocked states are a list a template could extend; it holds only the stun as shipped.
    private bool IsBlocked(ActorStates state)
    {
        var blocked = cannotMoveStates;
        if (blocked.Count == 1) return blocked[0] == state;
        return blocked.Contains(state);
    }

    /// <summary>
    /// Takes the first skill in list order whose condition holds, so the sort made in InitSkills
    /// sets the priority. The timer or counter is spent here, at the pick, not when the blow lands.
    /// </summary>
    private bool PickAttackSkill()
    {
        currentSkill = null;
        foreach (var skill in normalOrderSkills)
        {
            var row = skill.skillData;
            if (usedOnceSkillIds.Contains(row.id)) continue;
            if (row.intervalType == 1)
            {
                if (attackTimer > 0) continue;
                attackTimer = row.interval;
            }
            else
            {
                // Counts normal attacks since the last pick of this kind: with an interval of 3
                // the skill is passed over at 0, 1 and 2 and taken at 3. An interval of 0 passes
                // at any count.
                if (attackCount < row.interval) continue;
                attackCount = 0;
            }
            currentSkill = skill;
            return true;
        }
        return false;
    }

    private void TriggerAttack()
    {
        var skill = currentSkill!;
        skill.PlaySkillLogic();
        if (skill.skillData.isnormalattack == 1) attackCount++;
    }

    private bool IsTargetInRange()
    {
        var who = actor!;
        var target = who.targetActorEntity;
        if (target == null || target.isDead || currentSkill == null) return false;
        float distance = Vector3.Distance(Transform.Position, target.transform!.Position);
        // A Distance of 4 with a range buff of 0.25 reaches 5; for a hero with a card bonus of 0.5
        // that becomes 7.5. Monsters skip the card bonus.
        float d = currentSkill.skillData.Distance * (1 + buffAttackRangePercent);
        if (who.isActorEnemy) return distance <= d;
        return distance <= d * (1 + (who.CurrentAttributeData?.atkDistanceIncreasePercent ?? 0));
    }

    public void SearchTarget()
    {
        var who = actor!;
        who.targetActorEntity = TargetSearch.Nearest(World.RoleMgr, who.isActorEnemy, Transform.Position, actorPatrolRange);
    }

    public void MoveToTarget(Vector3 destination, float speed)
    {
        // A running knockback owns the position, and a step written here would fight the tween.
        if (knockbackTween.IsActive && knockbackTween.IsPlaying) return;
        var pos = Transform.Position;
        float step = (1 + moveSpeedIncreasePercent) * speed * Engine.Time.DeltaTime;
        var delta = destination - pos;
        float length = delta.Length();
        // Snapping to a goal within one step prevents overshoot and also catches a zero length,
        // which would otherwise be a divisor.
        Transform.Position = length <= step ? destination : pos + delta / length * step;
        if (actor != null) World.RoleMgr.OnActorMoved(actor);
        UpdateFacing(destination);
    }

    public void UpdateFacing(Vector3 destination)
    {
        var figure = currentClip?.Transform.Parent;
        if (figure == null) return;
        // Turns the clip's parent, not the actor's own transform. Equal X counts as facing right.
        float y = destination.X < Transform.Position.X ? 180f : 0f;
        var e = figure.LocalEulerAngles;
        if (e.Y != y) figure.LocalEulerAngles = new Vector3(e.X, y, e.Z);
    }

    public void BeginSkillColdDown()
    {
        currentClip?.ClearAllEvent();
        if (actor == null) return;
        // A skill that ends inside a stun keeps the stun; the cool-down starts when the stun clears.
        if (actor.status == ActorStates.Stun) return;
        coldDownTimer = 0;
        actor.status = ActorStates.ColdDown;
    }

    public void TriggerOnAttackSkills(List<GameActorEntity> targets, int damage, SkillData attackingSkill)
    {
        // The skills run inside a foreach, so a trigger must not change this list, for example
        // through InitSkills; the enumerator would throw.
        foreach (var skill in onActorAttackSkills) skill.TriggerOnAttackBuff(targets, damage, this, attackingSkill);
    }

    public void TriggerOnHurtSkills(GameActorEntity? damager, int damage)
    {
        foreach (var skill in onActorGetHurtSkills) skill.TriggerOnHurtBuff(damager, damage, this);
    }
}
