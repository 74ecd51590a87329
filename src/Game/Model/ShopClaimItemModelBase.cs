namespace Blockbound.Game.Model;

/// <summary>The saved form of one claimed shop item with an expiry.</summary>
public class ShopClaimItemModelBase : ModelEntityBase
{
    [Saved] public int id;
    [Saved] public int claimCount;
    [Saved] public DateTime expiredTime;
}
