namespace Blockbound.Game.Model;

/// <summary>The saved fields of the player's bag.</summary>
public class UserItemModelBase : ModelEntityBase
{
    [Saved] public List<ItemModel>? itemList = new();
    /// <summary>When the next energy point is due (meaningful while energy is below the maximum).</summary>
    [Saved] public DateTime powerClaimTime;
    /// <summary>When the count of advertisement energy refills resets next.</summary>
    [Saved] public DateTime powerAdRefreshTime;
    [Saved] public DateTime openTime;
    [Saved] public DateTime lastInterstitialTime;
    [Saved] public int dailyInterstitialCount;
}
