/*
 * Holds one hero's stats and costs at one level. DataSystem.GetHeroLevelData scans for a matching
 * heroId and level, not the id, and returns the first hit, so a second row with the same pair
 * stays hidden from it.
 */
namespace Blockbound.Game.Data;

/// <summary>A hero's stats and upgrade costs at one level. One property per column, in the table's column order.</summary>
public partial class HeroLevelData : DataBase
{
    public int id { get; set; }
    public int level { get; set; }
    public int heroId { get; set; }
    public int needItemID { get; set; }
    public int upgradeNeedItemCount { get; set; }
    public int upgradeDiamandCost { get; set; }
    public string heroName { get; set; } = "";
    public int maxLife { get; set; }
    public int attackPower { get; set; }
    public float attackRange { get; set; }
    public float moveSpeed { get; set; }
    public float attackSpeed { get; set; }
    public int mp { get; set; }
    public int attackType { get; set; }
    public int order { get; set; }
    public int BuffId { get; set; }
    /// <summary>
    /// Null when unset, as is SkillId, so check before indexing.
    /// </summary>
    public int[]? herocards { get; set; }
    public int[]? SkillId { get; set; }
    public float patrolRange { get; set; }
    public int upgradeCost { get; set; }
}
