namespace Blockbound.Game.Model;

/// <summary>One stack of the player's bag.</summary>
public sealed class ItemModel : ItemModelBase
{
    public ItemModel() { }

    public ItemModel(int id, int number)
    {
        this.id = id;
        this.number = number;
    }

    /// <summary>The item table's row of this id (the currencies need rows of their own for this).</summary>
    public ItemData itemData => Data.GetItemDataById(id);
}
