/*
 * Builds an actor from its template and keeps the numbers, side, slot and target that the fight
 * reads. InitEntity stores the slot and side, then ActorInit loads the template, instantiates it,
 * binds the entity to the node and hands speeds and skills to the GameSoliderController. From then
 * on GameUpdate refreshes the health bar and drives the controller while the actor lives. Hits
 * enter through OnBeAttackedValue. Subclasses supply the maximum health, the skills and the
 * progress values.
 */
using System.Numerics;
using Blockbound.Engine.Effects;
using Blockbound.Engine.Physics;

namespace Blockbound.Game.Battle;

/// <summary>
/// One soldier on the battlefield: its numbers, state, target, skills and health bar binding, over the
/// instantiated template that carries its controller and animation.
/// </summary>
public abstract partial class GameActorEntity : Entity
{
    /// <summary>
    /// Filled by InitEntity; formationPos reads it, so it must be set before the actor is built or
    /// reset.
    /// </summary>
    public GameActorSlot gameActorSlot = null!;
    public bool isActorEnemy;
    /// <summary>
    /// Doubles as the pause flag: isPaused is true while a name is held here.
    /// </summary>
    public string? _pauseAnimName;
    public int ActorID;
    public int actorHealth;
    public int actorSheild;
    public int mp;
    public int actorATKType;
    public int atkPower;
    public float actorAtkRange, actorAttackedArea, actorMovSpeed, actorPatrolRange;
    public string prefabResName = "";
    public string actorJobName = "";
    public List<Skill>? actorPrivateSkills;
    public ArttributeModel? actorArttribute;
    public ActorAnimationClip? aniClip;
    public ActorUIHUD? actorUI;
    public ActorStates status;
    public GameActorEntity? targetActorEntity;
    public GameSoliderController? actorController;
    public SpriteRenderer? shadow;
    public CircleCollider2D? actorCollider;
    public HeroQualityData? heroQuality;
    public bool isGetHurt;
    public int layer;
    public AttributeData? CurrentAttributeData;

    /// <summary>The actor's place in its side's list when the search grid was last built.</summary>
    public int gridIndex { get; internal set; } = -1;

    public bool isEnemy => isActorEnemy;
    public bool IsEnemy => isActorEnemy;
    public int id => ActorID;
    public int Sheild => actorSheild;
    public int actorATKPower => atkPower;
    public GameActorEntity? Target { get => targetActorEntity; set => targetActorEntity = value; }
    /// <summary>
    /// Derived from health, so it turns true as soon as the last point is taken, before ActorDie
    /// has run.
    /// </summary>
    public bool isDead => actorHealth <= 0;
    public bool isPaused => !string.IsNullOrEmpty(_pauseAnimName);
    public ActorAnimationClip? movieClip => aniClip;

    /// <summary>The slot's world position: where the actor stands in the formation.</summary>
    public Vector3 formationPos => gameActorSlot.Position;

    /// <summary>
    /// Falls back from the shadow to the actor's own node and then to the origin, so callers need
    /// no null check.
    /// </summary>
    public Vector3 shadowPosition => shadow?.Transform.Position ?? transform?.Position ?? Vector3.Zero;

    /// <summary>The largest health of this fight (bars, shield cap and heal use it).</summary>
    public abstract int MaxHealth { get; }

    public abstract List<Skill> MySkills { get; }

    public abstract float lifeProgress { get; }

    public abstract float SheildProgress { get; }

    public abstract object data { get; }

    public abstract string shadowSpriteName { get; }

    public virtual void AddActorSheild(int value)
    {
        var model = world.CurrentFightModel;
        // The fraction is cut off: a bonus of 0.25 turns 50 into 62.5, which adds 62. The total is
        // then held at MaxHealth.
        actorSheild += (int)((1 + model.shieldValueIncreasePercent) * value);
        if (actorSheild > MaxHealth) actorSheild = MaxHealth;
    }

    public virtual void ResetActor()
    {
        if (transform != null) transform.Position = formationPos;
        if (shadow != null) shadow.SortingOrder = 3;
    }

    public virtual void GameUpdate()
    {
        // The bar is refreshed for a dead actor too; only the controller's turn is skipped.
        UpdateActorUI();
        if (!isDead && actorController != null) actorController.ActorUpdate();
    }

    public virtual void UpdateActorUI() => actorUI?.GameUpdate();

    public virtual void AttributeInflunce(AttributeData? attribute) { }

