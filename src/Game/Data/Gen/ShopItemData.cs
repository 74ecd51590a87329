namespace Blockbound.Game.Data;

/// <summary>Shop offers. One property per column, in the table's column order.</summary>
public partial class ShopItemData : DataBase
{
    public int id { get; set; }
    public int consumeType { get; set; }
    public bool isFirstFree { get; set; }
    public int consumeCount { get; set; }
    public int[]? itemID { get; set; }
    public string[]? shopBuyCountRandomRange { get; set; }
    public int rewardid { get; set; }
    public int maxTriggerCount { get; set; }
    public int getItemTypeCount { get; set; }
    public bool isRandomGet { get; set; }
}
