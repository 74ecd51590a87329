/*
 * Stores one row of ranged attack settings, from launch through hit, explosion and split, as
 * independent values; setting one neither checks nor changes another.
 */
namespace Blockbound.Game.Data;

/// <summary>Ranged attack and bullet settings of a skill. One property per column, in the table's column order.</summary>
public partial class RangedAttackData : DataBase
{
    public int id { get; set; }
    public string Resource { get; set; } = "";
    public int FlyType { get; set; }
    public float StartTime { get; set; }
    public string StartEffects { get; set; } = "";
    public string StartSound { get; set; } = "";
    public string HitEffects { get; set; } = "";
    public string HitSound { get; set; } = "";
    public int atkBulletCount { get; set; }
    public float atkFireInterval { get; set; }
    public float Speed { get; set; }
    public float Scale { get; set; }
    public int Penetration { get; set; }
    /// <summary>
    /// Null until assigned, and its length is not tied to Penetration, so check both before
    /// indexing one by the other.
    /// </summary>
    public float[]? PenetrationPercent { get; set; }
    public float Damage { get; set; }
    public int[]? DamageType { get; set; }
    public float Range { get; set; }
    public int HitBuff { get; set; }
    public int BoomType { get; set; }
    public string BoomEffect { get; set; } = "";
    public string BoomSound { get; set; } = "";
    public string BoomHitEffect { get; set; } = "";
    public float BoomRange { get; set; }
    public float BoomDamage { get; set; }
    /// <summary>
    /// Held apart from DamageType, so either array can be null while the other is filled.
    /// </summary>
    public int[]? BoomDamageTyple { get; set; }
    public float paramenterOne { get; set; }
    public float paramenterTwo { get; set; }
    public bool isSearchRandomFind { get; set; }
    /// <summary>
    /// Only a stored flag: the split settings below keep their values when it is false, so their
    /// being filled does not show that splitting is on.
    /// </summary>
    public bool isSplit { get; set; }
    public string SplitBulletResource { get; set; } = "";
    public float SplitBulletDamage { get; set; }
    public int SplitSpawnBulletCount { get; set; }
    public int SplitCount { get; set; }
    public int SplitBulletPenetration { get; set; }
    public float SplitRange { get; set; }
}
