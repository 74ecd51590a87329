using System.Numerics;
using Blockbound.Engine.Physics;
using Blockbound.Engine.Tweening;

namespace Blockbound.Game.Battle;

/// <summary>
/// The behaviour of one hero or monster in the fight: pick a skill, walk, search, close in, attack,
/// cool down; the trigger split of the skills, level and team buffs, stun, knockback and facing.
/// </summary>
public sealed partial class GameSoliderController : Component
{
    [NoClone] public GameActorEntity? actor;
    [NoClone] public ActorAnimationClip? currentClip;
    public float actorMoveSpeed;
    public float actorPatrolRange;
    [NoClone] public bool isActorStopMov;
    [NoClone] public List<Skill> actorAllSkils = new();
    [NoClone] public List<Skill> normalOrderSkills = new();
    [NoClone] public List<Skill> onActorAttackSkills = new();
    [NoClone] public List<Skill> onActorGetHurtSkills = new();
    [NoClone] public float moveSpeedIncreasePercent;
    [NoClone] public float attackDamageIncreasePercent;
    [NoClone] public float attackSpeedIncreasePercent;
    [NoClone] public float nextAttackDamageIncreasePercent;
    public List<ActorAnimationClip> actorAniClipGroup = new();
    public Transform? shieldTransform;
    public Transform? topPoint;
    [NoClone] public List<ActorStates> cannotMoveStates = new() { ActorStates.Stun };
    [NoClone] public int currentQuality;
    [NoClone] public List<HeroLevelBuff> levelBuffs = new();
    [NoClone] public float buffAttackPowerPercent;
    [NoClone] public float buffAttackSpeedPercent;
    [NoClone] public float buffAttackRangePercent;
    [NoClone] public float buffAttackInfluencePercent;
    public Transform? firePoint;
    [NoClone] public Skill? currentSkill;
    [NoClone] public float attackTimer;
    [NoClone] public int attackCount;
    [NoClone] public float coldDownTimer;
    [NoClone] public Tween knockbackTween;
    [NoClone] public List<int> usedOnceSkillIds = new();
    [NoClone] public Node? stunEffect;

    /// <summary>The counts of the health level buffs in order; the hero's fight maximum applies them.</summary>
    [NoClone] public List<float> levelBuffHealthCounts = new();

    public Vector3 FirePointPos => firePoint != null ? firePoint.Position : Transform.Position;

    public bool IsEnemy => actor?.isActorEnemy ?? false;

    public GameActorEntity? Actor => actor;

    public float AttackDamageIncreasePercent => attackDamageIncreasePercent;

    public float AttackSpeedIncreasePercent => attackSpeedIncreasePercent;

    [NoClone] private GameWorld? _world;

    // Looked up once: the tick reads the stage and the role manager every frame.
    private GameWorld World => _world ??= Main.Instance!.context!.GWorld;

    protected override void OnWake()
    {
        shieldTransform ??= Node.Find("Sheild")?.Transform;
        topPoint ??= Node.Find("TopPoint")?.Transform;
        // the stun effect comes to stand here in a fight: its place is made with the actor
        topPoint?.EnsureChildCapacity(1);
        _clearStun = ClearStun; // made now, not at the actor's first stun in a fight
        SetShieldVisible(false);
    }

    protected override void OnDisabled()
    {
        // Pending skill moves and delayed calls die with the actor, uncompleted.
        Node.KillTweensOn();
        CancelTimedBuffs();
        foreach (var skill in actorAllSkils) skill.ReleaseSkill();
    }

