namespace Blockbound.Game.Data;

/// <summary>Recruitment draw entries. One property per column, in the table's column order.</summary>
public partial class GachaItemData : DataBase
{
    public int ID { get; set; }
    public int Type { get; set; }
    public int ItemID { get; set; }
    public int HeroID { get; set; }
    public int Weight { get; set; }
    public int PityWeight { get; set; }
}
