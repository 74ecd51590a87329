/*
 * Carries one deal's state without logic; a field lacking Saved would not be written.
 */
namespace Blockbound.Game.Model;

/// <summary>One rolled daily deal.</summary>
public sealed class ItemShopInfo : ModelEntityBase
{
    [Saved] public int itemID;
    [Saved] public int shopItemID;
    [Saved] public int count;
    [Saved] public bool isUse;
}
