namespace Blockbound.Game.Data;

/// <summary>A monster's stats in a wave. One property per column, in the table's column order.</summary>
public partial class MonsterWaveData : DataBase
{
    public int id { get; set; }
    public int monsterId { get; set; }
    public int maxLife { get; set; }
    public int attackPower { get; set; }
    public float attackRange { get; set; }
    public float moveSpeed { get; set; }
    public int attackType { get; set; }
    public float patrolRange { get; set; }
    public int exp { get; set; }
    public int mp { get; set; }
    public int[]? SkillId { get; set; }
}
