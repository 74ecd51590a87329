namespace Blockbound.Game.Data;

/// <summary>Recruitment draw qualities. One property per column, in the table's column order.</summary>
public partial class GachaQualityData : DataBase
{
    public int ID { get; set; }
    public int Quality { get; set; }
    public int Weight { get; set; }
    public int[]? RandomCount { get; set; }
}
