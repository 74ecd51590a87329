/*
 * Declares the shop state that ShopClaimModel works on; each field's name is its key in the save
 * file, so renaming one cuts it off from values already saved.
 */
namespace Blockbound.Game.Model;

/// <summary>The saved fields of the shop's per-day state.</summary>
public class ShopClaimModelBase : ModelEntityBase
{
    [Saved] public List<ShopClaimItemModel>? claimList = new();
    [Saved] public DateTime previousRefreshTime;
    [Saved] public int chestVideoLCounts;
    [Saved] public int chestVideoRCounts;
    [Saved] public int dailyDealsDiamandCounts;
    [Saved] public int dailyDealsVideoCounts;
    [Saved] public int dailyDealsGoldsCounts;
    [Saved] public int dailyDealsFirstDiamendNumber;
    [Saved] public List<ItemShopInfo>? dailyDealsOtherRewards = new();
    [Saved] public int goldVideoCounts;
}
