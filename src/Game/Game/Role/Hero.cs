/*
 * Holds the fight state of one hero soldier: health, attack power, skills and card bonuses, taken
 * from the hero model and a quality row. The constructor fills the base fields before InitEntity;
 * AfterControllerInit later replaces the provisional health with the fight maximum, which needs
 * the level buffs kept on the controller. ComputeMaxHealth is the shared source of that maximum
 * for setup, reset and card changes. Skills are built on first use and can be swapped for the ids
 * saved in the fight model.
 */
namespace Blockbound.Game.Battle;

/// <summary>A soldier of one of the player's heroes at one quality.</summary>
public sealed class Hero : GameActorEntity
{
    public HeroModel _model;
    private int _maxHealth;
    private CallBack? _onAdditiveChange;

    public Hero(HeroModel model, GameActorSlot slot, HeroQualityData quality)
    {
        _model = model;
        heroQuality = quality;
        var level = model.lvData!;
        ActorID = model.id;
        prefabResName = model.heroData.resName;
        actorHealth = model.maxLifeCurrent;
        mp = level.mp;
        actorATKType = level.attackType;
        actorAtkRange = level.attackRange;
        actorMovSpeed = level.moveSpeed;
        actorPatrolRange = level.patrolRange;
        atkPower = (int)(quality.attackPowermag * model.attackPowerCurrent);
        actorAttackedArea = 0;
        actorJobName = model.heroData.jobName;
        CurrentAttributeData = world.CurrentFightModel.BuildHeroAttribute(ActorID);
        InitEntity(slot, false);
    }

    public HeroModel model => _model;

    public int life => actorHealth;

    /// <summary>
    /// Until a fight maximum has been computed, _maxHealth is 0 and the model's life stands in.
    /// </summary>
    public override int MaxHealth => _maxHealth > 0 ? _maxHealth : _model.maxLifeCurrent;

    /// <summary>
    /// The fight maximum: the model's life, each health level buff in order, then the card bonus.
    /// </summary>
    public int ComputeMaxHealth(AttributeData? attribute)
    {
        int h = _model.maxLifeCurrent;
        if (actorController != null)
        {
            float tactics = Player.userTacticsModel.GetHealthIncrease();
            // The tactics bonus is added to each level buff's factor, so it has no effect when
            // there are no such buffs. Each step truncates: life 1000, buffs 0.25 and 0.5 and
            // tactics 0.25 give 1500, then 2625; a card bonus of 0.125 makes it 2953.
            foreach (float c in actorController.levelBuffHealthCounts) h = (int)((1 + c + tactics) * h);
        }
        return (int)((1 + (attribute?.addHealthPercent ?? 0)) * h);
    }

    protected override void AfterControllerInit()
    {
        var own = world.CurrentFightModel.GetAimAttributeData(ActorID);
        CurrentAttributeData = world.CurrentFightModel.BuildHeroAttribute(ActorID);
        // Needs two entries, which are passed on as the two arguments; a shorter or null array
        // changes nothing.
        if (own.changeSkill is { Length: > 1 } change) ActorChangeSkill(change[0], change[1]);
        _maxHealth = ComputeMaxHealth(CurrentAttributeData);
        actorHealth = _maxHealth;
    }

    public override List<Skill> MySkills
    {
        get
        {
            // The list is cached even when empty, and callers receive this same instance. Ids
            // without a table row are skipped.
            if (actorPrivateSkills != null) return actorPrivateSkills;
            actorPrivateSkills = new List<Skill>();
            foreach (int sid in _model.lvData?.SkillId ?? Array.Empty<int>())
                if (Tables.skillDatas.TryGetValue(sid, out var row)) actorPrivateSkills.Add(new Skill(this, row));
            return actorPrivateSkills;
        }
    }

    public override float lifeProgress => Math.Clamp((float)actorHealth / MaxHealth, 0f, 1f);

    public override float SheildProgress => Math.Clamp((float)actorSheild / MaxHealth, 0f, 1f);

    public override object data => _model.heroData;

    public override string shadowSpriteName =>
        string.Format("shadow_{0}", world.GameStage == GameLevelFightStage.FormationStage ? _model.heroData.rarity : 0);

    /// <summary>
    /// Returns the reduction share of the raw damage, truncated: 0.25 of 50 gives 12. Without
    /// attribute data it is 0.
    /// </summary>
    protected override int ReduceDamage(int raw) => (int)((CurrentAttributeData?.reduceDamagePercent ?? 0) * raw);

    public override void OnEntityCreate()
    {
        base.OnEntityCreate();
        // Kept in a field so that OnEntityDestroy hands the same delegate back to the event
        // centre.
        _onAdditiveChange ??= onAdditiveChange;
        EventCenter.AddListener(EventCenterMessage.FightAdditivePropChange, _onAdditiveChange);
    }

    public override void OnEntityDestroy()
    {
        base.OnEntityDestroy();
        if (_onAdditiveChange != null) EventCenter.RemoveListener(EventCenterMessage.FightAdditivePropChange, _onAdditiveChange);
    }

    private void onAdditiveChange()
    {
        actorHealth = MaxHealth;
        atkPower = _model.attackPowerCurrent;
    }

    public override void ResetActor()
    {
        targetActorEntity = null;
        // The maximum is recomputed first because the refill on the next line reads it.
        if (actorController != null) _maxHealth = ComputeMaxHealth(CurrentAttributeData);
        actorHealth = MaxHealth;
        // Patrol without a target is a valid start: the tick turns it into None and then searches.
        status = ActorStates.Patrol;
        gameObject?.SetActive(true);
        aniClip?.PlayAni("idle", 1, true);
        base.ResetActor();
    }

    /// <summary>A card changed the bonuses: the health keeps its share of the new maximum.</summary>
    public override void AttributeInflunce(AttributeData? attribute)
    {
        // The old maximum must be read before _maxHealth is overwritten, as it is the base of the
        // share.
        int m0 = MaxHealth;
        int m1 = ComputeMaxHealth(attribute);
        _maxHealth = m1;
        // 600 of 1000 becomes 900 of 1500. The long product avoids int overflow, and an old
        // maximum of 0 leaves the health as it is.
        if (m0 > 0) actorHealth = Math.Min(m1, (int)((long)actorHealth * m1 / m0));
    }

    public override void AddActorHealthByPercent(float percent)
    {
        int max = MaxHealth;
        // A dead soldier stays dead: a bullet still in flight must not bring it back, hidden.
        if (isDead || actorHealth >= max) return;
        // The percent is a fraction of the maximum, not of the current health: 0.25 at 900 of 1000
        // would add 250 and is capped at 1000.
        actorHealth = Math.Min(max, (int)(max * percent + actorHealth));
        actorController?.ShowHealEffect();
    }

    /// <summary>Rebuilds the skill list from the fight's saved skill ids, or saves the current ids there.</summary>
    public void LoadFightSceneSkillHero()
    {
        var groups = world.CurrentFightModel.currentHeroSkillIDGroups;
        var skills = MySkills;
        if (groups.TryGetValue(ActorID, out var ids))
        {
            // Cleared in place, because this is the cached list that MySkills returns.
            skills.Clear();
            foreach (int sid in ids)
                if (Tables.skillDatas.TryGetValue(sid, out var row)) skills.Add(new Skill(this, row));
            return;
        }
        var list = new List<int>(skills.Count);
        foreach (var s in skills) list.Add(s.skillData.id);
        // The key is the hero id, so soldiers of the same hero share one saved list, whatever
        // their quality.
        groups[ActorID] = list;
    }
}
