/*
 * Holds one buff skill's effect values as plain settable properties, with no logic of its own;
 * DataBase links the row to its table store. A number left unset reads as 0, and StartSound as an
 * empty string, not null.
 */
namespace Blockbound.Game.Data;

/// <summary>Buff skill effects. One property per column, in the table's column order.</summary>
public partial class BuffSkillData : DataBase
{
    public int id { get; set; }
    public string StartSound { get; set; } = "";
    public float reduceDamagerPercent { get; set; }
    public float reflectDamage { get; set; }
    public float addHealthPercent { get; set; }
    public float stunDuration { get; set; }
    public int slotsCoin { get; set; }
    public float triggerDelay { get; set; }
    public float allIncreaseAttackDamage { get; set; }
    /// <summary>
    /// Independent of the increase above: setting one leaves the other at its old value or 0.
    /// </summary>
    public float allIncreaseAttackDuration { get; set; }
    public float allAttackSpeedIncrease { get; set; }
    public float allAttackSpeedIncreaseDuration { get; set; }
    public float rangeDamageIncrease { get; set; }
    public float rangeDamageIncreaseDuration { get; set; }
    public float allMoveSpeedIncrease { get; set; }
    public float allMoveSpeedDuration { get; set; }
    public float flashDamage { get; set; }
    public float flashRange { get; set; }
    public int flashConnectCount { get; set; }
}
