/*
 * Applies the buff row of a skill and finds the actors other skill code aims at. TriggerBuffSkill
 * is the played form: it hands out team buffs through Grant and starts the cool-down.
 * TriggerOnAttackBuff and TriggerOnHurtBuff are the reactive forms, run around a hit, and start no
 * cool-down. The searches look at the opposing side's list in RoleManager and find nothing once
 * the owner is dead; Detect answers in the shared detectCache.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

public sealed partial class Skill
{
    /// <summary>Team buffs to the caster side's living actors; the range pair reaches only heroes of job "range".</summary>
    public void TriggerBuffSkill()
    {
        var b = buffConfig;
        // Needs the controller set by InitSkillData. A missing buff row grants nothing but still
        // starts the cool-down, so the skill does not stall.
        var owner = controller!;
        if (b != null)
        {
            var allies = actor.isActorEnemy ? world.RoleMgr.monsters : world.RoleMgr.heroes;
            foreach (var ally in allies)
            {
                if (ally.isDead || ally.actorController is not { } c) continue;
                Grant(b.allAttackSpeedIncrease, b.allAttackSpeedIncreaseDuration, c, static (x, v) => x.AddAttackSpeed(v), static (x, v, t) => x.IncreaseAttackSpeedForTime(v, t));
                Grant(b.allIncreaseAttackDamage, b.allIncreaseAttackDuration, c, static (x, v) => x.AddDamageIncrease(v), static (x, v, t) => x.IncreaseDamageForTime(v, t));
                Grant(b.allMoveSpeedIncrease, b.allMoveSpeedDuration, c, static (x, v) => x.AddMoveSpeed(v), static (x, v, t) => x.IncreaseMoveSpeedForTime(v, t));
                // This comes on top of the team damage buff: with 0.1 for all and 0.2 for range,
                // such a hero receives both grants.
                if (ally is Hero && ally.actorJobName == "range")
                    Grant(b.rangeDamageIncrease, b.rangeDamageIncreaseDuration, c, static (x, v) => x.AddDamageIncrease(v), static (x, v, t) => x.IncreaseDamageForTime(v, t));
            }
        }
        owner.BeginSkillColdDown();
    }

    /// <summary>
    /// The sign of t picks the form: negative grants for good, positive for t seconds, and zero
    /// grants nothing. So v 0.2 with t -1 calls forGood, with t 5 forTime, and a v of zero or less
    /// is ignored.
    /// </summary>
    private static void Grant(float v, float t, GameSoliderController c, Action<GameSoliderController, float> forGood, Action<GameSoliderController, float, float> forTime)
    {
        if (v <= 0) return;
        if (t < 0) forGood(c, v);
        else if (t > 0) forTime(c, v, t);
    }

    /// <summary>
    /// One roll covers the whole set of effects, however many targets were hit. Each effect then
    /// applies only if its own value in the row is above zero.
    /// </summary>
    public void TriggerOnAttackBuff(List<GameActorEntity> targets, int damage, GameSoliderController attacker, SkillData attackingSkill)
    {
        if (!skillData.RollTrigger() || buffConfig is not { } b) return;
        PlaySound(b.StartSound);
        if (b.stunDuration > 0)
            foreach (var t in targets) t.actorController?.BeginStun(b.stunDuration);
        if (b.addHealthPercent > 0) actor.AddActorHealthByPercent(b.addHealthPercent);
        if (b.slotsCoin > 0) world.SlotCoin += b.slotsCoin;
        // The flash follows normal attacks only, and needs damage, range and count all above zero.
        if (b.flashDamage > 0 && b.flashRange > 0 && b.flashConnectCount > 0 && attackingSkill.isnormalattack == 1)
        {
            foreach (var struck in targets)
            {
                if (struck.isDead || struck.transform == null) continue;
                // Passing targets as the exclusion keeps the flash off actors this attack already
                // hit. The returned list is detectCache itself, so it must be used up before the
                // next Detect on this skill.
                var found = Detect(struck.transform.Position, b.flashRange, b.flashConnectCount, targets);
                foreach (var other in found)
                {
                    // The flash takes a share of the triggering hit, cut to a whole number: 0.5 of
                    // 25 gives 12. It is dealt as Skill damage.
                    other.OnBeAttackedValue((int)(b.flashDamage * damage), ActorDmgType.Skill, actor);
                    if (other.actorController != null) struck.actorController?.ShowFlashLine(other.actorController.Transform.Position);
                }
            }
        }
    }

    /// <summary>
    /// The damager may be null: stun and reflection are then skipped, while healing and coins still
    /// reach the owner.
    /// </summary>
    public void TriggerOnHurtBuff(GameActorEntity? damager, int damage, GameSoliderController owner)
    {
        if (!skillData.RollTrigger() || buffConfig is not { } b) return;
        PlaySound(b.StartSound);
        if (b.stunDuration > 0) damager?.actorController?.BeginStun(b.stunDuration);
        if (b.addHealthPercent > 0) actor.AddActorHealthByPercent(b.addHealthPercent);
        if (b.slotsCoin > 0) world.SlotCoin += b.slotsCoin;
        if (b.reflectDamage > 0) damager?.OnBeAttackedValue((int)(b.reflectDamage * damage), ActorDmgType.Skill, actor);
    }

    // --- searches ---

    private List<GameActorEntity> Opposite => actor.isActorEnemy ? world.RoleMgr.heroes : world.RoleMgr.monsters;

    private bool OwnerGone => actor.isDead;

    /// <summary>
    /// Takes actors in list order up to count, not the nearest ones. The result is reused by the
    /// next call, so a caller that keeps it must copy it. count should be at least 1, because the
    /// cap is tested only after a candidate has been looked at.
    /// </summary>
    public List<GameActorEntity> Detect(Vector3 position, float range, int count, List<GameActorEntity> excluded)
    {
        detectCache.Clear();
        if (OwnerGone) return detectCache;
        // The owner's influence bonus widens the radius: range 2 with 0.5 gives 3, compared as 9
        // against squared distances to spare the square root. An actor exactly on the edge counts.
        float r = (1 + controller!.buffAttackInfluencePercent) * range;
        float r2 = r * r;
        foreach (var a in Opposite)
        {
            if (a.isDead || a.transform == null || excluded.Contains(a)) continue;
            if (Vector3.DistanceSquared(a.transform.Position, position) <= r2) detectCache.Add(a);
            if (detectCache.Count >= count) break;
        }
        return detectCache;
    }

    public GameActorEntity? FindDistanceFarestActor(Vector3 position)
    {
        if (OwnerGone) return null;
        GameActorEntity? best = null;
        // Starting below zero lets an actor at distance 0 still be chosen; ties keep the earlier
        // one.
        float bestDistance = -1;
        foreach (var a in Opposite)
        {
            if (a.isDead || a.transform == null) continue;
            float d = Vector3.Distance(a.transform.Position, position);
            if (d > bestDistance)
            {
                best = a;
                bestDistance = d;
            }
        }
        return best;
    }

    public GameActorEntity? GetRandomLivingEnemy()
    {
        if (OwnerGone) return null;
        var list = Opposite;
        // Living actors are counted first so that the dead take no share of the draw and no list
        // is allocated.
        int living = 0;
        foreach (var a in list) if (!a.isDead) living++;
        if (living == 0) return null;
        int pick = GameEngine.Current.Random.Range(0, living);
        foreach (var a in list)
        {
            if (a.isDead) continue;
            // pick counts down over living actors only: with 3 living and a pick of 1, the second
            // living one is returned.
            if (pick-- == 0) return a;
        }
        return null;
    }
}
