namespace Blockbound.Game.Data;

/// <summary>Fight-experience levels of a level. One property per column, in the table's column order.</summary>
public partial class BattleLevelData : DataBase
{
    public int level { get; set; }
    public int exp { get; set; }
    public int weight1 { get; set; }
    public int weight2 { get; set; }
    public int weight3 { get; set; }
    public int weight4 { get; set; }
}
