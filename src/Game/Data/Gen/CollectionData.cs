namespace Blockbound.Game.Data;

/// <summary>Collection gifts. One property per column, in the table's column order.</summary>
public partial class CollectionData : DataBase
{
    public int id { get; set; }
    public bool isHero { get; set; }
    public int itemID { get; set; }
    public int stamina { get; set; }
    public int gold { get; set; }
    public int Diamond { get; set; }
}
