/*
 * Ties a skill row to its actor and routes each play to the code for its type: 0 melee, 1 ranged,
 * 2 buff. InitSkillData must run first, because it supplies the controller and the matching config
 * row. PlaySkillLogic then rolls the trigger, attaches the clip handlers, starts the type's logic
 * and plays the animation. Damage is built in two stages: a base stored when the play begins, and
 * live bonuses added when AttackDamage or DoubleAttackDamage is read.
 */
using System.Numerics;

namespace Blockbound.Game.Battle;

/// <summary>
/// One skill of one actor: its skill row and the melee, ranged or buff row of the same id; computes
/// damage, finds targets, moves its actor, fires bullets and grants buffs, and ends each play by
/// starting the controller's cool-down.
/// </summary>
public sealed partial class Skill : VorqContextEntity
{
    public readonly GameActorEntity actor;
    public readonly SkillData skillData;
    /// <summary>
    /// Null until InitSkillData; the playing methods use it without a check.
    /// </summary>
    public GameSoliderController? controller;
    /// <summary>
    /// InitSkillData fills only the row that matches skillData.Type, and leaves it null when the
    /// table lacks the id.
    /// </summary>
    public MeleeAttackData? meleeConfig;
    public RangedAttackData? rangedConfig;
    public BuffSkillData? buffConfig;
    /// <summary>
    /// Base values stored at the start of a play. Hits should read AttackDamage and
    /// DoubleAttackDamage, which add the live bonuses.
    /// </summary>
    public float attackDamage;
    public float doubleAttackDamage;
    public string bulletResource = "";
    public Vector3 flashBackPoint;
    public bool shieldWasActive;
    /// <summary>
    /// Reused by each Detect call, so its content lasts only until the next search.
    /// </summary>
    public readonly List<GameActorEntity> detectCache = new(32);

    public Skill(GameActorEntity actor, SkillData skillData)
    {
        this.actor = actor;
        this.skillData = skillData;
    }

    public SkillData SkillConfig => skillData;
    public MeleeAttackData? MeleeConfig => meleeConfig;
    public RangedAttackData? RangedConfig => rangedConfig;
    public BuffSkillData? BuffConfig => buffConfig;

    /// <summary>
    /// Needs Main.Instance and its context to exist already.
    /// </summary>
    private static DataSystem Tables => Main.Instance!.context!.DataSystem;

    private bool IsHero => !actor.isActorEnemy;

    public void InitSkillData(GameSoliderController owner)
    {
        controller = owner;
        var tables = Tables;
        switch (skillData.Type)
        {
            case 2:
                tables.buffSkillDatas.TryGetValue(skillData.id, out buffConfig);
                break;
            case 1:
                tables.rangedAttackDatas.TryGetValue(skillData.id, out rangedConfig);
                bulletResource = rangedConfig?.Resource ?? "";
                if (actor is Hero hero && rangedConfig != null)
                {
                    var name = string.Format("{0}_lv{1}", rangedConfig.Resource, hero.model.heroData.rarity);
                    // A hero's bullet may have a look per rarity: Resource "arrow" at rarity 3
                    // tries "arrow_lv3". The plain resource stays when no such prefab loads.
                    if (ResLoader.Load<Node>(GamePath.GetFlyObjectPath(name), ResLoadMode.Resources) != null) bulletResource = name;
                }
                break;
            case 0:
                tables.meleeAttackDatas.TryGetValue(skillData.id, out meleeConfig);
                break;
        }
    }

    public void PlaySkillLogic()
    {
        var owner = controller!;
        // A failed roll plays nothing but still costs a cool-down, so the skill is not rolled
        // again at once.
        if (!skillData.RollTrigger())
        {
            owner.BeginSkillColdDown();
            return;
        }
        var clip = owner.currentClip;
        switch (skillData.Type)
        {
            case 2:
                // A buff has no strike, so handlers left on the clip by an earlier skill must not
                // fire during its animation.
                clip?.ClearAllEvent();
                if (buffConfig != null && buffConfig.triggerDelay != 0) StartDelayedBuff(buffConfig.triggerDelay);
                else TriggerBuffSkill();
                break;
            case 1:
                if (clip != null) clip.OnSkeletonAniEndPlay = _onRangedAnimationEnd ??= OnRangedAnimationEnd;
                BeginRangedAttack();
                break;
            case 0:
                if (clip != null)
                {
                    // Attached before BeginMeleeAttack, which clears or replaces them for the move
                    // types that strike in another way.
                    clip.OnSkeletonAniAtkPlay = _onMeleeAttackEvent ??= OnMeleeAttackEvent;
                    clip.OnSkeletonAniDamage = _triggerMeleeDamage ??= TriggerMeleeDamage;
                    clip.OnSkeletonAniAtkDoublePlay = _onDoubleAttackEvent ??= OnDoubleAttackEvent;
                }
                BeginMeleeAttack();
                break;
        }
        // Played last, so the handlers are in place before the clip can raise an event. An attack
        // speed bonus of 0.25 gives a play speed of 1.25.
        if (!string.IsNullOrEmpty(skillData.AnimName)) clip?.PlayAni(skillData.AnimName, 1 + owner.attackSpeedIncreasePercent, false);
    }

    /// <summary>
    /// Created on first use and kept, so repeated plays allocate no new delegates.
    /// </summary>
    private Action? _onRangedAnimationEnd, _onMeleeAttackEvent, _triggerMeleeDamage, _onDoubleAttackEvent;

    // --- damage values ---

    private float HeroStartFactor()
    {
        if (!IsHero) return 1;
        // The two bonuses multiply: 0.2 for the team and 0.5 from buffs give 1.8. Monsters keep 1.
        return (1 + world.CurrentFightModel.teamAttackPowerIncreasePercent) * (1 + controller!.buffAttackPowerPercent);
    }

    /// <summary>
    /// Reading this can change state, because LiveDamage spends the next-attack bonus. Within one
    /// hit the first read gets the bonus and later reads do not.
    /// </summary>
    public float AttackDamage => LiveDamage(attackDamage);

    public float DoubleAttackDamage => LiveDamage(doubleAttackDamage);

    private float LiveDamage(float value)
    {
        if (!IsHero) return value;
        var owner = controller!;
        // The attribute and tactics bonuses add up before the controller's bonus multiplies: 100
        // with 0.1, 0.2 and 0.5 gives 100 * 1.3 * 1.5 = 195.
        float v = value * (1 + (actor.CurrentAttributeData?.atkIncreasePercent ?? 0) + Player.userTacticsModel.GetAttackIncrease())
                  * (1 + owner.attackDamageIncreasePercent);
        // A one-time bonus: 1.0 would double that 195 to 390, and the reset to 0 leaves the next
        // read at 195.
        if (owner.nextAttackDamageIncreasePercent > 0)
        {
            v *= 1 + owner.nextAttackDamageIncreasePercent;
            owner.nextAttackDamageIncreasePercent = 0;
        }
        return v;
    }

    public float BoomDamage
    {
        get
        {
            // Computed from the row on each read, not from attackDamage, so the start factor,
            // tactics and controller bonuses play no part and the next-attack bonus is not spent.
            float v = (rangedConfig?.BoomDamage ?? 0) * actor.actorATKPower;
            if (IsHero) v *= 1 + (actor.CurrentAttributeData?.atkIncreasePercent ?? 0);
            return v;
        }
    }

    /// <summary>Stops the multi-shot and the delayed buff.</summary>
    public void ReleaseSkill() => StopTimers();

    private ActorDmgType MeleeKind => skillData.Type != 0 ? ActorDmgType.Skill : ActorDmgType.NormalAttack;
}
