namespace Blockbound.Game.Data;

/// <summary>Items; ids 1 to 5 are the currencies. One property per column, in the table's column order.</summary>
public partial class ItemData : DataBase
{
    public int id { get; set; }
    public int level { get; set; }
    public string name { get; set; } = "";
    public string iconName { get; set; } = "";
    public int heroID { get; set; }
}
