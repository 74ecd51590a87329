namespace Blockbound.Game.Data;

/// <summary>Slot-machine rewards. One property per column, in the table's column order.</summary>
public partial class SlotsReward : DataBase
{
    public int id { get; set; }
    public int sameCount { get; set; }
    public string slotType { get; set; } = "";
    public int param { get; set; }
}
