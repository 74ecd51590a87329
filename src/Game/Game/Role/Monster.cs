/*
 * Holds the fight state of one monster, copied from its wave row and scaled by the retry
 * multipliers when the player already has a record of the chapter. The scaled health becomes the
 * maximum, which the progress values and ResetActor use afterwards. Skills are built from the row
 * on first use, and a boss's death reports to the quest and achievement models.
 */
namespace Blockbound.Game.Battle;

/// <summary>A monster of the wave, made from its monster-wave row.</summary>
public sealed class Monster : GameActorEntity
{
    public MonsterWaveData _data;
    private int _maxHealth;

    public Monster(MonsterWaveData row, GameActorSlot slot)
    {
        _data = row;
        ActorID = row.id;
        prefabResName = row.ResName;
        actorHealth = row.maxLife;
        mp = row.mp;
        actorATKType = row.attackType;
        atkPower = row.attackPower;
        actorAtkRange = row.attackRange;
        actorMovSpeed = row.moveSpeed;
        actorPatrolRange = row.patrolRange;
        actorAttackedArea = 0;
        // Gives MaxHealth a usable value while InitEntity runs; it is taken again at the end,
        // after scaling.
        _maxHealth = row.maxLife;
        InitEntity(slot, true);
        if (Player.CheckHasPlayChapter(Player.chapterId))
        {
            var wave = Player.waveData;
            // A multiplier of 0 or less means no scaling. Otherwise the result is truncated: 25
            // life at 0.5 gives 12.
            if (wave.againRetryHealthMultiplier > 0) actorHealth = (int)(actorHealth * wave.againRetryHealthMultiplier);
            if (wave.againRetryPowerMultiplier > 0) atkPower = (int)(atkPower * wave.againRetryPowerMultiplier);
        }
        _maxHealth = actorHealth;
    }

    public MonsterWaveData Data => _data;

    public override int MaxHealth => _maxHealth;

    public override List<Skill> MySkills
    {
        get
        {
            // An empty list is not treated as a cached result, so it is built again at the next
            // read.
            if (actorPrivateSkills is { Count: > 0 }) return actorPrivateSkills;
            actorPrivateSkills = new List<Skill>();
            foreach (int sid in _data.SkillId ?? Array.Empty<int>())
                if (Tables.skillDatas.TryGetValue(sid, out var row)) actorPrivateSkills.Add(new Skill(this, row));
            return actorPrivateSkills;
        }
    }

    public override float lifeProgress => _maxHealth <= 0 ? 0 : Math.Clamp((float)actorHealth / _maxHealth, 0f, 1f);

    /// <summary>
    /// The shield is measured against maximum health, so a shield larger than that still shows as
    /// 1.
    /// </summary>
    public override float SheildProgress => _maxHealth <= 0 ? 0 : Math.Clamp((float)actorSheild / _maxHealth, 0f, 1f);

    public override object data => _data;

    public override string shadowSpriteName => string.Format("shadow_{0}", _data.ShadowType);

    public override void ResetActor()
    {
        targetActorEntity = null;
        // Refills to the scaled maximum, so the retry multiplier outlasts a reset; the row's life
        // is used if that maximum is not positive.
        actorHealth = _maxHealth > 0 ? _maxHealth : _data.maxLife;
        status = ActorStates.Patrol;
        gameObject?.SetActive(true);
        // A monster walks during the fight, so it is put back on its formation place.
        if (transform != null) transform.Position = formationPos;
        aniClip?.PlayAni("idle", 1, true);
        base.ResetActor();
    }

    protected override void OnDied()
    {
        if (!_data.Monster.isBoss) return;
        Player.weeklyQuestModel.FinishWeeklyQuest(3);
        Player.achievementModel.FinishAchievement((int)AchievementTypeEnum.KillBoss, 1);
    }
}
