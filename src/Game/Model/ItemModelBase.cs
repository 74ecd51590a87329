namespace Blockbound.Game.Model;

/// <summary>The saved form of one stack of the bag: an item id and its count.</summary>
public class ItemModelBase : ModelEntityBase
{
    [Saved] public int id;
    [Saved] public int number;
}
