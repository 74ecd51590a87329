namespace Blockbound.Game.Data;

/// <summary>Path-to-glory map points. One property per column, in the table's column order.</summary>
public partial class PathToGloryMap : DataBase
{
    public int ID { get; set; }
    public int ProcessValue { get; set; }
    public int RewardType { get; set; }
    public int RewardCount { get; set; }
}
