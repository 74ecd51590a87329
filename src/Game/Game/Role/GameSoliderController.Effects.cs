/*
 * Applies temporary effects to a soldier: timed buffs, stun, knockback, the shield bubble and
 * moves between formation slots. A timed buff takes an entry from a shared pool, links it into
 * this controller's chain, adds its amount and schedules the entry's Fire; EndTimed later unlinks
 * it, returns it and subtracts the amount. A stun likewise schedules its own end through
 * ClearStun, which picks the state to resume. The remaining methods start tweens or spawn effects
 * and keep little state of their own.
 */
using Blockbound.Engine.Rendering;
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

public sealed partial class GameSoliderController
{
    /// <summary>
    /// Whether the stun began during a cool-down; ClearStun uses it to decide if the timer
    /// restarts.
    /// </summary>
    [NoClone] private bool stunFromColdDown;
    /// <summary>
    /// The delegate handed to the scheduler; it must be assigned before the first BeginStun.
    /// </summary>
    [NoClone] private Action? _clearStun;

    // --- timed team buffs: reused entries, each a delayed call on this controller in game time ---

    private enum BuffField { MoveSpeed, Damage, AttackSpeed }

    // Chained through the entries themselves and shared by every controller, so a team buff cast on
    // many allies grows no per-actor list: new entries appear only past the most ever running at once.
    private sealed class TimedBuff
    {
        public GameSoliderController Owner = null!;
        public BuffField Field;
        public float Amount;
        /// <summary>
        /// Built once when the entry is made and kept through reuse, so starting a buff creates no
        /// new closure. It reads Owner when it runs, so it acts for the current holder.
        /// </summary>
        public Action Fire = null!;
        /// <summary>
        /// Next links either the owner's active chain or the pool's free list, never both at once;
        /// Prev is used only in the active chain.
        /// </summary>
        public TimedBuff? Prev, Next;
    }

    private sealed class TimedBuffPool
    {
        public TimedBuff? free;
        private int made;

        // A team buff lands on every ally at once: the pool doubles, so bursts past the busiest so far come ever more rarely.
        public void Grow()
        {
            // Successive calls add 16, 16, 32 and 64 entries, bringing the total to 16, 32, 64 and
            // 128.
            int add = Math.Max(16, made);
            made += add;
            for (int i = 0; i < add; i++)
            {
                var e = new TimedBuff();
                e.Fire = () => e.Owner.EndTimed(e);
                e.Next = free;
                free = e;
            }
        }
    }

    [NoClone] private TimedBuff? activeBuffs;

    public void IncreaseMoveSpeedForTime(float increase, float duration) => StartTimed(BuffField.MoveSpeed, increase, duration);

    public void IncreaseDamageForTime(float increase, float duration) => StartTimed(BuffField.Damage, increase, duration);

    public void IncreaseAttackSpeedForTime(float increase, float duration) => StartTimed(BuffField.AttackSpeed, increase, duration);

    private void StartTimed(BuffField field, float increase, float duration)
    {
        // A disabled controller is refused, since disabling is what cancels the delayed calls that
        // end a buff.
        if (!IsActiveAndEnabled) return;
        var pool = GameStatics.Get<TimedBuffPool>();
        if (pool.free == null) pool.Grow();
        var entry = pool.free!;
        pool.free = entry.Next;
        entry.Owner = this;
        entry.Field = field;
        entry.Amount = increase;
        // New entries go in at the head, so a null Prev marks the head; EndTimed relies on this.
        entry.Prev = null;
        entry.Next = activeBuffs;
        if (activeBuffs != null) activeBuffs.Prev = entry;
        activeBuffs = entry;
        // Buffs of one kind stack: 0.2 and 0.3 together give 0.5, and each is taken off at its own
        // time.
        Add(field, increase);
        Schedule(entry.Fire, duration);
    }

    private void EndTimed(TimedBuff entry)
    {
        if (entry.Prev != null) entry.Prev.Next = entry.Next;
        else activeBuffs = entry.Next;
        if (entry.Next != null) entry.Next.Prev = entry.Prev;
        // Free rewrites only the links, so Field and Amount can still be read on the next line.
        Free(entry);
        Reduce(entry.Field, entry.Amount);
    }

    private static void Free(TimedBuff entry)
    {
        var pool = GameStatics.Get<TimedBuffPool>();
        entry.Prev = null;
        entry.Next = pool.free;
        pool.free = entry;
    }

    // Disabling cancels the delayed calls; the buffs end there without their subtraction.
    private void CancelTimedBuffs()
    {
        while (activeBuffs != null)
        {
            var entry = activeBuffs;
            // The chain must move on before Free, which points Next at the pool's free list.
            activeBuffs = entry.Next;
            Free(entry);
        }
    }

    private void Add(BuffField field, float v)
    {
        switch (field)
        {
            case BuffField.MoveSpeed: moveSpeedIncreasePercent += v; break;
            case BuffField.Damage: attackDamageIncreasePercent += v; break;
            default: attackSpeedIncreasePercent += v; break;
        }
    }

    private void Reduce(BuffField field, float v)
    {
        switch (field)
        {
            // Held at 0, so taking 0.5 from 0.2 gives 0 and a bonus never turns into a penalty.
            case BuffField.MoveSpeed: moveSpeedIncreasePercent = MathF.Max(0, moveSpeedIncreasePercent - v); break;
            case BuffField.Damage: attackDamageIncreasePercent = MathF.Max(0, attackDamageIncreasePercent - v); break;
            default: attackSpeedIncreasePercent = MathF.Max(0, attackSpeedIncreasePercent - v); break;
        }
    }

