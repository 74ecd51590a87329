namespace Blockbound.Game.Data;

/// <summary>Patrol settings; the first row is used. One property per column, in the table's column order.</summary>
public partial class PatrolConfig : DataBase
{
    public int SpawnGoldCount { get; set; }
    public int SpawnDiamondCount { get; set; }
    public int SpawnFragmentCount { get; set; }
    public int PatrolAroundTime { get; set; }
    public int RapidPatrolGoldCount { get; set; }
    public int RapidPatrolDiamondCount { get; set; }
    public int RapidPatrolFragmentCount { get; set; }
    public int RapidPatrolADCount { get; set; }
    public int RapidPatrolPowerCount { get; set; }
    public int ConsumeCount { get; set; }
}