    public void InitEntity(GameActorSlot slot, bool isEnemy)
    {
        // Slot and side come first, because ActorInit places the node at formationPos and
        // OnEntityCreate names it by side.
        gameActorSlot = slot;
        isActorEnemy = isEnemy;
        ActorInit();
    }

    protected virtual void ActorInit()
    {
        var template = ResLoader.Load<Node>(GamePath.LoadActorPrefabPath(prefabResName), ResLoadMode.Resources);
        if (template == null)
        {
            // The entity is left without a node, controller or HUD from here, which is one reason
            // those members are null-checked elsewhere.
            GameLog.Error("actor template missing: " + GamePath.LoadActorPrefabPath(prefabResName));
            return;
        }
        var go = Templates.Instantiate(template, formationPos, null);
        actorController = go.GetComponent<GameSoliderController>();
        // The quality's figure is chosen first, so the entity binds and resets the one that shows.
        actorController?.SelectAnimation(this);
        CreateEnity(go);
        if (actorController == null) return;
        // The speeds and the skill list are handed over before the Init and skill calls below, so
        // those run on a controller that already holds them.
        actorController.actorMoveSpeed = actorMovSpeed;
        actorController.actorPatrolRange = actorPatrolRange;
        actorController.actorAllSkils = MySkills;
        actorController.InitActorData(this);
        actorController.RefreshFightSkills();
        actorController.ReSortSkills();
        actorController.InitSkills();
        // Read again in case the setup above changed the controller's clip; with none there, the
        // clip found earlier stays.
        aniClip = actorController.currentClip ?? aniClip;
        AfterControllerInit();
    }

    /// <summary>Heroes take their fight bonuses here.</summary>
    protected virtual void AfterControllerInit() { }

    public override void OnEntityCreate()
    {
        var go = gameObject!;
        aniClip = actorController?.currentClip ?? go.GetComponentInChildren<ActorAnimationClip>();
        actorCollider = go.GetComponent<CircleCollider2D>();
        // The named lookup is tried first; FindShadow then searches the components below the node,
        // inactive ones included.
        shadow = go.Find("shadow")?.GetComponent<SpriteRenderer>() ?? FindShadow(go);
        actorUI = ActorUIHUD.Create(this);
        ResetActor();
        go.Name = string.Format("{0}-{1}", isActorEnemy ? "monster" : "hero", ActorID);
    }

    private static SpriteRenderer? FindShadow(Node go)
    {
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (r.Node.Name == "shadow") return r;
        return null;
    }

    public override void OnEntityDestroy()
    {
        actorUI?.DestroyThis();
        // Cleared so that a later hit skips the HUD instead of reaching a destroyed one.
        actorUI = null;
    }

    public void OnBeAttackedValue(int damage, ActorDmgType type, GameActorEntity? attacker) =>
        OnActorGetDamage(damage, type, attacker);

    public virtual void AddActorHealthByPercent(float percent) { }

    public void KillThis()
    {
        // Health goes to 0 first, so that isDead already holds for whoever receives the death
        // message. The shield is bypassed and no damage is recorded.
        actorHealth = 0;
        ActorDie();
    }

    public void ChangeSlots(GameActorSlot slot) => gameActorSlot = slot;

    public void ActorChangeSkill(int origin, int aim)
    {
        var skills = MySkills;
        foreach (var s in skills)
        {
            if (s.skillData.id != origin) continue;
            // The return must follow the Add: the list is being enumerated, and another turn of
            // the loop after a change would throw.
            if (Tables.skillDatas.TryGetValue(aim, out var row)) skills.Add(new Skill(this, row));
            return;
        }
    }

    /// <summary>
    /// Needs a running Main with its context set; there is no fallback.
    /// </summary>
    protected static DataSystem Tables => Main.Instance!.context!.DataSystem;

    public void pause()
    {
        if (world.GameStage != GameLevelFightStage.FightStage) return;
        // With no valid animation on track 0 the name becomes null, and remain then lifts only the
        // movement stop.
        _pauseAnimName = aniClip?.Animation?.Player is { } player && player.GetCurrent(0) is { IsValid: true } current ? current.Name : null;
        if (actorController != null) actorController.isActorStopMov = true;
    }

    public void remain()
    {
        if (world.GameStage != GameLevelFightStage.FightStage || isDead) return;
        // The name is used before the next line clears it, which also ends isPaused.
        if (!string.IsNullOrEmpty(_pauseAnimName)) aniClip?.PlayAni(_pauseAnimName, 1, false);
        _pauseAnimName = null;
        if (actorController != null) actorController.isActorStopMov = false;
    }
}
