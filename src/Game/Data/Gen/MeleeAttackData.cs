/*
 * Stores one row of melee attack settings as plain settable values, with no range checks or
 * derived results, so whatever is assigned is what readers get back.
 */
namespace Blockbound.Game.Data;

/// <summary>Melee attack settings of a skill. One property per column, in the table's column order.</summary>
public partial class MeleeAttackData : DataBase
{
    public int id { get; set; }
    public string StartSound { get; set; } = "";
    public int MoveType { get; set; }
    public float MoveStartTime { get; set; }
    public float Moverange { get; set; }
    public int FindEnemyType { get; set; }
    public float Movetime { get; set; }
    public float DamageStartTime { get; set; }
    public float DamageRange { get; set; }
    public int DamageNumber { get; set; }
    public float Damage { get; set; }
    /// <summary>
    /// Null until assigned, unlike the string settings, which start as empty text; a reader must
    /// handle null as well as an empty array.
    /// </summary>
    public int[]? DamageType { get; set; }
    public string HitEffects { get; set; } = "";
    public string HitSound { get; set; } = "";
    public int HitBuff { get; set; }
    public bool isKillSelf { get; set; }
    public float knockback { get; set; }
    public bool isCustomCheckArea { get; set; }
    public float enhanceNextAttack { get; set; }
    public bool UseDoubleAtk { get; set; }
    public float DoubleAtkDamage { get; set; }
}
