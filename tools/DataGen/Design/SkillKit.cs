using Blockbound.Game.Data;

namespace Blockbound.Tools.DataGen.Design;

/// <summary>
/// Builds one skill row with its behaviour row. Sounds follow "skill_{kind}_start" and
/// "skill_{kind}_hit"; hits show the effect "Hit" and explosions "Explosion"; bullets are named
/// after their look (arrow, orb, fireball ...); skill icons are "ui_skill_{id}".
/// </summary>
public sealed class SkillKit
{
    private readonly DataSet _d;

    public SkillKit(DataSet d) => _d = d;

    public const int MeleeType = 0;
    public const int RangedType = 1;
    public const int BuffType = 2;

    private SkillData Row(int id, string name, string desc, int type, int trigger)
    {
        return _d.Add(new SkillData
        {
            id = id,
            icon = "ui_skill_" + id,
            Name = name,
            Desc = desc,
            Type = type,
            triggerType = trigger,
            triggerChance = 1,
            Target = 1,
        });
    }

    /// <summary>The normal attack: ready after every cool-down, counted for the count-gated skills.</summary>
    public SkillData Normal(int id, string name, string desc, int type, float distance, float coolDown)
    {
        var s = Row(id, name, desc, type, 0);
        s.isnormalattack = 1;
        s.Order = 2;
        s.AnimName = "attack";
        s.Distance = distance;
        s.intervalType = 1;
        s.interval = 0;
        s.ColdDownTime = coolDown;
        return s;
    }

    /// <summary>A skill played after every <paramref name="everyAttacks"/> normal attacks (0: once in the actor's life).</summary>
    public SkillData Active(int id, string name, string desc, int type, float distance, int everyAttacks, float coolDown = 1.5f)
    {
        var s = Row(id, name, desc, type, 0);
        s.Order = 1;
        s.AnimName = type == BuffType ? "" : "skill";
        s.Distance = distance;
        s.intervalType = everyAttacks == 0 ? 0 : 2;
        s.interval = everyAttacks;
        s.ColdDownTime = coolDown;
        return s;
    }

    /// <summary>A buff that may fire after each hit the actor lands (1) or after it lost health (2).</summary>
    public SkillData Triggered(int id, string name, string desc, int trigger, float chance)
    {
        var s = Row(id, name, desc, BuffType, trigger);
        s.Order = 1;
        s.triggerChance = chance;
        return s;
    }

    public MeleeAttackData Melee(int id, string kind, float damage, float range, bool showHit = false)
    {
        return _d.Add(new MeleeAttackData
        {
            id = id,
            StartSound = Sound(kind, "start"),
            HitSound = Sound(kind, "hit"),
            HitEffects = showHit ? HitEffect : "",
            DamageRange = range,
            DamageNumber = 1,
            Damage = damage,
            DamageType = new[] { 0 },
        });
    }

    public const string HitEffect = "Hit";
    public const string BoomEffect = "Explosion";

    /// <summary>The projectile of a kind when its owner names none.</summary>
    public static string DefaultBullet(string kind) => kind switch
    {
        "arrow" => "arrow",
        "fire" => "fireball",
        "ice" => "ice",
        "gun" => "bullet",
        "lightning" => "spark",
        "poison" => "bolt",
        "heal" => "leaf",
        "buff" => "spark",
        "bomb" => "rock",
        _ => "orb",
    };

    public RangedAttackData Ranged(int id, string kind, float damage, int flyType, float speed = 11, float reach = 10, string? bullet = null)
    {
        return _d.Add(new RangedAttackData
        {
            id = id,
            Resource = bullet ?? DefaultBullet(kind),
            FlyType = flyType,
            StartSound = Sound(kind, "start"),
            HitEffects = HitEffect,
            HitSound = Sound(kind, "hit"),
            atkBulletCount = 1,
            Speed = speed,
            Scale = 1,
            Penetration = 1,
            Damage = damage,
            DamageType = new[] { 0 },
            Range = reach,
        });
    }

    /// <summary>A ranged row that lands on a parabola of this height and flight time, hitting within the radius.</summary>
    public RangedAttackData Lob(int id, string kind, float damage, float radius, float height = 2.5f, float time = 0.75f, string? bullet = null)
    {
        var r = Ranged(id, kind, damage, 2, 8, radius, bullet);
        r.paramenterOne = height;
        r.paramenterTwo = time;
        return r;
    }

    public static void Boom(RangedAttackData r, string kind, int boomType, float radius, float damage)
    {
        r.BoomType = boomType;
        r.BoomRange = radius;
        r.BoomDamage = damage;
        r.BoomEffect = BoomEffect;
        r.BoomHitEffect = HitEffect;
        r.BoomSound = Sound(kind, "hit");
        r.BoomDamageTyple = new[] { 0 };
    }

    public static void Split(RangedAttackData r, string kind, int generations, int bullets, float damage)
    {
        r.isSplit = true;
        r.SplitBulletResource = r.Resource;
        r.SplitCount = generations;
        r.SplitSpawnBulletCount = bullets;
        r.SplitBulletDamage = damage;
        r.SplitBulletPenetration = 1;
        // Counted from the shooter: children of a bullet ended at its range must reach past it.
        r.SplitRange = 1.5f;
    }

    public BuffSkillData Buff(int id, string kind)
    {
        return _d.Add(new BuffSkillData { id = id, StartSound = Sound(kind, "start") });
    }

    /// <summary>Sets the animation a skill plays.</summary>
    public void AnimOf(int id, string anim) => _d.Rows<SkillData>().First(s => s.id == id).AnimName = anim;

    public static string Sound(string kind, string moment) => "skill_" + kind + "_" + moment;
}