    public void AddMoveSpeed(float increase) => moveSpeedIncreasePercent += increase;
    public void AddDamageIncrease(float increase) => attackDamageIncreasePercent += increase;
    public void AddAttackSpeed(float increase) => attackSpeedIncreasePercent += increase;
    public void ReduceMoveSpeed(float increase) => Reduce(BuffField.MoveSpeed, increase);
    public void ReduceDamageIncrease(float increase) => Reduce(BuffField.Damage, increase);
    public void ReduceAttackSpeed(float increase) => Reduce(BuffField.AttackSpeed, increase);

    // --- stun ---

    public void BeginStun(float duration)
    {
        // A state in cannotMoveStates refuses the stun altogether, so no effect is spawned and
        // nothing is scheduled.
        if (actor == null || cannotMoveStates.Contains(actor.status) || !IsActiveAndEnabled) return;
        stunEffect = BattleEffects.Spawn(GamePath.Path_EffectStunEffect, topPoint ?? Transform, Vector3.Zero, local: true);
        // Has to be read before the status is overwritten below.
        stunFromColdDown = actor.status == ActorStates.ColdDown;
        actor.status = ActorStates.Stun;
        PlayIdle();
        Schedule(_clearStun!, duration);
    }

    public void ClearStun()
    {
        // Released ahead of the actor check, so the effect goes back even when no actor is bound.
        if (stunEffect != null)
        {
            BattleEffects.Release(stunEffect);
            stunEffect = null;
        }
        if (actor == null) return;
        if (currentSkill != null)
        {
            // The skill is kept: its cool-down runs on, or starts now when the stun broke an attack.
            if (!stunFromColdDown) coldDownTimer = 0;
            actor.status = ActorStates.ColdDown;
        }
        else actor.status = ActorStates.Idle;
        stunFromColdDown = false;
    }

    // --- knockback ---

    public void ApplyKnockback(Vector3 source, float distance, float duration)
    {
        // Ends the running push so that two tweens do not drive the same position.
        if (knockbackTween.IsActive) knockbackTween.Kill();
        var pos = Transform.Position;
        var d = pos - source;
        // Normalizing a zero vector would give NaN, so a source at the actor's own spot pushes
        // nowhere. Otherwise, a source at the origin and an actor at (3, 4) give (0.6, 0.8), and a
        // distance of 2 ends at (4.2, 5.6).
        var dir = d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        knockbackTween = Transform.MoveTo(pos + dir * distance, duration).SetEase(Ease.OutQuad);
    }

    // --- bubble, heal, flash line ---

    public void SetShieldVisible(bool visible)
    {
        if (shieldTransform != null && shieldTransform.Node.ActiveSelf != visible) shieldTransform.Node.SetActive(visible);
    }

    public void ShowShield(Sprite? sprite, int quality)
    {
        // Only a higher quality replaces the bubble: at quality 2, a call with 1 or 2 changes
        // nothing and does not replay the animation.
        if (currentQuality >= quality) return;
        var renderer = shieldTransform?.Node.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (renderer != null) renderer.Sprite = sprite;
        currentQuality = quality;
        if (shieldTransform == null) return;
        shieldTransform.LocalScale = Vector3.Zero;
        shieldTransform.ScaleTo(Vector3.One, 1.17f).SetEase(Ease.OutElastic).SetDelay(1.35f);
    }

    public void ShowHealEffect() => BattleEffects.Spawn(GamePath.Path_EffectPlusEffect, Transform, Vector3.Zero, local: true);

    public void ShowFlashLine(Vector3 aim)
    {
        var pos = Transform.Position;
        var line = BattleEffects.Spawn(GamePath.Path_EffectFlashLine, null, pos, local: false);
        if (line == null) return;
        var d = aim - pos;
        // An aim 3 right and 4 up gives about 53 degrees, and the x scale below becomes 5. The
        // zero-length case is set to 0 directly.
        float angle = d.Length() < 0.00001f ? 0 : MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        line.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        line.Transform.LocalScale = new Vector3(new Vector2(d.X, d.Y).Length(), 1, 1);
    }

    // --- formation moves ---

    public void MoveToNewSlot(Action? onFinish)
    {
        if (World.GameStage != GameLevelFightStage.FormationStage || actor == null)
        {
            // Called at once when no move can start, so a caller waiting on it still goes on.
            onFinish?.Invoke();
            return;
        }
        currentClip?.PlayAni("run", 1, true);
        BeginMoveOrJump();
        Transform.MoveTo(actor.formationPos, 1.5f).SetSpeedBased().OnComplete(() =>
        {
            currentClip?.PlayAni("idle", 1, true);
            // Runs before EndMoveOrJump, so the collider is still a trigger during the callback.
            onFinish?.Invoke();
            EndMoveOrJump();
        });
    }

    public void BeginMoveOrJump()
    {
        // As a trigger the collider overlaps others without pushing them; EndMoveOrJump must
        // follow to make it solid again.
        if (actor?.actorCollider != null) actor.actorCollider.IsTrigger = true;
    }

    public void EndMoveOrJump()
    {
        if (actor?.actorCollider != null) actor.actorCollider.IsTrigger = false;
        currentClip?.PlayAni("idle", 1, true);
    }
}
