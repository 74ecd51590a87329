namespace Blockbound.Game.Data;

/// <summary>Tactics progress-bar rewards. One property per column, in the table's column order.</summary>
public partial class HomeProgressBarData : DataBase
{
    public int ID { get; set; }
    public int MaxExp { get; set; }
    public int aimProgress { get; set; }
    public int GoldCount { get; set; }
    public int DiamondCount { get; set; }
}
