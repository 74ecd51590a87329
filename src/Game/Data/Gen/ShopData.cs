namespace Blockbound.Game.Data;

/// <summary>Shop sections: 1 chests, 2 daily deals, 3 gold packs. One property per column, in the table's column order.</summary>
public partial class ShopData : DataBase
{
    public int id { get; set; }
    public int referenceType { get; set; }
    public int[]? shopCount { get; set; }
    public int[]? shopItemId { get; set; }
    public int[]? rate { get; set; }
}
