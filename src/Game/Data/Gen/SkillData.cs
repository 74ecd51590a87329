/*
 * Stores one row of skill settings as plain values; the text settings start empty rather than
 * null, and numbers and flags start at zero and false.
 */
namespace Blockbound.Game.Data;

/// <summary>Skills. One property per column, in the table's column order.</summary>
public partial class SkillData : DataBase
{
    public int id { get; set; }
    public string icon { get; set; } = "";
    public string Name { get; set; } = "";
    public string Desc { get; set; } = "";
    public bool isProp { get; set; }
    /// <summary>
    /// An int, unlike the bool isProp, so callers must compare it with a number; isImmediate and
    /// isSearch are the same.
    /// </summary>
    public int isnormalattack { get; set; }
    public int Target { get; set; }
    public int Type { get; set; }
    public int Effectid { get; set; }
    public int Order { get; set; }
    public string AnimName { get; set; } = "";
    public float Distance { get; set; }
    public int intervalType { get; set; }
    public float interval { get; set; }
    public int isImmediate { get; set; }
    public int isSearch { get; set; }
    public float ColdDownTime { get; set; }
    public float triggerChance { get; set; }
    public int triggerType { get; set; }
}
