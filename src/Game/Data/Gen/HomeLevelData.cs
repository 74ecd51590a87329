namespace Blockbound.Game.Data;

/// <summary>Tactics levels of the three tracks. One property per column, in the table's column order.</summary>
public partial class HomeLevelData : DataBase
{
    public int id { get; set; }
    public int Type { get; set; }
    public int Level { get; set; }
    public int goldCount { get; set; }
    public float healthPercent { get; set; }
    public float attackPercent { get; set; }
    public int spawnGoldCount { get; set; }
    public int spawnGoldInterval { get; set; }
    public int sapwnDiamondCount { get; set; }
    public int spawnDiamondInterval { get; set; }
    public int maxProfitRefreshTime { get; set; }
}
