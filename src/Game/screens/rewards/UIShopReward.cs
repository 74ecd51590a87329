namespace Blockbound.Game.Screens.Rewards;

/// <summary>The shop's own reward popup (child "Reward" of the shop): it only shows; the shop grants before it opens.</summary>
public sealed class UIShopReward : RewardPopupBase
{
    /// <summary>The shop's reward line, a type of its own.</summary>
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

    public void ShowFixedReward(List<FixedItemInfo>? list)
    {
        BeginShow();
        if (list == null) return;
        foreach (var line in list) AddIcon(line.itemID, line.count);
    }

    /// <summary>Rolls the shop row's reward, shows it and adds it to the bag at once, written with the caller's claim.</summary>
    public void ShowReward(ShopItemData shopItem)
    {
        BeginShow();
        if (shopItem.rewardid == 0) return;
        var player = Context.Player;
        using (ClaimScope.Open())
        {
            foreach (var result in Context.DataSystem.GetRewardById(shopItem.rewardid).GetRandomRewardResult())
            {
                AddIcon(result.itemData.id, result.count);
                player.itemInfo.AddItem(result.itemData.id, result.count);
            }
            player.SaveAfterGrant(null);
        }
    }
}
