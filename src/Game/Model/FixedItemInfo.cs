namespace Blockbound.Game.Model;

/// <summary>One reward line: item 1 is gold, 2 diamonds, any other id an item of the item table.</summary>
public sealed class FixedItemInfo
{
    public int itemID;
    public int count;

    public FixedItemInfo() { }

    public FixedItemInfo(int itemID, int count)
    {
        this.itemID = itemID;
        this.count = count;
    }
}
