namespace Blockbound.Game.Data;

/// <summary>Check-in days; row 11 is the day-2 alternative. One property per column, in the table's column order.</summary>
public partial class DailyCheck : DataBase
{
    public int ID { get; set; }
    public string ShowTitle { get; set; } = "";
    public int[]? TypeID { get; set; }
    public int[]? ItemCounts { get; set; }
    public int heroID { get; set; }
    public string heroIcon { get; set; } = "";
}