    /// <summary>Shows the animation object of the actor's quality (monsters: the only one) and uses it.</summary>
    public void SelectAnimation(GameActorEntity who)
    {
        int index = 0;
        if (!who.isActorEnemy && who.heroQuality != null)
        {
            int q = who.heroQuality.quality;
            index = q >= 5 ? 0 : q - 1;
            if (actorAniClipGroup.Count < q && q < 5) GameLog.Error("检查动画资源:" + Node.Name);
        }
        if (index < 0 || index >= actorAniClipGroup.Count) index = 0;
        for (int i = 0; i < actorAniClipGroup.Count; i++)
        {
            if (i == index) continue;
            var other = actorAniClipGroup[i].Node;
            other.SetActive(false);
            // An actor keeps its quality for life (an upgrade makes a new actor), so the other
            // figures are never shown: they go, and no frame walks or moves them again.
            other.Destroy();
        }
        if (actorAniClipGroup.Count == 0) return;
        currentClip = actorAniClipGroup[index];
        currentClip.Node.SetActive(true);
        currentClip.Enabled = true;
    }

    public void InitActorData(GameActorEntity who)
    {
        actor = who;
        who.status = ActorStates.Idle;
        nextAttackDamageIncreasePercent = 0;
        isActorStopMov = false;
        SelectAnimation(who);
        InitSkills();
        if (who is Hero hero)
        {
            levelBuffs = hero.model.GetCurrentModelBuffs();
            InitLevelBuffs();
        }
        else if (who is Monster monster && monster.Data.Monster.isBoss)
        {
            Main.Instance!.context!.GameUISystem.GetAimUI<LevelBattlePanel>()?.ShowBossBanner();
        }
        ClearStun();
        if (who is Hero h && h.heroQuality != null) h.Player.collectionsModel.RecordUnlockHero(h.heroQuality);
    }

    public void InitSkills()
    {
        normalOrderSkills.Clear();
        onActorAttackSkills.Clear();
        onActorGetHurtSkills.Clear();
        foreach (var skill in actorAllSkils)
        {
            if (skill.skillData.isProp) continue;
            skill.InitSkillData(this);
            switch (skill.skillData.triggerType)
            {
                case 0: normalOrderSkills.Add(skill); break;
                case 1: onActorAttackSkills.Add(skill); break;
                case 2: onActorGetHurtSkills.Add(skill); break;
            }
        }
        StableSort.ByOrder(normalOrderSkills);
        StableSort.ByOrder(onActorAttackSkills);
        StableSort.ByOrder(onActorGetHurtSkills);
        attackTimer = 0;
        coldDownTimer = 0;
        if (actor != null) actor.status = ActorStates.None;
    }

    public void RefreshFightSkills()
    {
        if (actor is Hero hero) hero.LoadFightSceneSkillHero();
    }

    public void ReSortSkills() => StableSort.ByOrder(actorAllSkils);

    private void InitLevelBuffs()
    {
        var buffs = Main.Instance!.context!.DataSystem.buffDatas;
        levelBuffHealthCounts.Clear();
        foreach (var levelBuff in levelBuffs)
        {
            if (levelBuff.paramInt1 == null) continue;
            foreach (int id in levelBuff.paramInt1)
            {
                if (!buffs.TryGetValue(id, out var buff)) continue;
                float c = buff.Count;
                switch (buff.effectId)
                {
                    case 1: levelBuffHealthCounts.Add(c); break;
                    case 2: buffAttackPowerPercent += c; break;
                    case 3: actorMoveSpeed *= 1 + c; break;
                    case 4: buffAttackSpeedPercent += c; attackSpeedIncreasePercent += c; break;
                    case 5: buffAttackRangePercent += c; break;
                    case 6: buffAttackInfluencePercent += c; break;
                }
            }
        }
    }

    public bool CanUpgradeTo(int heroId, int heroQualityId) =>
        actor?.heroQuality is { } q && q.heroId == heroId && q.id < heroQualityId;

    public void PlayIdle()
    {
        if (currentClip != null && !currentClip.CheckCurrentAnimationName("idle")) currentClip.PlayAni("idle", 1, true);
    }

    private void PlayLoop(string name)
    {
        if (currentClip != null && !currentClip.CheckCurrentAnimationName(name)) currentClip.PlayAni(name, 1, true);
    }
}
